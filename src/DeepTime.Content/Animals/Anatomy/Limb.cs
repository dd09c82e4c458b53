namespace DeepTime.Content.Animals.Anatomy;

/// <summary>A right leg or arm. It must be bent at rest: knees forward, elbows and a biped's ankles back.</summary>
public sealed record Limb
{
    private const int FinBones = 3;

    public static Limb None { get; } = new() { Joints = [], Digits = new(0, 0, 0, 0, 0) };

    /// <summary>What a swimmer has in place of flesh and digits.</summary>
    public Fin? Fin { get; private init; }

    /// <summary>Hip, knee and ankle, or shoulder, elbow and wrist; a biped's leg adds the ball of the foot.</summary>
    public required Section[] Joints { get; init; }

    /// <summary>How much the flesh swells between each joint and the next, as a share of its radius.</summary>
    public float[] Swell { get; init; } = [];

    /// <summary>The fleshy pad under the last joint of a pillar-like leg, cut flat by the ground.</summary>
    public Section? Pad { get; init; }

    public required Digits Digits { get; init; }

    /// <summary>Muscles that move with the limb.</summary>
    public Mass[] Masses { get; init; } = [];

    public Horn[] Horns { get; init; } = [];

    /// <summary>
    /// The least tone, in the hide's run from belly to back, of the limb's upper and fore faces; its hind and under
    /// faces pale from it as the flank pales to the belly. A limb that hangs below the belly would otherwise take the
    /// belly's pallor all over, which on a pterosaur's great flight arm reads as a bare white pillar.
    /// </summary>
    public float Tone { get; init; }

    /// <summary>Where the digits spring from.</summary>
    public Section Palm => Pad ?? Joints[^1];

    /// <summary>A paired fin or a flipper.</summary>
    public static Limb OfFin(
        (float Z, float Y, float X) root,
        (float Z, float Y, float X) tip,
        float chord,
        FinShape? shape = null,
        float? tone = null
    )
    {
        var fin = new Fin(
            new Vector3(root.X, root.Y, root.Z),
            new Vector3(tip.X, tip.Y, tip.Z),
            chord,
            shape ?? FinShape.Sickle
        )
        {
            Tone = tone,
        };
        return None with
        {
            Fin = fin,
            Joints =
            [
                .. Enumerable
                    .Range(0, FinBones)
                    .Select(i => new Section(fin.At(i / (float)FinBones), fin.Chord / 2, 0)),
            ],
        };
    }

    /// <summary>The end of a digit, short of its claw.</summary>
    /// <param name="fan">From -1 for the innermost digit to 1 for the outermost.</param>
    public Vector3 DigitTip(float fan)
    {
        if (Digits.IsThumb(fan))
        {
            // The thumb stands apart from the fingers, shorter than they are, turned in and held up nearer level, so
            // that its claw shows clear of theirs from the side. It keeps that place however the palm is turned, as
            // a thumb that diverges from the hand does.
            var thumb = Rotations.Euler(Digits.Droop * 0.3f, -Digits.Spread * 2, 0);
            return Palm.Centre + Vectors.Forward.Rotated(thumb) * Digits.Length * Digits.Thumb;
        }
        var reach = Digits.Length * (1 - Digits.SideShortening * fan * fan);
        var (droop, yaw) = (Digits.Droop + fan * Digits.Splay, fan * Digits.Spread);
        var tip = Palm.Centre + Vectors.Forward.Rotated(Rotations.Euler(droop, yaw, 0)) * reach;
        if (Digits.Droop == 0)
            return tip with { Y = Digits.Radius * 0.7f };
        return Palm.Centre + (tip - Palm.Centre).Rotated(PalmTurn);
    }

    /// <summary>
    /// The turn of the hand about its middle finger that stands its fan on edge, inner digit uppermost, so that the
    /// palm faces the body's midline. Seen from the right side, turning the inner edge up is a turn back about the
    /// finger's line.
    /// </summary>
    public Quaternion PalmTurn =>
        Rotations.About(Vectors.Forward.Rotated(Rotations.Euler(Digits.Droop, 0, 0)), -Digits.Roll);
}

/// <summary>A fan of toes or fingers.</summary>
/// <param name="Spread">Degrees from straight ahead to the outermost.</param>
/// <param name="Claw">The length of each claw.</param>
public sealed record Digits(int Count, float Length, float Radius, float Spread, float Claw)
{
    /// <summary>Degrees that fingers hang below level; at 0 they are toes, and lie on the ground.</summary>
    public float Droop { get; init; }

    /// <summary>
    /// Degrees that the outermost finger hangs lower than the middle one and the innermost higher, so that a hand whose
    /// fingers are spread in a fan shows each apart from the side, rather than one behind another.
    /// </summary>
    public float Splay { get; init; }

    /// <summary>How much shorter the outermost are than the middle, as a share of its length.</summary>
    public float SideShortening { get; init; } = 0.15f;

    /// <summary>
    /// Degrees that a hand is turned about its middle finger, inner edge up, from palm down towards palm in. A hand
    /// that cannot turn its palm down, as a theropod's, holds it facing the other, and its claws curl in towards it.
    /// </summary>
    public float Roll { get; init; }

    /// <summary>
    /// The roll of a theropod's hand, whose palm faces the other as if to clap, tipped only a little down from upright.
    /// </summary>
    public const float PalmIn = 80;

    /// <summary>
    /// Whether each ends in a broad, blunt hoof of horn that caps the end of the digit, as on a hand that walks on its
    /// bound middle fingers, rather than in a pointed claw of the given length.
    /// </summary>
    public bool IsHoofed { get; init; }

    /// <summary>
    /// The length of the innermost digit as a share of the others', when it is a stout thumb set apart from them, as
    /// on a grasping hand; at 0 all are alike.
    /// </summary>
    public float Thumb { get; init; }

    /// <summary>How much stouter a thumb is than the fingers.</summary>
    public const float ThumbStoutness = 1.45f;

    /// <summary>Whether the digit at this place in the fan is a thumb.</summary>
    public bool IsThumb(float fan) => Thumb > 0 && Count > 1 && fan <= -1;

    /// <summary>Where a digit lies in the fan, from -1 to 1.</summary>
    public float Fan(int digit) => Count == 1 ? 0 : 2f * digit / (Count - 1) - 1;
}
