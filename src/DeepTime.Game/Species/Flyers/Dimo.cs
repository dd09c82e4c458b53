/*
 * Builds the wild and the player's definition from one Flyer value, Kind, so a change there
 * reaches both; the two then differ only in how far they look and in the attack cry.
 */
using static DeepTime.Game.Species.Cue;
using static DeepTime.Game.Species.SpeciesTables;

namespace DeepTime.Game.Species;

/// <summary>Dimorphodon.</summary>
public sealed class Dimo() : WildSpecies(Def)
{
    /// <summary>
    /// The two null clips leave a wild attack silent half of the time, and the player's definition
    /// filters them out. In level flight a bank of 30 folds the elbows by 10 and the hands by 15.
    /// </summary>
    public static readonly Flyer Kind = new()
    {
        Prefix = "Dimo",
        Forces = (Walk: 10, Run: 40, Back: 5, Strafe: 8, Fly: 100),
        PlayerDrift = 100,
        Frames = (FlyingCry: 2, HoveringCry: 2, Bite: 8),
        HasWind = false,
        LookMaxX = (Wild: 64, Player: 30),
        Cues =
        [
            Footstep("Smallstep", "Smallsplash"),
            Impact(Bite, pitch: (1.5f, 1.75f), volume: 0.5f, "Bite"),
            Impact(Die, pitch: (0.8f, 1), volume: 0.5f, "Medstep", "Medsplash"),
            Voice(Growl, pitch: (1.5f, 1.75f), volume: 0.5f, "Dimo1", "Dimo3"),
            Voice(Atk, pitch: (1, 1.75f), volume: 1, "Dimo1", "Dimo2", null, null),
            Voice(Repose, pitch: (3, 3.25f), volume: 0.25f, "Idlecarn"),
            Voice(Cue.Food, pitch: (3, 3.25f), volume: 0.1f, "Swallow"),
        ],
        Bends =
        [
            .. Flyer.Wings(elbowShare: 1 / 3f, handShare: 0.5f, shoulderTwist: 35),
            Flyer.Neck(lastBone: 3),
            Bend(Numbered("Tail", 0, 5), c => new(0, 0, -c.spineX)),
        ],
    };

    /// <summary>
    /// Has to stay below Kind: static fields initialise in textual order.
    /// </summary>
    public static readonly SpeciesDef Def = Kind.Wild;
}

public sealed class DimoMove() : FlyerMove(Dimo.Kind.Player);
