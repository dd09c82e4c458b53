/*
 * Paints one camera's view of the world through renderers and caches that all views share. Draw
 * brings the ground, scatter and light up to date, fills the shadow map, takes either the in-air
 * or the underwater path, then adds lenses and particles. Settings travel in a Pass, which each
 * stage copies with changes, while the current projection sits in the shared frame uniforms. A
 * stage that looks through another projection leaves it there, so Resume must bring back the
 * camera's projection and target before the scene itself is drawn.
 */
using DeepTime.Desktop.Rendering.Device;
using DeepTime.Desktop.Rendering.Patterns;
using DeepTime.Engine.Rendering;
using DeepTime.Engine.Terrain;

namespace DeepTime.Desktop.Rendering;

/// <summary>Draws what one camera sees: its shadow map, the scene from near to far, then the sky, so that little is painted twice.</summary>
internal sealed class ViewRenderer : IDisposable
{
    private readonly Atmosphere fineMorning = new();
    private readonly SceneAssets assets = new();
    private readonly MeshRenderer meshes;
    private readonly ScatterRenderer scatters;
    private readonly TerrainRenderer terrain = new();
    private readonly SkyRenderer sky = new();
    private readonly WaterRenderer surface = new();
    private readonly ParticleRenderer particles = new();
    private readonly PatternTextures patterns = new();
    private readonly StreamBuffer frameBuffer = new(Gl.UniformBuffer);
    private readonly GpuCache<GroundView, Landscape> landscapes = new(view => new(view));
    private readonly ScreenCopier screenCopier = new();
    /// <summary>
    /// The size alone shapes a map, but the key also keeps the window's camera apart from
    /// off-screen ones, because each map follows the camera it is given. At size 2048, a window
    /// view and a portrait view use two maps.
    /// </summary>
    private readonly GpuCache<(int Size, bool IsForWindow), ShadowMap> shadowMaps = new(key => new(key.Size));
    private readonly GpuCache<int, RenderTarget> reflections = new(size =>
        RenderTarget.ForColour("reflections", size, size)
    );
    /// <summary>
    /// Draw assigns this before anything else reads it; LookThrough then changes its projection and
    /// uploads it again for each stage.
    /// </summary>
    private FrameUniforms frame;

    /// <summary>
    /// A field initialiser cannot read another instance field, so the two renderers that share the
    /// assets are made here.
    /// </summary>
    public ViewRenderer()
    {
        (meshes, scatters) = (new(assets), new(assets));
    }

    /// <param name="target">Null stands for the window.</param>
    /// <param name="isWindow">Whether this is the window's view, which alone keeps a copy for its lenses.</param>
    public void Draw(Camera camera, RenderTarget? target, bool isRehearsal, bool isWindow)
    {
        var view = Viewpoint.Of(camera);
        // The camera's own air wins over the world's, and the default keeps this from ever being
        // null.
        var air = camera.Atmosphere ?? App.World.Find<Atmosphere>() ?? fineMorning;
        var water = Shown<WaterSurface>(view);
        var landscape = Shown<GroundView>(view) is { } ground ? landscapes[ground] : null;
        landscape?.FollowSun(air.ToSun);
        landscape?.FollowEdits();
        scatters.Prepare();
        patterns.Bind();

        // The surface bends the sun's light downward.
        var isSubmerged = water is { Submersion.IsUnder: true };
        var shadowMap = shadowMaps[(view.Quality.ShadowSize, camera.Target is null)];
        var shadows = shadowMap.Follow(camera, isSubmerged ? FrameUniforms.Overhead : air.ToSun);
        // The pass starts without the Shadowed flag, which is added only once the map is filled,
        // so the passes that fill it do not carry the flag.
        var pass = new Pass(view, shadows, landscape?.Light, IsShadow: false, isRehearsal);
        frame = new(camera, air, water, shadows);
        Begin(camera, target);
        if (view.Quality.HasShadows)
        {
            // The turning part has its own projection, so the uniforms are switched for it and
            // switched again for the main map below.
            if (shadowMap.Turning is { } turning)
            {
                LookThrough(turning.Projection);
                shadowMap.DrawTurning(pass with { IsShadow = true, Shadows = turning }, scatters);
            }
            LookThrough(shadows.Projection);
            shadowMap.Draw(pass with { IsShadow = true }, meshes, scatters);
            Gl.Flush();
            pass = pass with { Sunlight = Sunlight.Shadowed };
        }

        if (isSubmerged)
            DrawUnderWater(camera, target, pass, landscape, water!);
        else
            DrawInAir(camera, target, pass, landscape, water);
        // A lens shows the world behind it, so the picture is copied only while one is in view.
        if (meshes.PickLenses(pass))
        {
            if (isWindow)
                screenCopier.CopyFor(camera, target, meshes.LensBounds);
            meshes.DrawLenses(pass);
        }
        // Particles follow the lens copy, so a picture copied in this call does not contain them.
        particles.Draw(pass);
    }

    /// <summary>Frees the device's copies of the scene.</summary>
    public void Clear()
    {
        assets.Clear();
        scatters.Clear();
        landscapes.Clear();
        shadowMaps.Clear();
        reflections.Clear();
    }

    public void Dispose()
    {
        assets.Dispose();
        meshes.Dispose();
        scatters.Dispose();
        terrain.Dispose();
        sky.Dispose();
        surface.Dispose();
        reflections.Dispose();
        particles.Dispose();
        patterns.Dispose();
        frameBuffer.Dispose();
        landscapes.Dispose();
        shadowMaps.Dispose();
        screenCopier.Dispose();
    }

    /// <summary>
    /// Null means either that the world has no such component or that this view does not show it;
    /// callers treat both alike.
    /// </summary>
    private static T? Shown<T>(in Viewpoint view)
        where T : Component => App.World.Find<T>() is { } found && view.Shows(found) ? found : null;

    /// <summary>
    /// Tells whether a reflection is worth painting. With the water at 10, a visible patch whose
    /// lowest point is 9 gives true, while patches that all start at 12 give false, since the
    /// ground then covers the water.
    /// </summary>
    private static bool IsInSight(WaterSurface water, Landscape? bed, in Viewpoint view)
    {
        if (bed is null)
            return true;

        // With no ground in sight at all, there is only the open sea.
        var patches = bed.Patches.Pick(view);
        foreach (var patch in patches)
        {
            if (patch.Bounds.Min.Y < water.Level)
                return true;
        }
        return patches.Count == 0;
    }

    /// <summary>
    /// Programs read the projection from the uniform buffer, so this must run before the draws that
    /// depend on it. The whole frame is uploaded again, not the projection alone.
    /// </summary>
    private void LookThrough(in Matrix4x4 projection)
    {
        frame.LookThrough(projection);
        frameBuffer.Fill([frame]);
        Gl.BindUniformBuffer(SceneProgram.FrameSlot, frameBuffer.Id);
    }

    private void Begin(Camera camera, RenderTarget? target)
    {
        Resume(camera, target);
        RenderTarget.Clear(camera.Background ?? frame.Abyss);
    }

    /// <summary>
    /// Unlike Begin, this clears nothing, so it can be called again after a detour to another
    /// target.
    /// </summary>
    private void Resume(Camera camera, RenderTarget? target)
    {
        LookThrough(camera.View * camera.Projection);
        RenderTarget.Select(target);
    }

    private void DrawInAir(Camera camera, RenderTarget? target, in Pass pass, Landscape? landscape, WaterSurface? water)
    {
        // The reflection changes both projection and target, so it has to come before Resume.
        if (water is { Finish.Quality: WaterQuality.High } && IsInSight(water, landscape, pass.View))
            DrawReflection(camera, pass, landscape, water);

        Resume(camera, target);
        // With the level at 5 and a clarity of 3, terrain below 2 counts as hidden by the water.
        // Without water the lowest float hides nothing.
        DrawSolids(pass, landscape, water is null ? float.MinValue : water.Level - water.Clarity, hasCover: true);

        // Drawn after everything solid, the sky shades only the pixels that nothing covers. The water is blended over
        // whatever lies beyond it, the sky too, so it comes after.
        if (camera.Background is null)
            sky.Draw();
        if (water is not null)
            surface.DrawFromAbove(water, landscape);
    }

    private void DrawUnderWater(Camera camera, RenderTarget? target, Pass pass, Landscape? bed, WaterSurface water)
    {
        // Only this method's own pass changes: the lenses and particles that Draw adds afterwards
        // still use the view and sunlight from before.
        pass = pass with { View = pass.View.Beneath(water, camera.Node.Forward) };
        if (water.Submersion.Caustics is { } caustics)
        {
            assets.Textures.Of(caustics).Bind(TextureSlot.Caustics);
            pass = pass with { Sunlight = pass.Sunlight | Sunlight.Dappled };
        }

        Resume(camera, target);
        // The bed is in plain view from here, so no depth is hidden. No sky is drawn on this path
        // either, and uncovered pixels keep the colour from Begin.
        DrawSolids(pass, bed, float.MinValue, hasCover: true);
        surface.DrawFromBeneath(water, bed);
    }

    /// <summary>
    /// Paints the mirrored scene into a square texture and leaves it bound for the water's surface
    /// to read. The mirror's projection and target stay selected, so the caller must Resume.
    /// </summary>
    private void DrawReflection(Camera camera, in Pass pass, Landscape? landscape, WaterSurface water)
    {
        var projection = water.Mirrored(camera.View * camera.Projection);
        var mirror = reflections[water.Reflection.Size];
        LookThrough(projection);
        RenderTarget.Select(mirror);
        RenderTarget.Clear(frame.Abyss);
        // An empty mask leaves only the sky in the mirror. Otherwise a thing must be in both
        // masks: 0110 and 0011 leave 0010.
        if (water.Reflection.Mask != 0)
        {
            // Ripples blur the picture, so the coarsest scenery will do.
            var view = pass.View with
            {
                Frustum = new(projection),
                Mask = pass.View.Mask & water.Reflection.Mask,
                Quality = GraphicsQuality.Levels[0],
                Sight = SightLine.None,
            };
            var mirrored = pass with
            {
                View = view,
                Shadows = water.Reflection.IsPlain ? default : pass.Shadows,
                IsMirrored = true,
            };
            // Mirroring reverses the winding of every triangle, so the front face is swapped too.
            // The setting outlives this method and must be put back for the draws that follow.
            Gl.SetFrontFace(clockwise: false);
            // The ground is tested again because the mirror's mask may leave it out. The cut-off
            // is the water level itself, as ground under the surface has no place in a reflection.
            DrawSolids(
                mirrored,
                landscape is not null && view.Shows(landscape.View) ? landscape : null,
                water.Level,
                hasCover: false
            );
            Gl.SetFrontFace(clockwise: true);
        }
        sky.Draw();
        mirror.Texture.Bind(TextureSlot.Reflection);
    }

    // Each kind of thing is handed over as soon as it is asked for, so that other cores paint it while this one goes on.
    private void DrawSolids(in Pass pass, Landscape? landscape, float hiddenBelow, bool hasCover)
    {
        // The choice made here serves the three scatter draws below, from full meshes to
        // impostors.
        scatters.Pick(pass);
        Gl.SetClipping(true);
        scatters.DrawMeshes(pass, Finish.Full);
        Gl.SetClipping(false);
        Gl.Flush();
        meshes.Draw(pass);
        Gl.Flush();
        if (landscape is not null)
        {
            foreach (var field in hasCover ? landscape.Covers : [])
            {
                var plants = field.Pick(pass.View, landscape.Light);
                // The flag is added to those already set, so shadows and dapples still apply to
                // the tufts.
                var tufts = pass with { Sunlight = pass.Sunlight | Sunlight.AtCorners };
                scatters.Draw(field.Cover.Material, field.Cover.Mesh, plants, Finish.Full, tufts);
            }
            Gl.Flush();
            terrain.Draw(landscape, pass, hiddenBelow);
        }
        // Far scenery goes last, when nearer things have already covered many of its pixels.
        scatters.DrawMeshes(pass, Finish.Distant);
        scatters.DrawImpostors(pass);
        Gl.Flush();
    }
}
