using DeepTime.Engine.Interface;
using SkiaSharp;

namespace DeepTime.Content.Screens;

/// <summary>A rounded, shaded surface that stretches to any size.</summary>
public sealed record Plate(float Radius, Colour Top, Colour Bottom)
{
    private const float Middle = 16;

    public Colour Rim { get; init; }
    public float RimWidth { get; init; } = 1.5f;

    /// <summary>The light caught by its upper edge.</summary>
    public Colour Gleam { get; init; }

    /// <summary>How far its shadow reaches.</summary>
    public float Shadow { get; init; }

    public Sprite ToSprite()
    {
        var border = Shadow + Radius + 1;
        var side = 2 * border + Middle;
        return new(side, side, canvas => Draw(canvas, side)) { Border = border, Bleed = Shadow };
    }

    /// <summary>The same surface as a disc, for a square rectangle.</summary>
    public Sprite ToDisc()
    {
        var side = 2 * (Shadow + Radius);
        return new(side, side, canvas => Draw(canvas, side));
    }

    private void Draw(SKCanvas canvas, float side)
    {
        var box = new SKRect(Shadow, Shadow, side - Shadow, side - Shadow);
        if (Shadow > 0)
        {
            using var shadow = Paints.Flat(Theme.Night with { A = 0.55f }).Blurred(Shadow / 4);
            Outline(SKRect.Create(box.Left, box.Top + Shadow / 4, box.Width, box.Height), 0, shadow);
        }

        // A stretched plate shades only across its middle, since its edges keep their size.
        var flat = box.Height > 2 * Radius ? Radius : 0;
        using var face = Paints.Vertical(box.Top + flat, box.Bottom - flat, Top, Bottom);
        using var gleam = Paints.Vertical(box.Top, box.Top + Radius, Gleam, Gleam with { A = 0 }).Stroked(1.5f);
        using var rim = Paints.Flat(Rim).Stroked(RimWidth);
        Outline(box, 0, face);
        Outline(box, RimWidth + 0.75f, gleam);
        Outline(box, RimWidth / 2, rim);

        void Outline(SKRect rect, float inset, SKPaint paint) =>
            canvas.DrawRoundRect(SKRect.Inflate(rect, -inset, -inset), Radius - inset, Radius - inset, paint);
    }
}
