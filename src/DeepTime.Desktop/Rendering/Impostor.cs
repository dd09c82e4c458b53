using DeepTime.Desktop.Rendering.Device;
using DeepTime.Desktop.Shaders;
using DeepTime.Engine.Rendering;
using Rlgl = Raylib_cs.Rlgl;

namespace DeepTime.Desktop.Rendering;

/// <summary>A flat picture of a scatter's finest mesh, with its normals beside it so that any sun can light it.</summary>
internal sealed class Impostor : IDisposable
{
    private const int Side = 256;

    // A clear rim keeps the two halves from bleeding into each other.
    private const float Margin = 1.05f;

    private readonly GpuTexture picture;
    private readonly Bounds shape;
    private readonly GpuMesh? card;

    public Impostor(Scatter scatter, Bounds shape, SceneProgram bakeProgram, SceneAssets assets)
    {
        this.shape = shape;

        // The depth is wanted only while baking, and a scene has dozens of these.
        var target = RenderTarget.ForColour("impostor pictures", Side * 2, Side);
        RenderTarget.Select(target);
        RenderTarget.Clear(Colour.Clear);
        Rlgl.DisableBackfaceCulling();
        var program = bakeProgram.Use(scatter.Material, assets.Textures);
        SetShape(program);
        for (var half = 0; half < 2; half++)
        {
            Rlgl.Viewport(half * Side, 0, Side, Side);
            program.Set("bakesNormals", (float)half);
            assets.Meshes[scatter.Levels[0].Mesh].Draw();
        }
        picture = target.Keep().Mipmapped();
        card = CutToFit(picture);
    }

    /// <summary>Draws a copy of the picture for each copy of the scatter.</summary>
    public void Draw(SceneProgram program, ReadOnlySpan<Instance> copies)
    {
        if (card is null)
            return;

        picture.Bind(TextureSlot.Material);
        SetShape(program.Use());
        card.Draw(copies);
    }

    public void Dispose()
    {
        picture.Dispose();
        card?.Dispose();
    }

    /// <returns>Null when the picture shows nothing.</returns>
    private static GpuMesh? CutToFit(GpuTexture picture)
    {
        var pixels = new byte[picture.Width * picture.Height * 4];
        picture.Bind(TextureSlot.Material);
        Gl.ReadTexture(level: 0, pixels);
        return ImpostorCard.Fit(pixels, Side) is var (min, max) ? Shapes.Rectangle(min, max) : null;
    }

    private void SetShape(ShaderProgram program)
    {
        program.Set("centre", shape.Centre);
        program.Set("extents", shape.Extents * Margin);
    }
}
