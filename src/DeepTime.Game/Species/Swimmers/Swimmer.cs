using DeepTime.Game.Core;
using static DeepTime.Game.Core.Stance;
using static DeepTime.Game.Species.Cue;
using static DeepTime.Game.Species.SpeciesTables;

namespace DeepTime.Game.Species;

/// <summary>What the animals of the sea share.</summary>
public static class Swimmer
{
    /// <summary>The share of a burst for which it thrusts.</summary>
    private const float ThrustTime = 0.4f;

    public static readonly CueSound Gush = Impact(Flush, pitch: (1.25f, 1.5f), volume: 0.25f, "Waterflush");

    public static readonly StateRow Hiding = On("ToHide", "ToHide-").Set(Reset);

    public static readonly StateRow Dying = On("Die", "DieOnGround").Set(Reset).WhileAlive(Die.At(2));

    public static readonly BoneBend Pitching = Bend(["Root"], c => new(-c.Tilt, 0, 0));

    /// <summary>The backbone of a reptile, from the hips to the head.</summary>
    public static readonly string[] NeckAndSpine = [.. Numbered("Neck", 0, 2), "Head", .. Numbered("Spine", 0, 3)];

    public static readonly BoneBend Gaping = Jaw(c => new(-c.lastHit, 0, 0));

    /// <summary>The rules of a voiceless swimmer with a neck, but for its rows.</summary>
    public static SpeciesDef Def(string prefix, SwimmingMedium medium, string splash = "Largesplash") =>
        new()
        {
            Prefix = prefix,
            Idles = new(1, 2, 0, 0, Eat: 3, Drink: 0, Sleep: 0),
            Medium = medium,
            SwimAxis = SwimAxis.Of("Neck0"),
            Cleared = Constrained | Levitation | Attack | Jump | Reset,
            Look = Curving(maxX: 30, maxY: 20),
            PlayerLook = Looking(maxX: 30, maxY: 20),
            Feet = new(Creature.IkType.None, []),
            Stick = new() { Slow = ["Swim-", "Swim", "SwimAtk"], Fast = ["SwimFast", "SwimFastAtk"] },
            Pain = ["Bite"],
            Cues =
            [
                Wash(splash),
                Voice(Bite, pitch: (0.25f, 0.5f), volume: 0.5f, "Bite"),
                Voice(Food, pitch: (0.25f, 0.5f), volume: 0.1f, "Swallow"),
                Voice(Die, pitch: (0.5f, 0.75f), volume: 0.5f, "Swallow"),
            ],
            Rows = [],
            Bends = Bends(Pitching, NeckAndSpine, lastTailBone: 8),
        };

    /// <summary>A wild swimmer's head follows the curve of its body.</summary>
    public static Look Curving(float maxX, float maxY) => new(maxX, Rate: 0.5f, maxY, CanMoveHead: false);

    public static Look Looking(float maxX, float maxY) => new(maxX, Rate: 0.5f, maxY);

    /// <summary>Pitches the body, and rolls it into a turn by some times its own angle of bank.</summary>
    public static BoneBend Banking(float gain) => Bend(["Root"], c => new(-c.Tilt, gain * c.roll, 0));

    /// <summary>The body pitches as a whole, and both of its ends curve into a turn.</summary>
    public static BoneBend[] Bends(BoneBend root, string[] front, int lastTailBone) =>
        [
            root,
            Bend(front, c => new(c.spineY, 0, c.spineX)),
            Bend(Numbered("Tail", 0, lastTailBone), c => new(-c.spineY, 0, -c.spineX)),
            Gaping,
        ];

    /// <summary>The sound of a stroke: a wash at the surface, a splash in the shallows, a slither ashore and nothing below.</summary>
    public static CueSound Wash(string splash, string ashore = "Slip") =>
        new(Swim, Creature.BodySource, Pitch: (0.75f, 1), Volume: 0.1f, [splash, "Waterflush", ashore])
        {
            Choose = animal =>
                animal switch
                {
                    { IsOnWater: true } => animal.IsOnGround ? splash : "Waterflush",
                    { IsOnGround: true, IsInWater: false } => ashore,
                    _ => null,
                },
        };

    public static StateRow Attacking(string state, params TimedCue[] cues) =>
        On(state).Play(cues).Set(Attack).Washing();

    /// <summary>Out of water it flops forward, and so does the player's animal.</summary>
    public static StateRow Stranded(float force) =>
        On("OnGround").Do(animal => animal.Move(animal.Node.Forward, force)).Play(Swim.At(5, 10));

    /// <summary>A state that opens with a thrust, which moves the player's animal too.</summary>
    public static StateRow Bursting(string state, Func<SpeciesCreature, Vector3> way, float force) =>
        On(state).Play(Flush.At(2)).Only(IsThrusting).Do(animal => animal.Move(way(animal), force)).Only(IsThrusting);

    public static StateRow Eating(string state) => On(state).Set(Constrained | Reset).Play(Food.At(2));

    /// <summary>An idle in which only the player's animal has a voice.</summary>
    public static StateRow PlayerGrowl(string state, int frame) =>
        On(state).Play(Growl.At(frame)).Only(static animal => animal.IsPlayer);

    private static bool IsThrusting(SpeciesCreature animal) => animal.IsInWater && animal.OnAnm.Time < ThrustTime;
}
