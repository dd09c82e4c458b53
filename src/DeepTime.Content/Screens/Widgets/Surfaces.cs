using DeepTime.Engine.Interface;
using static DeepTime.Content.Screens.Theme;

namespace DeepTime.Content.Screens;

/// <summary>What things stand on.</summary>
public static class Surfaces
{
    public static readonly Sprite Window = new Plate(Radius + 4, Pine, Forest)
    {
        Rim = Ochre,
        RimWidth = 2,
        Gleam = Moss,
        Shadow = 28,
    }.ToSprite();

    /// <summary>Lets the scene show through, for what stays on screen during play.</summary>
    public static readonly Sprite Glass = new Plate(Radius, Forest with { A = 0.74f }, Night with { A = 0.78f })
    {
        Rim = Parchment with { A = 0.22f },
        RimWidth = 1,
    }.ToSprite();

    /// <summary>A hollow in a window: a field, a slot or a list.</summary>
    public static readonly Sprite Well = new Plate(SmallRadius, Night, Colour.Lerp(Night, Forest, 0.5f))
    {
        Rim = Moss with { A = 0.7f },
    }.ToSprite();

    /// <summary>A light leaf for text in <see cref="Theme.Ink"/>.</summary>
    public static readonly Sprite Card = new Plate(SmallRadius, Bone, Parchment) { Rim = Ochre, Shadow = 6 }.ToSprite();

    internal static readonly Sprite Track = new Plate(SmallRadius, Night with { A = 0.85f }, Night with { A = 0.7f })
    {
        Rim = Parchment with { A = 0.3f },
        RimWidth = 1,
    }.ToSprite();

    /// <summary>Pale, to take a bar's colour as its tint.</summary>
    internal static readonly Sprite BarFill = new Plate(SmallRadius - 2, Colour.White, Colour.White * 0.78f).ToSprite();

    internal static readonly Sprite KeyCap = new Plate(5, Bone, Parchment) { Rim = Ink, RimWidth = 1 }.ToSprite();

    internal static readonly Sprite Rule = new(
        256,
        8,
        canvas =>
        {
            using var paint = Paints.Radial(new(128, 4), 128, Amber, Ochre, Ochre with { A = 0 });
            canvas.DrawRect(0, 3.25f, 256, 1.5f, paint);
        }
    );
}
