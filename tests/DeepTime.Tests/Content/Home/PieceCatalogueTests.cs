/*
 * Checks the catalogue of pieces for a home: which groups land and sea offer, that ids are unique,
 * and that what a kind builds can be seen and, the pond aside, bumped into. The tests that build
 * nodes start a TestApp first; the one on groups reads the catalogue alone.
 */
using DeepTime.Content.Home;
using DeepTime.Engine.Physics;
using DeepTime.Engine.Rendering;
using DeepTime.Game.Home;

namespace DeepTime.Tests.Content.Home;

public class PieceCatalogueTests
{
    /// <summary>The side of a cell of the home's terrain, in world units.</summary>
    private const float CellSize = 4;

    [Theory]
    [InlineData(false, new[] { "Tree", "Stone", "Pond" })]
    [InlineData(true, new[] { "Coral", "Stone", "Pond" })]
    public void A_build_offers_its_own_groups_each_with_pieces_of_its_own(bool isUnderWater, string[] groups)
    {
        var offered = PieceCatalogue.For(isUnderWater);

        // Order counts here, while the comparison of sets below asks that no group is empty and no
        // piece falls outside them.
        Assert.Equal(groups, PieceCatalogue.Groups(isUnderWater).Select(group => group.group_id));
        Assert.All(PieceCatalogue.Groups(isUnderWater), group => Assert.Equal(20, group.max_number));
        Assert.Equal(groups.ToHashSet(), offered.Select(kind => kind.Category).ToHashSet());
        Assert.All(
            groups.Where(group => group != PieceCategories.Pond),
            group => Assert.True(offered.Count(kind => kind.Category == group) >= 4, group)
        );
    }

    [Fact]
    public void Every_piece_has_its_own_id_and_a_node_that_blocks_the_way()
    {
        using var app = new TestApp();

        Assert.Equal(PieceCatalogue.All.Count, PieceCatalogue.All.Select(kind => kind.Id).Distinct().Count());
        Assert.All(
            PieceCatalogue.All,
            kind =>
            {
                var piece = kind.Build();
                Assert.Same(kind, piece.Kind);
                Assert.NotEmpty(piece.Node.GetAllInChildren<MeshView>());
                Assert.True(kind.Icon.Size.X > 0);
                if (kind.Category != PieceCategories.Pond)
                    Assert.NotEmpty(piece.Node.GetAllInChildren<Collider>());
            }
        );
    }

    [Fact]
    public void The_pond_has_its_water_first_four_to_five_cells_across()
    {
        using var app = new TestApp();
        var pond = PieceCatalogue.All.Single(kind => kind.Category == PieceCategories.Pond).Build().Node;
        var water = pond.Children[0];

        Assert.Equal(Layers.Water, water.Layer);
        // Twice the radius over a cell of 4 gives the width in cells, so the radius must lie
        // between 8 and 10. The mesh is held to the same range, which keeps the water that is seen
        // and the water that is touched alike in size.
        Assert.InRange(water.Require<WaterCollider>().Radius * 2 / CellSize, 4, 5);
        Assert.InRange(water.Require<MeshView>().Levels[0].Bounds.Extents.X * 2 / CellSize, 4, 5);
    }
}
