/*
 * Adjusts the shared large-hunter definition in two stages: Family supplies the voices, and Def
 * overrides the look, the stick and the idle rows. Rex and RexMove both run on that Def.
 */
namespace DeepTime.Game.Species;

/// <summary>Tyrannosaurus. It keeps turning through its idles, and the stick walks it briskly.</summary>
public sealed class Rex() : WildSpecies(Def)
{
    /// <summary>
    /// Must stay above Def, whose initialiser reads it.
    /// </summary>
    private static readonly SpeciesDef Family = LargeBiped.Def(
        prefix: "Rex",
        growls: ["Rex1", "Rex2", "Rex5"],
        attackCries: ["Rex3", "Rex4"],
        pain: ["Rex2", "Rex3", "Rex4"]
    );

    public static readonly SpeciesDef Def = Family with
    {
        PlayerLook = Family.Look with { MaxX = 35 },
        Stick = Family.Stick with
        {
            WalkFactor = 0.5f,
            BackFactor = 0.5f,
            FastBackFactor = 0.5f,
            HurriesInAnyState = true,
        },
        Rows = Family.Rows.Amending(LargeBiped.IdleVariants, row => row.Face()),
    };
}

public sealed class RexMove() : PlayerSpecies(Rex.Def);
