/*
 * Gives the shared fish rules their speeds, splash and player's growl, for the wild animal and
 * HeliMove alike.
 */
namespace DeepTime.Game.Species;

/// <summary>Helicoprion.</summary>
public sealed class Heli() : WildSpecies(Def)
{
    public static readonly SpeciesDef Def = Fish.Def("Heli", new(Slow: 40, Fast: 120), "Smallsplash", flop: 32)
        .Growling(frame: 2, volume: 1);
}

public sealed class HeliMove() : SwimmingPlayer(Heli.Def);
