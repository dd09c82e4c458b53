/*
 * Fills the shared large biped definition with its own voice, and uses it for wild and player's
 * animals alike.
 */
namespace DeepTime.Game.Species;

/// <summary>Carnotaurus.</summary>
public sealed class Carn() : WildSpecies(Def)
{
    public static readonly SpeciesDef Def = LargeBiped.Def(
        prefix: "Carn",
        growls: ["Carn1", "Carn2"],
        attackCries: ["Carn3", "Carn4"],
        pain: ["Carn1", "Carn3", "Carn4"]
    );
}

public sealed class CarnMove() : PlayerSpecies(Carn.Def);
