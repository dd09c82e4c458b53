/*
 * Probes the generated maps in two ways: by rays and overlaps against the built scene, and by
 * reading heights, detail layers and the walk grid straight from the landscape. All tests but the
 * one on generating again run once for each map of the catalogue. Casts find the landscape only
 * after Build has added it to the world and stepped the app; terrain data can be read through
 * MapOf without an app. Around supplies the points to sample.
 */
using DeepTime.Content.Maps;
using DeepTime.Content.Maps.Plants;
using DeepTime.Engine.Physics;
using DeepTime.Game.Core;

namespace DeepTime.Tests.Content.Maps;

public class LandscapeTests
{
    /// <summary>
    /// An index into the terrain's DetailLayers. It must follow the order of the layers there, or
    /// the meadow and grazing checks would count something else.
    /// </summary>
    private const int GrazingLayer = 3;

    private const float WalkableSlope = 35;

    public static TheoryData<int> Maps => [.. MapCatalogue.All.Select(map => map.Id)];

    [Theory]
    [MemberData(nameof(Maps))]
    public void The_start_is_a_level_open_meadow_near_shallows_and_trees(int id)
    {
        using var app = new TestApp();
        var map = Build(id, app);
        var start = map.Start.Position;

        Assert.All(
            Around(start, 18),
            point =>
            {
                // The ray starts 60 above the start's level and its first hit must be walkable
                // ground, so anything hanging over the spot fails the test as surely as water
                // does.
                Assert.True(Casts.Ray(point + Vectors.Up * 60, Vectors.Down, out var hit));
                Assert.Equal(Layers.WalkLayer, hit.Node.Layer);
                Assert.Equal(start.Y, hit.Point.Y, tolerance: 1);
                Assert.True(IsGrazing(map, point));
            }
        );
        Assert.Contains(Around(start, 45), IsDrinkable);
        // Something on the tree layer must lie within 2 of a sampled point at each height, but it
        // need not be the same tree for both.
        foreach (var height in (float[])[4, 17])
            Assert.Contains(
                Around(start, 40),
                point => Casts.AnyOverlap(point + Vectors.Up * height, 2, Layers.Mask(Layers.Trees))
            );

        // Drinkable means that water is the first thing met from above and that a solid bed lies
        // no more than one step of Vectors.Down beneath its surface. Triggers are left out, so
        // that only something solid counts as the bed.
        static bool IsDrinkable(Vector3 point) =>
            Casts.Ray(point + Vectors.Up * 8, Vectors.Down, out var hit)
            && hit.Node.Layer == Layers.Water
            && Casts.Line(hit.Point, hit.Point + Vectors.Down, out _, Layers.All, hitTriggers: false);
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public void A_deep_sea_and_walls_surround_the_land(int id)
    {
        using var app = new TestApp();
        var map = Build(id, app);
        var centre = new Vector3(1024, 300, 1024);

        for (var heading = 0; heading < 360; heading += 2)
        {
            var outward = Growth.Direction(heading, 0);
            Assert.True(Casts.Ray(centre, outward, out var wall));
            // The larger of the two offsets is the same all along the side of a square, so one
            // range serves each heading: a wall at 934 gives 934 both straight ahead and at a
            // corner. Land that stopped the ray early would fall short of 924.
            Assert.InRange(MathF.Max(MathF.Abs(wall.Point.X - 1024), MathF.Abs(wall.Point.Z - 1024)), 924, 960);
            // Goes 50 back towards the centre, to measure the sea bed inside the wall.
            var offshore = wall.Point - outward * 50;
            Assert.InRange(map.Landscape.Terrain.HeightAt(offshore.X, offshore.Z), 5, map.Description.WaterLevel - 40);
        }
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public void Most_land_is_low_and_can_be_walked_to_from_the_start_and_much_of_it_grazed(int id)
    {
        const int Step = 8;
        var map = MapOf(id);
        var (terrain, waterLevel) = (map.Landscape.Terrain, map.Description.WaterLevel);
        // Laid out from the start in the same steps as Walk, because reached.Contains needs equal
        // vectors. The radius of 1200 is 150 steps of 8; one that is no multiple of Step would
        // shift these points off the walked ones.
        var land = Around(map.Start.Position, 1200, Step).Where(point => HeightAt(point) > waterLevel).ToList();
        var reached = Walk(map.Start.Position);

        Assert.InRange(Share(point => HeightAt(point) < 75), 0.6, 0.95);
        Assert.InRange(Share(reached.Contains), 0.65, 1);
        Assert.InRange(Share(point => IsGrazing(map, point)), 0.25, 0.95);

        double Share(Func<Vector3, bool> counts) => land.Count(counts) / (double)land.Count;

        float HeightAt(Vector3 point) => terrain.HeightAt(point.X, point.Z);

        HashSet<Vector3> Walk(Vector3 start)
        {
            HashSet<Vector3> visited = [start];
            for (Queue<Vector3> frontier = new([start]); frontier.TryDequeue(out var here); )
            {
                // Floods outwards from the start. With radius and step both 8, Around gives the
                // point itself and its four direct neighbours, as a diagonal has 64 + 64 = 128,
                // more than 64. Add is true only for a new point, so it filters and marks at once;
                // it must come after IsWalkable, or barred points would count as reached.
                foreach (var next in Around(here, Step, Step).Where(IsWalkable).Where(visited.Add))
                    frontier.Enqueue(next);
            }
            return visited;
        }

        // Ground up to 1.5 under water still counts, so shallow fords join one piece of land to
        // another.
        bool IsWalkable(Vector3 point) =>
            HeightAt(point) > waterLevel - 1.5f
            && Angle.Between(terrain.NormalAt(point.X, point.Z), Vectors.Up) < WalkableSlope;
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public void Swimmers_start_in_open_water_over_a_varied_reef(int id)
    {
        using var app = new TestApp();
        var map = Build(id, app);
        var start = map.OffshoreStart.Position;
        var nearby = map.Landscape.Stands.Where(stand =>
            stand.Placements.Any(one => Vector3.Distance(one.Position, start) < 50)
        );

        Assert.False(Casts.AnyOverlap(start, 7, ~Layers.Mask(Layers.Water)));
        Assert.All(
            Around(start, 20),
            point => Assert.InRange(map.Landscape.Terrain.HeightAt(point.X, point.Z), 0, start.Y - 6)
        );
        // Counts kinds of plant, not stands: at least nine must have a plant within 50 of the
        // start.
        Assert.InRange(nearby.DistinctBy(stand => stand.Plant).Count(), 9, int.MaxValue);
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public void Each_portal_faces_dry_open_ground_where_the_player_comes_back(int id)
    {
        using var app = new TestApp();
        var map = Build(id, app);
        App.World.Add(map.Attractions.Build());
        // The attractions are added apart from the landscape, and the app steps once more before
        // the portals are looked up.
        app.Steps();
        var returns = App.World.All<PortalControl>().ToList().SelectMany(portal => portal.SpawnPoints).ToList();

        Assert.NotEmpty(map.Attractions.Portals);
        Assert.Equal(2 * map.Attractions.Portals.Length, returns.Count);
        foreach (var back in returns)
            Assert.All(
                Around(back.Position, 9),
                point =>
                {
                    Assert.True(Casts.Ray(point + Vectors.Up * 60, Vectors.Down, out var hit));
                    Assert.Equal(Layers.WalkLayer, hit.Node.Layer);
                    // Looser than the tolerance of 1 round the map's start: the ground here has to
                    // be dry and open, but may slope.
                    Assert.Equal(back.Position.Y, hit.Point.Y, tolerance: 8);
                }
            );
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public void The_walk_map_takes_in_the_start_and_keeps_off_trunks_rocks_water_and_walls(int id)
    {
        using var app = new TestApp();
        var map = Build(id, app);
        var (grid, waterLevel) = (map.Landscape.Walkable, map.Description.WaterLevel);
        var points = Around(map.Start.Position, 400, 2).ToList();
        var stood = points.Where(point => IsInObstacle(map, point)).ToList();

        Assert.True(grid.IsWalkable(map.Start.Position));
        // Assert.All passes on an empty list, so without this line the next would prove nothing on
        // a map where no obstacle was sampled.
        Assert.NotEmpty(stood);
        Assert.All(stood, point => Assert.False(grid.IsWalkable(point), $"{point}"));
        Assert.All(
            points.Where(point => map.Landscape.Terrain.HeightAt(point.X, point.Z) < waterLevel - 0.5f),
            point => Assert.False(grid.IsWalkable(point), $"{point}")
        );
        // An X of 40 lies 984 from the centre, beyond the walls at 924 to 960.
        Assert.False(grid.IsWalkable(new(40, 0, 1024)));
        Assert.InRange(points.Count(grid.IsWalkable) / (double)points.Count, 0.3, 0.95);

        // A trunk or rock at the height of a belly, or a wall.
        static bool IsInObstacle(PlayableMap map, Vector3 point) =>
            Casts.AnyOverlap(
                map.Description.OnGround(point.X, point.Z) + Vectors.Up * 2,
                0.05f,
                ~(Layers.Mask(Layers.Water) | Layers.Mask(Layers.WalkLayer))
            );
    }

    [Fact]
    public void Generating_again_gives_the_same_landscape()
    {
        var (first, second) = (LobbySet.Landscape, new Landscape(LobbySet.Description));
        // The preparation has to run before the stands and the card are compared. As its actions
        // run in parallel, the result must not depend on which of them ends first.
        Parallel.Invoke([.. second.Preparation]);

        Assert.Equal(
            first.Stands.SelectMany(stand => stand.Placements),
            second.Stands.SelectMany(stand => stand.Placements)
        );
        Assert.Equal(first.Card.Pixels, second.Card.Pixels);
    }

    private static PlayableMap MapOf(int id) => MapCatalogue.All.Single(map => map.Id == id);

    private static PlayableMap Build(int id, TestApp app)
    {
        App.World.Add(MapOf(id).Landscape.Build());
        app.Steps();
        return MapOf(id);
    }

    /// <summary>
    /// The first index goes by Z and the second by X. The cast binds before the division, so both
    /// are whole numbers: with a cell of 4, a position of 130 falls in cell 32.
    /// </summary>
    private static bool IsGrazing(PlayableMap map, Vector3 point) =>
        map.Landscape.Terrain.DetailLayers[GrazingLayer][
            (int)point.Z / MapDescription.CellSize,
            (int)point.X / MapDescription.CellSize
        ] > 0;

    /// <summary>
    /// A disc of grid points, all at the centre's own height, so callers look up the ground
    /// themselves. Offsets count from -radius, so the centre is among them only if the radius is a
    /// multiple of the step: with a step of 3 it is for 18 but not for 40.
    /// </summary>
    private static IEnumerable<Vector3> Around(Vector3 centre, int radius, int step = 3) =>
        from x in Enumerable.Sequence(-radius, radius, step)
        from z in Enumerable.Sequence(-radius, radius, step)
        where x * x + z * z <= radius * radius
        select centre + new Vector3(x, 0, z);
}
