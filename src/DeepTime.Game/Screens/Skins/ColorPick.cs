using DeepTime.Engine.Interface;
using DeepTime.Engine.Rendering;
using DeepTime.Game.Core;

namespace DeepTime.Game.Screens;

/// <summary>
/// Picks a body colour with a hue strip and a square of saturation across and value upward. The colour under the
/// square's marker goes to the swatch and to the skin window at every change, so the animal follows the finger.
/// Marker positions are in their strip's or square's own units, from its middle, with y upward.
/// </summary>
public sealed class ColorPick : Component
{
    /// <summary>The strip's picture, in pixels along each edge.</summary>
    public const int HuePictureSize = 50;

    /// <summary>The channel that varies across each sixth of the strip: 0 red, 1 green, 2 blue.</summary>
    private static readonly int[] Hues = [2, 0, 1, 2, 0, 1];

    /// <summary>The colour that each sixth of the strip starts from.</summary>
    private static readonly Colour[] Colors =
    [
        new(1, 0, 0),
        new(0, 0, 1),
        new(0, 0, 1),
        new(0, 1, 0),
        new(0, 1, 0),
        new(1, 0, 0),
    ];

    /// <summary>The width of one part of the strip, as a share of it.</summary>
    private static readonly float Part = 1f / Hues.Length;

    public UISkin? SkinSet { get; set; }

    /// <summary>The square of saturation and value.</summary>
    public required Image Saturation { get; init; }

    public required Image Hue { get; init; }

    /// <summary>The swatch being edited, which the skin window sets before each opening.</summary>
    public Image? Image_ColorInit { get; set; }

    /// <summary>Its colour is the one that the reset button brings back.</summary>
    public required Image Image_ColorReset { get; init; }

    /// <summary>Shows the swatch's colour when the picker opened, to go back to.</summary>
    public required Image Image_ColorPre { get; init; }

    public required Rect Point_Stauration { get; init; }
    public required Rect Point_Hue { get; init; }

    /// <summary>The size of the square's picture, in pixels.</summary>
    public int sWidth { get; init; } = 200;

    public int sHeight { get; init; } = 200;

    /// <summary>The pure hue at the strip's marker, held at eight bits a channel.</summary>
    public Colour currentHue { get; private set; } = new(1, 0, 0);

    public Vector2 clickPoint { get; private set; }
    public Vector2 staurationPos { get; private set; }
    public Vector2 huePos { get; private set; }

    public Picture Saturation_Sprite => field ??= new(sWidth, sHeight);
    public Picture Hue_Sprite => field ??= new(HuePictureSize, HuePictureSize);

    private Vector2 SquareSize => Saturation.Node.Require<Rect>().Size;
    private float StripHeight => Hue.Node.Require<Rect>().Size.Y;

    /// <summary>The saturated colour of hue 1 − y, for y in 0..1: red, magenta, blue, cyan, green, yellow, red.</summary>
    public static Colour GetHue(float y)
    {
        y = Scalar.Clamp01(y);
        var part = Math.Min((int)(y / Part), Hues.Length - 1);
        var along = (y - part * Part) / Part;
        var ramp = part % 2 == 0 ? along : 1 - along;
        var start = Colors[part];
        return Hues[part] switch
        {
            0 => start with { R = ramp },
            1 => start with { G = ramp },
            _ => start with { B = ramp },
        };
    }

    /// <summary>A hue at saturation x and value 1 − y.</summary>
    public static Colour GetSaturation(Colour hue, float x, float y)
    {
        float Shade(float channel) => (channel + (1 - x) * (1 - channel)) * (1 - y);
        return new(Shade(hue.R), Shade(hue.G), Shade(hue.B));
    }

    /// <summary>Hue, saturation and value, each in 0..1; a grey has hue 0 and saturation 0.</summary>
    public static (float Hue, float Saturation, float Value) ToHsv(Colour colour)
    {
        var (r, g, b) = (colour.R, colour.G, colour.B);
        var (max, min) = (MathF.Max(r, MathF.Max(g, b)), MathF.Min(r, MathF.Min(g, b)));
        var spread = max - min;
        if (spread <= 0)
            return (0, 0, max);

        var sixths =
            max == r ? (g - b) / spread
            : max == g ? 2 + (b - r) / spread
            : 4 + (r - g) / spread;
        return ((sixths / 6 + 1) % 1, spread / max, max);
    }

    /// <summary>Opens on the swatch: the markers go to its colour, which is written back at once.</summary>
    public void Init()
    {
        if (Image_ColorInit is not { } swatch)
            return;
        Image_ColorPre.Tint = swatch.Tint;
        GoTo(swatch.Tint);
    }

    public void ResetColor()
    {
        AudioManager.Instance?.PlaySound(SoundNames.ClickButton);
        GoTo(Image_ColorReset.Tint);
    }

    public void ResetPreviousColor()
    {
        AudioManager.Instance?.PlaySound(SoundNames.ClickButton);
        GoTo(Image_ColorPre.Tint);
    }

    public void OnStaurationClick(ColorPickClick sender)
    {
        var size = SquareSize;
        var point = Centred(Saturation, sender.ClickPoint);
        clickPoint = staurationPos = Vector2.Clamp(point, -size / 2, size / 2);
        Point_Stauration.Position = clickPoint;
        UpdateColor();
    }

    public void OnHueClick(ColorPickClick sender)
    {
        var half = StripHeight / 2;
        huePos = new(0, Math.Clamp(Centred(Hue, sender.ClickPoint).Y, -half, half));
        Point_Hue.Position = huePos;
        currentHue = Quantised(GetHue(1 - (half + huePos.Y) / StripHeight));
        UpdateStauration();
        UpdateColor();
    }

    public void InitHue(float h)
    {
        var half = StripHeight / 2;
        huePos = new(0, Math.Clamp(-half + StripHeight * h, -half, half));
        Point_Hue.Position = huePos;
        currentHue = Quantised(GetHue(1 - (half + huePos.Y) / StripHeight));
    }

    /// <summary>Fills the strip: row r from the bottom has the hue r / its height.</summary>
    public void UpdateHue()
    {
        var picture = Hue_Sprite;
        for (var row = 0; row < picture.Height; row++)
        {
            var colour = GetHue((picture.Height - row) / (float)picture.Height);
            for (var column = 0; column < picture.Width; column++)
                picture[column, row] = colour;
        }
        Show(Hue, picture);
    }

    /// <summary>Fills the square in the current hue: saturation grows to the right and value upward.</summary>
    public void UpdateStauration()
    {
        var picture = Saturation_Sprite;
        for (var row = 0; row < picture.Height; row++)
        for (var column = 0; column < picture.Width; column++)
            picture[column, row] = GetSaturation(
                currentHue,
                column / (float)picture.Width,
                (picture.Height - row) / (float)picture.Height
            );
        Show(Saturation, picture);
    }

    public void InitStauration(float s, float v)
    {
        var size = SquareSize;
        var point = new Vector2(-size.X / 2 + size.X * s, -size.Y / 2 + size.Y * v);
        clickPoint = staurationPos = Vector2.Clamp(point, -size / 2, size / 2);
        Point_Stauration.Position = clickPoint;
        UpdateColor();
    }

    public void UpdateColor()
    {
        var size = SquareSize;
        var across = (clickPoint.X + size.X / 2) / size.X;
        var down = 1 - (clickPoint.Y + size.Y / 2) / size.Y;
        var colour = GetSaturation(currentHue, across, down);
        Image_ColorInit?.Tint = colour;
        SkinSet?.SelectColor(colour);
    }

    /// <summary>Each channel rounded to the nearest 255th, halves to even.</summary>
    private static Colour Quantised(Colour colour)
    {
        static float Round(float channel) => MathF.Round(Scalar.Clamp01(channel) * 255, MidpointRounding.ToEven) / 255;
        return new(Round(colour.R), Round(colour.G), Round(colour.B));
    }

    private static Vector2 Centred(Image image, Vector2 pixel)
    {
        var onScreen = image.Node.Require<Rect>().OnScreen;
        return onScreen.ToLocal(pixel) - onScreen.Size / 2;
    }

    private static void Show(Image image, Picture picture)
    {
        picture.MarkChanged();
        image.Sprite ??= new(picture);
    }

    private void GoTo(Colour colour)
    {
        var (hue, saturation, value) = ToHsv(colour);
        InitHue(hue);
        UpdateHue();
        UpdateStauration();
        InitStauration(saturation, value);
    }
}
