using DeepTime.Desktop.Rendering.Device;
using Rlgl = Raylib_cs.Rlgl;

namespace DeepTime.Desktop.Rendering;

/// <summary>
/// Copies depth between targets of one size by drawing it, so that the painting cores share the work. A framebuffer
/// copy of depth is made texel by texel on this core alone.
/// </summary>
internal sealed class DepthCopier : IDisposable
{
    private readonly SceneProgram program = new("screen", "depth-copy");
    private readonly GpuMesh screen = Shapes.Square();

    /// <summary>Copies a rectangle of texels to the same place, or moved by some texels.</summary>
    /// <param name="texels">Where the copy goes. Those of its texels whose source lies off the target are left undefined.</param>
    public void Copy(
        RenderTarget from,
        RenderTarget to,
        (int Left, int Bottom, int Right, int Top) texels,
        (int X, int Y) shift = default
    )
    {
        RenderTarget.Select(to);
        Rlgl.Viewport(texels.Left, texels.Bottom, texels.Right - texels.Left, texels.Top - texels.Bottom);
        from.Texture.Bind(TextureSlot.Depths);
        program.Use().Set("shift", new Vector2(shift.X, shift.Y));
        Rlgl.DisableBackfaceCulling();
        Gl.SetDepthTest(isPassedByAll: true);
        screen.Draw();
        Gl.SetDepthTest(isPassedByAll: false);
        Rlgl.EnableBackfaceCulling();
        RenderTarget.Select(to);
    }

    public void Dispose()
    {
        program.Dispose();
        screen.Dispose();
    }
}
