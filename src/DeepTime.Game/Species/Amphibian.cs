/*
 * Supplies the swimming half of an animal that also walks: state rows with their sounds and stance
 * flags, a water sound, and a stick setup derived from the one used ashore.
 */
using static DeepTime.Game.Core.Stance;
using static DeepTime.Game.Species.Cue;
using static DeepTime.Game.Species.SpeciesTables;

namespace DeepTime.Game.Species;

/// <summary>What a walker adds to its rules to swim as well.</summary>
public static class Amphibian
{
    /// <summary>
    /// Numbers are animation frames: SwimAtk cries at 2 and bites at 3 and 8, while SwimFastAtk
    /// bites once, at 10.
    /// </summary>
    public static StateRow[] SwimRows { get; } =
    [
        On("Swim", "SwimGlide", "Swim-", "SwimFast").Washing(),
        On("SwimGrowl").Play(Growl.At(2)).Washing(),
        On("SwimFastGrowl").Play(Atk.At(2)).Washing(),
        On("SwimAtk").Set(Attack).Play(Atk.At(2), Bite.At(3, 8)).Washing(),
        On("SwimFastAtk").Set(Attack).Play(Atk.At(2), Bite.At(10)).Washing(),
        On("SwimEat").Set(Constrained | Reset).Play(Cue.Food.At(2)),
        On("SwimDie-").Play(Atk.At(2)).Revive(),
    ];

    /// <summary>Heard only at the surface.</summary>
    public static CueSound Wash { get; } =
        Impact(Swim, pitch: (0.75f, 1), volume: 0.1f, "Waterflush") with
        {
            Choose = animal => animal.IsOnWater ? "Waterflush" : null,
        };

    /// <summary>
    /// Returns a copy, leaving the setup passed in unchanged; swim states follow the shore states,
    /// and the three factors replace its own.
    /// </summary>
    public static StickDrive Stick(StickDrive ashore) =>
        ashore with
        {
            Slow = [.. ashore.Slow, "Swim", "Swim-", "SwimGrowl", "SwimAtk"],
            Fast = [.. ashore.Fast, "SwimFast", "SwimFastGrowl", "SwimFastAtk"],
            WalkFactor = 0.5f,
            BackFactor = 0.3f,
            FastBackFactor = 0.5f,
        };
}
