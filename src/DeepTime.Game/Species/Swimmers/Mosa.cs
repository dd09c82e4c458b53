/*
 * Describes a fast, vocal swimmer on top of Swimmer.Def, whose bends, look and idles it keeps. Its
 * rules also serve others: Mega copies the whole Def and puts a row before its rows, and Arche
 * extends its stick lists. A change here therefore has to suit those species as well.
 */
using static DeepTime.Game.Species.Cue;
using static DeepTime.Game.Species.SpeciesTables;
using static DeepTime.Game.Species.Swimmer;

namespace DeepTime.Game.Species;

/// <summary>Mosasaurus.</summary>
public sealed class Mosa() : WildSpecies(Def)
{
    /// <summary>
    /// States in neither stick list, such as EatA and OnGround, are Held. The growling states are
    /// listed because a player may growl under way, and would otherwise lose the push of the stick.
    /// </summary>
    public static readonly SpeciesDef Def = Swimmer.Def("Mosa", new(Slow: 40, Fast: 150) { Back = 40 }) with
    {
        Stick = new()
        {
            Slow = ["Swim-", "Swim", "SwimGrowl", "SwimAtk"],
            Fast = ["SwimGlide", "SwimFast", "SwimFastGrowl", "SwimFastAtk"],
        },
        Pain = Numbered("Mosa", 1, 4),
        Cues =
        [
            Wash("Largesplash"),
            Impact(Bite, pitch: (0.25f, 0.4f), volume: 0.5f, "Bite"),
            Voice(Atk, pitch: (1, 1.5f), volume: 0.5f, "Mosa1", "Mosa2"),
            Voice(Growl, pitch: (1, 1.5f), volume: 0.5f, "Mosa3", "Mosa4"),
            Voice(Cue.Food, pitch: (0.25f, 0.5f), volume: 0.25f, "Swallow"),
            Voice(Die, pitch: (1, 1.5f), volume: 0.5f, "Mosa3", "Mosa4"),
        ],
        Rows =
        [
            Dying,
            On("Swim", "SwimGlide", "Swim-", "SwimFast").Washing(),
            On("SwimGrowl").Play(Growl.At(2)).Washing(),
            On("SwimFastGrowl").Play(Atk.At(2)).Washing(),
            Attacking("SwimFastAtk", Growl.At(2), Bite.At(10), Atk.At(11)),
            Attacking("SwimAtk", Atk.At(2), Bite.At(3, 8), Atk.At(9)),
            Stranded(60),
            Eating("EatA"),
            On("Die-").Play(Atk.At(2)).Revive(),
            PlayerGrowl("IdleB", frame: 2),
        ],
    };
}

public sealed class MosaMove() : SwimmingPlayer(Mosa.Def);
