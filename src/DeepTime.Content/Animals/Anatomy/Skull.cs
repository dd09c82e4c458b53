namespace DeepTime.Content.Animals.Anatomy;

/// <summary>
/// A head. All but <see cref="Length"/> is in skull space: lengths are shares of the skull's, Z runs from 0 at the
/// back to 1 at the nose, and Y is 0 at about the level of the mouth.
/// </summary>
public sealed record Skull
{
    public required float Length { get; init; }

    /// <summary>Degrees that the nose points down at rest.</summary>
    public float Pitch { get; init; }

    /// <summary>Where the neck ends.</summary>
    public required (float Z, float Y) Seat { get; init; }

    /// <summary>The outline from back to nose.</summary>
    public required Slice[] Slices { get; init; }

    /// <summary>Scales the cheeks, lips and tongue, which would swamp a long, slender head.</summary>
    public float Stoutness { get; init; } = 1;

    /// <summary>2 gives oval cross-sections, and 4 nearly square ones.</summary>
    public float Squareness { get; init; } = 2.6f;

    /// <summary>The width of the lower jaw, as a share of the upper's.</summary>
    public float JawWidth { get; init; } = 0.88f;

    /// <summary>
    /// How far forward the lower jaw reaches, as a share of the skull's length. A beaked plant-eater's stops short of
    /// the nose, so that its lower beak closes inside the hook of the upper.
    /// </summary>
    public float JawReach { get; init; } = 1;

    /// <summary>
    /// How far back from its tip the front of the lower jaw rounds off, as a share of the skull's length. With none, it
    /// rounds over its own half-width, which leaves a deep, narrow jaw ending in a flat face; a longer rounding sweeps
    /// the chin up to the tip.
    /// </summary>
    public float ChinRounding { get; init; }

    /// <summary>How much nearer to the colour of the belly the lower jaw is than usual; 0.4 gives it that colour.</summary>
    public float JawPallor { get; init; }

    /// <summary>
    /// The most that the roof of the skull darkens towards the colour of the back, in the hide's terms: 1 on the back
    /// and 0 on the flank. A dome of bone that keeps the colour of the face has a limit; others have none.
    /// </summary>
    public float RoofTone { get; init; } = float.PositiveInfinity;

    /// <summary>How far forward the cheeks join the jaws, unless <see cref="Corner"/> brings them further.</summary>
    public float MouthCorner { get; init; } = 0.34f;

    /// <summary>
    /// Where the cheeks in fact join the jaws. A beak that caps only the front of the snout crops plants for teeth
    /// that chew behind it, and fleshy cheeks close the side of the mouth over those from the eye to at least halfway
    /// to the beak, so that the mouth opens only in front of them.
    /// </summary>
    public float Corner =>
        CheekedBeak is { } from
            ? MathF.Max(MouthCorner, float.Lerp(Eye.Z + Eye.Radius, from, CheekShare))
            : MouthCorner;

    /// <summary>Whether a beak caps only the front of the snout, so that fleshy cheeks close the mouth behind it.</summary>
    public bool IsCheeked => CheekedBeak is not null;

    /// <summary>Where a beak that caps only the front of the snout begins, if it does.</summary>
    private float? CheekedBeak => Beak is { From: >= CroppingBeak and var from } ? from : null;

    /// <summary>The share of the skull's length behind the nose at which a beak caps only the snout.</summary>
    private const float CroppingBeak = 0.7f;

    /// <summary>How much of the way from the eye to the beak the cheeks close at the least.</summary>
    private const float CheekShare = 0.5f;

    /// <summary>The eye is set into the side of the head here.</summary>
    public required (float Z, float Y, float Radius) Eye { get; init; }

    public Colour Iris { get; init; } = Colour.Hex(0xE8A62C);

    /// <summary>The colour of a ring of bony plates about the eye, which a great eye that faces deep water has.</summary>
    public Colour? EyeRing { get; init; }

    /// <summary>Whether a hood of brow slopes down over the eye. Without one, a great eye sits bare and round.</summary>
    public bool IsEyeHooded { get; init; } = true;

    /// <summary>Whether the pupil is a broad bar across the eye, as a cephalopod's is, rather than round.</summary>
    public bool IsPupilBarred { get; init; }

    /// <summary>
    /// Whether the eye is an open cup of skin with no lens, as a nautiloid's is: a dark disc of the iris's colour with
    /// a softer sheen than a lens gives, and a round pupil at its middle, rather than a glossy ball. It shows no pit,
    /// whose far wall would catch the light as a crescent.
    /// </summary>
    public bool IsEyePinhole { get; init; }

    /// <summary>
    /// How much deeper than half-sunk the eye sits, as a share of its radius, so that the rim of flesh about it stands
    /// proud as a socket rather than the ball bulging from the side of the head.
    /// </summary>
    public float Socket { get; init; }

    /// <summary>Degrees that the eyes look forward of straight out to the side; a hunter that judges distance looks ahead.</summary>
    public float Gaze { get; init; } = 14;

    public required Teeth Teeth { get; init; }

    public Beak? Beak { get; init; }

    /// <summary>Brows, cheeks, nostrils and the like.</summary>
    public Mass[] Masses { get; init; } = [];

    /// <summary>The same for the lower jaw.</summary>
    public Mass[] JawMasses { get; init; } = [];

    /// <summary>Whether its snout knocks a foe away, as the back of any head does, rather than biting.</summary>
    public bool Butts { get; init; }

    public Horn[] Horns { get; init; } = [];

    /// <summary>Tusks and blades that move with the lower jaw, placed as they are with the mouth shut.</summary>
    public Horn[] JawHorns { get; init; } = [];

    /// <summary>Where the edge of the upper jaw arches up clear of the lower, behind the front teeth.</summary>
    public Notch? Notch { get; init; }

    /// <summary>Crests, and sails and fans of skin.</summary>
    public Ornament[] Ornaments { get; init; } = [];

    /// <summary>The shield of bone that runs back from the roof of the skull over the neck.</summary>
    public Frill? Frill { get; init; }

    /// <summary>
    /// Degrees that the neck and head together may be raised above rest. A frill tips back as the nose comes up, and
    /// past this its rim would sink into the neck and shoulders.
    /// </summary>
    public float Rise { get; init; } = float.PositiveInfinity;

    /// <summary>
    /// How far along the skull the jaw joint lies, at the back of the lower jaw: under the back of the skull in a
    /// theropod, at its back corner in a crocodilian, and under the back of the eye in a beaked plant-eater.
    /// </summary>
    public float Joint { get; init; } = 0.14f;

    /// <summary>Where the jaw turns, on the line of the bite.</summary>
    public Vector3 Hinge =>
        new(0, Curve.Interpolate([.. Slices.Select(slice => slice.Z)], i => Slices[i].Lip, Joint), Joint);
}

/// <summary>A cross-section of a head with its mouth shut.</summary>
/// <param name="Top">The height of the top of the skull.</param>
/// <param name="Lip">The height at which the jaws meet.</param>
/// <param name="Chin">The height of the underside of the jaw.</param>
/// <param name="Width">Half the extent from side to side.</param>
public readonly record struct Slice(float Z, float Top, float Lip, float Chin, float Width);

/// <summary>
/// An arch in the edge of the upper jaw over a lower jaw that runs on straight beneath it, which leaves a gap there
/// with the mouth shut.
/// </summary>
/// <param name="Z">Where it is highest.</param>
/// <param name="Length">From its back to its front.</param>
/// <param name="Height">How far above the line of the bite it rises at its highest.</param>
public readonly record struct Notch(float Z, float Length, float Height);

/// <summary>The teeth along each side of each jaw, from a place along the skull to the nose.</summary>
public sealed record Teeth(int Count, float From, float Length, float Radius)
{
    public static Teeth None { get; } = new(0, 0, 0, 0);

    /// <summary>How many of those nearest the nose are fangs, far longer than the rest.</summary>
    public int Fangs { get; init; }

    /// <summary>The length of a fang, as a share of the teeth's.</summary>
    public float FangLength { get; init; } = 2.2f;

    /// <summary>
    /// How far the row runs from its start towards the nose, as a share of the way: a beaked plant-eater's cheek teeth
    /// stop short of the beak.
    /// </summary>
    public float Reach { get; init; } = 1;

    /// <summary>
    /// Whether they are fused into one blade of bare bone along each jaw, as thick at its root as their radius, which
    /// rises near the front into a pointed cusp as high as <see cref="FangLength"/> says, as broad as the share of the
    /// row that the fangs would take.
    /// </summary>
    public bool IsFused { get; init; }

    /// <summary>
    /// Whether they are thick cones, round in section and curved back, as a bone-crusher's are, rather than the flat
    /// blades that slice flesh.
    /// </summary>
    public bool IsStout { get; init; }

    /// <summary>
    /// How many times broader than round each is along the jaw at its root, pressed thin across it in step: more makes
    /// a flat triangular blade, as a shark's cutting tooth is.
    /// </summary>
    public float Breadth { get; init; } = 1;

    /// <summary>
    /// How much shorter and slimmer every other tooth is, as a share of its length, alternating between the jaws: a
    /// new tooth growing in beside a worn old one, which breaks the row into teeth of many sizes.
    /// </summary>
    public float Stagger { get; init; }

    /// <summary>Whether the edges of a broad tooth are notched into a saw, so that they read as cutting edges.</summary>
    public bool IsSerrated { get; init; }

    /// <summary>
    /// Whether each is two cusps that splay apart from one root along the jaw, with a small one between them, rather
    /// than a single spike.
    /// </summary>
    public bool IsForked { get; init; }

    /// <summary>
    /// How square the shoulder is of a blunt tooth, which keeps its girth to a rounded tip, as the pegs and spoons of
    /// a plant-cropper are: 2 is round. With none, each tapers to a point.
    /// </summary>
    public float Dome { get; init; }

    /// <summary>
    /// Whether they are a toothless beak's bony spurs, which grow from the roof of the mouth well inside the edge of
    /// the upper jaw alone, rather than teeth along the edges of both jaws.
    /// </summary>
    public bool IsPalatal { get; init; }

    /// <summary>
    /// Whether they stand bare at the very edge of the jaw, as a crocodile's or a shark's do, rather than growing
    /// from gums inside lips that hide the upper row when the mouth is shut.
    /// </summary>
    public bool IsBare { get; init; }
}

/// <summary>A sheath of horn over both jaws, from a place along the skull to the nose.</summary>
public sealed record Beak(float From, Colour Colour)
{
    /// <summary>How far the point of the upper half hangs below the bite.</summary>
    public float Hook { get; init; }

    /// <summary>
    /// How far the point of a parrot's beak curls forward and down past the snout, as a share of the skull's length:
    /// the upper half narrows to a deep, pointed hook that overhangs the lower, whose own point narrows and turns up
    /// to meet it. With none, each half follows the snout to its end.
    /// </summary>
    public float Curl { get; init; }

    /// <summary>How far the point of the upper half runs forward of the snout as it curls down, as a share of the curl.</summary>
    public const float CurlReach = 0.55f;

    /// <summary>
    /// Where the point of the upper half lies, in skull space, near enough to keep it out of the ground: below the bite
    /// at the nose by its hook and its curl, and forward of the nose as it curls.
    /// </summary>
    /// <param name="lip">The height at which the jaws meet at the nose.</param>
    public Vector3 Point(float lip) => new(0, lip - Hook - Curl, 1 + CurlReach * Curl);

    /// <summary>How far it stands off the skin. Over a blunt snout it needs more, or the skin shows through.</summary>
    public float Thickness { get; init; } = 0.016f;

    /// <summary>
    /// How many more rows and columns of faces it takes close up. The outline of a small beak at the tip of a long
    /// snout needs none, but that of a broad one round a blunt snout, seen from the side, shows its corners.
    /// </summary>
    public int Rounding { get; init; }

    /// <summary>
    /// How much of the tone of the back and flanks its horn takes, if not the usual share: less for a face whose own
    /// colour is far from the body's, where the usual blend leaves the beak a pale cap of neither.
    /// </summary>
    public float? BodyTone { get; init; }
}
