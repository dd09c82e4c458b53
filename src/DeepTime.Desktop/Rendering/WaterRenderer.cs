/*
 * Draws one disc as the water, with a shader for each side. The topside has a variant for each
 * finish, blended over the picture already there, so solids and sky must be drawn first; the
 * underside is drawn without turning blending on.
 */
using DeepTime.Desktop.Rendering.Device;
using DeepTime.Engine.Rendering;
using Raylib_cs;

namespace DeepTime.Desktop.Rendering;

/// <summary>Draws the water's surface, from above or from beneath, after everything solid.</summary>
internal sealed class WaterRenderer : IDisposable
{
    private readonly GpuMesh disc = Shapes.Disc();
    /// <summary>
    /// A single height far below any ground, used where there is no bed.
    /// </summary>
    private readonly GpuTexture bottomless = GpuTexture.OfFloats([-1e6f], 1);
    private readonly SceneProgram underside = new("water", "underside");
    /// <summary>
    /// Low quality has no banks, nor has a mirror that shows land; high quality with only sky
    /// mirrored gets MIRROR and BANKS.
    /// </summary>
    private readonly GpuCache<(WaterFinish Finish, bool MirrorsLand), SceneProgram> topsides = new(key =>
        new(
            "water",
            "water",
            key.Finish.Quality == WaterQuality.High ? "MIRROR" : "NO_MIRROR",
            key.Finish.Quality == WaterQuality.Low || key.MirrorsLand ? "NO_BANKS" : "BANKS",
            key.Finish.BlendsEdge ? "WATER_EDGEBLEND_ON" : "WATER_EDGEBLEND_OFF",
            key.Finish.Heaves ? "WATER_VERTEX_DISPLACEMENT_ON" : "WATER_VERTEX_DISPLACEMENT_OFF"
        )
    );

    public void DrawFromAbove(WaterSurface water, Landscape? bed)
    {
        var mirrorsLand = water.Finish.Quality == WaterQuality.High && water.Reflection.Mask != 0;
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Draw(topsides[(water.Finish, mirrorsLand)], water, bed);
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.DisableColorBlend();
    }

    public void DrawFromBeneath(WaterSurface water, Landscape? bed) => Draw(underside, water, bed);

    public void Dispose()
    {
        topsides.Dispose();
        underside.Dispose();
        disc.Dispose();
        bottomless.Dispose();
    }

    private void Draw(SceneProgram side, WaterSurface water, Landscape? bed)
    {
        var program = side.Use();
        program.Set("choppiness", water.Choppiness);
        program.Set("mirrorStrength", water.Reflection.Strength);
        program.Set("terrainGrid", Vector4.One);
        // These defaults come before the bed's own bindings, so they remain only when the bed is
        // null.
        bottomless.Bind(TextureSlot.Heights);
        bed?.Bind(program);
        // The same disc is seen from above and from beneath.
        Rlgl.DisableBackfaceCulling();
        disc.Draw();
    }
}
