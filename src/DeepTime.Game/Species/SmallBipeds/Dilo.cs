/*
 * Gives the small-biped rules a voice and attack rows of their own. Def swaps the sounds and rows,
 * and Pouncing builds the base of the two pounces. The player's class starts from this Def and
 * calls Pouncing again to put spitting into them.
 */
using static DeepTime.Game.Core.Stance;
using static DeepTime.Game.Species.Cue;
using static DeepTime.Game.Species.SmallBiped;
using static DeepTime.Game.Species.SpeciesTables;
using static DeepTime.Game.Species.Way;

namespace DeepTime.Game.Species;

/// <summary>Dilophosaurus. Only the player's spits: see <see cref="DiloMove"/>.</summary>
public sealed class Dilo() : WildSpecies(Def)
{
    private static readonly SpeciesDef Family = SmallBiped.Def("Dilo");

    /// <summary>
    /// Call and Repose are filtered out of the family's cues. Snore then supplies Repose again, at
    /// a volume of 0.25 instead of 0.01, while IdleD growls where the family's row calls.
    /// </summary>
    public static readonly SpeciesDef Def = Family with
    {
        Stick = Family.Stick.WithSlowStandingJump() with { WalkFactor = 0.3f },
        Pain = Numbered("Dilo", 3, 6),
        Cues =
        [
            .. Family
                .Cues.Replacing(Growl, "Dilo1", "Dilo2")
                .Replacing(AtkA, "Dilo4", "Dilo5")
                .Replacing(AtkB, "Dilo3", "Dilo6")
                .Where(sound => sound.Cue is not (Call or Repose)),
            Snore(volume: 0.25f),
        ],
        Rows = Family.Rows.Substituting(
            On("WalkGrowl").Push(Forward, WalkForce).Play(AtkA.At(2), WalkFalls),
            Pouncing("RunAtk2").Play(Bite.At(9)).During(Lunge),
            Pouncing("IdleAtk3").Play(Bite.At(9)).During(Bound),
            Striking("IdleAtk3").Play(AtkA.At(1)),
            Striking("IdleAtk1", "IdleAtk2").Play(AtkA.At(2), Bite.At(9)),
            On("IdleD").Play(Growl.At(1))
        ),
    };

    internal static StateRow Pouncing(string state) => Running(state).Set(Attack).Play(Growl.At(2), RunFalls);
}
