/*
 * Adapts the shared fish rules to an animal heard through its bites: the bite sound is lowered,
 * and bites are added to eating and to an idle. The wild animal and DunkMove use the same Def.
 */
using static DeepTime.Game.Species.Cue;
using static DeepTime.Game.Species.SpeciesTables;
using static DeepTime.Game.Species.Swimmer;

namespace DeepTime.Game.Species;

/// <summary>Dunkleosteus. It has no voice, and clashes its jaws instead.</summary>
public sealed class Dunk() : WildSpecies(Def)
{
    private static readonly SpeciesDef Family = Fish.Def("Dunk", new(Slow: 40, Fast: 100), "Largesplash", flop: 32);

    /// <summary>
    /// The new SwimAtk row bites at frames 2 and 5, where the family's bites at 3 and 8. Eat keeps
    /// its swallow at frame 2 and gains two bites.
    /// </summary>
    public static readonly SpeciesDef Def = Family with
    {
        SwimAxis = SwimAxis.Of("Head"),
        Cues = [.. Family.Cues.Select(sound => sound.Cue == Bite ? sound with { Pitch = (0.25f, 0.3f) } : sound)],
        Rows =
        [
            .. Family
                .Rows.Substituting(Attacking("SwimAtk", Bite.At(2, 5)))
                .Amending(["Eat"], row => row.Play(Bite.At(3, 6))),
            On("IdleC").Play(Bite.At(4, 6, 9)),
        ],
    };
}

public sealed class DunkMove() : SwimmingPlayer(Dunk.Def);
