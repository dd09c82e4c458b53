using DeepTime.Content.Animals.Posing;
using DeepTime.Engine.Animation;
using DeepTime.Game.Core;
using static DeepTime.Game.Core.AnimalParameters;

namespace DeepTime.Content.Animals.Motion;

/// <summary>Fighting with the tail: it whirls round on a foe in front, lashes at one behind, and then stands guard.</summary>
public static class TailSwinging
{
    /// <summary>The species turns the body at a fixed rate, so this makes a little over half a turn whatever its tempo.</summary>
    private const float SwingSeconds = 0.9f;

    /// <summary>A foe this many degrees from straight ahead is within reach of a lash.</summary>
    private const int BehindDegrees = 130;

    /// <summary>The tail strikes up to this many degrees lower than it is carried, or it would pass over a small foe.</summary>
    private const float DipDegrees = 17;

    private const int SlamFrame = 7;

    public static StatePlan[] States(Figure figure)
    {
        var guard = Act.Loop(figure, 1.4f, Guard);
        return
        [
            Striking("AtkB+", Swing(figure, side: 1), Delta.IsAbove(-1), Delta.IsBelow(BehindDegrees)),
            Striking("AtkB-", Swing(figure, side: -1), Delta.IsBelow(0), Delta.IsAbove(-BehindDegrees)),
            Striking("AtkA", Lash(figure)),
            new("AtkIdle", guard) { YieldsAt = 1, Exits = [new Transition("AtkGrowl", Idle.Is(1)).Fading(0.2f)] },
            new("AtkGrowl", Act.Once(figure, 1.8f, Guard).And(Slam)) { YieldsAt = 1 },
        ];
    }

    /// <summary>Winds the tail to one side, and sweeps it through to the other and back.</summary>
    public static Act Lash(Figure figure) =>
        new(
            figure,
            1,
            (pose, t) =>
            {
                var (braced, sweep) = (t.Hold(0, 0.2f, 0.75f, 1), Sweep(t + 0.05f));
                Brace(pose, braced);
                pose.Hips.Bend(turn: -9 * sweep);
                pose.Spine.Bend(turn: 20 * sweep);
                pose.Neck.Bend(turn: 28 * sweep);
                pose.OpenJaw(24 * t.Pulse(0.05f, 0.2f, 0.6f));
                // Swept far out to the side, the tail comes back up level: still dipped there, its weapon passes beside
                // the near legs at the height of the feet and seems to plough through the turf.
                var dip = Dip(pose.Figure) * braced * (1 - MathF.Abs(Sweep(t)));
                pose.Tail.Bend(lift: -dip, spread: Spread.Base);
                pose.Tail.Follow(t, lag: 0.1f, time => (0, 95 * Sweep(time)));

                static float Sweep(float t) => t.Pulse(0, 0.22f, 0.5f) - t.Pulse(0.24f, 0.52f, 0.9f);
            }
        );

    /// <summary>
    /// How far the tail drops to strike: never more than halfway to where its tip would meet the ground, so that a club
    /// or spikes sweep past at the height of a foe's legs rather than into the turf.
    /// </summary>
    private static float Dip(Figure figure) => MathF.Min(DipDegrees, figure.TailDrop / 2);

    private static StatePlan Striking(string name, Act act, params Condition[] bearing) =>
        new(name, act)
        {
            When = [Attack.IsOn, .. bearing],
            IgnoresMove = true,
            YieldsAt = 1,
            YieldsToMoveAt = 1,
            FadeIn = act.Seconds * Blow.FadeShare,
            Exits = [new Transition("AtkIdle", Attack.IsOff, Move.Is(Gait.Rest)).After(1).Fading(0.3f)],
        };

    /// <summary>The tail trails as the body starts to turn, and whips through as it comes round.</summary>
    /// <param name="side">1 when the body turns right, and -1 when it turns left.</param>
    private static Act Swing(Figure figure, float side) =>
        new(
            figure,
            SwingSeconds,
            (pose, t) =>
            {
                var braced = t.Hold(0, 0.2f, 0.85f, 1);
                Brace(pose, braced);
                pose.Spine.Bend(turn: 14 * side * Trail(t));
                pose.Neck.Bend(turn: 34 * side * Trail(t));
                pose.OpenJaw(24 * t.Pulse(0.05f, 0.2f, 0.7f));
                pose.Tail.Bend(lift: -Dip(pose.Figure) * braced, spread: Spread.Base);
                pose.Tail.Follow(t, lag: 0.06f, time => (0, 70 * side * Trail(time)));
                foreach (var foot in pose.Feet)
                    Pivot(foot, side, t, braced);

                static float Trail(float t) => t.Pulse(0, 0.3f, 0.62f) - 0.8f * t.Pulse(0.42f, 0.7f, 0.94f);
            }
        );

    /// <summary>Quick side-steps in diagonal pairs, the fore feet into the turn and the hind feet out of it.</summary>
    private static void Pivot(Foot foot, float side, float t, float amount)
    {
        const int Steps = 3;
        var end = foot.Leg.IsFore ? 1 : -1;
        var peak = end * foot.Leg.Side > 0 ? 0 : 0.5f / Steps;
        var (lift, across) = (MathF.Max(0, t.Wave(Steps, peak)), t.Wave(Steps, peak + 0.25f / Steps));
        foot.Offset += new Vector3(0.13f * side * end * across, 0.08f * lift, 0) * amount;
    }

    private static void Brace(Pose pose, float amount)
    {
        pose.Shift += Vectors.Down * 0.05f * amount;
        pose.RaiseShoulders(-0.03f * amount);
    }

    /// <summary>Crouches and looks back along its flank, with the tail cocked and waving.</summary>
    private static void Guard(Pose pose, float t)
    {
        Brace(pose, 1);
        pose.Neck.Bend(turn: 35);
        pose.Tail.Bend(lift: 22, turn: 25);
        pose.SwishTail(t, 30);
    }

    /// <summary>
    /// A tail stiffened into a club or spiked rod cannot be reared to slam down, so it threatens by swinging: it winds
    /// further round, whips across to the other side at the cue, low and clear of the ground, and comes back to guard.
    /// </summary>
    private static void Slam(Pose pose, float t)
    {
        var slam = Timing.Cue(SlamFrame);
        var lowered = t.Hold(0, slam - 0.15f, slam + 0.2f, 1);
        pose.Call(t, frame: 2, strength: 0.5f);
        pose.Tail.Bend(lift: -20 * lowered, spread: Spread.Base);
        pose.Tail.Follow(t, lag: 0.08f, time => (0, 25 * Wind(time) - 75 * Whip(time)));

        float Wind(float time) => time.Pulse(0, slam - 0.15f, slam);
        float Whip(float time) => time.Hold(slam - 0.15f, slam, slam + 0.15f, 1);
    }
}
