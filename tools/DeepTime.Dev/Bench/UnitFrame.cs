using DeepTime.Desktop.Hosting;
using DeepTime.Desktop.Rendering;
using DeepTime.Desktop.Rendering.Device;
using DeepTime.Desktop.Shaders;
using DeepTime.Engine.Rendering;
using Raylib = Raylib_cs.Raylib;
using Rlgl = Raylib_cs.Rlgl;

namespace DeepTime.Dev.Bench;

/// <summary>
/// The yardstick that frames are measured with: a fixed amount of the work that a frame does, in kind. Lit, textured
/// triangles are shaded vertex by vertex, and whole screens of lit, textured, hazed pixels, into a picture of the
/// window's size that is never shown, so that no presenting or waiting is in it.
/// </summary>
internal sealed class UnitFrame : IDisposable
{
    /// <summary>The hills' draws, each its own call, as a frame has many.</summary>
    public const int Hills = 3;

    /// <summary>Cells along each side of a hill; each cell is two triangles.</summary>
    public const int HillCells = 100;

    public const int TrianglesPerHill = 2 * HillCells * HillCells;

    /// <summary>Whole screens of shading laid over the hills, one draw each.</summary>
    public const int Screens = 6;

    private const int TextureSide = 256;
    private const float FieldOfViewDegrees = 60;
    private const float NearUnits = 0.5f;
    private const float FarUnits = 1000;

    /// <summary>The hills lie side by side along x, their corners this far apart, in world units.</summary>
    private const float HillSpacing = HillCells;

    private static readonly Vector3 Eye = new(0, 45, -95);
    private static readonly Vector3 LookedAt = new(0, 0, 20);
    private static readonly Colour Sky = new(0.55f, 0.68f, 0.82f);

    // As the game's frames do, from the projection's depth of 0..1 to the device's -1..1.
    private static readonly Matrix4x4 ToDeviceDepth =
        Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    private readonly ShaderProgram hillProgram = UnitShaders.Link();
    private readonly ShaderProgram screenProgram = UnitShaders.Link("SCREEN");
    private readonly GpuMesh hill = new(Hill());
    private readonly GpuMesh screen = Shapes.Square();
    private readonly GpuTexture surface = GpuTexture.Of(Surface()).Mipmapped();
    private readonly RenderTarget target = RenderTarget.ForColour(
        "the measuring frame",
        Raylib.GetRenderWidth(),
        Raylib.GetRenderHeight()
    );

    public UnitFrame()
    {
        var aspect = (float)target.Texture.Width / target.Texture.Height;
        var viewProjection =
            Matrix4x4.CreateLookAt(Eye, LookedAt, Vectors.Up)
            * Matrix4x4.CreatePerspectiveFieldOfView(FieldOfViewDegrees * Angle.ToRadians, aspect, NearUnits, FarUnits)
            * ToDeviceDepth;
        foreach (var program in (ShaderProgram[])[hillProgram, screenProgram])
        {
            program.Set("viewProjection", viewProjection);
            program.Set("eye", Eye);
            program.Set("surface", (int)TextureSlot.Material);
        }
    }

    /// <summary>Draws it all and waits until the drawing is done.</summary>
    public void Draw()
    {
        RenderTarget.Select(target);
        RenderTarget.Clear(Sky);
        Rlgl.DisableColorBlend();
        Rlgl.DisableBackfaceCulling();
        surface.Bind(TextureSlot.Material);

        Rlgl.EnableDepthTest();
        Rlgl.EnableShader(hillProgram.Shader.Id);
        for (var i = 0; i < Hills; i++)
        {
            hillProgram.Set("place", new Vector3((i - Hills / 2f) * HillSpacing, 0, -HillCells / 2f));
            hill.Draw();
        }

        Rlgl.DisableDepthTest();
        Rlgl.EnableShader(screenProgram.Shader.Id);
        for (var layer = 0; layer < Screens; layer++)
        {
            screenProgram.Set("layer", (float)layer);
            screen.Draw();
        }

        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableColorBlend();
        RenderTarget.Select(null);
        OpenGl.Finish();
    }

    public void Dispose()
    {
        hillProgram.Dispose();
        screenProgram.Dispose();
        hill.Dispose();
        screen.Dispose();
        surface.Dispose();
        target.Dispose();
    }

    /// <summary>Rolling ground with bumps on it, so that its normals and its light vary as a terrain's do.</summary>
    private static Mesh Hill()
    {
        var builder = new MeshBuilder();
        builder.Sheet(HillCells + 1, HillCells + 1, (z, x) => new(new(x, HeightAt(x, z), z), Colour.White));
        return builder.Build();

        static float HeightAt(float x, float z) =>
            4 * MathF.Sin(x * 0.11f) * MathF.Cos(z * 0.13f) + 1.5f * MathF.Sin(x * 0.37f + z * 0.29f);
    }

    /// <summary>Speckled earth, which a filtered look-up cannot short-cut.</summary>
    private static Picture Surface() =>
        Picture.Generate(
            TextureSide,
            TextureSide,
            point =>
            {
                var speckle = MathF.Abs(
                    MathF.Sin(Vector2.Dot(point * TextureSide, new(12.9898f, 78.233f))) * 43758.5453f % 1
                );
                return new(0.35f + 0.3f * speckle, 0.3f + 0.2f * speckle, 0.2f + 0.1f * speckle);
            },
            repeats: true
        );
}
