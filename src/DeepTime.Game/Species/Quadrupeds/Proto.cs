/*
 * Reworks the ceratopsian rules for an animal whose states carry no footing numbers. Def keeps
 * from Family what it does not name, but replaces the cues and rows outright, building the rows
 * from Grazer and Ceratopsian pieces and its own. Wild and player animals share the result.
 */
using static DeepTime.Game.Core.Stance;
using static DeepTime.Game.Species.Cue;
using static DeepTime.Game.Species.SpeciesTables;
using static DeepTime.Game.Species.Way;

namespace DeepTime.Game.Species;

/// <summary>Protoceratops. It has only one footing, and a higher voice for everything.</summary>
public sealed class Proto() : WildSpecies(Def)
{
    public const float WalkForce = 15;
    public const float RunForce = 80;

    /// <summary>
    /// Must stay above Def, which reads its look, stick and pain calls while static fields are
    /// being set in textual order.
    /// </summary>
    private static readonly SpeciesDef Family = Ceratopsian.Def("Proto", WalkForce, stepPitch: (0.75f, 1.25f));

    /// <summary>
    /// Cues and Rows are full replacements, so a sound or state added to the family's lists does
    /// not arrive here by itself. The growl reuses the family's pain calls, so the two stay alike.
    /// Strafe- goes right and Strafe+ left, the reverse of the signs in Ornithopod.
    /// </summary>
    public static readonly SpeciesDef Def = Family with
    {
        PlayerLook = Family.Look with { MaxX = 25 },
        Feet = Feet.Quad(offset: -0.25f),
        Stick = Family.Stick with { Slow = ["Walk", "WalkGrowl", "Walk-", "WalkGrowl-", "Strafe+", "Strafe-"] },
        Cues =
        [
            Footstep("Smallstep", "Medsplash"),
            Impact(Die, pitch: (1, 1.25f), volume: (0.5f, 0.75f), "Smallstep", "Medsplash"),
            Impact(Slip, pitch: (2, 2.25f), volume: 0.5f, "Slip", "Largesplash"),
            Voice(Chew, pitch: (2, 2.25f), volume: 0.5f, "Chew"),
            Voice(Sniff, pitch: (2, 2.5f), volume: 0.25f, "Sniff2"),
            Voice(Repose, pitch: (3.5f, 3.75f), volume: 0.25f, "Idleherb"),
            Voice(Growl, pitch: (1, 1.25f), volume: 1, [.. Family.Pain]),
        ],
        Rows =
        [
            On("IdleA").Stop(),
            On("Die").Stop().Set(Constrained | Reset).WhileAlive(Growl.At(2), Die.At(12)),
            On("Die-").Set(Constrained).Revive().Play(Growl.At(3)),
            .. Grazer.Walking(WalkForce),
            .. Ceratopsian.Running(RunForce),
            On("Walk-").Push(Back, WalkForce).Play(Step.At(4, 11)),
            On("WalkGrowl-").Push(Back, WalkForce).Play(Growl.At(1), Step.At(4, 11)),
            .. Grazer.Strafing(right: ["Strafe-"], left: ["Strafe+"]),
            .. Grazer.EatingAndResting,
            On("ToSit-").Set(Constrained),
            On("IdleB").Set(Constrained | Reset).Play(Sniff.At(2, 5, 8)),
            On("IdleC").Play(Ceratopsian.Stamping),
            On("IdleD").Play(Ceratopsian.Pawing),
            On("IdleE").Play(Ceratopsian.Threatening),
            On("IdleAtk").Set(Attack).Play(Ceratopsian.Butting),
        ],
    };
}

public sealed class ProtoMove() : PlayerSpecies(Proto.Def);
