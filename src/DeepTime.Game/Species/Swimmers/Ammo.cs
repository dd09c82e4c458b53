/*
 * Narrows the shared cephalopod rules to one species by replacing their cue list alone, so
 * movement, rows, bends and stick stay those of Cephalopod.Def.
 */
using static DeepTime.Game.Species.Cue;
using static DeepTime.Game.Species.SpeciesTables;
using static DeepTime.Game.Species.Swimmer;

namespace DeepTime.Game.Species;

/// <summary>Ammonite.</summary>
public sealed class Ammo() : WildSpecies(Def)
{
    /// <summary>
    /// The list replaces the inherited cues whole, so the Swim, Flush, Atk and Die cues that the
    /// shared rows play find their sounds here.
    /// </summary>
    public static readonly SpeciesDef Def = Cephalopod.Def("Ammo") with
    {
        Cues =
        [
            Wash("Smallsplash", ashore: "Smallstep") with
            {
                Pitch = (0.5f, 0.75f),
            },
            Gush,
            Voice(Atk, pitch: (0.9f, 1.1f), volume: 0.5f, "Ammo1", "Ammo2"),
            Voice(Die, pitch: (0.8f, 1), volume: 0.5f, "Ammo3"),
        ],
    };
}
