using DeepTime.Content.Animals.Posing;
using DeepTime.Game.Core;
using DeepTime.Game.Species;
using static DeepTime.Game.Core.AnimalParameters;

namespace DeepTime.Content.Animals.Motion;

/// <summary>The states of a cephalopod, which pumps itself along and seizes things in its arms.</summary>
/// <param name="Retreat">How far its body slides as it hides, in body space.</param>
public sealed record CephalopodMotion(SpeciesDef Rules, Vector3 Retreat) : SwimmerMotion(Rules, new(Swing: 0))
{
    /// <summary>
    /// How far into its shell it draws itself on the shore, and by the end of a death there for a coil: wholly, so that
    /// no arm stands out past the flat of the coil once it lies on its side.
    /// </summary>
    private const float BeachedWithdrawal = 1f;

    /// <summary>The degrees of the shore's rocking that a flat-lying coil takes back: nearly all of it.</summary>
    private const float Rocking = 0.9f * Drifting.StrandedRocking;

    /// <summary>The share of a death on the shore by which a straight shell has fallen flat.</summary>
    private const float FallenBy = 0.7f;

    /// <summary>
    /// The share of a death by which a coil's head and arms have drawn wholly into its mouth: before it has tipped far,
    /// so that the shell rolls over on its own rim rather than pivoting on the soft body under its mouth.
    /// </summary>
    private const float CoilWithdrawnBy = 0.3f;

    /// <summary>
    /// The shares of a death over which a coil rolls from upright on to the flat of its side: over most of the clip, so
    /// that it is seen to lean and go over, in touch with the ground all the way, rather than flip from one pose to the
    /// other.
    /// </summary>
    private static readonly (float From, float By) CoilRoll = (0.15f, 0.75f);

    /// <summary>How far into a straight shell its slack body has drawn by the end of a death on the shore.</summary>
    private const float SlumpedWithdrawal = 0.05f;

    /// <summary>The degrees that a dead straight shell's front tips down beyond a living one's rest.</summary>
    private const float SlackTip = 14;

    /// <summary>How far the slack body slumps out of the mouth in death, as a share of the way it withdraws.</summary>
    private const float SlackOut = 0.08f;

    /// <summary>The degrees, shared along each arm, by which dead arms fall open beyond the crown's rest.</summary>
    private const float SlackSpread = 36;

    /// <summary>The degrees by which each bone of a dead arm hangs down, more towards its tip.</summary>
    private const float SlackDroop = 22;

    /// <summary>How far, in degrees shared along each arm, the crown closes as it withdraws.</summary>
    private const float ClosedArms = 40;

    protected override string BeachedDeath => "DieGround";

    /// <summary>
    /// The chambers of its shell keep it from turning over and float its far end up, and its soft parts stay in the
    /// shell's grip rather than hang limp through its wall. The head tips down only so far that the arms beneath it stay
    /// clear of the ground.
    /// </summary>
    public override Repose Repose { get; init; } = new(AfloatRoll: 30, AshoreRoll: 80, FinSpread: 0, Flex: 0, Tip: 9);

    /// <summary>
    /// A coiled shell carried upright over the head falls flat on the side of its coil in death, which rests on the
    /// ground all over: a coil that leant on one edge would hold the other clear of the ground, and tip the arms up out
    /// of its mouth.
    /// </summary>
    public static Repose Coiled { get; } = new(AfloatRoll: 30, AshoreRoll: 90, FinSpread: 0, Flex: 0);

    /// <summary>
    /// Stranded, it dies drawing its head and arms back into the mouth of its shell, so that the crown lies within the
    /// shell as it falls on its side rather than standing out over it, and the shell topples flat on to the ground.
    /// </summary>
    protected override IEnumerable<StatePlan> Deaths(Figure figure)
    {
        var states = base.Deaths(figure).ToArray();
        var beached = states.Single(state => state.Name == BeachedDeath).Act;
        // A coil's chambers flood as it dies, so that it sinks and comes to rest on the flat of its shell as it does on
        // the shore, rolling over on its rim rather than hanging tipped back on it; a straight shell hangs slack in the
        // water. Either rises from there the same way.
        var dead =
            Repose == Coiled ? beached.And(Topple) : states.Single(state => state.Name == "Die").Act.And(Slacken);
        return states.Select(state =>
            state.Name switch
            {
                "Die" => state with { Act = dead },
                _ when state.Name == BeachedDeath => state with { Act = beached.And(Topple) },
                "Die-" => state with
                {
                    Act = Act.Once(figure, state.Act.Seconds, (pose, t) => dead.Movement(pose, 1 - t)),
                },
                _ => state,
            }
        );
    }

    /// <summary>
    /// Out of water it lies on the side of its shell drawn back into its mouth, as it is in a death there, so that its
    /// arms never stand up out of the shell.
    /// </summary>
    protected override IEnumerable<StatePlan> Ashore(Figure figure) =>
        base.Ashore(figure)
            .Select(state =>
                state with
                {
                    Act = state.Act.And(
                        (pose, t) =>
                        {
                            Withdraw(pose, BeachedWithdrawal);
                            Steady(pose, t);
                        }
                    ),
                }
            );

    /// <summary>
    /// Dead in the water, a straight shell's buoyant apex floats up and its front tips down, while the body slumps out of
    /// the mouth and the arms fall apart and hang loose, each further towards its tip, rather than holding the crown
    /// together as a living animal does.
    /// </summary>
    private void Slacken(Pose pose, float t)
    {
        var slack = t.Ease(0.15f, 0.9f);
        pose.Hips.Bend(lift: -SlackTip * slack);
        pose.Slide(pose.Figure.Skeleton.Spine[0], -Retreat * (SlackOut * slack));
        pose.OpenArms(SlackSpread * slack);
        pose.TurnAppendages((_, along) => Vectors.Right * (SlackDroop * slack * along));
    }

    /// <summary>
    /// A coil rolls over on the rim of its shell on to the flat of its side and then lies still, rather than leaning on
    /// one edge, with the other held clear of the ground, through the last of its death; a straight shell settles on to
    /// its side as its body slumps.
    /// </summary>
    private void Topple(Pose pose, float t)
    {
        // A coil's head and arms draw back whole into its mouth, which would otherwise press them into the ground
        // under its flat side; a straight shell's head slumps in its mouth, and its dead arms fall open over the ground.
        var isCoiled = Repose == Coiled;
        Withdraw(
            pose,
            isCoiled ? BeachedWithdrawal * t.Ease(0, CoilWithdrawnBy) : SlumpedWithdrawal * t.Ease(0.2f, 0.8f)
        );
        if (!isCoiled)
            pose.OpenArms(SlackSpread * t.Ease(0.15f, 0.9f));
        var figure = pose.Figure;
        var rolled = Repose.AshoreRoll * t.Ease(0.1f, 1);
        var fallen = Repose.AshoreRoll * (isCoiled ? t.Ease(CoilRoll.From, CoilRoll.By) : t.Ease(0.1f, FallenBy));
        pose.Hips.Bend(twist: fallen - rolled);
        // Its middle sinks or rises to keep the shell on the ground as it rolls the further. A coil, drawn into its
        // shell, rests on the lowest point of its rim, and settles as it goes to lie as it does stranded.
        var (from, to) = (rolled * Angle.ToRadians, fallen * Angle.ToRadians);
        var lift = isCoiled ? CoilLift(figure, to) : Drifting.Lift(figure, to);
        pose.Shift += Vectors.Up * (lift - Drifting.Lift(figure, from));
    }

    /// <summary>
    /// How far a coil rolled by <paramref name="radians"/> must rise, in hip heights, for the lowest point of its shell
    /// to rest where it did upright, drawn towards the height it lies at stranded as it nears its side.
    /// </summary>
    private float CoilLift(Figure figure, float radians)
    {
        var flat = Repose.AshoreRoll * Angle.ToRadians;
        var rest = figure.ConchDropRolled(0);
        var settle = Drifting.Lift(figure, flat) - (figure.ConchDropRolled(flat) - rest);
        return figure.ConchDropRolled(radians) - rest + settle * radians / flat;
    }

    /// <summary>
    /// A coil lying flat on its side cannot rock about its body without digging one edge into the ground and lifting
    /// the other, so it lies all but still.
    /// </summary>
    private void Steady(Pose pose, float t)
    {
        if (Repose == Coiled)
            pose.Hips.Bend(twist: -Rocking * t.Wave());
    }

    protected override IEnumerable<StatePlan> Afloat(Figure figure) =>
        [
            AtEase(figure),
            new("Swim", Pumping(figure, 1.6f, effort: 0.7f))
            {
                Move = Gait.Walk,
                OtherMoves = Sidesteps,
                When = [],
            },
            new("SwimFast", Pumping(figure, 0.9f, effort: 1)) { Move = Gait.Run, When = [] },
            new("Swim-", Stroke(figure, 1.6f, effort: 1, beats: -1)) { Move = Gait.Back, When = [] },
            Standing.Variant("IdleB", 1, Calling(Hover(figure, 2.6f), frame: 3)) with
            {
                When = [Idle.IsAbove(NoIdle), Idle.IsBelow(3)],
            },
            Standing.Variant("IdleC", 3, Act.Once(figure, 1.6f, Jet)),
            Standing.Variant("Eat", Rules.Idles.Eat, Biting(Hover(figure, 1.8f), [5, 11])),
            Strike(
                "Atk",
                Biting(Hover(figure, 1.1f), [8]),
                Gait.Rest,
                Gait.Walk,
                Gait.Run,
                Gait.Back,
                Gait.Left,
                Gait.Right
            ),
            .. Hiding.States(figure, Rules.Idles.Sleep, Withdraw),
        ];

    private static void Squeeze(Pose pose, float amount)
    {
        pose.OpenArms(-16 * amount);
        pose.Slide(pose.Figure.Skeleton.Spine[0], Vectors.Back * 0.22f * amount);
    }

    private static void Jet(Pose pose, float t)
    {
        pose.OpenJaw(40 * t.Pulse(0, 0.12f, 0.3f));
        Squeeze(pose, t.Hold(0.12f, 0.3f, 0.6f, 1));
    }

    private Act Pumping(Figure figure, float seconds, float effort) =>
        Stroke(figure, seconds, effort: 0.7f)
            .And((pose, t) => Squeeze(pose, effort * (0.3f + 0.7f * t.Wave(1, peak: 0.33f))));

    private void Withdraw(Pose pose, float amount)
    {
        var skeleton = pose.Figure.Skeleton;
        // The crown closes in about the beak as it goes, so that the roots of the lowest arms, which spread widest,
        // stay clear of the floor of the shell.
        pose.OpenArms(-ClosedArms * amount);
        pose.Slide(skeleton.Spine[0], Retreat * amount);
        // The arms shorten to their roots, so that the whole crown follows the head into the shell.
        foreach (var bone in skeleton.Appendages.SelectMany(arm => arm.Left.Skip(1).Concat(arm.Right.Skip(1))))
            pose.Slide(bone, (skeleton.Bones[bone.Parent].Position - bone.Position) * amount);
    }
}
