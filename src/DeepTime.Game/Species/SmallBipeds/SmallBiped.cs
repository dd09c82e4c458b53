/*
 * Supplies the rule set that each small running species starts from, and the pieces from which it
 * can rebuild a part. Def gathers the cues, stick, bends and rows for a name prefix, and Rows
 * makes the state rows for a given run force and leap. A jump spans several rows: take-off sets
 * the Jump stance, and a landing or a revival clears it. A species edits copies of Def's result
 * or, for other forces, calls Rows again.
 */
using DeepTime.Game.Core;
using static DeepTime.Game.Core.Stance;
using static DeepTime.Game.Species.Cue;
using static DeepTime.Game.Species.SpeciesTables;
using static DeepTime.Game.Species.Way;

namespace DeepTime.Game.Species;

/// <summary>What the small runners share: they jump, pounce and lean hard into turns.</summary>
public static class SmallBiped
{
    public const float WalkForce = 32;
    public const float RunForce = 160;
    public const float StrafeForce = 16;

    /// <summary>
    /// Both limits in the take-off row read this, one running up to 0.4 and the other starting from
    /// it, so the two parts of the clip meet without a gap when it changes.
    /// </summary>
    private const float TakeOff = 0.4f;

    /// <summary>
    /// The strafing rows use these marks as well as the walking ones, so moving them shifts both.
    /// </summary>
    public static TimedCue WalkFalls { get; } = Step.At(6, 14);
    public static TimedCue RunFalls { get; } = Step.At(4, 12);

    /// <summary>The part of a running bite that drives forward.</summary>
    public static Window Lunge { get; } = new(Before: 0.9f);

    /// <summary>The part of a pounce from a walk that is spent in the air.</summary>
    public static Window Bound { get; } = new(0.5f, 0.9f);

    /// <summary>
    /// Read by Def and by WithSlowStandingJump, so that the names put into Fast are the very ones
    /// later moved to Slow.
    /// </summary>
    private static string[] StandingJump => ["IdleJumpStart", "IdleJumpEnd"];

    /// <summary>The family's rules, for a species with six calls.</summary>
    public static SpeciesDef Def(string prefix) =>
        new()
        {
            Prefix = prefix,
            Idles = new(1, 2, 3, 4, Eat: 5, Drink: 6, Sleep: 7),
            Medium = new JumpingMedium(),
            Cleared = Attack | Constrained | Reset,
            Look = new(MaxX: 60, Rate: 0.5f),
            PlayerLook = new(MaxX: 30, Rate: 0.5f),
            Feet = Feet.Biped(Creature.IkType.SmBiped),
            Stick = new()
            {
                Slow = ["Walk", "WalkGrowl", "Walk-", "WalkGrowl-", "Strafe-", "Strafe+"],
                Fast =
                [
                    "Run",
                    "RunGrowl",
                    "RunAtk1",
                    "RunAtk2",
                    "RunJumpStart",
                    "RunJumpEnd",
                    "JumpAtk",
                    "JumpIdle",
                    .. StandingJump,
                ],
                WalkFactor = 0.2f,
                RunsTowardCamera = false,
            },
            Pain = [prefix + 1, prefix + 2, prefix + 3, prefix + 5],
            Cues =
            [
                .. BodySounds(biteVolume: 0.5f),
                Voice(Growl, pitch: (1, 1.25f), volume: 1, prefix + 5, prefix + 6),
                Voice(Call, pitch: (0.9f, 1.1f), volume: 1, prefix + 4),
                Voice(AtkA, pitch: (1, 1.25f), volume: 1, prefix + 2, prefix + 3),
                Voice(AtkB, pitch: (1, 1.25f), volume: 1, prefix + 1, prefix + 6, prefix + 4),
                Snore(volume: 0.01f),
                Voice(Food, pitch: (3, 3.5f), volume: 0.025f, "Swallow"),
            ],
            Rows = Rows(),
            Bends = Bends(lastTailBone: 11),
        };

    /// <summary>The same stick, but it only nudges a jump from a stand.</summary>
    public static StickDrive WithSlowStandingJump(this StickDrive stick) =>
        stick with
        {
            Slow = [.. stick.Slow, .. StandingJump],
            Fast = [.. stick.Fast.Except(StandingJump)],
        };

    /// <summary>The same stick, for a species that lacks some states.</summary>
    public static StickDrive Without(this StickDrive stick, params string[] states) =>
        stick with
        {
            Slow = [.. stick.Slow.Except(states)],
            Fast = [.. stick.Fast.Except(states)],
        };

    /// <summary>
    /// Comp and Galli take these without the family's voices and add their own. Only the bite's
    /// volume varies between species, 0.5 by default in Def and 0.75 for Galli.
    /// </summary>
    public static CueSound[] BodySounds(float biteVolume) =>
        [
            Footstep("Smallstep", "Smallsplash"),
            Impact(Bite, pitch: (1, 1.25f), biteVolume, "Bite"),
            Impact(Die, pitch: (0.8f, 1), volume: 1, "Smallstep", "Smallsplash"),
        ];

    /// <summary>
    /// It sounds on the Repose cue, so a species that wants another volume drops the family's entry
    /// first, as Ovi and Dilo do.
    /// </summary>
    public static CueSound Snore(float volume) => Voice(Repose, pitch: (3, 3.5f), volume, "Idlecarn");

    /// <summary>A state that drives forward and leans into turns.</summary>
    public static StateRow Running(string state, float force = RunForce) =>
        On(state).Lean(gain: 15, rate: 0.1f, limit: 30).Push(Forward, force);

    /// <summary>
    /// This stops the body, so a strike that also drives forward needs a second row for that part,
    /// as IdleAtk3 has with Bound.
    /// </summary>
    public static StateRow Striking(params string[] states) => On(states).Stop().Set(Attack);

    /// <summary>
    /// Coasts at half the run force, 80 for the default 160, when the intent is to walk or to run.
    /// It plays no cues, so callers add the cry and the bite.
    /// </summary>
    public static StateRow JumpAttack(float run) =>
        On("JumpAtk").Coast(run / 2).OnMove(Gait.Walk, Gait.Run).StopFalling().Set(Attack);

    public static StateRow Death(params TimedCue[] cues) => On("Die").Stop().Set(Reset).WhileAlive(cues);

    /// <summary>One that died in the air never landed, and could not jump again unless this ended its jump.</summary>
    public static StateRow Revival(Cue cry) => On("Die-").Set(Reset).Clear(Jump).Revive().Play(cry.At(1));

    /// <summary>The family's rows, for the forces of a species' run and jump.</summary>
    public static StateRow[] Rows(float run = RunForce, float leap = 3)
    {
        // Where a state has both a row with a window and one without, the windowed row is listed
        // first: IdleAtk3 pounces during Bound and otherwise has a standing strike. In the
        // take-off row each OnMove follows the Coast that it qualifies, so a running animal coasts
        // at the run force and a walking one at 32.
        return
        [
            On("IdleA").Stop(),
            Death(AtkB.At(2), Die.At(12)),
            On("IdleJumpStart", "RunJumpStart")
                .Leap(leap)
                .Within(new(After: TakeOff))
                .Set(Jump)
                .Only(static animal => animal.OnAnm.Time <= TakeOff)
                .Coast(run)
                .OnMove(Gait.Run)
                .Coast(WalkForce)
                .OnMove(Gait.Walk)
                .Play(Step.At(1, 2)),
            Landing(On("IdleJumpEnd")),
            Landing(On("RunJumpEnd").Coast(run)),
            JumpAttack(run).Play(AtkB.At(1), Bite.At(9)),
            On("JumpIdle").Coast(run / 2).Only(c => c.Intent.Move != Gait.Rest),
            On("Walk").Push(Forward, WalkForce).Play(WalkFalls),
            On("WalkGrowl").Push(Forward, WalkForce).Play(Growl.At(2), WalkFalls),
            Running("Run", run).Play(RunFalls),
            Running("RunGrowl", run).Play(AtkB.At(2), RunFalls),
            Running("RunAtk1", run).Set(Attack).Play(AtkB.At(2), RunFalls),
            Pouncing("RunAtk2").During(Lunge),
            Pouncing("IdleAtk3").During(Bound),
            Backing(On("Walk-")),
            Backing(On("WalkGrowl-").Play(Growl.At(1))),
            On("Strafe-").Push(Right, StrafeForce).Play(WalkFalls),
            On("Strafe+").Push(Left, StrafeForce).Play(WalkFalls),
            Striking("IdleAtk3").Play(AtkB.At(1)),
            On("GroundAtk").Set(Attack).Play(AtkB.At(2), Bite.At(4)),
            Striking("IdleAtk1", "IdleAtk2").Play(AtkB.At(2), Bite.At(9)),
            On("ToSleep").Set(Constrained | Reset),
            On("Sleep").Set(Constrained | Reset).Play(Repose.At(1)),
            On("EatA").Set(Constrained | Reset).Play(Food.At(1)),
            On("EatB").Set(Constrained | Reset).Play(Bite.At(3)),
            On("EatC").Set(Reset),
            On("IdleC").Play(Growl.At(1)),
            On("IdleD").Play(Call.At(1, 4, 8)),
            On("IdleE").Set(Reset).Play(Bite.At(4, 7, 9)),
            Revival(AtkA),
        ];

        // It takes the run given to Rows rather than the constant, so a species with a weaker run
        // also pounces with less force.
        StateRow Pouncing(string state) => Running(state, run).Set(Attack).Play(AtkA.At(2), Bite.At(9), RunFalls);

        // Backing pushes in two bursts, from 0.25 to 0.45 and from 0.75 to 0.9 of the clip. The
        // push is written twice because each one carries its own window.
        static StateRow Backing(StateRow row) =>
            row.Push(Back, WalkForce)
                .Within(new(0.25f, 0.45f))
                .Push(Back, WalkForce)
                .Within(new(0.75f, 0.9f))
                .Play(Step.At(6, 13));

        // Def leaves Jump out of Cleared, so the stance has to be ended here. Without this an
        // animal that has landed would still be marked as jumping.
        static StateRow Landing(StateRow row) => row.StopFalling(maxRise: 0).Clear(Jump).Play(Step.At(3, 4));
    }

    /// <summary>
    /// The last tail bone is included, so 8 bends Tail0 to Tail8 and 11 bends three more. A number
    /// beyond the model's tail would name bones that it lacks. The arms take eight times headY,
    /// each about a different axis, while the spine and neck take it once.
    /// </summary>
    public static BoneBend[] Bends(int lastTailBone) =>
        [
            Bend(
                [.. Numbered("Spine", 0, 5), .. Numbered("Neck", 0, 3), "Head"],
                c => new(-c.headY, c.HeadTwist, c.headX)
            ),
            Bend(["Arm1"], c => new(8 * c.headY, 0, 0)),
            Bend(["Arm2"], c => new(0, 8 * c.headY, 0)),
            Bend(Numbered("Tail", 0, lastTailBone), c => new(0, 0, -c.spineX)),
            Bend(["Right_Hips"], c => new(-c.roll, 0, 0)),
            Bend(["Left_Hips"], c => new(0, c.roll, 0)),
            Jaw(c => new(c.lastHit, 0, 0)),
        ];
}
