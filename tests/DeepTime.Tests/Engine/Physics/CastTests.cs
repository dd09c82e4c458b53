using DeepTime.Engine.Physics;

namespace DeepTime.Tests.Engine.Physics;

public sealed class CastTests : IDisposable
{
    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void Rays_meet_rough_ground_where_a_fine_march_does()
    {
        var random = new RandomSource(1);
        var ground = Walker.AddGround((_, _) => random.Range(0f, 6f), corner: new(-64, 3, -64));
        for (var i = 0; i < 300; i++)
        {
            var origin = new Vector3(random.Range(-30f, 30f), 9.5f, random.Range(-30f, 30f));
            var slanted = Vectors.Forward.Rotated(Rotations.Euler(random.Range(0f, 30f), random.Range(0, 24) * 15, 0));
            var ray = new Ray(origin, i % 10 == 0 ? Vectors.Down : slanted);
            var marched = 0f;
            while (marched < 30 && ray.At(marched).Y > ground.HeightAt(ray.At(marched)))
                marched += 0.002f;

            Assert.Equal(marched < 30, Casts.Ray(origin, ray.Direction * 3, out var hit, 30));
            Assert.Equal(marched < 30 ? marched : 0, hit.Distance, 0.02f);
        }
        Assert.False(Casts.Ray(new(0, 20, 0), Vectors.Right, out _));
        Assert.False(Casts.Ray(new(100, 20, 0), Vectors.Down, out _));
    }

    [Fact]
    public void Shallows_are_found_by_a_ray_to_the_water_and_a_line_on_to_its_bed()
    {
        var ground = Walker.AddGround((x, _) => x / 10);
        var water = App.World.Add(new Node("Water", new WaterCollider()) { LocalPosition = new(0, 5, 0) });

        Assert.True(Casts.Ray(new(45, 20, 9), Vectors.Down, out var surface));
        Assert.Equal((water, 15), (surface.Node, surface.Distance));
        Assert.True(Casts.Line(surface.Point, surface.Point + Vectors.Down, out var bed, hitTriggers: false));
        Assert.Same(ground.Node, bed.Node);
        Assert.False(Casts.Line(new(20, 6, 9), new(20, 4, 9), out _, hitTriggers: false));
        Assert.True(Casts.Ray(new(70, 20, 9), Vectors.Down, out var land));
        Assert.Same(ground.Node, land.Node);
    }

    [Fact]
    public void Casts_take_the_nearest_collider_that_their_filters_allow()
    {
        var trunks = Enumerable
            .Range(0, 900)
            .Select(i => new Trunk(new(1000 + i % 30 * 20, 0, 1000 + i / 30 * 20), 20, 1));
        App.World.Add(new Node("Trees", new TrunkColliders([.. trunks])) { Layer = Layers.Trees });
        var animal = Walker.Add(new(1105, 0, 1100), scale: 2).Node;
        var (inside, outside) = (new Vector3(1105, 4, 1100), new Vector3(1102, 4, 1100));
        var trees = Layers.Mask(Layers.Trees);

        Assert.True(Casts.Ray(outside, Vectors.Right, out var hit));
        Near.Equal(new(1103.4f, 4, 1100), hit.Point, 0.01f);
        Near.Equal(Vectors.Left, hit.Normal, 0.05f);
        Assert.True(Casts.Ray(inside, Vectors.Right, out hit) && MathF.Abs(hit.Distance - 14) < 0.01f);
        Assert.True(Casts.Ray(outside, Vectors.Right, out hit, ignoring: animal) && hit.Node.Name == "Trees");
        Assert.False(Casts.Line(outside, outside + Vectors.Right * 16.9f, out _, trees));
        Assert.False(Casts.Ray(outside + Vectors.Forward * 1.5f, Vectors.Right, out _, mask: trees));
        Assert.True(Casts.Sphere(outside + Vectors.Forward * 1.5f, 0.6f, Vectors.Right, out _, 18, trees));
        Assert.Equal((false, true), (Casts.AnyOverlap(inside, 3.9f, trees), Casts.AnyOverlap(inside, 4.1f, trees)));

        animal.Find("root")!.Layer = Layers.IgnoreRaycast;
        Assert.False(Casts.Ray(outside, Vectors.Right, out _, 10));
    }
}
