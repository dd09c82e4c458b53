using DeepTime.Engine.Rendering;
using DeepTime.Engine.Terrain;

namespace DeepTime.Content.Scenes;

/// <summary>
/// Shows a camera one stand-in for each kind of thing in the world, a frame at a time, and then takes it under water.
/// Behind a loading screen, this has the driver compile its shaders while the other cores are generating the scene.
/// </summary>
internal sealed class DressRehearsal(Camera camera) : Component
{
    // A driver compiles again for another kind of texture, so these tile and measure as the real ones do.
    private const int HeightSamples = 17;
    private static readonly Picture Clamped = new(4, 4);
    private static readonly Picture Tiling = new(4, 4) { Repeats = true };

    private static readonly Mesh Scrap = new(
        [default, Vectors.Up, Vectors.Right],
        [Vectors.Up, Vectors.Up, Vectors.Up],
        [0, 1, 2]
    );

    /// <summary>The camera looks down from beneath the set, so that no time goes on pixels.</summary>
    public static Node Build()
    {
        var camera = new Camera { Rehearses = true, Enabled = false };
        return new Node("Rehearsal", new DressRehearsal(camera)).With(
            new Node("Camera", camera)
            {
                Tag = Camera.MainTag,
                LocalPosition = Vectors.Down * 10,
                LocalRotation = Rotations.Euler(90, 0, 0),
            }
        );
    }

    protected override void OnStart() => Run(Perform());

    private static Material Painted(Shading shading, Picture picture) =>
        new(shading) { Textures = { [MaterialKeys.MainTexture] = picture } };

    private static Scatter Scattered(Shading shading) =>
        new(Painted(shading, Clamped), [new(Scrap, Reach: 1)], [new(default, 0, 1, Colour.White)])
        {
            ImpostorReach = 2,
        };

    private IEnumerator<Wait> Perform()
    {
        var water = new WaterSurface();
        Component[][] cast =
        [
            [new Ground(new(new(16), new float[HeightSamples, HeightSamples])), new GroundView(Clamped)],
            [Scattered(Shading.Foliage)],
            [Scattered(Shading.Rock)],
            [Scattered(Shading.Solid)],
            [new MeshView(Painted(Shading.Skin, Tiling), Scrap)],
            [new MeshView(new(Shading.Solid), Scrap)],
            [water],
        ];

        // The loading screen gets its first frame up before anything slow begins.
        yield return Wait.NextFrame;
        camera.Enabled = true;
        foreach (var standIn in cast)
        {
            yield return Wait.NextFrame;
            Node.AddChild(new("StandIn", standIn));
        }

        yield return Wait.NextFrame;
        water.Submersion = new(Cover: 1, Depth: 1, Tiling);
        yield return Wait.NextFrame;
        camera.Enabled = false;
    }
}
