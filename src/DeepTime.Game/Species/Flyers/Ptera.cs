/*
 * Describes one flyer in Kind, from which Flyer derives a definition for wild animals and another
 * for the player's, whose hover pushes with 200 where a wild one's has 100.
 */
using static DeepTime.Game.Species.Cue;
using static DeepTime.Game.Species.SpeciesTables;

namespace DeepTime.Game.Species;

/// <summary>Pteranodon.</summary>
public sealed class Ptera() : WildSpecies(Def)
{
    /// <summary>
    /// Cues needs exactly one Atk sound, because the player's definition picks it with Single,
    /// which throws otherwise.
    /// </summary>
    public static readonly Flyer Kind = new()
    {
        Prefix = "Ptera",
        Forces = (Walk: 10, Run: 100, Back: 5, Strafe: 8, Fly: 200),
        PlayerDrift = 200,
        Frames = (FlyingCry: 3, HoveringCry: 2, Bite: 8),
        Cues =
        [
            Footstep("Smallstep", "Smallsplash"),
            Impact(Bite, pitch: (1.5f, 1.75f), volume: 0.5f, "Bite"),
            Impact(Die, pitch: (0.8f, 1), volume: 1, "Bigstep", "Largesplash"),
            Voice(Growl, pitch: (1, 1.25f), volume: 1, "Ptera2"),
            Voice(Atk, pitch: (1.5f, 1.75f), volume: 1, "Ptera1", "Ptera3", null, null),
            Voice(Repose, pitch: (3, 3.25f), volume: 0.25f, "Idlecarn"),
            Voice(Cue.Food, pitch: (3, 3.25f), volume: 0.1f, "Swallow"),
        ],
        Bends = [.. Flyer.Wings(elbowShare: 0.5f, handShare: 1, shoulderTwist: 35), Flyer.Neck(lastBone: 6)],
    };

    /// <summary>
    /// Reads Kind, so it must be declared after it.
    /// </summary>
    public static readonly SpeciesDef Def = Kind.Wild;
}

/// <summary>
/// Player is computed on each read, so each instance builds its own definition, while wild ones
/// share Def.
/// </summary>
public sealed class PteraMove() : FlyerMove(Ptera.Kind.Player);
