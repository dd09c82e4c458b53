using DeepTime.Desktop.Rendering.Device;
using Raylib_cs;

namespace DeepTime.Desktop.Rendering;

/// <summary>
/// Draws the sky behind everything, at the far plane: drawn after what is solid, it shades only what that left bare.
/// It leaves the depth as it is, so whatever is drawn later covers it.
/// </summary>
internal sealed class SkyRenderer : IDisposable
{
    private readonly SceneProgram program = new("sky", "sky");
    private readonly GpuMesh dome = Shapes.Dome();

    public void Draw()
    {
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthMask();
        program.Use();
        dome.Draw();
        Rlgl.EnableDepthMask();
    }

    public void Dispose()
    {
        program.Dispose();
        dome.Dispose();
    }
}
