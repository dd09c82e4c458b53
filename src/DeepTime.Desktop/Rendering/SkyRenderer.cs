using DeepTime.Desktop.Rendering.Device;
using Raylib_cs;

namespace DeepTime.Desktop.Rendering;

/// <summary>Draws the sky wherever nothing solid has been drawn.</summary>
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
