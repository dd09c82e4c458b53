using System.Diagnostics.CodeAnalysis;
using DeepTime.Content.Animals.Posing;
using DeepTime.Game.Species;
using static DeepTime.Content.Animals.Motion.Footing;

namespace DeepTime.Content.Animals.Motion;

/// <summary>The plated and armoured plant-eaters plod, hurry at a stiff amble, and swing their tails.</summary>
public sealed record ThyreophoranMotion : QuadrupedMotion
{
    /// <param name="stride">The stride of its walk in hip heights, which its shorter fore legs limit.</param>
    [SetsRequiredMembers]
    public ThyreophoranMotion(SpeciesDef rules, float stride)
        : base(rules)
    {
        Walk = new(Thyreophoran.WalkForce)
        {
            Stride = stride,
            Duty = 0.66f,
            Footfalls = (6, 13),
            FootLift = 0.12f * stride,
            AllowsForSag = true,
        };
        Run = new(Thyreophoran.RunForce)
        {
            Stride = 2.2f * stride,
            Duty = 0.36f,
            Footfalls = (3, 9),
            ForeLag = 0.4f,
            FootLift = 0.16f * stride,
            Bob = -0.012f,
            Sway = 0.012f,
            Stretch = 4,
            AllowsForSag = true,
        };
    }

    protected override IEnumerable<StatePlan> OwnStates(Figure figure)
    {
        var roar = Standing.Roar(figure, voiceFrame: 2);
        return
        [
            Standing.Variant("Idle1B", idle: 1, roar).InFooting(Left),
            Standing.Variant("Idle2B", idle: 1, roar).InFooting(Right),
            Standing.Variant("Idle1C", idle: 2, Fidgeting.Shaking(figure, voiceFrame: 2)).InFooting(Left),
            SteppingBack(figure, "ToIdle1C", idle: 2).Then("Idle1C"),
            Standing.Variant("Idle2C", idle: 3, Fidgeting.Sniffing(figure, 1, 3, 5)).InFooting(Right),
            Stepping(figure, "ToIdle2C", Left, idle: 3).Then("Idle2C"),
            .. TailSwinging.States(figure),
        ];
    }

    /// <summary>
    /// Degrees that a grazing or drinking neck is raised at its base and the head bowed back down by, so that a long head carried
    /// low on short fore legs crops the ground out ahead of its forefeet: lowered steeply, it is drawn back between
    /// them and is lost against the near foreleg.
    /// </summary>
    public float GrazingReach { get; init; }

    /// <summary>
    /// The share of that reach that the neck's tip bows back down by, before the head: bowed at the skull alone, the
    /// mouth is held up off the ground.
    /// </summary>
    private const float TipShare = 0.7f;

    protected override IEnumerable<StatePlan> Needs(Figure figure) =>
        base.Needs(figure)
            .Select(plan =>
                plan.Name switch
                {
                    "EatA" or "EatB" or "EatC" => plan.And((pose, _) => Reach(pose, 1)),
                    "ToEatA" or "ToEatC" => plan.And((pose, t) => Reach(pose, t.Ease(0.1f, 1))),
                    _ => plan,
                }
            );

    private void Reach(Pose pose, float share)
    {
        pose.Neck.Bend(lift: GrazingReach * share, spread: Posing.Spread.Base);
        pose.Neck.Bend(lift: -GrazingReach * TipShare * share, spread: Posing.Spread.Tip);
        pose.Head.Bend(lift: -GrazingReach * (1 - TipShare) * share);
    }

    /// <summary>
    /// Degrees that a dead neck bows down from its base beyond the fall that every body takes, so that a head carried
    /// level on a short neck over a body lying on its belly comes to rest with its chin on the ground: held out level
    /// above the grass, it reads as resting rather than dead.
    /// </summary>
    public float DeadNeckDrop { get; init; }

    /// <summary>
    /// Hip heights that each dead foot of a body lying on its belly is thrust out from under it, forward for a foreleg
    /// and back for a hind leg, with <see cref="SplayAside"/> of that out to its own side: folded beneath so broad a
    /// body, the legs are lost under it, and it reads as resting or asleep rather than dead.
    /// </summary>
    public float DeadSplay { get; init; }

    /// <summary>
    /// The share of <see cref="DeadSplay"/> that a dead foot reaches out to its own side: thrust straight out sideways,
    /// a leg is seen end on from beside the body, as a stub.
    /// </summary>
    private const float SplayAside = 0.6f;

    /// <summary>
    /// Degrees that the end of a splayed body's dead neck turns aside, towards the side the body tips away from, and
    /// that the head lolls over on to the cheek of that side, its roof turned outward: held straight ahead and upright,
    /// chin down, it reads as asleep, and lolled the other way it turns its pale throat to the sky.
    /// </summary>
    private const float SplayedHeadTurn = 30,
        SplayedHeadLoll = 30;

    /// <summary>Degrees that a splayed body's dead tail swings slack to one side along the ground.</summary>
    private const float SplayedTailSlack = 15;

    /// <summary>
    /// Degrees that a splayed body tips further over on to its flank, so that a strip of its pale belly shows: its
    /// legs thrust out from under it, the lower thigh no longer props it up. Tipped much further, the broad back
    /// stands on its edge clear of the ground.
    /// </summary>
    private const float SplayedTip = 5;

    protected override StatePlan Finishing(StatePlan plan) =>
        FallFrame(plan.Name) is { } fall ? plan.And(LayingHead(t => Dying.Rolled(t, Timing.Cue(fall))))
        : plan.Name is "Die1-" or "Die2-" ? plan.And(LayingHead(Dying.Righting))
        : plan;

    /// <summary>
    /// Bows the neck down as far as the body has rolled over by a time, and the head back up to meet the ground; a body
    /// that lies splayed throws out its legs, lolls its head aside and lets its tail go slack as it settles.
    /// </summary>
    private Movement LayingHead(Func<float, float> rolled) =>
        (pose, t) =>
        {
            var down = DeadNeckDrop * rolled(t);
            pose.Neck.Bend(lift: -down, spread: Posing.Spread.Base);
            pose.Head.Bend(lift: down / 2);
            if (DeadSplay <= 0)
                return;
            // The legs go out only once the body is down, or it would seem to push itself flat on them.
            var splayed = rolled(t).Ease(0.5f, 1);
            foreach (var foot in pose.Feet)
            {
                var leg = foot.Leg;
                var thrust = new Vector3(leg.Side * SplayAside, 0, leg.IsFore ? 1 : -1);
                foot.Offset += thrust * DeadSplay * splayed;
            }
            pose.Neck.Bend(turn: SplayedHeadTurn * splayed, spread: Posing.Spread.Tip);
            pose.Head.Bend(twist: -SplayedHeadLoll * splayed);
            pose.Tail.Bend(turn: -SplayedTailSlack * splayed);
            pose.Hips.Bend(twist: SplayedTip * splayed);
        };

    protected override Act Display(Figure figure) => TailSwinging.Lash(figure) with { Seconds = 1.8f };
}
