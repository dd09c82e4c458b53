/*
 * Joins the plain swimmer's rules to Oncho's rows, with a growl for the player's animal and a roll
 * into turns; both classes share the result.
 */
using static DeepTime.Game.Species.Cue;
using static DeepTime.Game.Species.SpeciesTables;
using static DeepTime.Game.Species.Swimmer;

namespace DeepTime.Game.Species;

/// <summary>Ichthyosaurus. It banks into its turns.</summary>
public sealed class Ichthy() : WildSpecies(Def)
{
    private static readonly SpeciesDef Family = Swimmer.Def("Ichthy", new(Slow: 50, Fast: 120) { AirDamping = 0.5f });

    /// <summary>
    /// Of Oncho's rows only SwimFastAtk differs, biting at frame 8 instead of 10. Any other change
    /// to those rows reaches this species too.
    /// </summary>
    public static readonly SpeciesDef Def = Family with
    {
        Look = Curving(maxX: 40, maxY: 20),
        PlayerLook = Looking(maxX: 40, maxY: 20),
        Cues = [.. Family.Cues, Voice(Growl, pitch: (1, 1.5f), volume: 0.5f, "Ichthy1", "Ichthy2")],
        Rows = [.. Oncho.Def.Rows.Substituting(Attacking("SwimFastAtk", Bite.At(8))), PlayerGrowl("IdleB", frame: 4)],
        Bends = Bends(Banking(3), NeckAndSpine, lastTailBone: 8),
    };
}

public sealed class IchthyMove() : SwimmingPlayer(Ichthy.Def);
