using DeepTime.Content.Animals.Anatomy;
using DeepTime.Content.Animals.Posing;
using DeepTime.Game.Core;
using DeepTime.Game.Species;
using static DeepTime.Game.Core.AnimalParameters;

namespace DeepTime.Content.Animals.Motion;

/// <summary>The states of Anomalocaris, which a wave down its flaps drives in any direction.</summary>
public sealed record AnomMotion() : SwimmerMotion(Anom.Def, new(Swing: 5))
{
    /// <summary>The degrees by which a dead body on the ground tips on to its left side.</summary>
    private const float DeadTilt = -6;

    /// <summary>The degrees by which a dead head sinks.</summary>
    private const float DeadHeadSink = 6;

    /// <summary>The degrees of gape by which the frontal appendages uncurl in death, shared along them.</summary>
    private const float SlackGape = 110;

    /// <summary>
    /// How much of the uncurling the root of a frontal appendage gives back the other way, so that it lowers the
    /// appendage to the ground as the rest of it straightens.
    /// </summary>
    private const float ArmDrop = 0.35f;

    /// <summary>
    /// The share of its throes on the ground that are held back: the swimming beat that drives them would arch so long
    /// and flat a body off the ground and bunch its flaps under it, through one another.
    /// </summary>
    private const float GroundedThroes = 0.7f;

    /// <summary>The degrees by which dead flaps sag from level, so that they drape on to the ground.</summary>
    private const float FlapSag = 12;

    /// <summary>The most, in degrees, by which a dead flap lies askew of its neighbours.</summary>
    private const float SkewDegrees = 6;

    /// <summary>Radians of scatter per unit of a flap's lag, so that neighbours lie at unlike angles.</summary>
    private const float FlapScatter = 23;

    protected override IEnumerable<StatePlan> Afloat(Figure figure) =>
        [
            AtEase(figure),
            new("Swim", Rippling(figure, 1.1f, effort: 1)) { Move = Gait.Walk, When = [] },
            new("SwimFast", Rippling(figure, 0.7f, effort: 1.3f)) { Move = Gait.Run, When = [] },
            new("Swim-", Stroke(figure, 1.1f, effort: 0.8f, beats: -1)) { Move = Gait.Back, When = [] },
            Sidle(figure, "SwimStrafe+", Gait.Left, bank: 16),
            Sidle(figure, "SwimStrafe-", Gait.Right, bank: -16),
            new("SwimInpulse", Act.Once(figure, 1.6f, Burst))
            {
                Move = Gait.Walk,
                OtherMoves = [Gait.Run],
                When = [Idle.Is(1)],
                YieldsAt = 1,
            },
            Standing.Variant("Eat", Rules.Idles.Eat, Biting(Hover(figure, 1.7f), [4, 10])),
            Strike(
                "Atk",
                Biting(Hover(figure, 1.1f), Frames("Atk", Cue.Bite)),
                Gait.Rest,
                Gait.Back,
                Gait.Left,
                Gait.Right
            ),
            Strike(
                "SwimAtk",
                Biting(Rippling(figure, 1, effort: 1.2f), Frames("SwimAtk", Cue.Bite)),
                Gait.Walk,
                Gait.Run
            ),
        ];

    /// <summary>
    /// So flat a body lies on its belly on the ground, as tipped on to its side it would bury the flaps beneath it and
    /// hold those above up in a fan.
    /// </summary>
    public override Repose Repose { get; init; } = Repose.Fish with { AshoreRoll = 0 };

    /// <summary>Stranded, its flaps rest on the ground rather than beating into it, and rise as they beat.</summary>
    protected override IEnumerable<StatePlan> Ashore(Figure figure) =>
        base.Ashore(figure).Select(state => state.And((pose, _) => Grounded(pose)));

    /// <summary>
    /// On the ground a flap may rise with the beat but not sink below the droop it is grown with, which rests its tip
    /// on the ground: the right flaps rise as they turn forward about the body's axis, and the left as they turn back.
    /// </summary>
    private static void Grounded(Pose pose)
    {
        foreach (var (part, left, right) in pose.Figure.Skeleton.Appendages)
        {
            if (!IsFlap(part))
                continue;
            foreach (var bone in right)
                pose.Angles[bone.Index].Z = MathF.Max(0, pose.Angles[bone.Index].Z);
            foreach (var bone in left)
                pose.Angles[bone.Index].Z = MathF.Min(0, pose.Angles[bone.Index].Z);
        }
    }

    /// <summary>
    /// Dead, its flaps lie level, on the ground or in the water, rather than drooping as it holds them alive. On the
    /// ground it also goes slack, so that it reads as dead rather than resting.
    /// </summary>
    protected override IEnumerable<StatePlan> Deaths(Figure figure) =>
        base.Deaths(figure)
            .Select(state => state.And((pose, _) => Level(pose)))
            .Select(state =>
                state.Name == BeachedDeath ? Stilled(state).And((pose, t) => Slacken(pose, t.Ease(0.15f, 0.9f))) : state
            );

    /// <summary>A death on the ground that keeps nearer the body it comes to lie as, so that it writhes only a little.</summary>
    private static StatePlan Stilled(StatePlan death)
    {
        var act = death.Act;
        return death with
        {
            Act = act with
            {
                Movement = (pose, t) =>
                {
                    act.Movement(pose, t);
                    var lying = new Pose(pose.Figure);
                    act.Movement(lying, 1);
                    pose.Blend(lying, GroundedThroes * t.Pulse(0, 0.1f, 0.8f));
                },
            },
        };
    }

    /// <summary>
    /// A dead animal on the ground tips a little on to one side and lets its head sink, its flaps fall out of the
    /// even wave they beat in and lie askew, each at its own angle, and its great frontal appendages uncurl and lie
    /// slack before it rather than held coiled under the head.
    /// </summary>
    /// <param name="limp">0 alive, 1 wholly slack.</param>
    private static void Slacken(Pose pose, float limp)
    {
        pose.Hips.Bend(twist: DeadTilt * limp);
        pose.Shift += Vectors.Up * (Drifting.Lift(pose.Figure, DeadTilt * limp * Angle.ToRadians));
        pose.Neck.Bend(lift: -DeadHeadSink * limp);
        pose.TurnAppendages(
            (part, share) =>
                part.Opening != Vector3.Zero ? part.Opening * (SlackGape * limp * (2 * share - ArmDrop))
                : part.IsOnHead ? Vector3.Zero
                : (Askew(part.Lag) - Vectors.Forward * FlapSag) * limp
        );
    }

    /// <summary>
    /// A flap's own turn in death, a steady one for each place along the body but no wave: some lie a little
    /// raised or lowered and some swing back over their neighbours.
    /// </summary>
    private static Vector3 Askew(float lag)
    {
        var (sin, cos) = MathF.SinCos(lag * FlapScatter);
        return new(SkewDegrees * cos, SkewDegrees * sin, SkewDegrees * sin * cos);
    }

    /// <summary>The head stays level, because a sidling animal is pushed along the head's own axis.</summary>
    private static void Bank(Pose pose, float degrees)
    {
        pose.Hips.Bend(twist: degrees);
        pose.Neck.Bend(twist: -degrees);
    }

    private Act Rippling(Figure figure, float seconds, float effort) =>
        Stroke(figure, seconds, effort)
            .And((pose, t) => pose.Tail.Follow(t, lag: 0.5f, time => (16 * effort * time.Wave(), 0)));

    /// <summary>Dead, the flaps lie level: each is raised by any angle below level at which it leaves the body.</summary>
    private static void Level(Pose pose) =>
        pose.TurnAppendages((part, _) => IsFlap(part) ? Vectors.Forward * Droop(part.Course) : Vector3.Zero);

    /// <summary>A flap or a blade of the tail fan, which beat up and down, as the parts on the head do not.</summary>
    private static bool IsFlap(Appendage part) => !part.IsOnHead && part.Sway.Z > part.Sway.X;

    private static float Droop(Curve course)
    {
        var (root, tip) = (course.At(0).Centre, course.At(course.Length).Centre);
        return MathF.Max(0, MathF.Atan2(root.Y - tip.Y, MathF.Abs(tip.X - root.X)) * Angle.ToDegrees);
    }

    private StatePlan Sidle(Figure figure, string name, int move, float bank) =>
        new(name, Stroke(figure, 1.1f, effort: 1).And((pose, _) => Bank(pose, bank))) { Move = move, When = [] };

    private void Burst(Pose pose, float t)
    {
        Strokes.Swim(pose, 3 * t.Ease(0, 0.7f), effort: 1.5f - t);
        pose.Tail.Bend(lift: 35 * t.Shudder(0, 0.7f));
    }
}
