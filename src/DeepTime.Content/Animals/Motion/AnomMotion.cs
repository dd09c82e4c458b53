using DeepTime.Content.Animals.Anatomy;
using DeepTime.Content.Animals.Posing;
using DeepTime.Game.Core;
using DeepTime.Game.Species;
using static DeepTime.Game.Core.AnimalParameters;

namespace DeepTime.Content.Animals.Motion;

/// <summary>The states of Anomalocaris, which a wave down its flaps drives in any direction.</summary>
public sealed record AnomMotion() : SwimmerMotion(Anom.Def, new(Swing: 5))
{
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

    /// <summary>Stranded, its flaps lie on the ground rather than hanging into it.</summary>
    protected override IEnumerable<StatePlan> Ashore(Figure figure) =>
        base.Ashore(figure).Select(state => state.And((pose, _) => Level(pose)));

    /// <summary>Dead, its flaps lie level too, on the ground or in the water.</summary>
    protected override IEnumerable<StatePlan> Deaths(Figure figure) =>
        base.Deaths(figure).Select(state => state.And((pose, _) => Level(pose)));

    /// <summary>The head stays level, because a sidling animal is pushed along the head's own axis.</summary>
    private static void Bank(Pose pose, float degrees)
    {
        pose.Hips.Bend(twist: degrees);
        pose.Neck.Bend(twist: -degrees);
    }

    private Act Rippling(Figure figure, float seconds, float effort) =>
        Stroke(figure, seconds, effort)
            .And((pose, t) => pose.Tail.Follow(t, lag: 0.5f, time => (16 * effort * time.Wave(), 0)))
            .And((pose, _) => Level(pose));

    /// <summary>
    /// The flaps, which droop from the flanks at rest, beat about level while the animal swims, rather than hanging
    /// below it as a skirt, and lie level on the ground: each is raised by the angle at which it leaves the body.
    /// </summary>
    private static void Level(Pose pose) =>
        pose.TurnAppendages(
            (part, _) =>
                part.IsOnHead || part.Sway.Z <= part.Sway.X ? Vector3.Zero : Vectors.Forward * Droop(part.Course)
        );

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
