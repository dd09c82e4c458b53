/*
 * Builds the common definition of the large two-legged hunters, which a species then copies and
 * changes with a with expression. Def joins the caller's prefix and sounds to the shared stick
 * table, cues and bone bends, and to the rows that Rows makes from four forces. A row ties
 * animation states to pushes, stances and timed sounds. The static lists feed Stick, Rows and the
 * species that amend them, and they are initialised in the order in which they are written.
 */
using DeepTime.Game.Core;
using static DeepTime.Game.Core.Stance;
using static DeepTime.Game.Species.Cue;
using static DeepTime.Game.Species.SpeciesTables;
using static DeepTime.Game.Species.Way;

namespace DeepTime.Game.Species;

/// <summary>What the large hunters share. They stand with either foot forward, and most states come in both forms.</summary>
public static class LargeBiped
{
    /// <summary>The states in which it only makes a sound on the spot.</summary>
    public static readonly string[] IdleVariants = ["ToIdle2A", "Idle1B", "Idle1C", "Idle2B", "Idle2C", "Idle2D"];

    /// <summary>
    /// Spine1 is left out. Numbered includes both ends, so the neck part is Neck0, Neck1 and Neck2.
    /// Def bends this list twice, first by headX and then by headY, and both turns need the same
    /// bones.
    /// </summary>
    public static readonly string[] LookingBones = ["Spine0", "Spine2", .. Numbered("Neck", 0, 2), "Head"];

    /// <summary>Turns the legs as it runs into a bend.</summary>
    public static readonly BoneBend Leaning = Bend(["Right_Hips", "Left_Hips"], c => new(-c.roll, 0, 0));

    /// <summary>
    /// These states push forward only in the first half of the clip: at 0.3 the body is driven, at
    /// 0.7 it is not. The backward steps are absent because Rows gives them a window and a
    /// direction of their own.
    /// </summary>
    private static readonly string[] Steps =
    [
        "Step1+",
        "Step2+",
        "ToIdle1C",
        "ToIdle2B",
        "ToIdle2D",
        "ToEatA",
        "ToEatC",
    ];
    /// <summary>
    /// Stick classes the lunges as slow, while Rows pushes them with the running force. The list
    /// has to stay above Stick, whose initialiser spreads it: static initialisers run from top to
    /// bottom, and spreading a null array throws.
    /// </summary>
    private static readonly string[] Lunges = ["StepAtk1", "StepAtk2"];
    /// <summary>
    /// Walks, runs and strafes share this, so a clip whose feet land on other frames needs a cue of
    /// its own.
    /// </summary>
    private static readonly TimedCue Footfalls = Step.At(6, 13);

    /// <summary>
    /// PlayerSpecies takes the class of each state from here when it wakes. A state classed as Held
    /// gets no push and keeps only its vertical velocity, so a new state in which the player should
    /// move belongs in Slow or Fast as well as in Rows.
    /// </summary>
    public static StickDrive Stick { get; } =
        new()
        {
            Slow =
            [
                .. (string[])["Walk", "WalkGrowl", "WalkAtk1", "WalkAtk2", .. Lunges],
                .. (string[])["Step1+", "Step1-", "Step2+", "Step2-"],
                .. (string[])["Strafe1+", "Strafe1-", "Strafe2+", "Strafe2-"],
            ],
            Fast = ["Run", "RunGrowl"],
            BackFactor = 0.2f,
            FastBackFactor = 0.3f,
            RunsTowardCamera = false,
        };

    /// <summary>The family's rules, for a species with its own animator and voice.</summary>
    public static SpeciesDef Def(string prefix, string[] growls, string[] attackCries, string[] pain) =>
        new()
        {
            Prefix = prefix,
            Idles = new(1, 2, 3, 4, Eat: 5, Drink: 6, Sleep: 7),
            Medium = new LandMedium(),
            Cleared = Attack | Constrained | Reset,
            Look = new(MaxX: 65, Rate: 0.5f),
            PlayerLook = new(MaxX: 30, Rate: 0.5f),
            Feet = Feet.Biped(Creature.IkType.LgBiped),
            Stick = Stick,
            Pain = pain,
            Cues =
            [
                Footstep("Bigstep", "Largesplash"),
                Impact(Bite, pitch: (0.5f, 0.75f), volume: 2, "Bite"),
                Impact(Die, pitch: (1, 1.25f), volume: 1, "Largestep", "Largesplash"),
                Voice(Growl, pitch: (1, 1.25f), volume: 1, growls),
                Voice(Atk, pitch: (0.75f, 1.75f), volume: 0.5f, attackCries),
                Voice(Repose, pitch: (0.75f, 1.25f), volume: 0.25f, "Idlecarn"),
                Voice(Sniff, pitch: (1, 1.25f), volume: 0.5f, "Sniff1"),
                Voice(Food, pitch: (1, 1.25f), volume: 0.5f, "Swallow"),
            ],
            Rows = Rows(walk: 50, run: 128, back: 50, strafe: 25),
            Bends =
            [
                // Two turns, because each bone is to turn aside before it lifts.
                Bend(LookingBones, c => new(0, 0, c.headX)),
                Bend(LookingBones, c => new(-c.headY, 0, 0)),
                Bend(Numbered("Tail", 2, 6), c => new(0, 0, -c.spineX)),
                Leaning,
                Jaw(c => new(c.lastHit, 0, 0)),
            ],
        };

    /// <summary>The family's rows, for the forces of a species' four paces.</summary>
    public static StateRow[] Rows(float walk, float run, float back, float strafe)
    {
        // A state may need more than one row. StepAtk1 has its footfall at frame 9 from the row it
        // shares with Steps, and its push, Attack stance and bite from Running(Lunges); ToSleep2
        // backs away in one row and is constrained in another. The sign in a strafe's name does
        // not give the side by itself: Strafe1- and Strafe2+ go right, Strafe1+ and Strafe2- go
        // left.
        return
        [
            On("Idle1A", "Idle2A").Stop(),
            On("Die1").Stop().Set(Reset).WhileAlive(Atk.At(2), Die.At(12)),
            On("Die2").Stop().Set(Reset).WhileAlive(Atk.At(2), Die.At(10)),
            On([.. Steps, .. Lunges]).During(new(After: 0.5f)).Play(Step.At(9)),
            On(Steps).During(new(Before: 0.5f)).Push(Forward, walk).Play(Step.At(8, 12)),
            On("Walk").Push(Forward, walk).Play(Footfalls),
            On("WalkGrowl").Push(Forward, walk).Play(Growl.At(1), Footfalls),
            Running("Run").Play(Footfalls),
            Running("RunGrowl").Play(Growl.At(1), Footfalls),
            Running(Lunges).Set(Attack).Play(Atk.At(2), Bite.At(5)),
            Running("WalkAtk1", "WalkAtk2").Set(Attack).Play(Atk.At(2), Bite.At(9), Footfalls),
            On("Step1-", "Step2-").During(new(0.4f, 0.8f)).Push(Back, back).Play(Step.At(12)),
            On("ToSleep2")
                .During(SteppingDown.Stepping(0.4f, 0.8f))
                .Push(Back, back)
                .Play(Step.At(SteppingDown.Frame(12))),
            On("Strafe1-", "Strafe2+").Push(Right, strafe).Play(Footfalls),
            On("Strafe1+", "Strafe2-").Push(Left, strafe).Play(Footfalls),
            On("IdleAtk1", "IdleAtk2").Stop().Set(Attack).Play(Atk.At(1), Step.At(3), Bite.At(6)),
            On("EatA").Set(Constrained | Reset).Play(Food.At(4), Bite.At(5)),
            On("EatB", "EatC", "ToSleep1", "ToSleep2").Set(Constrained | Reset),
            On("Sleep").Set(Constrained | Reset).Play(Repose.At(2)),
            On("ToIdle2A").Play(Sniff.At(1)),
            On("Idle1B", "Idle2C").Play(Growl.At(2)),
            On("Idle1C").Play(Sniff.At(4, 7, 10)),
            On("Idle2B").Set(Reset).Play(Bite.At(4, 6, 8)),
            On("Idle2D").Set(Reset).Play(Atk.At(2)),
            On("Die1-", "Die2-").Set(Constrained).Play(Growl.At(3)).Revive(),
        ];

        // Runs, lunges and walking attacks come through here, so even WalkAtk1 is pushed with the
        // run force given to Rows, not the walk force.
        StateRow Running(params string[] states) => On(states).Lean(gain: 5, rate: 0.05f, limit: 20).Push(Forward, run);
    }
}
