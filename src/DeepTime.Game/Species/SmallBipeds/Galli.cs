/*
 * Turns the small-biped family into a plant-eater by taking states away. Lacks strips the attacks
 * and a few other states from the stick and the rows, and Def then substitutes calmer versions of
 * some that remain and adds rows for sitting. Dryosaurus builds on this Def, so changes here reach
 * it as well.
 */
using static DeepTime.Game.Core.Stance;
using static DeepTime.Game.Species.Cue;
using static DeepTime.Game.Species.SmallBiped;
using static DeepTime.Game.Species.SpeciesTables;
using static DeepTime.Game.Species.Way;

namespace DeepTime.Game.Species;

/// <summary>Gallimimus: a plant-eater with no attack, which sits before it sleeps.</summary>
public sealed class Galli() : WildSpecies(Def)
{
    private static readonly SpeciesDef Family = SmallBiped.Def("Galli");

    /// <summary>
    /// The stick holds only some of these names; the rest do no harm there, since Except ignores
    /// what it does not find, and so one list serves both stick and rows.
    /// </summary>
    private static readonly string[] Lacks =
    [
        "JumpAtk",
        "RunAtk1",
        "RunAtk2",
        "IdleAtk1",
        "IdleAtk2",
        "IdleAtk3",
        "GroundAtk",
        "WalkGrowl-",
        "ToSleep",
        "IdleE",
    ];

    /// <summary>
    /// GrowlA and GrowlB stand in for the family's Growl, Call, AtkA and AtkB, which have no sound
    /// here. A family row that plays one of those must therefore be substituted, as are Die,
    /// WalkGrowl, RunGrowl, IdleC, IdleD and Die-.
    /// </summary>
    public static readonly SpeciesDef Def = Family with
    {
        Idles = new(1, 2, 3, 0, Eat: 4, Drink: 5, Sleep: 6),
        Stick = Family.Stick.Without(Lacks) with { RunsTowardCamera = true },
        Pain = Numbered("Galli", 1, 4),
        Cues =
        [
            .. BodySounds(biteVolume: 0.75f),
            Snore(volume: 0.25f),
            Voice(Cue.Food, pitch: (3, 3.5f), volume: 0.5f, "Chew"),
            Voice(GrowlA, pitch: (1, 1.25f), volume: 1, "Galli1", "Galli2"),
            Voice(GrowlB, pitch: (1, 1.25f), volume: 1, "Galli3", "Galli4"),
        ],
        Rows =
        [
            .. Family
                .Rows.Without(Lacks)
                .Substituting(
                    Death(Die.At(12)),
                    On("WalkGrowl").Push(Forward, WalkForce).Play(GrowlB.At(2), WalkFalls),
                    Running("RunGrowl").Play(GrowlB.At(2), RunFalls),
                    On("EatA").Set(Reset).Play(Cue.Food.At(5, 7)),
                    On("EatB").Set(Reset).Play(Step.At(3, 6, 11)),
                    On("IdleC").Play(GrowlB.At(4), Bite.At(3, 8)),
                    On("IdleD").Play(GrowlA.At(1, 4, 8)),
                    Revival(GrowlB)
                ),
            On("ToSit", "SitIdle").Set(Constrained),
            On("SitGrowl").Set(Constrained).Play(GrowlB.At(3)),
        ],
    };
}

public sealed class GalliMove() : PlayerSpecies(Galli.Def);
