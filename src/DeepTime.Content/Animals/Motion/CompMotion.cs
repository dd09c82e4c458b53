using DeepTime.Content.Animals.Posing;
using DeepTime.Game.Core;
using DeepTime.Game.Species;

namespace DeepTime.Content.Animals.Motion;

/// <summary>The smallest hunter, which hops on both feet like a sparrow when it is not sprinting.</summary>
public sealed record CompMotion : SmallBipedMotion
{
    /// <summary>Degrees that the upper arm of a body on its flank drops further, and that its hand curls in.</summary>
    private const float ArmDrop = 75,
        WristCurl = 60;

    /// <summary>
    /// How high a sprinting foot is lifted, in hip heights: low, as its legs are long for so shallow a body, and a
    /// knee drawn up as high as a larger runner's would rise above the back, over the root of the neck.
    /// </summary>
    private const float SprintFootLift = 0.04f;

    /// <summary>
    /// Degrees that its back bows further to feed than a stoop bows a biped's, and that its neck is held open at its
    /// base in return; and how far it sinks on its legs, in hip heights.
    /// </summary>
    private const float FeedingTip = 22,
        FeedingNeckOpening = 45,
        FeedingSink = 0.04f;

    public CompMotion()
        : base(Comp.Def)
    {
        Tempo = 0.6f;
        Walk = new(Comp.HopForce)
        {
            Stride = 1.4f,
            Duty = 0.45f,
            Footfalls = (8, 9),
            FootLift = 0.2f,
            HeelLift = 36,
            Bob = 0,
            Sway = 0,
            Swing = 0,
        };
        Run = Run with { Force = Comp.SprintForce, Stride = 4.6f, Duty = 0.22f, FootLift = SprintFootLift };
    }

    protected override IEnumerable<StatePlan> Variants(Figure figure) =>
        [
            Standing.Variant("IdleD", idle: 1, Standing.Roar(figure, voiceFrame: 1)),
            Standing.Variant("IdleE", idle: 2, Fidgeting.Barking(figure, 1, 4, 8)),
            Standing.Variant("IdleB", idle: 3, Fidgeting.Shaking(figure, voiceFrame: 1)),
            Standing.Variant("IdleC", idle: 4, Fidgeting.Sniffing(figure, 6, 8).And(Fidgeting.Scratching(2))),
        ];

    protected override IEnumerable<StatePlan> Needs(Figure figure) =>
        base.Needs(figure)
            .Select(plan =>
                plan.Name switch
                {
                    "Die" => plan.And((pose, t) => LayUpperHand(pose, Dying.Rolled(t, Timing.Cue(FallFrame)))),
                    "Die-" => plan.And((pose, t) => LayUpperHand(pose, Dying.Righting(t))),
                    "EatA" or "EatB" or "EatC" => plan.And((pose, _) => ReachFromTheBack(pose)),
                    _ => plan,
                }
            );

    /// <summary>
    /// Its legs are long for its short neck, so a stoop that bends the neck all the way down to the ground folds it into
    /// a hook with the head tucked back by the hands. It bows its back further instead, lowering the chest ahead of the
    /// hips, whose thighs would rise through the back if the hips themselves tipped further, swings its arms forward
    /// with the chest, and sinks only a little on its legs, since bending them further draws the thighs up over the
    /// back, so that the neck reaches down in an open curve and the mouth meets the ground ahead of the hands.
    /// </summary>
    private static void ReachFromTheBack(Pose pose)
    {
        pose.Shift += Vectors.Down * FeedingSink;
        pose.Spine.Bend(lift: -FeedingTip);
        pose.Neck.Bend(lift: FeedingNeckOpening, spread: Posing.Spread.Base);
        pose.MoveArms(FeedingTip, FeedingTip);
    }

    /// <summary>
    /// The big thumb stands clear of the other finger, so the hand of the upper arm of a body lying on its flank would
    /// point its claws up past the shoulder. That arm drops further over the chest towards the ground, and its hand
    /// curls in at the wrist.
    /// </summary>
    private static void LayUpperHand(Pose pose, float rolled)
    {
        var arm = pose.Figure.Skeleton.RightArm;
        pose.Angles[arm[0].Index].Z -= ArmDrop * rolled;
        pose.Angles[arm[2].Index].X += WristCurl * rolled;
    }

    protected override IEnumerable<StatePlan> Walks(Figure figure)
    {
        StatePlan[] hops =
        [
            Travelling.State(figure, "Walk", Gait.Walk, Walk, SlowStick),
            Travelling.State(figure, "Walk-", Gait.Back, Walk.Backward(SmallBiped.StrafeForce), SlowStick),
            // Feet that move together cannot cross, so a sideways hop may be a long one.
            .. Strafes(figure, Walk.Sideways(SmallBiped.StrafeForce, Vectors.Left) with { Stride = 0.9f }),
        ];
        return hops.Select(hop => hop.And(Bounce));
    }

    /// <summary>
    /// The body is highest midway between take-off and landing. The long tail is a counterweight held out level: it
    /// rides with the hips and gives only a little at its tip, as a whip's lash would throw the hop off balance.
    /// </summary>
    private static void Bounce(Pose pose, float t)
    {
        pose.Shift += Vectors.Up * (0.08f * t.Wave(peak: 0.25f) - 0.01f);
        pose.Tail.Follow(t, lag: 0.2f, time => (-2.5f * time.Wave(peak: 0.45f), 0));
    }
}
