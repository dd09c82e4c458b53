using DeepTime.Desktop.Rendering;

namespace DeepTime.Tests.Desktop.Rendering;

public sealed class ImpostorCardTests
{
    private const int Side = 64;

    [Fact]
    public void The_card_holds_every_coloured_texel_with_room_to_spare_and_no_more()
    {
        var picture = Picture();
        Paint(picture, column: 20, row: 10);
        Paint(picture, column: 30, row: 40);

        var (min, max) = ImpostorCard.Fit(picture, Side)!.Value;

        // Texels 20 to 30 across and 10 to 40 up, each side widened by six texels of the square's 2/64 per texel.
        Assert.Equal(new Vector2(14, 4) / 32 - Vector2.One, min);
        Assert.Equal(new Vector2(37, 47) / 32 - Vector2.One, max);
    }

    [Fact]
    public void A_picture_that_reaches_the_edge_keeps_the_whole_square_there()
    {
        var picture = Picture();
        Paint(picture, column: 0, row: Side - 1);
        Paint(picture, column: 40, row: 30);

        var (min, max) = ImpostorCard.Fit(picture, Side)!.Value;

        Assert.Equal(-1, min.X);
        Assert.Equal(1, max.Y);
        Assert.True(max.X < 1 && min.Y > -1);
    }

    [Fact]
    public void A_clear_picture_needs_no_card_whatever_its_normals_show()
    {
        var picture = Picture();
        Paint(picture, column: Side + 5, row: 5);

        Assert.Null(ImpostorCard.Fit(picture, Side));
    }

    /// <summary>Colours on the left and normals on the right, as an impostor bakes them.</summary>
    private static byte[] Picture() => new byte[Side * 2 * Side * 4];

    private static void Paint(byte[] picture, int column, int row) => picture[(row * Side * 2 + column) * 4 + 3] = 255;
}
