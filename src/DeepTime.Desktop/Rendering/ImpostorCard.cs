namespace DeepTime.Desktop.Rendering;

/// <summary>
/// The card that an impostor's picture is drawn on, cut close round what the picture shows. A plant fills a fifth to a
/// third of its square, and without a graphics card each pixel of the rest still costs a texture read before it is
/// thrown away. The card stays a rectangle: corners cut at more angles save pixels but cost as much again in the
/// triangles that a distant plant, a few pixels high, is mostly made of.
/// </summary>
internal static class ImpostorCard
{
    /// <summary>
    /// How far the card stands off the picture, in texels. Coarser mipmaps spread a picture's edge, and a card that is
    /// too small for one would clip it.
    /// </summary>
    private const int MarginTexels = 6;

    private const int BytesPerTexel = 4;

    /// <summary>The corners of a rectangle within the card's square from -1 to 1, or null when the picture is clear.</summary>
    /// <param name="pixels">The picture's left half holds its colours, premultiplied, as rows of RGBA from the bottom up.</param>
    /// <param name="side">The height of the picture, and the width of each half, in texels.</param>
    public static (Vector2 Min, Vector2 Max)? Fit(ReadOnlySpan<byte> pixels, int side)
    {
        int left = side,
            right = -1,
            bottom = side,
            top = -1;
        for (var row = 0; row < side; row++)
        {
            var colours = pixels.Slice(row * side * 2 * BytesPerTexel, side * BytesPerTexel);
            for (var texel = 0; texel < side; texel++)
            {
                if (colours[texel * BytesPerTexel + 3] == 0)
                    continue;
                (left, right) = (Math.Min(left, texel), Math.Max(right, texel));
                (bottom, top) = (Math.Min(bottom, row), Math.Max(top, row));
            }
        }
        if (right < 0)
            return null;

        return (
            new(Across(left - MarginTexels, side), Across(bottom - MarginTexels, side)),
            new(Across(right + 1 + MarginTexels, side), Across(top + 1 + MarginTexels, side))
        );
    }

    private static float Across(int texel, int side) => Math.Clamp(texel * 2f / side - 1, -1, 1);
}
