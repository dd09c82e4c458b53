using DeepTime.Content.Animals.Posing;
using DeepTime.Engine.Animation;
using static DeepTime.Game.Core.AnimalParameters;

namespace DeepTime.Content.Animals.Motion;

/// <summary>A quadruped standing up on its hind legs, propped on its tail.</summary>
public static class Rearing
{
    /// <summary>Degrees that a rearing animal tips its body up about its hips, unless its species says otherwise.</summary>
    public const float Degrees = 38;

    /// <summary>Rears for as long as "Idle" asks for it, and once in full however briefly it does.</summary>
    /// <param name="voiceFrame">The cue frame of the call on the way up.</param>
    /// <param name="landingFrame">The cue frame on which the fore feet come down.</param>
    /// <param name="growlFrame">The cue frame of the call while it is up.</param>
    /// <param name="form">What follows "Rise" in the names, for a species with a set of states for each footing.</param>
    /// <param name="tailLift">
    /// Degrees by which the tail is raised at its root while reared, beyond what every rearing animal raises it by. A
    /// long tail held stiff and straight would otherwise be driven into the ground past the end that props the body.
    /// </param>
    /// <param name="degrees">
    /// Degrees that the body tips up about the hips. A body whose shoulders already stand well above its hips tips up
    /// less, or its trunk would stand bolt upright.
    /// </param>
    public static StatePlan[] States(
        Figure figure,
        int idle,
        int voiceFrame,
        int landingFrame,
        int growlFrame,
        string form = "",
        float tailLift = 0,
        float degrees = Degrees
    )
    {
        var (up, held, growl, down) = ($"ToRise{form}", $"Rise{form}Idle", $"Rise{form}Growl", $"ToRise{form}-");
        var comeDown = new Transition(down).Fading(0.2f);
        var reared = new StatePlan(held, Act.Loop(figure, 2.5f, (pose, t) => Balance(pose, t, tailLift, degrees)))
        {
            YieldsAt = StatePlan.Never,
            YieldsToMoveAt = StatePlan.Never,
            Exits = [comeDown with { Conditions = [Move.IsNot(0)] }],
        };
        return
        [
            new StatePlan(
                up,
                Act.Once(figure, 1.7f, (pose, t) => GoUp(pose, t, tailLift, degrees))
                    .And((pose, t) => pose.Call(t, voiceFrame, 0.4f))
            )
            {
                When = [Idle.Is(idle)],
                FadeOut = 0.55f * figure.Tempo,
            }.Then(held),
            reared with
            {
                Exits =
                [
                    .. reared.Exits,
                    new Transition(growl, Idle.Is(1)).Fading(0.25f),
                    comeDown.After(0.15f) with
                    {
                        Conditions = [Idle.IsNot(idle)],
                    },
                    new Transition(growl).After(1).Fading(0.25f),
                ],
            },
            (reared with { Name = growl, Act = reared.Act.And((pose, t) => pose.Call(t, growlFrame, 0.8f)) }).Then(
                held
            ),
            new(
                down,
                Act.Once(figure, 2.2f, (pose, t) => ComeDown(pose, t, Timing.Cue(landingFrame), tailLift, degrees))
            )
            {
                YieldsAt = 0.85f,
                YieldsToMoveAt = Timing.Cue(landingFrame + 1),
                FadeOut = 0.3f * figure.Tempo,
            },
        ];
    }

    /// <summary>Rears, calls and comes down again, all in one.</summary>
    /// <param name="tailLift">As for <see cref="States"/>.</param>
    /// <param name="degrees">As for <see cref="States"/>.</param>
    public static Act Display(Figure figure, float tailLift = 0, float degrees = Degrees) =>
        Act.Once(
                figure,
                3.4f,
                (pose, t) =>
                {
                    if (t < 0.5f)
                        GoUp(pose, t * 2, tailLift, degrees);
                    else
                        ComeDown(pose, t * 2 - 1, landing: 0.45f, tailLift, degrees);
                }
            )
            .And((pose, t) => pose.Call(t, 2, 0.5f));

    private static void GoUp(Pose pose, float t, float tailLift, float degrees)
    {
        var gather = t.Pulse(0, 0.18f, 0.42f);
        pose.Shift += new Vector3(0, -0.04f, -0.04f) * gather;
        pose.RaiseShoulders(-0.07f * gather);
        Rear(pose, t.Ease(0.18f, 0.95f), tailLift, degrees);
        pose.Neck.Follow(t, lag: 0.12f, time => (-16 * time.Pulse(0.05f, 0.45f, 0.88f), 0));
    }

    private static void Balance(Pose pose, float t, float tailLift, float degrees)
    {
        var sway = t.Wave(1, peak: 0.25f);
        Rear(pose, 1, tailLift, degrees);
        pose.Breathe(t.Wave(2, peak: 0.125f));
        pose.Spine.Bend(turn: 4 * sway);
        pose.Neck.Bend(turn: -9 * sway);
        foreach (var foot in pose.Feet.Where(foot => foot.Leg.IsFore))
            foot.Offset += new Vector3(0, 0.05f, 0.06f) * sway * foot.Leg.Side;
    }

    private static void ComeDown(Pose pose, float t, float landing, float tailLift, float degrees)
    {
        Rear(pose, 1 - t.Fall(0, landing), tailLift, degrees);
        var jolt = t.Shudder(landing, 0.9f);
        pose.Shift += Vectors.Down * 0.025f * MathF.Max(0, jolt);
        pose.RaiseShoulders(-0.09f * MathF.Max(0, jolt));
        pose.Neck.Follow(
            t,
            lag: 0.08f,
            time => (14 * time.Pulse(0, landing * 0.7f, landing * 1.2f) - 18 * time.Shudder(landing, 0.92f), 0)
        );
        pose.Tail.Follow(t, lag: 0.1f, time => (18 * time.Shudder(landing, 0.9f), 0));
        pose.OpenJaw(22 * t.Hold(0, 0.08f, landing, landing + 0.2f));
    }

    private static void Rear(Pose pose, float amount, float tailLift, float degrees)
    {
        pose.Shift += new Vector3(0, -0.12f, -0.2f) * amount;
        pose.Hips.Bend(lift: degrees * amount);
        pose.Spine.Bend(lift: 5 * amount);
        pose.Neck.Bend(lift: -20 * amount, spread: Spread.Base);
        pose.Neck.Bend(lift: -18 * amount, spread: Spread.Tip);
        pose.Head.Bend(lift: -6 * amount);
        pose.Tail.Bend(lift: (16 + tailLift) * amount, spread: Spread.Base);
        foreach (var foot in pose.Feet)
        {
            if (!foot.Leg.IsFore)
            {
                foot.Splay += 12 * amount;
                continue;
            }

            var tucked = amount.Ease(0.1f, 0.8f);
            foot.Carried = amount.Ease(0, 0.15f);
            foot.Offset += new Vector3(0, 0.13f, -0.14f) * tucked;
            foot.Heel += 60 * tucked;
            foot.Toes += 70 * tucked;
        }
    }
}
