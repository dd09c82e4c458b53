/*
 * Checks reading and writing blocks of terrain heights: their layout, their limits, and who
 * notices a write. One test writes a block into a hill that already stands in the world and
 * compares it with a copy taken earlier; the other asks for blocks that overrun the 257 by 257
 * samples. The test app supplies the world that the ray is cast in.
 */
using DeepTime.Engine.Physics;
using DeepTime.Engine.Terrain;

namespace DeepTime.Tests.Engine.Terrain;

public sealed class TerrainDataTests : IDisposable
{
    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_written_block_lies_by_rows_along_z_and_is_felt_at_once_by_casts_but_not_by_a_copy()
    {
        var data = Stage.Hill();
        var copy = data.Copy();
        // The collider is in the world before the write, so the ray below can hit 20 only if the
        // collider follows later changes.
        App.World.Add(new Node("Ground", new Ground(data), new GroundCollider()) { Layer = Layers.WalkLayer });
        var block = new float[2, 3]
        {
            { 0.1f, 0.2f, 0.3f },
            { 0.4f, 1.5f, -1 },
        };

        data.WriteHeights(3, 5, block);

        Assert.Equal((1, 0), (data.Changes, copy.Changes));
        Assert.Equal(
            new float[2, 3]
            {
                { 0.1f, 0.2f, 0.3f },
                { 0.4f, 1, 0 },
            },
            data.ReadHeights(3, 5, 3, 2)
        );
        // Column 1 of row 0 lands at x 4, z 5: 0.2 of the height of 100 is 20.
        Assert.Equal(20, data.Sample(4, 5), 0.001f);
        Assert.Equal(40, data.Sample(3, 6), 0.001f);
        Assert.Equal(0, copy.Sample(4, 5));
        Assert.True(Casts.Ray(new(4 * data.Spacing.X, 200, 5 * data.Spacing.Y), Vectors.Down, out var hit));
        Assert.Equal(20, hit.Point.Y, 0.01f);
        Assert.Equal(data.ReadHeights(0, 0, 257, 257)[128, 128], copy.ReadHeights(0, 0, 257, 257)[128, 128]);
    }

    [Theory]
    [InlineData(-1, 0, 2, 2)]
    [InlineData(0, -1, 2, 2)]
    [InlineData(256, 0, 2, 1)]
    [InlineData(0, 250, 1, 8)]
    [InlineData(0, 0, -1, 1)]
    public void A_block_that_does_not_fit_is_refused_whole(int xBase, int zBase, int columns, int rows)
    {
        var data = Stage.Hill();
        Assert.Throws<ArgumentOutOfRangeException>(() => data.ReadHeights(xBase, zBase, columns, rows));
        // An array cannot have a negative length, so that case is tried by reading alone.
        if (columns >= 0)
            Assert.Throws<ArgumentOutOfRangeException>(() => data.WriteHeights(xBase, zBase, new float[rows, columns]));
        Assert.Equal(0, data.Changes);
    }
}
