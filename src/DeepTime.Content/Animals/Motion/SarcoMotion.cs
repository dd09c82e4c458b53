using System.Diagnostics.CodeAnalysis;
using DeepTime.Content.Animals.Posing;
using DeepTime.Game.Species;
using static DeepTime.Content.Animals.Motion.Footing;
using static DeepTime.Game.Core.AnimalParameters;

namespace DeepTime.Content.Animals.Motion;

/// <summary>Sarcosuchus basks and feeds on the bank, and sculls through the water. It neither drinks nor sleeps.</summary>
public sealed record SarcoMotion : SprawlerMotion
{
    /// <summary>
    /// The share of a death on land at which a death in the water takes it up: by then the legs have begun to
    /// sprawl, so that it sinks from the way it swam rather than first standing up in the water on straight legs.
    /// </summary>
    private const float SinkingFrom = 0.4f;

    /// <summary>
    /// The cue frame of the fall in the whole death on land, chosen so that in the part played in the water the
    /// flank comes down near the cue frame that the rules sound it on.
    /// </summary>
    private const int SinkingFall = 13;

    [SetsRequiredMembers]
    public SarcoMotion()
        : base(Sarco.Def, RushFrame: 6)
    {
        // Its hips are low for its size, so its strides are long for their height: each leg swings far about its hip.
        Walk = Crawl(Sarco.Paces.Walk, stride: 2.1f) with
        {
            Duty = 0.56f,
            Undulation = 9,
        };
        // At speed each leg reaches far ahead and far back and is lifted high, so that the cycle stays long enough for
        // the feet to keep pace with the ground, and the run is told from the walk by the sweep of its legs.
        Run = Scuttle(Sarco.Paces.Run, stride: 5.4f) with
        {
            Duty = 0.34f,
            FootLift = 0.3f,
            Undulation = 12,
        };
        BackForce = Sarco.Paces.Back;
        // Its legs stand out to the sides, clear of each other, so a side-step lifts each high and swings it well out
        // rather than shuffling it: seen from the side, it is the lift that shows the legs at work.
        SideStep = (Stride: 1, Lift: 0.5f);
    }

    /// <summary>Its states on land, and with them those for the water.</summary>
    public MotionPlan Amphibious => Plan with { States = InBothMedia };

    /// <summary>It lifts its snout and tail, and gapes.</summary>
    protected override Act Display(Figure figure) =>
        Act.Once(
            figure,
            3.5f,
            (pose, t) =>
            {
                var gape = t.Hold(0, 0.15f, 0.72f, 0.9f);
                pose.Lie(hind: 0.6f * t.Hold(0, 0.25f, 0.7f, 1), fore: 0);
                pose.Head.Bend(lift: 26 * gape);
                pose.OpenJaw(34 * gape);
                pose.Tail.Bend(lift: 30 * gape);
            }
        );

    protected override IEnumerable<StatePlan> Needs(Figure figure)
    {
        var eat = Rules.Idles.Eat;
        var reach = Feeding.ScavengingReach * Postures.StoopToGround(figure);
        var ripping = Feeding.Scavenging(figure, eat, ripping: "EatA", biteFrame: 4, bolting: "")[0];
        return
        [
            ripping.InFooting(Left) with
            {
                Exits = [],
            },
            Feeding.Nearing(SteppingBack(figure, "ToEatA", eat), reach),
            Feeding.Nearing(SteppingBack(figure, "ToEatC", eat), reach) with
            {
                When = null,
            },
        ];
    }

    /// <summary>It backs off from what it has sniffed, into the footing in which it feeds.</summary>
    protected override IEnumerable<StatePlan> OwnStates(Figure figure) =>
        base.OwnStates(figure).Select(plan => plan.Name == "Idle2C" ? plan.Then("ToEatC") : plan);

    private StatePlan[] InBothMedia(Figure figure)
    {
        var states = Paddling.Crocodile.AddedTo(Plan.States(figure), figure, Rules.Idles.Eat);
        var drift = states.Single(plan => plan.Name == "SwimGlide").Act;
        var gaping = new StatePlan("IdleB", drift.And((pose, t) => pose.Call(t, frame: 1)))
        {
            When = [Idle.Is(2), OnGround.IsOff],
            YieldsAt = 1,
        };
        var dying = Dying.States(figure, "SwimDie", DeathFrames.Voice, fallFrame: SinkingFall)[0];
        var sinking = dying.Act.Portion(SinkingFrom, 1).And((pose, t) => pose.Call(t, DeathFrames.Voice));
        var drowning = dying with { Act = Paddling.Crocodile.Drowning(figure, sinking) };
        return
        [
            .. states.Append(gaping).Select(plan => IsAfloat(plan) ? plan.Leading(Dying.Into(drowning.Name)) : plan),
            drowning,
        ];

        static bool IsAfloat(StatePlan plan) => plan.When?.Contains(OnGround.IsOff) == true;
    }
}
