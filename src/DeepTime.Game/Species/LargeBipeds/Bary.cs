/*
 * Specialises the shared large biped definition in two steps, and gives the wild and the player's
 * animal the same result.
 */
namespace DeepTime.Game.Species;

/// <summary>Baryonyx.</summary>
public sealed class Bary() : WildSpecies(Def)
{
    private static readonly SpeciesDef Family = LargeBiped.Def(
        prefix: "Bary",
        growls: ["Bary1", "Bary2"],
        attackCries: ["Bary3", "Bary4"],
        pain: SpeciesTables.Numbered("Bary", 1, 4)
    );

    /// <summary>
    /// Family must be declared first, as its look, stick and cues are read here; only the Atk sound
    /// is altered.
    /// </summary>
    public static readonly SpeciesDef Def = Family with
    {
        PlayerLook = Family.Look with { MaxX = 35 },
        Stick = Family.Stick with { BackFactor = 0.3f, FastBackFactor = 0.5f },
        Cues = [.. Family.Cues.Select(sound => sound.Cue == Cue.Atk ? sound with { Louder = ("Bary4", 0.6f) } : sound)],
    };
}

public sealed class BaryMove() : PlayerSpecies(Bary.Def);
