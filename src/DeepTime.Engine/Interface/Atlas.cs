using DeepTime.Engine.Rendering;

namespace DeepTime.Engine.Interface;

/// <summary>Glyphs and sprites, painted at the size they are shown at and packed together so that they draw in one go.</summary>
internal sealed class Atlas
{
    private const int PageSide = 1024;
    private const int LargestPackedSide = 300;
    private const int Gap = 2;
    private const long MostPixels = 8L * PageSide * PageSide;

    private readonly Dictionary<Glyph, Patch> glyphs = [];
    private readonly Dictionary<(Sprite, Vector2), Patch> sprites = [];
    private Picture? page;
    private (int X, int Y, int Height) shelf;
    private long pixels;
    private long mostPixels = MostPixels;

    /// <summary>Pixels to a canvas unit.</summary>
    public float Scale { get; private set; }

    /// <summary>Starts afresh when the screen has changed or too much has piled up; what is still shown comes back.</summary>
    public void BeginFrame(float scale)
    {
        if (scale == Scale && pixels < mostPixels)
            return;
        (Scale, page, pixels, mostPixels) = (scale, null, 0, (long)(MostPixels * MathF.Max(1, scale * scale)));
        glyphs.Clear();
        sprites.Clear();
    }

    public Patch Get(Glyph glyph)
    {
        if (glyphs.TryGetValue(glyph, out var patch))
            return patch;
        var (picture, offset) = glyph.Paint();
        return glyphs[glyph] = Pack(picture) with { Offset = offset };
    }

    /// <summary>A sprite at a size in pixels.</summary>
    public Patch Get(Sprite sprite, Vector2 size)
    {
        if (sprite.Picture is { } picture)
            return Patch.Whole(picture);

        size = Vector2.Max(Vector2.Round(size), Vector2.One);
        if (sprites.TryGetValue((sprite, size), out var patch))
            return patch;
        return sprites[(sprite, size)] = Pack(sprite.Paint((int)size.X, (int)size.Y));
    }

    private Patch Pack(Picture picture)
    {
        var (width, height) = (picture.Width, picture.Height);
        pixels += width * height;
        if (Math.Max(width, height) > LargestPackedSide)
            return Patch.Whole(picture);

        if (shelf.X + width + Gap > PageSide)
            shelf = (Gap, shelf.Y + shelf.Height + Gap, 0);
        if (page is null || shelf.Y + height + Gap > PageSide)
            (page, shelf) = (new(PageSide, PageSide), (Gap, Gap, 0));

        for (var y = 0; y < height; y++)
            Array.Copy(picture.Pixels, y * width * 4, page.Pixels, ((shelf.Y + y) * PageSide + shelf.X) * 4, width * 4);
        page.MarkChanged();

        var patch = new Patch(page, new(shelf.X, shelf.Y), new(width, height));
        shelf = (shelf.X + width + Gap, shelf.Y, Math.Max(shelf.Height, height));
        return patch;
    }
}
