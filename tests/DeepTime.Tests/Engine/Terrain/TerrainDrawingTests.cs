/*
 * Checks what is worked out from terrain for drawing: the choice of patches by distance, the baked
 * sunlight and openness, and the sowing of ground cover. The patch and light tests build their own
 * objects over the test hill, while the cover tests get ground, baked light and field together
 * from CoverOn and then pick plants for one viewpoint after another. The expected values follow
 * from the shape of the hill, whose peak is 100 high and whose foot is 40 from its centre.
 */
using DeepTime.Engine.Rendering;
using DeepTime.Engine.Terrain;

namespace DeepTime.Tests.Engine.Terrain;

public sealed class TerrainDrawingTests
{
    [Theory]
    [InlineData(0, 130, 5, 70)]
    [InlineData(0, 511, 101, 513)]
    [InlineData(1, 900, 300, 255)]
    [InlineData(3, -40, 2, 640)]
    public void Patches_cover_the_terrain_once_and_meet_without_cracks(int quality, float x, float y, float z)
    {
        var eye = new Vector3(x, y, z);
        var chooser = new TerrainPatches(Stage.Hill(), Vector3.Zero);

        var patches = chooser.Pick(Stage.SeeingAll(eye, quality));

        // A patch spans Cells * Step grid squares a side, so a gap or an overlap alone would move
        // the sum away from 65536.
        Assert.Equal(256 * 256, patches.Sum(patch => patch.Cells * patch.Step * patch.Cells * patch.Step));
        // Pairs each fine patch with the coarser ones that it touches on the plan, and measures
        // from the eye to the start, middle and end of the shared stretch. The chooser's own
        // Altitude stands in for the height difference, so that the ranges compare with Reach.
        var seams = (
            from fine in patches
            from coarse in patches
            where coarse.Step > fine.Step
            let start = Vector3.Max(fine.Bounds.Min, coarse.Bounds.Min).Flat()
            let end = Vector3.Min(fine.Bounds.Max, coarse.Bounds.Max).Flat()
            where start.X <= end.X && start.Z <= end.Z
            from share in new[] { 0, 0.5f, 1 }
            select (
                fine,
                coarse,
                Range: ((Vector3.Lerp(start, end, share) - eye) with { Y = chooser.Altitude }).Length()
            )
        ).ToList();
        Assert.NotEmpty(seams);
        foreach (var (fine, coarse, range) in seams)
        {
            Assert.Equal(fine.Step * 2, coarse.Step);
            // A seam must lie where the fine patch is at or past its full Reach and the coarse one
            // has not passed the MeltStart share of its own.
            Assert.InRange(range, fine.Reach, coarse.Reach * TerrainPatches.MeltStart);
        }
    }

    [Theory]
    [InlineData(10)]
    [InlineData(115)]
    [InlineData(200)]
    [InlineData(300)]
    public void Hills_and_trees_shade_the_side_away_from_the_sun(float sunHeading)
    {
        // Half the width of 1024 is taken off, which puts the hill's centre at x 0, z 0.
        var corner = new Vector3(-512, 20, -512);
        var (hill, tree) = (new Vector3(0, 20, 0), new Vector3(-300, 20, -300));
        var sunward = Vectors.Forward.Rotated(Rotations.Euler(0, sunHeading, 0));
        var trees = new Scatter(
            new(Shading.Foliage),
            [new(Stage.Post(30, 5, Colour.White), 50)],
            [new(tree, 0, 1, Colour.White)]
        );
        var light = new GroundLight(Stage.Hill(), corner, [trees]);

        // A level unit vector plus up puts the sun 45 degrees high. From 60 behind the hill the
        // way to the sun is only 60 high over the centre, under the peak of 100; started 60 higher
        // it passes there at 120 and is clear.
        light.Bake(Vector3.Normalize(sunward + Vectors.Up));

        Assert.Equal(0, light.SunAt(hill - sunward * 60));
        Assert.Equal(1, light.SunAt(hill + sunward * 60));
        Assert.Equal(1, light.SunAt(hill - sunward * 60 + Vectors.Up * 60));
        // The post is 30 high and the way to the sun from 15 behind it is only 15 up at the post,
        // so the spot is shaded. Trees are read through OpennessAt, the hill through SunAt.
        Assert.InRange(light.OpennessAt(tree - sunward * 15), 0, 0.3f);
        Assert.Equal(1, light.OpennessAt(tree + sunward * 15));
    }

    [Fact]
    public void Cover_grows_only_where_its_layer_allows_and_comes_back_the_same()
    {
        using var app = new TestApp();
        var (ground, light, field) = CoverOn(
            new byte[,]
            {
                { 0, 255 },
                { 0, 0 },
            }
        );
        var onHill = Stage.SeeingAll(new(512, 60, 490));

        // Copied out before the next picks, to be compared with the last one.
        var first = field.Pick(onHill, light).ToArray();
        // Moves the eye along x to 1050 and so makes the field pick for other places before it is
        // asked for the first view again.
        for (var x = 500; x < 1100; x += 50)
            field.Pick(Stage.SeeingAll(new(x, 2, 490)), light);

        Assert.NotEmpty(first);
        // The one full cell is row 0, column 1. Rows run along z, so it covers the half with x
        // from 512 and z below 512.
        Assert.All(first, plant => Assert.True(plant.Position is { X: >= 512, Z: < 512 }));
        Assert.All(first, plant => Assert.Equal(ground.HeightAt(plant.Position), plant.Position.Y, 0.001f));
        Assert.Equal(first, field.Pick(onHill, light).ToArray());
    }

    [Fact]
    public void Cover_is_sown_again_on_ground_whose_heights_are_rewritten()
    {
        using var app = new TestApp();
        var (ground, light, field) = CoverOn(Everywhere);
        var onHill = Stage.SeeingAll(new(512, 60, 490));
        // Shows that plants stood on the slope beforehand; without it the check after the rewrite
        // could pass on ground that was flat all along.
        Assert.Contains(field.Pick(onHill, light).ToArray(), plant => plant.Position.Y > 10);

        // Zeroes samples 100 to 156 both ways, which takes in the whole hill at 118 to 138.
        ground.Data.WriteHeights(100, 100, new float[57, 57]);

        var after = field.Pick(Stage.SeeingAll(new(512, 2, 490)), light).ToArray();
        Assert.NotEmpty(after);
        Assert.All(after, plant => Assert.Equal(ground.HeightAt(plant.Position), plant.Position.Y, 0.001f));
    }

    [Fact]
    public void Cover_comes_nearest_first()
    {
        using var app = new TestApp();
        var (_, light, field) = CoverOn(Everywhere);
        var eye = new Vector3(300, 3, 320);

        var distances = field
            .Pick(Stage.SeeingAll(eye), light)
            .ToArray()
            .Select(plant => Vector3.Distance(eye, plant.Position))
            .ToArray();

        Assert.Equal(distances.Order(), distances);
        // Eight spacings times the root of 2 is the diagonal of a square cell of 8 by 8. Reaching
        // past three of them shows that the order holds across cells and not just inside one.
        Assert.True(distances[^1] > 3 * field.Cover.Spacing * 8 * MathF.Sqrt(2), "far too few cells were picked");
    }

    // A detail layer of one cell, so that the cover grows at full density over the whole hill.
    private static readonly byte[,] Everywhere =
    {
        { 255 },
    };

    /// <summary>Posts strewn over the test hill where a detail layer allows, with the sun overhead.</summary>
    private static (Ground Ground, GroundLight Light, CoverField Field) CoverOn(byte[,] layer)
    {
        // The node stays at the origin, so here the hill's centre is at x 512, z 512.
        var ground = new Node("Ground").Add(new Ground(Stage.Hill(layer)));
        var light = new GroundLight(ground.Data, Vector3.Zero, []);
        light.Bake(Vectors.Up);
        var cover = new GroundCover(0, Stage.Post(1, 1, Colour.White), new(Shading.Foliage));
        return (ground, light, new CoverField(cover, ground, new(1, 1)));
    }
}
