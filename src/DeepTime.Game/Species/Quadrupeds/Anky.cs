/*
 * Derives the animal from the shared Thyreophoran definition, then gives AtkGrowl the Attack
 * stance and a hit at frame 7. AnkyMove keeps those rules and changes only the footstep volumes.
 */
using DeepTime.Game.Core;

namespace DeepTime.Game.Species;

/// <summary>Ankylosaurus. Even its threat hurts, as it beats the ground with its club.</summary>
public sealed class Anky() : WildSpecies(Def)
{
    private static readonly SpeciesDef Family = Thyreophoran.Def(
        prefix: "Anky",
        voiceCount: 4,
        feetOffset: -0.4f,
        Thyreophoran.SuppleTail,
        stand: row => row.Stop()
    );

    public static readonly SpeciesDef Def = Family with
    {
        Stick = Family.Stick with { RunsTowardCamera = false },
        Rows = Family.Rows.Amending(["AtkGrowl"], row => row.Set(Stance.Attack).Play(Cue.Hit.At(7))),
        BeforeBends = animal => animal.roll = Scalar.Lerp(animal.roll, 0, animal.Ang_T),
    };
}

public sealed class AnkyMove() : PlayerSpecies(Anky.Def with { Cues = [.. Anky.Def.Cues.Select(TreadingHeavily)] })
{
    // The former volume moves to the splash, so only the step on dry ground takes the range 0.75
    // to 1.
    private static CueSound TreadingHeavily(CueSound sound) =>
        sound.Cue == Cue.Step ? sound with { Volume = (0.75f, 1), SplashVolume = sound.Volume } : sound;
}
