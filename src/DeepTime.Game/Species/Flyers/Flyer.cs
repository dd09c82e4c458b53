using DeepTime.Game.Core;
using static DeepTime.Game.Core.Stance;
using static DeepTime.Game.Species.Cue;
using static DeepTime.Game.Species.SpeciesTables;
using static DeepTime.Game.Species.Way;

namespace DeepTime.Game.Species;

/// <summary>The values in which the flyers differ, and the rules that follow from them.</summary>
public sealed record Flyer
{
    private const float WildDrift = 100;

    /// <summary>The share of its first pass through a fall in which it cries out.</summary>
    private const float FallCryTime = 0.1f;

    private static readonly TimedCue Footfalls = Step.At(5, 12);
    private static readonly TimedCue WingBeat = Sniff.At(5, 6);

    private static readonly StickDrive Stick = new()
    {
        Slow = ["Walk", "Walk-", "Strafe-", "Strafe+"],
        Fast =
        [
            "Run",
            "Takeoff",
            "RunToFlight",
            "Flight",
            "FlightGrowl",
            "Glide",
            "GlideGrowl",
            "Statio",
            "StatioGrowl",
            "FlyAtk",
            "Landing",
            "FlightToRun",
        ],
    };

    public required string Prefix { get; init; }
    public required (float Walk, float Run, float Back, float Strafe, float Fly) Forces { get; init; }

    /// <summary>The force with which the player's animal moves while it hovers.</summary>
    public required float PlayerDrift { get; init; }

    /// <summary>The cue frames of its cry in flight and in a hover, and of its bite.</summary>
    public required (int FlyingCry, int HoveringCry, int Bite) Frames { get; init; }

    /// <summary>What is heard of its first idle variant.</summary>
    public TimedCue[] Display { get; init; } = [Atk.At(2)];

    /// <summary>What is heard as it takes a mouthful.</summary>
    public TimedCue Peck { get; init; } = Bite.At(0);

    public bool HasWind { get; init; } = true;
    public (float Wild, float Player) LookMaxX { get; init; } = (32, 32);
    public required CueSound[] Cues { get; init; }
    public required BoneBend[] Bends { get; init; }

    public SpeciesDef Wild =>
        new()
        {
            Prefix = Prefix,
            Idles = new(1, 2, 3, 0, Eat: 4, Drink: 5, Sleep: 6),
            Medium = new FlyerMedium(),
            Cleared = Attack | Constrained | Reset | Jump | Levitation,
            Look = new(LookMaxX.Wild, Rate: 0.5f),
            Feet = new(Creature.IkType.Flying, [new("Wing0", "Wing1", "Hand"), new("Hips", "Leg", "Foot")]),
            Stick = Stick,
            Pain = Numbered(Prefix, 1, 3),
            Cues =
            [
                .. Cues,
                Voice(Call, pitch: 1, volume: 1, Prefix + "2"),
                Impact(Sniff, pitch: (1.5f, 1.75f), volume: (0.1f, 0.2f), "Sniff2") with
                {
                    InWater = "Waterflush",
                    SplashVolume = (0.25f, 0.5f),
                },
            ],
            Rows = Rows(WildDrift),
            Bends = [Bend(["Root"], c => new(c.roll, c.pitch, 0)), .. Bends, Jaw(c => new(0, c.lastHit, 0))],
        };

    /// <summary>The player's animal always gives voice to an attack, where a wild one does so half of the time.</summary>
    public SpeciesDef Player =>
        Wild with
        {
            Look = new(LookMaxX.Player, Rate: 0.5f),
            Cues = Wild.Cues.Replacing(Atk, [.. Cues.Single(sound => sound.Cue == Atk).Clips.OfType<string>()]),
            Rows = Rows(PlayerDrift),
        };

    public static BoneBend Neck(int lastBone) =>
        Bend([.. Numbered("Neck", 0, lastBone), "Head"], c => new(c.HeadTwist, -c.headY, c.headX));

    /// <summary>Sweeps the wings back in a dive, and draws them in by shares of a bank.</summary>
    /// <param name="shoulderTwist">The most that the shoulder of the higher wing twists.</param>
    /// <param name="elbowTwist">The most that an elbow twists, with its wing raised and lowered.</param>
    public static BoneBend[] Wings(
        float elbowShare,
        float handShare,
        float shoulderTwist = 0,
        (float Raised, float Lowered) elbowTwist = default
    )
    {
        return
        [
            Bend(["Right_Wing0"], c => new(c.roll / 2, Math.Clamp(c.roll, -shoulderTwist, 0), -Dive(c, 35))),
            Bend(["Left_Wing0"], c => new(c.roll / 2, -Math.Clamp(c.roll, 0, shoulderTwist), Dive(c, 35))),
            Bend(["Right_Wing1"], c => new(0, -Twist(c.roll), Fold(c, elbowShare))),
            Bend(["Left_Wing1"], c => new(0, -Twist(-c.roll), -Fold(c, elbowShare))),
            Bend(["Right_Hand"], c => new(0, 0, -Fold(c, handShare))),
            Bend(["Left_Hand"], c => new(0, 0, Fold(c, handShare))),
        ];

        float Twist(float lowered) => Math.Clamp(lowered, -elbowTwist.Raised, elbowTwist.Lowered);
        static float Dive(Creature c, float limit) => Math.Clamp(c.pitch, 0, limit);
        static float Fold(Creature c, float share) => Dive(c, 90) + share * MathF.Abs(c.roll);
    }

    private StateRow[] Rows(float drift) =>
        [.. OnLand().Concat(InAir(drift)).Select(row => HasWind ? row.Do(Flight.SoundWind) : row)];

    private StateRow[] OnLand() =>
        [
            On("IdleA").Stop(),
            On("Die1").Stop().Set(Reset).WhileAlive(Growl.At(1), Die.At(11)),
            On("Die2").Stop().Set(Reset).Do(c => c.body.Velocity = Vector3.Zero).WhileAlive(Die.At(0)),
            On("Walk").Push(Forward, Forces.Walk).Play(Footfalls),
            On("Run", "FlightToRun", "RunToFlight")
                .Set(Levitation)
                .Push(Forward, Forces.Run)
                .Play(Step.At(5, 6), Sniff.At(7, 8)),
            On("Walk-").Push(Back, Forces.Back).Play(Footfalls),
            On("Strafe+").Push(Right, Forces.Strafe).Play(Footfalls),
            On("Strafe-").Push(Left, Forces.Strafe).Play(Footfalls),
            On("IdleB").Play(Display),
            On("IdleC", "ToSleep").Set(Constrained | Reset),
            On("EatA").Set(Constrained | Reset).Play(Food.At(1)),
            On("EatB").Set(Constrained | Reset).Play(Peck),
            On("EatC").Set(Reset),
            On("Sleep").Set(Constrained | Reset).Play(Repose.At(1)),
            On("Die-").Set(Constrained).Revive().Play(Atk.At(2)),
        ];

    private StateRow[] InAir(float drift)
    {
        return
        [
            // It cries out once as the fall begins, because a cry in each step would pile up on the last.
            On("Fall")
                .Stop()
                .Set(Levitation | Reset)
                .Do(c => c.Intent.OnGround |= c.IsInWater)
                .Play(Call.At(1))
                .Within(new(Before: FallCryTime)),
            On("Takeoff").Do(Flight.Leap).Within(new(After: 0.5f)).Play(Sniff.At(7, 8)),
            Flying("Flight", "Flight2").Play(WingBeat),
            Flying("FlightGrowl").Play(Atk.At(Frames.FlyingCry), Sniff.At(5)),
            Flying("Glide"),
            Flying("GlideGrowl").Play(Growl.At(2)),
            Hovering("Statio").Play(WingBeat),
            Hovering("StatioGrowl").Play(Atk.At(Frames.HoveringCry)),
            Hovering("IdleD").Play(Atk.At(2), Step.At(10)),
            Hovering("FlyAtk", keepsOffGround: true).Set(Attack).Play(Atk.At(3), Bite.At(Frames.Bite)),
            On("Landing").Set(Levitation).Play(Step.At(2, 3)),
        ];

        StateRow Flying(params string[] states) => On(states).Set(Levitation).Do(c => Flight.Fly(c, Forces.Fly));

        StateRow Hovering(string state, bool keepsOffGround = false) =>
            On(state).Set(Levitation).Do(c => Flight.Hover(c, drift, keepsOffGround));
    }
}
