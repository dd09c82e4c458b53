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

    protected override StatePlan Finishing(StatePlan plan) =>
        plan.Name switch
        {
            "Die1" => plan.And(LayingHead(t => Dying.Rolled(t, Timing.Cue(FirstFall)))),
            "Die2" => plan.And(LayingHead(t => Dying.Rolled(t, Timing.Cue(DeathFrames.SecondFall)))),
            "Die1-" or "Die2-" => plan.And(LayingHead(Dying.Righting)),
            _ => plan,
        };

    /// <summary>Bows the neck down as far as the body has rolled over by a time, and the head back up to meet the ground.</summary>
    private Movement LayingHead(Func<float, float> rolled) =>
        (pose, t) =>
        {
            var down = DeadNeckDrop * rolled(t);
            pose.Neck.Bend(lift: -down, spread: Posing.Spread.Base);
            pose.Head.Bend(lift: down / 2);
        };

    protected override Act Display(Figure figure) => TailSwinging.Lash(figure) with { Seconds = 1.8f };
}
