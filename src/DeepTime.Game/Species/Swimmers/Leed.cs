/*
 * Gives the shared fish rules a growl in IdleC, and limits the player's look to 20 either way,
 * where Swimmer.Def allows 30 by 20.
 */
namespace DeepTime.Game.Species;

/// <summary>Leedsichthys.</summary>
public sealed class Leed() : WildSpecies(Def)
{
    public static readonly SpeciesDef Def = Fish.Def(
            "Leed",
            new(Slow: 40, Fast: 100) { AirDamping = 1 },
            "Largesplash",
            flop: 60
        )
        .Growling(frame: 1, volume: 0.75f) with
    {
        PlayerLook = Swimmer.Looking(maxX: 20, maxY: 20),
    };
}

public sealed class LeedMove() : SwimmingPlayer(Leed.Def);
