using DeepTime.Desktop.Rendering.Device;
using DeepTime.Desktop.Rendering.Patterns;
using DeepTime.Engine.Rendering;
using DeepTime.Engine.Terrain;

namespace DeepTime.Desktop.Rendering;

/// <summary>Draws what one camera sees: its shadow map, then the scene from near to far, so that little is painted twice.</summary>
internal sealed class ViewRenderer : IDisposable
{
    private readonly Atmosphere fineMorning = new();
    private readonly SceneAssets assets = new();
    private readonly MeshRenderer meshes;
    private readonly ScatterRenderer scatters;
    private readonly TerrainRenderer terrain = new();
    private readonly HorizonRenderer horizon = new();
    private readonly ParticleRenderer particles = new();
    private readonly PatternTextures patterns = new();
    private readonly StreamBuffer frameBuffer = new(Gl.UniformBuffer);
    private readonly GpuCache<GroundView, Landscape> landscapes = new(view => new(view));
    private readonly GpuCache<(int Size, bool IsForWindow), ShadowMap> shadowMaps = new(key => new(key.Size));
    private FrameUniforms frame;

    public ViewRenderer() => (meshes, scatters) = (new(assets), new(assets));

    /// <param name="target">Null stands for the window.</param>
    public void Draw(Camera camera, RenderTarget? target, bool isRehearsal)
    {
        var view = Viewpoint.Of(camera);
        var air = camera.Atmosphere ?? App.World.Find<Atmosphere>() ?? fineMorning;
        var water = Shown<WaterSurface>(view);
        var landscape = Shown<GroundView>(view) is { } ground ? landscapes[ground] : null;
        landscape?.FollowSun(air.ToSun);
        scatters.Prepare();
        patterns.Bind();

        var shadowMap = shadowMaps[(view.Quality.ShadowSize, camera.Target is null)];
        var pass = new Pass(view, shadowMap.Follow(camera, air.ToSun), landscape?.Light, IsShadow: false, isRehearsal);
        frame = new(camera, air, water, pass.Shadows);
        LookThrough(pass.Shadows.Projection);
        shadowMap.Draw(pass with { IsShadow = true }, meshes, scatters);

        LookThrough(camera.View * camera.Projection);
        RenderTarget.Select(target);
        RenderTarget.Clear(camera.Background ?? frame.Abyss);
        DrawSolids(pass, landscape, water is null || frame.IsSubmerged ? float.MinValue : water.Level - water.Clarity);
        if (camera.Background is null)
            horizon.DrawSky();
        if (water is not null)
            horizon.DrawWater(water, landscape);
        particles.Draw(pass);
    }

    /// <summary>Frees the device's copies of the scene.</summary>
    public void Clear()
    {
        assets.Clear();
        scatters.Clear();
        landscapes.Clear();
        shadowMaps.Clear();
    }

    public void Dispose()
    {
        assets.Dispose();
        meshes.Dispose();
        scatters.Dispose();
        terrain.Dispose();
        horizon.Dispose();
        particles.Dispose();
        patterns.Dispose();
        frameBuffer.Dispose();
        landscapes.Dispose();
        shadowMaps.Dispose();
    }

    private static T? Shown<T>(in Viewpoint view)
        where T : Component => App.World.Find<T>() is { } found && view.Shows(found) ? found : null;

    private void LookThrough(in Matrix4x4 projection)
    {
        frame.LookThrough(projection);
        frameBuffer.Fill([frame]);
        Gl.BindUniformBuffer(SceneProgram.FrameSlot, frameBuffer.Id);
    }

    private void DrawSolids(in Pass pass, Landscape? landscape, float hiddenBelow)
    {
        scatters.Pick(pass);
        Gl.SetClipping(true);
        scatters.DrawMeshes(pass, Finish.Full);
        Gl.SetClipping(false);
        Gl.Flush();
        meshes.Draw(pass);
        Gl.Flush();
        if (landscape is not null)
        {
            foreach (var field in landscape.Covers)
            {
                var plants = field.Pick(pass.View, landscape.Light);
                scatters.Draw(field.Cover.Material, field.Cover.Mesh, plants, Finish.Full, pass);
            }
            terrain.Draw(landscape, pass, hiddenBelow);
            Gl.Flush();
        }
        scatters.DrawMeshes(pass, Finish.Distant);
        scatters.DrawImpostors(pass);
    }
}
