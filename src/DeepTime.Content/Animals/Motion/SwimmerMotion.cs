using DeepTime.Content.Animals.Posing;
using DeepTime.Engine.Animation;
using DeepTime.Game.Core;
using DeepTime.Game.Species;
using static DeepTime.Game.Core.AnimalParameters;

namespace DeepTime.Content.Animals.Motion;

/// <summary>All the states of a swimmer. Which of them it has, and when its jaws shut, are read from its rules.</summary>
public record SwimmerMotion(SpeciesDef Rules, Strokes Strokes)
{
    private const float CruiseSeconds = 1.7f;
    private const float DashSeconds = 0.8f;
    private const float DashEffort = 1.3f;
    private const float HoverEffort = 0.35f;
    private const int Gulps = 2;
    private const float GulpShare = 0.6f;

    /// <summary>How much of the droop of its fore fins at rest a swimmer takes up while it is under way.</summary>
    private const float SteeringShare = 0.7f;

    protected static readonly int[] Sidesteps = [Gait.Left, Gait.Right];

    public float Tempo { get; init; } = 1;

    /// <summary>How wide its jaws open, in degrees.</summary>
    public float Gape { get; init; } = 42;

    /// <summary>Degrees that its jaws hang open as it swims, as those of a fish whose teeth never fit inside its mouth.</summary>
    public float Agape { get; init; }

    /// <summary>
    /// Degrees that its fore fins fold back as its jaws open wide, for a fish whose fins sit just behind a lower jaw
    /// that swings down and back past their roots.
    /// </summary>
    public float GapeSweep { get; init; }

    /// <summary>How far its neck and head swing in a bite or a call, beside those of a short-necked hunter.</summary>
    public float Suppleness { get; init; } = 1;

    /// <summary>The names of its idle variants. A single one serves both values of "Idle".</summary>
    public string[] Idles { get; init; } = ["IdleC"];

    /// <summary>How it lies in death.</summary>
    public virtual Repose Repose { get; init; } = Repose.Fish;

    public MotionPlan Plan =>
        new()
        {
            Prefix = Rules.Prefix,
            Tempo = Tempo,
            States = figure =>
                [
                    .. Afloat(figure)
                        .Select(InWater)
                        .Select(state => state.And(ClearFins))
                        .Concat(Ashore(figure).Concat(Deaths(figure)).Select(OnItsFlank))
                        .Select(state => state.And(HoldJaw)),
                ],
            Displays = figure => (Calling(Hover(figure, 2.6f), frame: 2), Biting(Hover(figure, 1.6f), [4, 9])),
        };

    protected virtual string BeachedDeath => "DieOnGround";

    /// <summary>
    /// Lays a body that lies ashore on the flank its repose gives: every movement of a body out of water is written
    /// for one lying on its left, and is mirrored whole, with all that the species adds, for one lying on its right.
    /// </summary>
    private StatePlan OnItsFlank(StatePlan state) =>
        Repose.LiesOnRight && (state.Name == BeachedDeath || state.When?.Contains(OnGround.IsOn) == true)
            ? state.And((pose, _) => pose.Mirror())
            : state;

    /// <summary>Its deaths in the water and on the shore, and its revival.</summary>
    protected virtual IEnumerable<StatePlan> Deaths(Figure figure) =>
        Drifting.Deaths(figure, Strokes, Repose, BeachedDeath);

    /// <summary>
    /// However the openings of a bite, a swallow and a mouth that hangs open add up, the jaws part no wider than its
    /// gape.
    /// </summary>
    private void HoldJaw(Pose pose, float t)
    {
        var skeleton = pose.Figure.Skeleton;
        ref var jaw = ref pose.Angles[skeleton.Jaw.Index].X;
        jaw = MathF.Min(jaw, skeleton.JawTurn(Gape));
    }

    /// <summary>
    /// Afloat, fore fins that a wide gape would reach fold back out of its way. On the ground they lie where the ground
    /// holds them.
    /// </summary>
    private void ClearFins(Pose pose, float t)
    {
        if (GapeSweep == 0)
            return;
        var skeleton = pose.Figure.Skeleton;
        var opening = Math.Clamp(pose.Angles[skeleton.Jaw.Index].X / skeleton.JawTurn(Gape), 0, 1);
        Strokes.MoveFins(pose, isFore: true, _ => 0, sweep: GapeSweep * opening);
    }

    /// <summary>The states that it is in under water, starting with the idle.</summary>
    protected virtual IEnumerable<StatePlan> Afloat(Figure figure) =>
        [
            AtEase(figure),
            .. Idles.Select((name, i) => Variant(figure, name, i)),
            Meal(figure, Has("Eat") ? "Eat" : "EatA"),
            .. Pace("Swim", Stroke(figure, CruiseSeconds, effort: 1), Gait.Walk, [Gait.Rest, Gait.Back, .. Sidesteps]),
            .. Pace("SwimFast", Stroke(figure, DashSeconds, DashEffort), Gait.Run, []),
            new("Swim-", Stroke(figure, CruiseSeconds, effort: 0.6f, beats: -1)) { Move = Gait.Back, When = [] },
            .. Has("SwimGlide")
                ? [new("SwimGlide", Hover(figure, 1.2f)) { YieldsAt = 1, FadeIn = 0.4f }]
                : (StatePlan[])[],
        ];

    /// <summary>The states that it is in out of water.</summary>
    protected virtual IEnumerable<StatePlan> Ashore(Figure figure) =>
        [Drifting.Stranded(figure, Strokes, Repose, BeachedDeath)];

    protected StatePlan AtEase(Figure figure) =>
        new("IdleA", Hover(figure, 3.6f) with { Loops = true }) { When = [], FadeIn = 0.5f * Tempo };

    /// <summary>An attack that serves some values of "Move".</summary>
    protected static StatePlan Strike(string name, Act act, params int[] moves) =>
        new(name, act with { Loops = false })
        {
            Move = moves[0],
            OtherMoves = moves[1..],
            When = [Attack.IsOn],
            YieldsAt = 1,
            YieldsToMoveAt = 0.6f,
            FadeIn = 0.08f,
        };

    private static StatePlan InWater(StatePlan state) =>
        state.When is null ? state : state with { When = [.. state.When, OnGround.IsOff] };

    private bool Has(string state) => Rules.Rows.Any(row => row.States.Contains(state));

    protected int[] Frames(string state, params Cue[] cues) =>
        [
            .. Rules
                .Rows.FirstOrDefault(row => row.States.Contains(state))
                ?.Cues.Where(timed => cues.Contains(timed.Cue))
                .SelectMany(timed => timed.Frames)
                ?? [],
        ];

    protected Act Stroke(Figure figure, float seconds, float effort, int beats = 1) =>
        Act.Loop(
            figure,
            seconds,
            (pose, t) =>
            {
                Strokes.Swim(pose, t * beats, effort);
                // Under way the fore fins are held out near level to steer and lift; hanging as they rest, they would
                // swing down and back beneath the body with each beat like legs stepping.
                Strokes.MoveFins(pose, isFore: true, _ => SteeringShare * Strokes.Droop(figure, isFore: true));
                pose.OpenJaw(Agape);
            }
        );

    protected Act Hover(Figure figure, float seconds) =>
        Act.Once(
            figure,
            seconds,
            (pose, t) =>
            {
                Strokes.Swim(pose, t, HoverEffort);
                Strokes.MoveFins(pose, isFore: true, outward => 7 * (t - 0.2f * outward).Wave());
                pose.Shift += Vectors.Up * 0.04f * t.Wave(1, peak: 0.25f);
                pose.Neck.Follow(t, lag: 0.5f, time => (0, 4 * Suppleness * time.Wave()));
                pose.OpenJaw(5 + 3 * t.Wave());
            }
        );

    private StatePlan Variant(Figure figure, string name, int index)
    {
        var (hover, snaps) = (Hover(figure, 2.6f), Frames(name, Cue.Bite));
        var act = snaps.Length > 0 ? Biting(hover, snaps) : Calling(hover, Frames(name, Cue.Growl).FirstOrDefault(4));
        var variant = Standing.Variant(name, index + 1, act);
        return Idles.Length > 1
            ? variant
            : variant with
            {
                When = [Idle.IsAbove(NoIdle), Idle.IsBelow(Rules.Idles.Eat)],
            };
    }

    /// <summary>It bites off its food, and then works it down with its jaws.</summary>
    private StatePlan Meal(Figure figure, string name)
    {
        int[] bites = Frames(name, Cue.Bite) is { Length: > 0 } cues ? cues : [3, 9];
        var swallowing = Timing.Cue(bites[^1]);
        var meal = Biting(Hover(figure, 1.7f), bites)
            .And((pose, t) => pose.OpenJaw(GulpShare * Gape * Scalar.Progress(swallowing, 1, t).Beats(Gulps)));
        return Standing.Variant(name, Rules.Idles.Eat, meal);
    }

    /// <summary>A speed of swimming, with the attack and any growl that go with it.</summary>
    /// <param name="otherAttackMoves">The other values of "Move" at which it attacks like this.</param>
    private IEnumerable<StatePlan> Pace(string name, Act stroke, int move, int[] otherAttackMoves)
    {
        var plain = new StatePlan(name, stroke)
        {
            Move = move,
            OtherMoves = move == Gait.Walk ? Sidesteps : [],
            When = [],
            FadeIn = 0.35f,
        };
        var glide = new Transition("SwimGlide", Move.Is(Gait.Rest), Idle.Is(NoIdle), Attack.IsOff, OnGround.IsOff);
        yield return move == Gait.Run && Has("SwimGlide") ? plain.Leading(glide.Fading(0.4f)) : plain;

        var twice = Act.Once(
            stroke.Figure,
            2 * DashSeconds,
            (pose, t) => stroke.Movement(pose, move == Gait.Run ? 2 * t : t)
        );
        if (Frames(name + "Growl", Cue.Growl, Cue.Atk) is [var voice, ..])
            yield return plain with
            {
                Name = name + "Growl",
                Act = Calling(twice, voice),
                When = [Idle.Is(1)],
                YieldsAt = 1,
                FadeIn = 0.12f,
            };

        var bites = Frames(name + "Atk", Cue.Bite);
        yield return plain with
        {
            Name = name + "Atk",
            Act = Biting(twice with { Seconds = twice.Seconds * 0.8f }, bites),
            OtherMoves = otherAttackMoves,
            When = [Attack.IsOn],
            YieldsAt = 1,
            YieldsToMoveAt = Timing.Cue(bites[0] + 1),
            FadeIn = 0.1f,
        };
    }

    protected Act Calling(Act act, int frame) =>
        act.And(
            (pose, t) =>
            {
                var call = t.Hold(Timing.Cue(frame) * 0.5f, Timing.Cue(frame) + 0.12f, 0.65f, 0.95f);
                pose.Neck.Bend(
                    lift: 6 * Suppleness * call,
                    turn: 7 * Suppleness * call * t.Wave(1, peak: 0.3f),
                    spread: Posing.Spread.Tip
                );
                pose.Head.Bend(lift: 7 * call);
                pose.OpenJaw(call * (0.8f * Gape + 2 * t.Wave(8)));
            }
        );

    /// <summary>The jaws open and shut on each cue frame, sweeping in from either side by turns, and then worry their hold.</summary>
    protected Act Biting(Act act, int[] frames) =>
        act.And(
            (pose, t) =>
            {
                var start = 0f;
                foreach (var (i, frame) in frames.Index())
                {
                    var (snap, side) = (Timing.Cue(frame), i % 2 * 2 - 1);
                    var run = Scalar.Progress(start, snap, t);
                    var open = run.Ease(0, 0.55f) - run.Fall(0.7f, 1);
                    pose.OpenJaw(Gape * open);
                    pose.Head.Bend(lift: 0.22f * Gape * open, twist: 8 * side * open);
                    pose.Neck.Bend(turn: 5 * side * Suppleness * run.Pulse(0, 0.5f, 1));
                    start = snap;
                }

                var worry = t.Shudder(start, 1);
                pose.Spine.Bend(turn: 6 * worry, spread: Posing.Spread.Tip);
                pose.Head.Bend(turn: 5 * worry, twist: 8 * worry);
                pose.Shift += Vectors.Forward * 0.4f * t.Hold(0, Timing.Cue(frames[0]), start, 1);
            }
        );
}
