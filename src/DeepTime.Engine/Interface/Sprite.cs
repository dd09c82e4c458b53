using DeepTime.Engine.Rendering;
using SkiaSharp;

namespace DeepTime.Engine.Interface;

/// <summary>What an <see cref="Image"/> shows: a finished picture, or a drawing that is sharp at any size.</summary>
public sealed class Sprite
{
    private readonly Action<SKCanvas>? draw;

    public Sprite(Picture picture) => (Picture, Size) = (picture, new(picture.Width, picture.Height));

    /// <summary>A drawing of some size in canvas units, with its origin at the top left.</summary>
    public Sprite(float width, float height, Action<SKCanvas> draw) => (Size, this.draw) = (new(width, height), draw);

    /// <summary>Plain white, for flat colour.</summary>
    public static Sprite Solid { get; } = new(Picture.Generate(1, 1, static _ => Colour.White));

    public Vector2 Size { get; }

    /// <summary>The units along each edge that keep their size while the middle stretches.</summary>
    public float Border { get; init; }

    /// <summary>The part of the border that lies outside the image's rectangle, as a shadow does.</summary>
    public float Bleed { get; init; }

    internal Picture? Picture { get; }

    internal Picture Paint(int width, int height) =>
        Picture.Paint(
            width,
            height,
            canvas =>
            {
                canvas.Scale(width / Size.X, height / Size.Y);
                draw?.Invoke(canvas);
            }
        );
}
