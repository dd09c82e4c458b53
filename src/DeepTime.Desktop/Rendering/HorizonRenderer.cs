/*
 * Draws a sky dome and a water disc, each with its own shader program. DrawSky leaves the depth
 * buffer unwritten, and DrawWater blends over the colours already there, so what should show
 * through the water must be drawn before it. Both turn depth writing or blending back afterwards,
 * but leave backface culling off for whatever draws next.
 */
using DeepTime.Desktop.Rendering.Device;
using DeepTime.Engine.Rendering;
using Raylib_cs;

namespace DeepTime.Desktop.Rendering;

/// <summary>Draws what reaches the horizon, the sky and the water. Both come after everything solid.</summary>
internal sealed class HorizonRenderer : IDisposable
{
    private readonly SceneProgram skyProgram = new("sky", "sky");
    private readonly SceneProgram waterProgram = new("water", "water");
    private readonly GpuMesh dome = Shapes.Dome();
    private readonly GpuMesh disc = Shapes.Disc();
    private readonly GpuTexture bottomless = GpuTexture.OfFloats([-1e6f], 1);

    public void DrawSky()
    {
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthMask();
        skyProgram.Use();
        dome.Draw();
        Rlgl.EnableDepthMask();
    }

    public void DrawWater(WaterSurface water, Landscape? bed)
    {
        var program = waterProgram.Use();
        program.Set("choppiness", water.Choppiness);
        // A bottom a million units down and a spacing of one serve when there is no landscape. A
        // given bed binds its own heights and grid over these, so they must be set first.
        program.Set("terrainGrid", Vector4.One);
        bottomless.Bind(TextureSlot.Heights);
        bed?.Bind(program);

        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        waterProgram.Use();
        disc.Draw();
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.DisableColorBlend();
    }

    public void Dispose()
    {
        skyProgram.Dispose();
        waterProgram.Dispose();
        dome.Dispose();
        disc.Dispose();
        bottomless.Dispose();
    }
}
