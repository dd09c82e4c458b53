using DeepTime.Content.Maps;
using DeepTime.Content.Maps.Plants;
using DeepTime.Engine.Physics;
using DeepTime.Engine.Terrain;

namespace DeepTime.Tests.Content.Maps;

public class LandscapeTests
{
    private const int GrazingLayer = 3;

    private static readonly float WaterLevel = Island.Description.WaterLevel;

    private static TerrainData Terrain => Island.Landscape.Terrain;

    [Fact]
    public void The_start_is_a_level_open_meadow_near_shallows_and_trees()
    {
        using var app = new TestApp();
        App.World.Add(Island.Landscape.Build());
        app.Steps();
        var start = Island.Start.Position;

        Assert.All(
            Around(start, 18),
            point =>
            {
                Assert.True(Casts.Ray(point + Vectors.Up * 60, Vectors.Down, out var hit));
                Assert.Equal(Layers.WalkLayer, hit.Node.Layer);
                Assert.Equal(start.Y, hit.Point.Y, tolerance: 1);
                Assert.True(IsGrazing(point));
            }
        );
        Assert.Contains(Around(start, 45), IsDrinkable);
        foreach (var height in (float[])[4, 17])
            Assert.Contains(
                Around(start, 40),
                point => Casts.AnyOverlap(point + Vectors.Up * height, 2, Layers.Mask(Layers.Trees))
            );

        static bool IsDrinkable(Vector3 point) =>
            Casts.Ray(point + Vectors.Up * 8, Vectors.Down, out var hit)
            && hit.Node.Layer == Layers.Water
            && Casts.Line(hit.Point, hit.Point + Vectors.Down, out _, Layers.All, hitTriggers: false);
    }

    [Fact]
    public void A_deep_sea_and_walls_surround_the_island()
    {
        using var app = new TestApp();
        App.World.Add(Island.Landscape.Build());
        app.Steps();
        var centre = new Vector3(1024, 300, 1024);

        for (var heading = 0; heading < 360; heading += 2)
        {
            var outward = Growth.Direction(heading, 0);
            Assert.True(Casts.Ray(centre, outward, out var wall));
            Assert.InRange(MathF.Max(MathF.Abs(wall.Point.X - 1024), MathF.Abs(wall.Point.Z - 1024)), 924, 960);
            var offshore = wall.Point - outward * 50;
            Assert.InRange(Terrain.HeightAt(offshore.X, offshore.Z), 5, WaterLevel - 40);
        }

        var swimmer = Island.Map.OffshoreStart.Position;
        Assert.All(Around(swimmer, 20), point => Assert.InRange(Terrain.HeightAt(point.X, point.Z), 0, swimmer.Y - 6));
    }

    [Fact]
    public void Most_land_is_low_walkable_grazing()
    {
        var land = Around(new(1024, 0, 1024), 900, step: 16)
            .Select(point => point with { Y = Terrain.HeightAt(point.X, point.Z) })
            .Where(point => point.Y > WaterLevel)
            .ToList();

        Assert.InRange(Share(point => point.Y < 75), 0.6, 0.95);
        Assert.InRange(Share(point => Angle.Between(Terrain.NormalAt(point.X, point.Z), Vectors.Up) < 25), 0.75, 1);
        Assert.InRange(Share(IsGrazing), 0.7, 0.95);

        double Share(Func<Vector3, bool> counts) => land.Count(counts) / (double)land.Count;
    }

    [Fact]
    public void Generating_again_gives_the_same_landscape()
    {
        var (first, second) = (LobbySet.Landscape, new Landscape(LobbySet.Description));
        Parallel.Invoke([.. second.Preparation]);

        Assert.Equal(
            first.Stands.SelectMany(stand => stand.Placements),
            second.Stands.SelectMany(stand => stand.Placements)
        );
        Assert.Equal(first.Card.Pixels, second.Card.Pixels);
    }

    private static bool IsGrazing(Vector3 point) =>
        Terrain.DetailLayers[GrazingLayer][
            (int)point.Z / MapDescription.CellSize,
            (int)point.X / MapDescription.CellSize
        ] > 0;

    private static IEnumerable<Vector3> Around(Vector3 centre, int radius, int step = 3) =>
        from x in Enumerable.Sequence(-radius, radius, step)
        from z in Enumerable.Sequence(-radius, radius, step)
        where x * x + z * z <= radius * radius
        select centre + new Vector3(x, 0, z);
}
