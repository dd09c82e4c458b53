/*
 * Describes a swimmer without growls, keeping the cues, stick and bends of Swimmer.Def and adding
 * rows and a smaller curve for the wild animal's head. Ichthy builds its own rows from these, so a
 * change to them reaches it too.
 */
using static DeepTime.Game.Species.Cue;
using static DeepTime.Game.Species.SpeciesTables;
using static DeepTime.Game.Species.Swimmer;

namespace DeepTime.Game.Species;

/// <summary>Onchopristis.</summary>
public sealed class Oncho() : WildSpecies(Def)
{
    public static readonly SpeciesDef Def = Swimmer.Def("Oncho", new(Slow: 50, Fast: 120)) with
    {
        Look = Curving(maxX: 30, maxY: 15),
        Rows =
        [
            Dying,
            On("Swim", "SwimGlide", "Swim-", "SwimFast").Washing(),
            Attacking("SwimFastAtk", Bite.At(10)),
            Attacking("SwimAtk", Bite.At(3, 8)),
            Stranded(32),
            Eating("EatA"),
            On("Die-").Revive(),
        ],
    };
}
