/*
 * Draws many random points from the static `Utils` methods and checks them against the same grid
 * the world walks on: they must be walkable, near enough and spread out, and the reachable ones
 * must also be in clear line of the position. The constructor adds that grid to the world as a
 * `WalkMap` node before each test, and one test destroys the node to see what is given without it.
 */
using DeepTime.Engine.Navigation;
using DeepTime.Game.Rpg;
using DeepTime.Tests.Engine.Navigation;

namespace DeepTime.Tests.Game.Rpg;

public sealed class WalkPointTests : IDisposable
{
    private const int Draws = 300;

    private readonly TestApp app = new();
    private readonly WalkGrid grid = Yard.Grid();
    private readonly Node map;

    public WalkPointTests() => map = App.World.Add(new Node("WalkMap", new WalkMap(grid)));

    public void Dispose() => app.Dispose();

    [Fact]
    public void Random_points_lie_on_walkable_ground_within_three_radii()
    {
        // Beside the trunk, with the pool and the box out of reach, so that some draws land in the trunk.
        var position = new Vector3(27, Yard.Level, 30);
        var points = Enumerable.Range(0, Draws).Select(_ => Utils.RandomUnitCircleOnNavMesh(position, 3)).ToList();

        Assert.All(points, point => Assert.True(grid.IsWalkable(point), $"{point}"));
        // The limit is three radii of 3, so a point may lie outside the disc itself but no further
        // than 9 from the position.
        Assert.All(points, point => Assert.InRange(Vector3.Distance(position, point), 0, 9));
        Assert.All(points, point => Assert.Equal(Yard.Level, point.Y, 0.01f));
        // More than 150 of the 300 draws must differ, so falling back on the position again and
        // again would not pass.
        Assert.True(points.Distinct().Count() > Draws / 2);
    }

    [Fact]
    public void Reachable_points_can_be_walked_to_in_a_straight_line()
    {
        var position = new Vector3(26, Yard.Level, 30.5f);
        var plain = Enumerable.Range(0, Draws).Select(_ => Utils.RandomUnitCircleOnNavMesh(position, 6)).ToList();
        var reachable = Enumerable
            .Range(0, Draws)
            .Select(_ => Utils.ReachableRandomUnitCircleOnNavMesh(position, 6, solverAttempts: 3))
            .ToList();

        // The trunk hides some of the disc from the position, so a plain draw is sometimes out of reach.
        Assert.Contains(plain, point => !grid.IsClearLine(position, point));
        Assert.All(reachable, point => Assert.True(grid.IsClearLine(position, point), $"{point}"));
        // The position itself would pass the line check above, so points more than 3 away on both
        // sides show that real draws come through.
        Assert.Contains(reachable, point => point.Z > position.Z + 3);
        Assert.Contains(reachable, point => point.Z < position.Z - 3);
    }

    [Fact]
    public void With_no_way_found_the_position_itself_is_given()
    {
        var open = new Vector3(24, Yard.Level, 24);
        var inThePool = new Vector3(4, Yard.Level, 30);

        // With no attempts allowed there is no draw to accept, even on open ground.
        Assert.Equal(open, Utils.ReachableRandomUnitCircleOnNavMesh(open, 3, solverAttempts: 0));
        Assert.Equal(inThePool, Utils.RandomUnitCircleOnNavMesh(inThePool, 1));
        Assert.Equal(inThePool, Utils.ReachableRandomUnitCircleOnNavMesh(inThePool, 1, solverAttempts: 5));

        map.Destroy();
        app.Frames();
        Assert.Equal(open, Utils.RandomUnitCircleOnNavMesh(open, 3));
        Assert.Equal(open, Utils.ReachableRandomUnitCircleOnNavMesh(open, 3, solverAttempts: 5));
    }
}
