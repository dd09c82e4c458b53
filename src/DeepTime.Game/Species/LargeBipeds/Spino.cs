/*
 * Builds the swimmer from Spino_NoSwim.Def, adding a water sound, swimming rows and a root bend.
 * PlayerLook and Stick are set anew, because the land form has a null look and no slow states.
 */
using static DeepTime.Game.Species.SpeciesTables;

namespace DeepTime.Game.Species;

/// <summary>Spinosaurus, which hunts on land and under water.</summary>
public sealed class Spino() : WildSpecies(Def)
{
    public static readonly BoneBend Pitching = Bend(["Root"], c => new(c.Tilt, 0, 0));

    private static readonly SpeciesDef Ashore = Spino_NoSwim.Def;

    public static readonly SpeciesDef Def = Ashore with
    {
        Medium = new AmphibiousMedium("Spino|SwimEat"),
        SwimAxis = new("Root", Vector3.UnitY),
        PlayerLook = Ashore.Look with { MaxX = 35 },
        Stick = Amphibian.Stick(LargeBiped.Stick) with { AirFactor = 0.3f },
        Cues = [.. Ashore.Cues, Amphibian.Wash],
        Rows = [.. Ashore.Rows, .. Amphibian.SwimRows],
        Bends = [Pitching, .. Ashore.Bends],
    };
}

/// <summary>
/// Except finds the very Leaning that LargeBiped.Def put in the list, and keeps the rest in order.
/// </summary>
public sealed class SpinoMove()
    : AmphibiousPlayer(Spino.Def with { Bends = [.. Spino.Def.Bends.Except([LargeBiped.Leaning])] });
