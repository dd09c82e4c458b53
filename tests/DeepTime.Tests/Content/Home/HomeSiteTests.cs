using DeepTime.Content;
using DeepTime.Content.Home;

namespace DeepTime.Tests.Content.Home;

public class HomeSiteTests
{
    /// <summary>The walls of a landscape stand this far inside its edge.</summary>
    private const float WallInset = 90;

    /// <summary>The least height of the valley's rim above the water, three times that of its floor.</summary>
    private const float RimAltitude = 21;

    /// <summary>How far to either side of the heading the nest may lie at the start, well inside the view, in degrees.</summary>
    private const float NestInView = 35;

    public static TheoryData<string> Species => [.. Builds.All.Select(build => build.ShortName)];

    [Theory]
    [MemberData(nameof(Species))]
    public void Each_build_comes_home_in_its_own_element_within_reach_of_its_nest(string name)
    {
        var species = Builds.Find(name)!.Species;
        var site = HomeSite.For(species);
        var start = HomeSite.StartOf(species);
        var (terrain, water) = (site.Landscape.Terrain, site.Description.WaterLevel);
        var ground = terrain.HeightAt(start.X, start.Z);

        if (site.IsUnderWater)
        {
            Assert.InRange(water - start.Y, 10, 20);
            Assert.True(start.Y - ground > 5, $"{name} starts {start.Y - ground} above the bed.");
        }
        else
        {
            Assert.Equal(start.Y, ground, tolerance: 0.5f);
            Assert.True(ground - water > 3, $"{name} starts {ground - water} above the water.");
        }
        Assert.Equal(site.Nest.Y, terrain.HeightAt(site.Nest.X, site.Nest.Z), tolerance: 0.05f);
        Assert.InRange(Vector2.Distance(new(start.X, start.Z), new(site.Nest.X, site.Nest.Z)), 5, 60);
        // The camera behind the animal sees the nest as it arrives.
        var heading = HomeSite.StartHeading(species);
        Assert.InRange(MathF.Abs(Angle.Delta(heading, HomeSite.Bearing(start, site.Nest))), 0, NestInView);
        foreach (var point in (Vector3[])[start, site.Nest])
        {
            Assert.InRange(point.X, WallInset, site.Description.Size - WallInset);
            Assert.InRange(point.Z, WallInset, site.Description.Size - WallInset);
        }
    }

    [Fact]
    public void Only_swimmers_and_the_crocodile_live_under_water()
    {
        var underWater = Builds.All.Where(build => HomeSite.For(build.Species).IsUnderWater).Select(b => b.ShortName);

        Assert.Contains("Mosa", underWater);
        Assert.Contains("Sarco", underWater);
        Assert.DoesNotContain("Rex", underWater);
        Assert.DoesNotContain("Spino", underWater);
        Assert.All(
            Builds.All.Where(build => build.Species.Design.Body.IsLegless),
            build => Assert.True(HomeSite.For(build.Species).IsUnderWater, build.ShortName)
        );
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_ground_stays_well_above_the_terrain_floor_and_the_walls_hide_the_edge(bool isUnderWater)
    {
        var site = isUnderWater ? HomeSite.Sea : HomeSite.Land;
        var terrain = site.Landscape.Terrain;
        var lowest = float.MaxValue;
        for (var z = 0; z < terrain.Resolution; z++)
        for (var x = 0; x < terrain.Resolution; x++)
            lowest = MathF.Min(lowest, terrain.Sample(x, z));

        Assert.True(lowest >= 1, $"The ground falls to {lowest}.");
        if (!isUnderWater)
        {
            // Ridges run round the valley, well above its floor, so that the map's edge and the water beyond it stay
            // below the skyline.
            var size = site.Description.Size;
            foreach (var (x, z) in EdgePoints(size))
                Assert.True(
                    terrain.HeightAt(x, z) - site.Description.WaterLevel > RimAltitude,
                    $"The rim is low at ({x}, {z})."
                );
        }
    }

    private static IEnumerable<(float X, float Z)> EdgePoints(int size)
    {
        for (var along = WallInset; along <= size - WallInset; along += 16)
        {
            yield return (along, 20);
            yield return (along, size - 20);
            yield return (20, along);
            yield return (size - 20, along);
        }
    }
}
