/*
 * Turns a plate into four faces, one for each state of a button, and pairs them with a colour for
 * the writing. The faces are made once, when the skin is constructed, and ButtonLook picks one by
 * state before each drawing. The plates must stay above the public skins, because static members
 * are set in written order and a skin built from an unset plate would throw.
 */
using DeepTime.Engine.Interface;
using static DeepTime.Content.Screens.Theme;

namespace DeepTime.Content.Screens;

/// <summary>A kind of button: its face in each state, and the colour of what is written on it.</summary>
public sealed class ButtonSkin
{
    private const float DiscRadius = 30;

    private static readonly Plate Golden = new(Radius, Honey, Colour.Hex(0xE8932A))
    {
        Rim = Colour.Hex(0x7A4412),
        Gleam = Colour.Hex(0xFFF6DC),
        Shadow = 10,
    };

    private static readonly Plate Green = new(Radius, Moss, Pine)
    {
        Rim = Colour.Hex(0x7E9A66),
        Gleam = Fern with { A = 0.35f },
        Shadow = 8,
    };

    private static readonly Plate Dusky = new(DiscRadius, Pine with { A = 0.88f }, Night with { A = 0.88f })
    {
        Rim = Colour.Hex(0xC9A45E),
        RimWidth = 1.8f,
        Gleam = Moss,
    };

    private static readonly Plate Hollow = new(SmallRadius, Night, Colour.Lerp(Night, Forest, 0.6f))
    {
        Rim = Moss with { A = 0.8f },
        RimWidth = 1.5f,
    };

    private readonly Sprite[] faces;

    private ButtonSkin(Plate plate, Colour writing, Func<Plate, Sprite> shape)
    {
        var hovered = plate with { Top = Lit(plate.Top), Bottom = Lit(plate.Bottom), Rim = Honey };
        // The top becomes a darker shade of the bottom colour and the gleam goes, so the face
        // looks pushed in.
        var pressed = plate with { Top = plate.Bottom * 0.9f, Gleam = default, Rim = Amber };
        var disabled = plate with
        {
            Top = Dulled(plate.Top),
            Bottom = Dulled(plate.Bottom),
            Rim = Pine,
            Gleam = default,
        };
        // The indexer casts the state to a number, so this order must match the values of
        // ButtonState.
        faces = [shape(plate), shape(hovered), shape(pressed), shape(disabled)];
        Writing = writing;
    }

    /// <summary>For the one thing that a screen invites the player to do.</summary>
    public static ButtonSkin Primary { get; } = new(Golden, Ink, plate => plate.ToSprite());

    public static ButtonSkin Secondary { get; } = new(Green, Bone, plate => plate.ToSprite());

    public static ButtonSkin Round { get; } = new(Dusky, Bone, plate => plate.ToDisc());

    /// <summary>
    /// Without the shadow the disc is 2 * 30 = 60 across; Golden's shadow of 10 would make it 80.
    /// </summary>
    public static ButtonSkin RoundPrimary { get; } =
        new(Golden with { Radius = DiscRadius, Shadow = 0 }, Ink, plate => plate.ToDisc());

    /// <summary>A hollow that holds an item, and lights up under the pointer.</summary>
    public static ButtonSkin Slot { get; } = new(Hollow, Bone, plate => plate.ToSprite());

    public Colour Writing { get; }

    public Sprite this[ButtonState state] => faces[(int)state];

    /// <summary>
    /// Blends towards Bone at the colour's own alpha, so that a translucent plate such as Dusky is
    /// not pulled towards opaque.
    /// </summary>
    private static Colour Lit(Colour colour) => Colour.Lerp(colour * 1.06f, Bone with { A = colour.A }, 0.1f);

    /// <summary>
    /// Green stands in for brightness, so a dark face fades to a dark sage and a light one to a
    /// paler sage.
    /// </summary>
    private static Colour Dulled(Colour colour) => Colour.Lerp(colour, (Sage * colour.G) with { A = colour.A }, 0.6f);
}
