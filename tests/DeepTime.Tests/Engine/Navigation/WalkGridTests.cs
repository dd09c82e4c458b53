/*
 * Checks a walk grid baked from the yard's terrain, trunk and box: which places are walkable,
 * where the nearest walkable point lies and whether a straight way is clear. The tests use the
 * yard's standard grid except the corner test, which bakes its own without clearance so that
 * single cells can be blocked exactly.
 */
namespace DeepTime.Tests.Engine.Navigation;

public sealed class WalkGridTests
{
    /// <summary>
    /// The points are given at y = 0 although most of the ground lies at 10, so the answer has to
    /// come from x and z. The cliff climbs 3 units per unit of z, and the pool's floor at 2 is
    /// below the water level of 5.
    /// </summary>
    [Theory]
    [InlineData(24, 24, true, "level ground")]
    [InlineData(50, 30, true, "a slope of 20 degrees")]
    [InlineData(30, 60, true, "the plateau above the cliff")]
    [InlineData(6, 30, false, "under water")]
    [InlineData(30, 51.5f, false, "the cliff")]
    [InlineData(30.5f, 30.5f, false, "the trunk")]
    [InlineData(28.5f, 29, false, "beside the trunk, within the clearance")]
    [InlineData(33, 33, true, "clear of the trunk")]
    [InlineData(42, 6, false, "the box")]
    [InlineData(45, 6, false, "beside the box, within the clearance")]
    [InlineData(-1, 30, false, "off the terrain")]
    public void Only_dry_gentle_open_ground_is_walkable(float x, float z, bool expected, string place) =>
        Assert.True(Yard.Grid().IsWalkable(new(x, 0, z)) == expected, place);

    [Fact]
    public void The_nearest_walkable_point_lies_on_the_surface_beside_an_obstacle()
    {
        var grid = Yard.Grid();
        var inTrunk = Yard.TrunkFoot + new Vector3(0.2f, 0, 0.1f);

        Assert.True(grid.TryNearest(inTrunk, within: 4, out var nearest));
        Assert.True(grid.IsWalkable(nearest));
        Assert.Equal(Yard.Level, nearest.Y, 0.01f);
        Assert.InRange(Vector3.Distance(inTrunk, nearest), 1.5f, 2.5f);
        // The query is about 0.22 from the trunk's centre, so a search within 1 gets at most 1.22
        // from it, still inside the trunk's radius of 1 plus the clearance of 0.5.
        Assert.False(grid.TryNearest(inTrunk, within: 1, out _));

        var onOpenGround = new Vector3(20.3f, Yard.Level + 3, 21.7f);
        Assert.True(grid.TryNearest(onOpenGround, within: 4, out nearest));
        // A point that is already walkable keeps its x and z instead of moving to the middle of
        // its cell; only its height drops to the surface.
        Assert.Equal(new Vector3(20.3f, Yard.Level, 21.7f), nearest);
    }

    [Theory]
    [InlineData(20, 30, 26, 30, true, "across open ground")]
    [InlineData(20, 30, 40, 30, false, "through the trunk")]
    [InlineData(20, 26, 40, 26, true, "past the trunk")]
    [InlineData(20, 30, 8, 30, false, "into the water")]
    [InlineData(30, 40, 30, 58, false, "up the cliff")]
    [InlineData(38, 2, 46, 10, false, "over the box's corner")]
    [InlineData(24, 24, 24.5f, 24.5f, true, "within one cell")]
    public void A_straight_way_is_clear_only_over_walkable_cells(
        float fromX,
        float fromZ,
        float toX,
        float toZ,
        bool expected,
        string way
    ) => Assert.True(Yard.Grid().IsClearLine(new(fromX, 0, fromZ), new(toX, 0, toZ)) == expected, way);

    [Fact]
    public void A_diagonal_does_not_squeeze_between_two_cells_that_touch_at_a_corner()
    {
        // Two trunks block the cells on either side of the corner at (20, 20), and leave those across it open.
        var grid = DeepTime.Engine.Navigation.WalkGrid.Bake(
            Yard.Terrain(),
            Vector3.Zero,
            new() { CellSize = 2, Clearance = 0 },
            [new(new(19, Yard.Level, 21), 1, 0.4f), new(new(21, Yard.Level, 19), 1, 0.4f)],
            []
        );

        // With cells of 2, these points lie in the cells 18 to 20 and 20 to 22 on both axes, so
        // the line between them runs exactly through the shared corner.
        Assert.True(grid.IsWalkable(new(19, 0, 19)) && grid.IsWalkable(new(21, 0, 21)));
        Assert.False(grid.IsClearLine(new(19, 0, 19), new(21, 0, 21)));
        Assert.True(grid.IsClearLine(new(19, 0, 19), new(19, 0, 17)));
    }
}
