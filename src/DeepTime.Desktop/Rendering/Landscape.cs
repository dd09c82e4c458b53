/*
 * Keeps a ground's heights, colours and baked sunlight on the device, with the patches and covers
 * built from them. FollowEdits renews the heights and patches and marks the light stale, FollowSun
 * bakes light for a moved sun or stale heights, and Bind hands the three textures to a program.
 * Two lights take turns: one is shown while the other is baked on a worker thread, and they swap
 * once it is done.
 */
using DeepTime.Desktop.Rendering.Device;
using DeepTime.Desktop.Shaders;
using DeepTime.Engine.Rendering;
using DeepTime.Engine.Terrain;

namespace DeepTime.Desktop.Rendering;

/// <summary>Everything the renderer keeps for one <see cref="GroundView"/>.</summary>
internal sealed class Landscape : IDisposable
{
    // The ground's light is baked again once the sun has moved this far.
    private const float StaleSunDegrees = 1;

    private readonly Ground ground;
    private readonly GpuTexture heights;
    private readonly GpuTexture colours;
    private readonly GpuTexture lightMap;
    private GroundLight spareLight;
    private Task? baking;
    private int heightChanges;
    private bool isLightStale;

    public Landscape(GroundView view)
    {
        View = view;
        ground =
            view.Node.Get<Ground>()
            ?? throw new InvalidOperationException($"\"{view.Node.Name}\" has no ground to show.");
        var (data, corner) = (ground.Data, ground.Node.Position);
        var scatters = App.World.All<Scatter>().ToList();
        (Light, spareLight) = (new(data, corner, scatters), new(data, corner, scatters));
        Patches = new(data, corner);

        var shaded = Light.Shaded(view.ColourMap);
        Covers = [.. view.Covers.Select(cover => new CoverField(cover, ground, shaded))];
        colours = GpuTexture.Of(shaded);
        lightMap = GpuTexture.Of(Light.Map);

        heights = GpuTexture.OfFloats(WorldHeights(data, corner), data.Resolution);
        heightChanges = data.Changes;
    }

    public GroundView View { get; }
    public GroundLight Light { get; private set; }
    public TerrainPatches Patches { get; private set; }
    public CoverField[] Covers { get; }

    /// <summary>Keeps the baked light up with the sun and the heights. Only the first bake is waited for.</summary>
    public void FollowSun(Vector3 toSun)
    {
        // A zero direction stands for light that has not been baked. There is nothing older to
        // show meanwhile, so this bake runs on the calling thread.
        if (Light.ToSun == Vector3.Zero)
        {
            Light.Bake(toSun);
            lightMap.Update(Light.Map);
        }
        else if (baking is { IsCompleted: true })
        {
            // The task is complete, so this does not wait. It rethrows a failed bake's exception
            // here, before the swap could show that light.
            baking.GetAwaiter().GetResult();
            (Light, spareLight, baking) = (spareLight, Light, null);
            lightMap.Update(Light.Map);
        }
        else if (baking is null && (isLightStale || Angle.Between(toSun, Light.ToSun) > StaleSunDegrees))
        {
            // Cleared as the bake starts, not as it ends. An edit made during the bake sets it
            // again, and the first call after the swap then starts another.
            isLightStale = false;
            baking = BakeInBackground(spareLight, toSun);
        }
    }

    /// <summary>Shows the ground as it has been rewritten, once for each change of its heights.</summary>
    public void FollowEdits()
    {
        var data = ground.Data;
        if (data.Changes == heightChanges)
            return;

        heightChanges = data.Changes;
        heights.Update(WorldHeights(data, ground.Node.Position));
        Patches = new(data, ground.Node.Position);
        isLightStale = true;
    }

    /// <summary>Lets a program read the terrain.</summary>
    public void Bind(ShaderProgram program)
    {
        heights.Bind(TextureSlot.Heights);
        colours.Bind(TextureSlot.ColourMap);
        lightMap.Bind(TextureSlot.LightMap);
        var (corner, spacing) = (ground.Node.Position, ground.Data.Spacing);
        program.Set("terrainGrid", new Vector4(corner.X, corner.Z, spacing.X, spacing.Y));
    }

    public void Dispose()
    {
        heights.Dispose();
        colours.Dispose();
        lightMap.Dispose();
    }

    /// <summary>
    /// Goes row by row and adds the ground's own height, so shaders read world heights. With a side
    /// of 513, value 514 is column 1 of row 1.
    /// </summary>
    private static float[] WorldHeights(TerrainData data, Vector3 corner)
    {
        var side = data.Resolution;
        var values = new float[side * side];
        for (var i = 0; i < values.Length; i++)
            values[i] = corner.Y + data.Sample(i % side, i / side);
        return values;
    }

    private static Task BakeInBackground(GroundLight light, Vector3 toSun) => Task.Run(() => light.Bake(toSun));
}
