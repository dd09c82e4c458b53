/*
 * Derives a light hopper's rules from SmallBiped's. Def removes the states named in Lacks from
 * both the stick and the rows, calls Rows with a weaker run and leap, and substitutes its own
 * hops, bites and cries. Charging supplies what the three charging attacks have in common, and
 * wild and player animals share the result.
 */
using static DeepTime.Game.Core.Stance;
using static DeepTime.Game.Species.Cue;
using static DeepTime.Game.Species.SmallBiped;
using static DeepTime.Game.Species.SpeciesTables;
using static DeepTime.Game.Species.Way;

namespace DeepTime.Game.Species;

/// <summary>Compsognathus: so light that it hops rather than walks, and falls at half the rate of its kin.</summary>
public sealed class Comp() : WildSpecies(Def)
{
    public const float HopForce = 20;
    public const float SprintForce = 80;

    private static readonly SpeciesDef Family = SmallBiped.Def("Comp");
    /// <summary>
    /// Applied to the stick and the rows alike, so that neither keeps a state that the other has
    /// dropped.
    /// </summary>
    private static readonly string[] Lacks = ["WalkGrowl", "WalkGrowl-"];
    private static readonly TimedCue HopFalls = Step.At(8, 9);

    /// <summary>
    /// The family's finished rows have their forces built in, so Rows is called afresh with 80 and
    /// 1.5 in place of the default 160 and 3. JumpAttack coasts at half the run, here 40. IdleAtk3
    /// has two rows, a charge limited to Bound and a strike with no window.
    /// </summary>
    public static readonly SpeciesDef Def = Family with
    {
        Medium = new JumpingMedium { Gravity = 0.5f },
        Stick = Family.Stick.WithSlowStandingJump().Without(Lacks) with { WalkFactor = 0.3f },
        Pain = Numbered("Comp", 1, 4),
        Cues =
        [
            .. BodySounds(biteVolume: 0.5f),
            Voice(Call, pitch: (1, 1.25f), volume: 1, "Comp4"),
            Voice(Atk, pitch: (1, 1.75f), volume: 1, "Comp2", "Comp3", "Comp5"),
            Voice(Growl, pitch: (1, 1.75f), volume: 1, Numbered("Comp", 1, 5)),
        ],
        Rows =
        [
            .. Rows(SprintForce, leap: 1.5f)
                .Without(Lacks)
                .Substituting(
                    Death(Die.At(12)),
                    JumpAttack(SprintForce).Play(Bite.At(9)),
                    Running("Walk", HopForce).Play(HopFalls),
                    Running("RunGrowl", SprintForce).Play(Atk.At(2), RunFalls),
                    Charging("RunAtk1"),
                    Charging("RunAtk2").Play(Bite.At(9)).During(Lunge),
                    Charging("IdleAtk3").Play(Bite.At(9)).During(Bound),
                    On("Walk-").Push(Back, StrafeForce).Play(HopFalls),
                    On("Strafe-").Push(Right, StrafeForce).Play(HopFalls),
                    On("Strafe+").Push(Left, StrafeForce).Play(HopFalls),
                    Striking("IdleAtk3").Play(Atk.At(1)),
                    On("GroundAtk").Set(Attack).Play(Atk.At(2), Bite.At(4)),
                    Striking("IdleAtk1", "IdleAtk2").Play(Atk.At(2), Bite.At(9)),
                    On("Sleep").Set(Constrained | Reset),
                    On("EatA").Set(Constrained | Reset),
                    On("IdleC").Set(Constrained | Reset).Play(Step.At(2)),
                    On("IdleD").Play(Growl.At(1)),
                    On("IdleE").Play(Call.At(1, 4, 8)),
                    Revival(Atk)
                ),
            On("IdleB").Set(Reset).Play(Atk.At(1)),
        ],
        Bends = Bends(lastTailBone: 8),
    };

    /// <summary>
    /// Callers add the bite and the window themselves, since RunAtk1 has neither.
    /// </summary>
    private static StateRow Charging(string state) => Running(state, SprintForce).Set(Attack).Play(Atk.At(2), RunFalls);
}

public sealed class CompMove() : PlayerSpecies(Comp.Def);
