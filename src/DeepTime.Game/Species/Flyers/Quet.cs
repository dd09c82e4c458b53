/*
 * Sets the values of one flyer in Kind, and turns them into the shared wild definition and the
 * player's own.
 */
using static DeepTime.Game.Species.Cue;
using static DeepTime.Game.Species.SpeciesTables;

namespace DeepTime.Game.Species;

/// <summary>Quetzalcoatlus.</summary>
public sealed class Quet() : WildSpecies(Def)
{
    /// <summary>
    /// With no shoulderTwist the shoulders never twist in a bank; the elbows do instead, within
    /// unequal limits: a roll of 20 twists the right one by 15 and the left by 10, in magnitude.
    /// Peck replaces the default bite with a footstep sound.
    /// </summary>
    public static readonly Flyer Kind = new()
    {
        Prefix = "Quet",
        Forces = (Walk: 20, Run: 100, Back: 10, Strafe: 16, Fly: 200),
        PlayerDrift = 250,
        Frames = (FlyingCry: 2, HoveringCry: 3, Bite: 7),
        Display = [Atk.At(2), Bite.At(5, 8, 10)],
        Peck = Step.At(0),
        Cues =
        [
            Footstep("Medstep", "Medsplash"),
            Impact(Bite, pitch: (1.5f, 1.75f), volume: 0.25f, "Bigstep"),
            Impact(Die, pitch: (1, 1.25f), volume: 1, "Bigstep", "Largesplash"),
            Voice(Growl, pitch: (1, 1.25f), volume: 1, "Quet2"),
            Voice(Atk, pitch: (1, 1.25f), volume: 1, "Quet1", "Quet3", null, null),
            Voice(Repose, pitch: (1, 1.25f), volume: 0.25f, "Idlecarn"),
            Voice(Cue.Food, pitch: (1, 1.25f), volume: 0.1f, "Swallow"),
        ],
        Bends = [.. Flyer.Wings(elbowShare: 0.5f, handShare: 1, elbowTwist: (10, 15)), Flyer.Neck(lastBone: 6)],
    };

    /// <summary>
    /// Kind must already be initialised here, so keep this order.
    /// </summary>
    public static readonly SpeciesDef Def = Kind.Wild;
}

public sealed class QuetMove() : FlyerMove(Quet.Kind.Player);
