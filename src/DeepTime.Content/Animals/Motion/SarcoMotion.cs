using System.Diagnostics.CodeAnalysis;
using DeepTime.Content.Animals.Posing;
using DeepTime.Game.Species;
using static DeepTime.Content.Animals.Motion.Footing;
using static DeepTime.Game.Core.AnimalParameters;

namespace DeepTime.Content.Animals.Motion;

/// <summary>Sarcosuchus basks and feeds on the bank, and sculls through the water. It neither drinks nor sleeps.</summary>
public sealed record SarcoMotion : SprawlerMotion
{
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
        Run = Scuttle(Sarco.Paces.Run, stride: 3.6f) with { Duty = 0.4f, Undulation = 11 };
        BackForce = Sarco.Paces.Back;
        // Its legs stand out to the sides, clear of each other, so a side-step lifts each high and swings it well out
        // rather than shuffling it.
        SideStep = (Stride: 0.9f, Lift: 0.3f);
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
        var dying = Dying.States(figure, "SwimDie", DeathFrames.Voice, fallFrame: 12)[0];
        var drowning = dying with { Act = Paddling.Crocodile.Drowning(figure, dying.Act) };
        return
        [
            .. states.Append(gaping).Select(plan => IsAfloat(plan) ? plan.Leading(Dying.Into(drowning.Name)) : plan),
            drowning,
        ];

        static bool IsAfloat(StatePlan plan) => plan.When?.Contains(OnGround.IsOff) == true;
    }
}
