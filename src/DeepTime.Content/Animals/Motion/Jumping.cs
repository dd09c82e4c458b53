using DeepTime.Content.Animals.Posing;
using DeepTime.Engine.Animation;
using DeepTime.Game.Core;
using static DeepTime.Game.Core.AnimalParameters;

namespace DeepTime.Content.Animals.Motion;

/// <summary>A biped's jump, from a stand or a run. The species lifts the body; these only pose it.</summary>
public static class Jumping
{
    /// <summary>The species throws the body up from this point of the take-off to its end.</summary>
    private const float LiftOff = 0.4f;

    /// <summary>How long the take-off lasts, which sets the height of the jump.</summary>
    private const float TakeOffSeconds = 0.5f;

    private const float Fade = 0.08f;

    /// <summary>The share of a landing over which the legs let go of the tuck and reach down for the ground.</summary>
    private const float TouchDown = 0.2f;

    /// <summary>The share of a running take-off over which the stride it springs from gives way to the gather.</summary>
    private const float StrideHandover = 0.3f;

    /// <summary>The share of a running landing from which it takes up the stride of the run that follows.</summary>
    private const float StrideTakenUp = 0.25f;

    /// <summary>The point of the run's stride from which a running take-off springs.</summary>
    private const float SpringingPhase = 0;

    /// <summary>Degrees that the heel comes down about the ball of the foot in a full crouch.</summary>
    private const float CrouchHeelDrop = 15;

    /// <summary>How far a full crouch sinks the hips, in hip heights, besides what its stoop lowers them by.</summary>
    private const float CrouchSink = 0.14f;

    /// <summary>How far a full crouch sits the hips back, in hip heights, to keep the weight over the feet.</summary>
    private const float CrouchSetback = 0.08f;

    /// <summary>Degrees that a tuck swings the arms forward, and winged arms, which it also lifts out from the flanks.</summary>
    private const float TuckSwing = 45,
        WingedTuckSwing = 5,
        WingSpread = 60;

    /// <summary>The exit by which a running state jumps without stopping.</summary>
    public static Transition FromRun { get; } = new Transition("RunJumpStart", Move.Is(Gait.Jump)).Fading(Fade);

    /// <param name="bite">The attack in the air, for a species that has one.</param>
    /// <param name="run">The run that a running jump springs from and lands into.</param>
    public static StatePlan[] States(Figure figure, Biting? bite, Act run)
    {
        var aloft = new Act(figure, 0.6f, (pose, _) => Tuck(pose, 1));
        Transition[] strikes = bite is null ? [] : [new Transition("JumpAtk", Attack.IsOn).Fading(Fade)];
        Transition[] landings =
        [
            new Transition("RunJumpEnd", OnGround.IsOn, Move.Is(Gait.Run)).Fading(Fade),
            new Transition("IdleJumpEnd", OnGround.IsOn).Fading(Fade),
        ];
        return
        [
            TakeOff("IdleJumpStart", (pose, t) => Spring(pose, t, stride: 0)) with
            {
                When = [],
                Move = Gait.Jump,
                FadeIn = Fade,
            },
            TakeOff(
                "RunJumpStart",
                (pose, t) =>
                {
                    Spring(pose, t, stride: 0.4f);
                    Striding(
                        pose,
                        run,
                        SpringingPhase + t * TakeOffSeconds / run.Seconds,
                        1 - t.Ease(0, StrideHandover)
                    );
                }
            ),
            Committed("JumpIdle", aloft, [.. landings, .. strikes]),
            .. bite is null ? [] : (StatePlan[])[Striking(bite)],
            Landing("IdleJumpEnd", Land),
            // The run that follows takes over at the landing's own point of its stride, so the landing runs on into it.
            Landing(
                "RunJumpEnd",
                (pose, t) =>
                {
                    Land(pose, t);
                    Striding(pose, run, t, t.Ease(StrideTakenUp, 1));
                }
            ) with
            {
                Move = Gait.Run,
                YieldsAt = 0.3f,
            },
        ];

        StatePlan TakeOff(string name, Movement spring) =>
            Committed(name, new(figure, TakeOffSeconds, spring), [.. strikes.Select(way => way.After(1))])
                .Then("JumpIdle");

        // A landing out of the strike fades in over what is left of it, while the kick and the bite let go into the
        // tuck, so that it goes on from the kick rather than snapping the outstretched legs under the body at once.
        StatePlan Striking(Biting jaws)
        {
            var bitten = Timing.Cue(jaws.Frame + 1);
            var letGo = (1 - bitten) * aloft.Seconds;
            return Committed(
                    "JumpAtk",
                    aloft.And(jaws.Strike).And(Kick),
                    [.. landings.Select(way => way.After(bitten).Fading(letGo))]
                )
                .Then("JumpIdle");
        }

        StatePlan Landing(string name, Movement land) =>
            new(name, new(figure, 0.5f, land)) { YieldsAt = 0.8f, YieldsToMoveAt = 0.3f };
    }

    /// <summary>Nothing but death breaks into a jump, because only its landing lets the species jump again.</summary>
    private static StatePlan Committed(string name, Act act, params Transition[] exits) =>
        new(name, act)
        {
            YieldsAt = StatePlan.Never,
            YieldsToMoveAt = StatePlan.Never,
            Exits = exits,
        };

    private static void Spring(Pose pose, float t, float stride)
    {
        var (gather, drive) = (t.Pulse(0, 0.28f, LiftOff + 0.12f), t.Pulse(0.28f, LiftOff + 0.2f, 1));
        Crouch(pose, gather);
        Tuck(pose, t.Ease(LiftOff + 0.15f, 1));
        pose.Hips.Bend(lift: 16 * drive);
        pose.Neck.Bend(lift: -14 * drive, spread: Spread.Base);
        pose.Tail.Bend(lift: 8 * drive, spread: Spread.Base);
        foreach (var foot in pose.Feet)
        {
            foot.Offset += Vectors.Forward * (stride * foot.Leg.Side * (drive - gather) - 0.2f * drive);
            foot.Heel += 25 * drive;
            foot.Toes += 30 * drive;
        }
    }

    /// <summary>
    /// Starts from the tuck held in the air and lets it go as the feet reach the ground, on legs that stay bent, so
    /// that they give at once rather than straightening for the touch and then folding; it sinks to the deepest of
    /// the crouch early, as the weight comes on.
    /// </summary>
    private static void Land(Pose pose, float t)
    {
        Tuck(pose, 1 - t.Ease(0, TouchDown));
        Crouch(pose, t.Pulse(0, TouchDown + 0.05f, 1));
        pose.Tail.Follow(t, lag: 0.15f, time => (-20 * time.Shudder(0, 0.85f), 0));
    }

    /// <summary>Carries a pose some way towards the run at a point of its stride.</summary>
    private static void Striding(Pose pose, Act run, float phase, float weight)
    {
        if (weight <= 0)
            return;
        var stride = new Pose(pose.Figure);
        run.Movement(stride, Scalar.Fraction(phase));
        pose.Blend(stride, weight);
    }

    /// <summary>
    /// Sinks the body on legs that fold at every joint, as a spring does. The heel comes down with the hips, so the
    /// ankle takes its share of the fold; with the instep held at its standing slope, the thigh and shin would take it
    /// all, and the knee would be thrown far out before the belly.
    /// </summary>
    private static void Crouch(Pose pose, float amount)
    {
        pose.Shift += new Vector3(0, -CrouchSink, -CrouchSetback) * amount;
        pose.Stoop(0.25f * amount);
        pose.Head.Bend(lift: 12 * amount);
        foreach (var foot in pose.Feet)
            foot.Heel -= CrouchHeelDrop * amount;
    }

    /// <summary>Draws the legs and arms up under a body in the air. The tail stays level behind, balancing it.</summary>
    private static void Tuck(Pose pose, float amount)
    {
        // Folded wings swung forward would hang down through the drawn-up legs, so winged arms stay back and rise
        // out from the flanks instead, and the wings ride over the thighs.
        var winged = pose.Figure.HasWingedArms;
        var swing = (winged ? WingedTuckSwing : TuckSwing) * amount;
        pose.MoveArms(swing, swing, elbows: -25 * amount);
        if (winged)
            pose.SpreadArms(WingSpread * amount, WingSpread * amount);
        pose.Neck.Bend(lift: -12 * amount, spread: Spread.Base);
        pose.Head.Bend(lift: 6 * amount);
        // The feet draw up and forward under the belly and the ankle folds with them, laying the instep back towards
        // the shin: a raised heel would stand the instep upright, and the shin would hang straight down beneath a knee
        // drawn up to the back.
        foreach (var foot in pose.Feet)
        {
            foot.Offset += new Vector3(0, 0.3f, 0.26f + 0.07f * foot.Leg.Side) * amount;
            foot.Heel -= 20 * amount;
            foot.Toes += 40 * amount;
        }
    }

    /// <summary>
    /// Throws both feet forward, claws first. The body leans back behind them, and the tail is held out level as it
    /// does, a counterweight rather than a prop swung down towards the ground. The feet strike out and a little down
    /// from the tuck, so the legs reach by straightening at the knee: drawn further up as well, the thighs would swing
    /// up level with the leaning body and their roots would rise through the back.
    /// </summary>
    private static void Kick(Pose pose, float t)
    {
        var kick = t.Hold(0.15f, 0.5f, 0.6f, 1);
        pose.Hips.Bend(lift: 22 * kick);
        pose.Neck.Bend(lift: -22 * kick, spread: Spread.Base);
        pose.Tail.Bend(lift: 18 * kick, spread: Spread.Base);
        foreach (var foot in pose.Feet)
        {
            foot.Offset += new Vector3(0, -0.12f, 0.45f) * kick;
            foot.Heel -= 45 * kick;
            foot.Toes -= 80 * kick;
        }
    }

    /// <summary>A crouch and a low bound, for a species that pushes forward between two points of an attack.</summary>
    public static Act Pounce(Figure figure, float seconds, float start, float end) =>
        Act.Once(
            figure,
            seconds,
            (pose, t) =>
            {
                var aloft = t.Hold(start - 0.06f, start + 0.12f, end - 0.1f, 1);
                Crouch(pose, 0.7f * t.Pulse(0, start - 0.12f, start + 0.08f));
                pose.Shift += Vectors.Up * 0.14f * aloft;
                Tuck(pose, aloft);
            }
        );
}
