/*
 * Builds the rule set of a slow quadruped that fights with its tail. Def joins the rows of
 * Peaceful, which draws on the shared Grazer pieces, to those of Attacks, each of which starts
 * from the caller's stand and the TailAttack stance. Swinging attaches Swing to the two swinging
 * rows, and Swing turns the node, marks the attack and brings the intent into line with the new
 * heading.
 */
using static DeepTime.Game.Core.Stance;
using static DeepTime.Game.Species.Cue;
using static DeepTime.Game.Species.SpeciesTables;
using static DeepTime.Game.Species.Way;

namespace DeepTime.Game.Species;

/// <summary>The rules that the plated and armoured plant-eaters share: they are slow, and fight with their tails.</summary>
public static class Thyreophoran
{
    public const float WalkForce = 15;
    public const float RunForce = 60;

    /// <summary>The share of its clip for which a swing turns the body and hurts.</summary>
    public const float SwingShare = 0.9f;

    /// <summary>
    /// AtkB- turns by -5 and AtkB+ by 5 each time Swing runs, so ten runs within the window turn
    /// the body by 50 degrees.
    /// </summary>
    private const float SwingDegreesPerStep = 5;

    private static readonly Spread Pitch = (1, 1.25f);

    /// <summary>The bend of a tail that also rises and twists with the spine.</summary>
    public static BoneBend SuppleTail { get; } =
        Bend(Numbered("Tail", 0, 5), c => new(c.spineY, c.spineY * c.spineX / c.Yaw_Max, -c.spineX));

    /// <param name="stand">How the rows of a tail attack keep the body to its heading.</param>
    public static SpeciesDef Def(
        string prefix,
        int voiceCount,
        float feetOffset,
        BoneBend tail,
        Func<StateRow, StateRow> stand
    )
    {
        var voices = Numbered(prefix, 1, voiceCount);
        // Cleared names the four stances that the rows and Swing set between them, so a row that
        // sets a further stance calls for a look at this list too.
        return new()
        {
            Prefix = prefix,
            Idles = new(1, 2, 3, 0, Eat: 4, Drink: 5, Sleep: 6),
            Medium = new LandMedium(),
            Cleared = TailAttack | Attack | Constrained | Reset,
            Look = new(MaxX: 40, Rate: 0.5f),
            Feet = Feet.Quad(feetOffset),
            Stick = new() { Slow = Grazer.Walks, Fast = Grazer.Runs },
            Pain = voices,
            Cues =
            [
                Footstep("Medstep", "Medsplash"),
                Impact(Hit, Pitch, volume: 1, "Largestep", "Largesplash"),
                Impact(Die, Pitch, volume: 1, "Largestep", "Largesplash"),
                Voice(Chew, Pitch, volume: 0.5f, "Chew"),
                Voice(Sniff, Pitch, volume: 0.5f, "Sniff1"),
                Voice(Repose, Pitch, volume: 0.25f, "Idleherb"),
                Voice(Growl, Pitch, volume: 1, voices),
            ],
            Rows = [.. Peaceful(), .. Attacks(state => stand(On(state)).Set(TailAttack))],
            Bends = Grazer.Bends(Grazer.ShortNeck, tail),
        };
    }

    /// <summary>
    /// SitGrowl is amended rather than rewritten, so that it keeps the shared growl and constraint
    /// and gains a footfall. The strafe signs flip between the footings: Strafe1- and Strafe2+ both
    /// go right.
    /// </summary>
    private static StateRow[] Peaceful() =>
        [
            .. Grazer.InBothFootings(WalkForce),
            .. Grazer.Walking(WalkForce),
            .. Grazer.Strafing(right: ["Strafe1-", "Strafe2+"], left: ["Strafe1+", "Strafe2-"]),
            .. Grazer.EatingAndResting.Amending(["SitGrowl"], row => row.Play(Step.At(8))),
            On("ToIdle2C", "ToEatA").Push(Forward, WalkForce).Play(Step.At(9)),
            On("ToEatC").During(new(Before: 0.9f)).Push(Forward, WalkForce).Play(Step.At(9)),
            On("Run").Gallop(RunForce).Play(Step.At(3, 9)),
            On("RunGrowl").Gallop(RunForce).Play(Growl.At(2), Step.At(3, 9)),
            On("Step1-", "Step2-", "ToIdle1C").Push(Back, WalkForce).Play(Step.At(9)),
            .. Grazer.SteppingBackDown(WalkForce, stepFrame: 9),
            On("Idle1B", "Idle1C", "Idle2B").Play(Growl.At(2)),
            On("Idle2C").Set(Reset).Play(Sniff.At(1)),
        ];

    /// <summary>
    /// AtkA sets Attack in its row, while the two AtkB rows leave that to Swing, so for them the
    /// stance is raised only within the window that Swinging gives.
    /// </summary>
    private static StateRow[] Attacks(Func<string, StateRow> onGuard) =>
        [
            onGuard("AtkIdle"),
            onGuard("AtkGrowl").Play(Growl.At(2)),
            onGuard("AtkA").Set(Attack).Play(Growl.At(2), Sniff.At(3)),
            Swinging(onGuard("AtkB-"), -SwingDegreesPerStep),
            Swinging(onGuard("AtkB+"), SwingDegreesPerStep),
        ];

    private static StateRow Swinging(StateRow row, float degrees) =>
        row.Do(animal => Swing(animal, degrees))
            .Within(new(Before: SwingShare))
            .Play(Hit.At(8, 10), Sniff.At(3), Growl.At(2));

    private static void Swing(SpeciesCreature animal, float degrees)
    {
        // The turn comes before the yaw is read, so that Intent.Turn holds the heading just
        // reached. Read earlier, it would lag by one step of 5 degrees and point back against the
        // swing.
        animal.Node.Turn(Rotations.About(Vectors.Up, degrees));
        animal.Stance |= Attack;
        animal.Intent.Turn = animal.Node.Rotation.Yaw();
    }
}
