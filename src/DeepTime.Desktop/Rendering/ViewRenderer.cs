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
    private readonly PatternTextures patterns = new();
    private readonly StreamBuffer frameBuffer = new(Gl.UniformBuffer);
    private readonly GpuCache<GroundView, Landscape> landscapes = new(view => new(view));
    private readonly GpuCache<int, RenderTarget> shadowMaps = new(RenderTarget.ForShadows);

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

        var shadows = new ShadowBox(camera, air.ToSun, view.Quality);
        var frame = new FrameUniforms(camera, air, water, shadows);
        var pass = new Pass(view, landscape?.Light, IsShadow: false, isRehearsal);
        Send(frame, shadows.Projection);
        DrawShadows(pass with { View = view with { Frustum = new(shadows.Projection) }, IsShadow = true });

        Send(frame, camera.View * camera.Projection);
        RenderTarget.Select(target);
        RenderTarget.Clear(camera.Background ?? frame.Abyss);
        meshes.Draw(pass);
        scatters.DrawMeshes(pass);
        if (landscape is not null)
            DrawGround(
                landscape,
                pass,
                shadows.Reach,
                water is null || frame.IsSubmerged ? float.MinValue : water.Level - water.Clarity
            );
        scatters.DrawImpostors(pass);
        if (camera.Background is null)
            horizon.DrawSky();
        if (water is not null)
            horizon.DrawWater(water, landscape);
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
        foreach (
            var part in (IDisposable[])
                [assets, meshes, scatters, terrain, horizon, patterns, frameBuffer, landscapes, shadowMaps]
        )
            part.Dispose();
    }

    private static T? Shown<T>(in Viewpoint view)
        where T : Component => App.World.Find<T>() is { } found && view.Shows(found) ? found : null;

    private void Send(FrameUniforms frame, in Matrix4x4 projection)
    {
        frame.LookThrough(projection);
        frameBuffer.Fill([frame]);
        Gl.BindUniformBuffer(SceneProgram.FrameSlot, frameBuffer.Id);
    }

    private void DrawShadows(in Pass pass)
    {
        var map = shadowMaps[pass.View.Quality.ShadowSize];
        RenderTarget.Select(map);
        RenderTarget.Clear(Colour.Clear);
        meshes.Draw(pass);
        if (pass.View.Quality.SceneryCastsShadows)
            scatters.DrawMeshes(pass);
        map.Texture.Bind(TextureSlot.ShadowMap);
    }

    private void DrawGround(Landscape landscape, in Pass pass, float nearReach, float hiddenBelow)
    {
        foreach (var field in landscape.Covers)
            scatters.Draw(field.Cover.Material, field.Cover.Mesh, field.Pick(pass.View, landscape.Light), pass);
        terrain.Draw(landscape, pass, nearReach, hiddenBelow);
    }
}
