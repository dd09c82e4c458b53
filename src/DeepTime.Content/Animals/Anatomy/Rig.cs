using static DeepTime.Engine.Maths.Vectors;
using static DeepTime.Game.Species.SpeciesTables;

namespace DeepTime.Content.Animals.Anatomy;

/// <summary>How the bones below the ankle are arranged, which each foot solver reaches by child index.</summary>
public enum Stance
{
    /// <summary>Foot, toe, tip; and hand, finger, tip.</summary>
    Quadruped,

    /// <summary>Ankle, foot, toe.</summary>
    SmallBiped,

    /// <summary>Ankle, foot, and three toes side by side.</summary>
    LargeBiped,

    /// <summary>Foot, and four toes side by side; and hand, with a finger, its tip and the wing's long finger.</summary>
    Flyer,

    /// <summary>No feet: each limb is a fin of three bones, or is missing.</summary>
    Swimmer,
}

/// <summary>
/// The conventions of a family of skeletons. Species bend bones about the bones' own axes, so each family fixes which
/// way those axes point in body space at rest.
/// </summary>
/// <param name="Backbone">The frame of the hip bone, spine, neck, head, jaw and tail.</param>
/// <param name="Limbs">The frame of every limb bone that is not among the exceptions.</param>
public sealed record Rig(Stance Stance, Quaternion Backbone, Quaternion Limbs)
{
    private static readonly Quaternion HingedOnY = Frame(y: Right, z: Down);
    private static readonly Quaternion HingedOnX = Frame(y: Forward, z: Down);

    // The solver tips front feet this far toes-up on level ground unless their frames already lean so.
    private static readonly Quaternion FrontFootLean = Rotations.About(Right, -10);

    public static Rig Quadruped { get; } =
        new(Stance.Quadruped, Frame(y: Back, z: Down), HingedOnY)
        {
            Exceptions = new Dictionary<string, Quaternion>
            {
                ["Left_Arm0"] = HingedOnX,
                ["Left_Arm1"] = HingedOnX,
                ["Left_Hand"] = FrontFootLean * HingedOnX,
                ["Right_Hand"] = FrontFootLean * HingedOnY,
            },
        };

    public static Rig Sprawler { get; } =
        new Rig(Stance.Quadruped, Frame(y: Right, z: Up), Frame(y: Right, z: Up)) { Sprawls = true }
            .Framing(HingedOnY, "Right_Arm0")
            .Framing(
                Frame(y: Forward, z: Up),
                ["Right_Arm1", "Right_Hand", "Right_Finger", "Right_Hips", "Right_Leg", "Right_Foot", "Right_Toe"]
            );

    public static Rig SmallBiped { get; } =
        new(Stance.SmallBiped, HingedOnX, HingedOnY)
        {
            Exceptions = new Dictionary<string, Quaternion>
            {
                ["Left_Hips"] = HingedOnX,
                ["Left_Leg"] = HingedOnX,
                ["Left_Foot0"] = HingedOnX,
                ["Left_Toe"] = Frame(y: Forward, z: Left),
                ["Arm1"] = HingedOnX,
            },
            Renamed = new Dictionary<string, string> { ["Left_Arm0"] = "Arm1", ["Right_Arm0"] = "Arm2" },
        };

    public static Rig LargeBiped { get; } =
        new(Stance.LargeBiped, HingedOnX, HingedOnY)
        {
            Exceptions = new Dictionary<string, Quaternion> { ["Left_Toe1"] = HingedOnX },
        };

    public static Rig Swimmer { get; } = new(Stance.Swimmer, Frame(y: Back, z: Down), HingedOnY);

    public static Rig Flyer { get; } =
        new Rig(Stance.Flyer, HingedOnY, HingedOnY)
            .Framing(Frame(y: Down, z: Left), "Right_Wing0", "Right_Wing1")
            .Framing(Frame(y: Up, z: Right), "Left_Wing0", "Left_Wing1")
            .Framing(Frame(y: Right, z: Forward), "Left_Foot", "Right_Foot")
            .Framing(Frame(y: Right, z: Up), [.. Numbered("Left_Toe", 0, 3), .. Numbered("Right_Toe", 0, 3)]);

    /// <summary>Whether its legs stand out to the sides, rather than under the body.</summary>
    public bool Sprawls { get; private init; }

    public static Rig Cephalopod { get; } =
        new Rig(Stance.Swimmer, HingedOnX, HingedOnX)
        {
            Renamed = new Dictionary<string, string> { ["Spine0"] = "Body", ["Neck0"] = "Tentacles" },
            TravelsTailFirst = true,
        }.Framing(Frame(y: Left, z: Down), [.. Enumerable.Range(0, 9).Select(i => "Right" + i)]);

    /// <summary>Whether the model is turned about in play, so that its head trails.</summary>
    public bool TravelsTailFirst { get; init; }

    /// <summary>What this family calls some bones, by their usual names.</summary>
    public IReadOnlyDictionary<string, string> Renamed { get; init; } = new Dictionary<string, string>();

    /// <summary>The frames of single bones, by name.</summary>
    public IReadOnlyDictionary<string, Quaternion> Exceptions { get; init; } = new Dictionary<string, Quaternion>();

    /// <summary>This rig with another frame for some of its bones.</summary>
    public Rig Framing(Quaternion frame, params string[] bones) =>
        this with
        {
            Exceptions = Exceptions
                .ExceptBy(bones, exception => exception.Key)
                .Concat(bones.Select(bone => KeyValuePair.Create(bone, frame)))
                .ToDictionary(),
        };

    /// <summary>The frame whose Y and Z axes point these ways.</summary>
    public static Quaternion Frame(Vector3 y, Vector3 z) => Rotations.Look(z, y);
}
