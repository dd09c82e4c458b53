using DeepTime.Content.Animals.Posing;
using DeepTime.Engine.Animation;
using DeepTime.Game.Core;
using static DeepTime.Game.Core.AnimalParameters;

namespace DeepTime.Content.Animals.Motion;

/// <summary>
/// How an animal with legs swims: it sculls with its tail and lets its feet trail and kick. The hips stay steady
/// throughout, because it travels the way they point.
/// </summary>
/// <param name="SnapFrames">The cue frames on which the jaws shut in a slow attack.</param>
/// <param name="RushFrame">The same for an attack at speed.</param>
public sealed record Paddling(int[] SnapFrames, int RushFrame)
{
    private const int VoiceFrame = 2;
    private const float FadeSeconds = 0.35f;

    /// <summary>The cue frame on which the jaws shut on food in the water.</summary>
    private const int EatFrame = 5;

    /// <summary>How much further a foot's heel is raised, in degrees, for each hip height that it is tucked.</summary>
    private const float TuckedHeel = 280;

    /// <summary>How far the neck bends down to put the head under the surface for food.</summary>
    private const float DipDegrees = 30;

    private static readonly Transition Landing = new Transition("Walk", OnGround.IsOn, Move.Is(Gait.Walk)).Fading(
        FadeSeconds
    );

    /// <summary>The swimming of the large hunters.</summary>
    public static Paddling Hunter { get; } = new(SnapFrames: [3, 8], RushFrame: 10);

    /// <summary>
    /// A crocodile's: its tail does all the work, and its legs lie back along its flanks, clear of the belly.
    /// </summary>
    public static Paddling Crocodile { get; } = Hunter with { Tuck = 0.4f };

    /// <summary>
    /// A hunter that paddles with its hind legs: short legs would hang their feet well below its belly, so they are
    /// drawn up and back to it, and kick hard out behind.
    /// </summary>
    public static Paddling HindKicking { get; } = Hunter with { Tuck = 0.1f, Lift = 0.25f, Kick = 0.36f };

    /// <summary>
    /// How much higher the feet are carried, and twice as far back, in hip heights, for a swimmer whose legs lie along
    /// its flanks rather than hang and kick.
    /// </summary>
    public float Tuck { get; init; }

    /// <summary>How much higher, and as much further back, the feet are carried as they kick, in hip heights.</summary>
    public float Lift { get; init; }

    /// <summary>How far a foot sweeps back and forth in its kick, in hip heights.</summary>
    public float Kick { get; init; } = 0.16f;

    /// <summary>How far a foot rises and falls in its kick, as a share of its sweep.</summary>
    private const float KickRise = 0.375f;

    /// <summary>Seconds over which an animal revived in the water turns from lying dead back to swimming.</summary>
    private const float SurfacingSeconds = 1.2f;

    /// <summary>The share of a death in the water over which the swimming pose gives way to the fall.</summary>
    private const float SinkingShare = 0.35f;

    /// <summary>How it drifts with its legs trailing, as it does between strokes.</summary>
    private Act Gliding(Figure figure) => Stroking(figure, 3.4f, 0.35f);

    /// <summary>
    /// Revived in the water, it turns back from where it lay straight into swimming, steadily all the way: there is no
    /// ground to push itself up from, and a revival meant for land would leave it crouched on its belly.
    /// </summary>
    /// <param name="rising">Its revival on land, which starts from the pose that it lies in dead.</param>
    private Act Surfacing(Figure figure, Act rising)
    {
        var gliding = Gliding(figure);
        return Act.Once(
            figure,
            SurfacingSeconds,
            (pose, t) =>
            {
                gliding.Movement(pose, t);
                var lying = new Pose(figure);
                rising.Movement(lying, 0);
                pose.Blend(lying, 1 - t.Ease(0, 1));
            }
        );
    }

    /// <summary>
    /// A death meant for land, played in the water: it goes limp from the way it swam, rather than first standing up
    /// on straight legs to fall from there.
    /// </summary>
    public Act Drowning(Figure figure, Act death)
    {
        var gliding = Gliding(figure);
        return death with
        {
            Movement = (pose, t) =>
            {
                death.Movement(pose, t);
                if (t >= SinkingShare)
                    return;
                var swimming = new Pose(figure);
                gliding.Movement(swimming, t * death.Seconds / gliding.Seconds);
                pose.Blend(swimming, 1 - t.Ease(0, SinkingShare));
            },
        };
    }

    /// <summary>A walker's states, kept for the land, and with them those for the water.</summary>
    /// <param name="eat">The value of "Idle" that asks it to feed.</param>
    public StatePlan[] AddedTo(IReadOnlyList<StatePlan> land, Figure figure, int eat)
    {
        var rising = land.First(plan => plan.Name == land.First(Dying.IsDeath).Name + "-").Act;
        StatePlan[] water =
        [
            .. Strokes(figure),
            .. Attacks(figure),
            new("SwimEat", Stroking(figure, 1.6f, 0.4f).And((pose, t) => Snap(pose, t, EatFrame)).And(Dip))
            {
                When = [Idle.Is(eat)],
            },
            new("SwimDie-", Surfacing(figure, rising))
            {
                YieldsAt = 1,
                YieldsToMoveAt = 1,
                FadeOut = 2 * FadeSeconds,
            },
        ];
        return [.. land.Select(Ashore), .. water.Select(plan => Needing(plan, OnGround.IsOff).Leading(Landing))];
    }

    private static StatePlan Needing(StatePlan plan, Condition condition) =>
        plan.When is null ? plan : plan with { When = [.. plan.When, condition] };

    private static StatePlan Ashore(StatePlan plan)
    {
        if (Dying.IsDeath(plan))
            return plan with
            {
                Exits =
                [
                    new Transition("SwimDie-", Revival.Fired, Idle.IsNot(DeadIdle), OnGround.IsOff).Fading(0.1f),
                    .. plan.Exits,
                ],
            };

        // Attacks that take turns would otherwise go on running through the water.
        var exits = plan.IsAttack
            ? Array.ConvertAll(plan.Exits, exit => exit with { Conditions = [.. exit.Conditions, OnGround.IsOn] })
            : plan.Exits;
        return Needing(plan, OnGround.IsOn) with { Exits = exits };
    }

    private StatePlan[] Strokes(Figure figure)
    {
        var slow = Stroke("Swim", Gait.Walk, Stroking(figure, 1.6f, 0.7f));
        var fast = Stroke("SwimFast", Gait.Run, Stroking(figure, 0.9f, 1));
        return
        [
            Stroke("SwimGlide", Gait.Rest, Gliding(figure)),
            slow with
            {
                OtherMoves = [Gait.Left, Gait.Right],
            },
            fast,
            Stroke("Swim-", Gait.Back, Stroking(figure, 1.8f, 0.5f, direction: -1)),
            AtAnySlowPace(Calling(slow, "SwimGrowl")),
            Calling(fast, "SwimFastGrowl"),
        ];
    }

    private static StatePlan Stroke(string name, int move, Act act) =>
        new(name, act)
        {
            Move = move,
            When = [],
            FadeIn = FadeSeconds,
        };

    private static StatePlan Calling(StatePlan stroke, string name) => stroke.AndGrowl(name, VoiceFrame)[^1];

    private static StatePlan AtAnySlowPace(StatePlan plan) =>
        plan with
        {
            OtherMoves = [Gait.Rest, Gait.Back, Gait.Left, Gait.Right],
        };

    private Act Stroking(Figure figure, float seconds, float effort, float direction = 1) =>
        Act.Loop(figure, seconds, (pose, t) => Scull(pose, direction * t, effort));

    private void Scull(Pose pose, float t, float effort)
    {
        pose.Tail.Follow(t, lag: 0.85f, time => (0, 150 * effort * time.Wave()));
        pose.Spine.Bend(turn: 9 * effort * t.Wave(1, peak: -0.1f));
        pose.Neck.Bend(lift: -14 * effort, turn: -12 * effort * t.Wave(1, peak: -0.1f), spread: Spread.Base);
        pose.Head.Bend(lift: 8 + 14 * effort);
        pose.MoveArms(-45, -45, elbows: 70 + 35 * effort);
        foreach (var foot in pose.Feet)
        {
            var kick = t + (foot.Leg.Side < 0 == foot.Leg.IsFore ? 0 : 0.5f);
            var beat = 1 - Tuck;
            foot.Carried = 1;
            foot.Offset += new Vector3(
                0.06f * foot.Leg.Side,
                Tuck + Lift + 0.3f + 0.2f * effort + KickRise * Kick * beat * kick.Wave(1, peak: 0.25f),
                -2 * Tuck - Lift - 0.2f - 0.4f * effort + Kick * beat * kick.Wave()
            );
            // Tucked feet trail flat behind the ankle, soles up, rather than point their toes down.
            foot.Heel += 30 + 40 * effort - 15 * beat * kick.Wave() + TuckedHeel * Tuck;
            foot.Toes += (70 + 60 * effort - 25 * kick.Wave(1, peak: 0.15f)) * (1 - 2 * Tuck);
        }
    }

    /// <summary>The jaws open, sweep sideways as a crocodile's do, and shut on a cue frame.</summary>
    /// <summary>Plunges the head under the surface round the snap, and lifts it again to swallow.</summary>
    private static void Dip(Pose pose, float t)
    {
        var shut = Timing.Cue(EatFrame);
        var under = t.Hold(MathF.Max(0, shut - 0.3f), shut - 0.1f, shut + 0.15f, shut + 0.4f);
        pose.Neck.Bend(lift: -DipDegrees * under, spread: Spread.Base);
        pose.Head.Bend(lift: -DipDegrees / 3 * under);
    }

    private static void Snap(Pose pose, float t, int frame)
    {
        var shut = Timing.Cue(frame);
        var start = MathF.Max(0, shut - 0.32f);
        var strike = t.Pulse(start, shut, shut + 0.3f);
        var side = frame % 2 == 0 ? 1 : -1;
        pose.Neck.Bend(lift: -16 * strike, turn: 18 * side * strike, spread: Spread.Base);
        pose.Head.Bend(lift: 14 * strike, twist: 16 * side * strike);
        pose.OpenJaw(44 * (t.Ease(start, float.Lerp(start, shut, 0.6f)) - t.Fall(float.Lerp(start, shut, 0.7f), shut)));
    }

    private StatePlan[] Attacks(Figure figure)
    {
        return
        [
            AtAnySlowPace(Snapping("SwimAtk", Gait.Walk, 0.7f, SnapFrames)),
            Snapping("SwimFastAtk", Gait.Run, 1, [RushFrame]),
        ];

        StatePlan Snapping(string name, int move, float effort, int[] frames)
        {
            var act = frames.Aggregate(
                Stroking(figure, 1, effort),
                (sum, frame) => sum.And((pose, t) => Snap(pose, t, frame))
            );
            return new(name, act)
            {
                Move = move,
                When = [Attack.IsOn],
                YieldsAt = 1,
                YieldsToMoveAt = Timing.Cue(frames[^1] + 1),
                FadeIn = act.Seconds * Blow.FadeShare,
            };
        }
    }
}
