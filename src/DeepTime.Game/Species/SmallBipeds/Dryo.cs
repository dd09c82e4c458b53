namespace DeepTime.Game.Species;

/// <summary>Dryosaurus. It has the states of <see cref="Galli"/>, calls of its own, and the stick walks it faster.</summary>
public sealed class Dryo() : WildSpecies(Def)
{
    public static readonly SpeciesDef Def = Galli.Def.CallingAs("Dryo") with
    {
        Stick = Galli.Def.Stick.WithSlowStandingJump() with { WalkFactor = 0.3f },
    };
}

public sealed class DryoMove() : PlayerSpecies(Dryo.Def);
