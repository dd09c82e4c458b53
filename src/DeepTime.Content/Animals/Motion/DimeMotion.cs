using System.Diagnostics.CodeAnalysis;
using DeepTime.Content.Animals.Posing;
using DeepTime.Game.Species;
using static DeepTime.Content.Animals.Motion.Footing;

namespace DeepTime.Content.Animals.Motion;

/// <summary>Dimetrodon keeps to the land, where it scavenges, drinks and sleeps on its belly.</summary>
public sealed record DimeMotion : SprawlerMotion
{
    [SetsRequiredMembers]
    public DimeMotion()
        : base(Dime.Def, RushFrame: 4)
    {
        Tempo = 0.9f;
        Walk = Crawl(Dime.Paces.Walk, stride: 1.65f);
        Run = Scuttle(Dime.Paces.Run, stride: 3.2f);
        BackForce = Dime.Paces.Back;
    }

    /// <summary>
    /// Degrees that the neck raises the head while it calls, beside what the call itself raises it by: less than none,
    /// for the neck already rises steeply from the shoulders, and bent up further at its root it stands upright.
    /// </summary>
    private const float CallingNeckLift = -6;

    /// <summary>Degrees that the head tips up on the neck while it calls.</summary>
    private const float CallingHeadLift = 10;

    // Its lower jaw is long, so that, opened on a head carried level, it hangs down on to the chest and the
    // forelegs; it calls with the head tipped up on the neck, and the jaw drops forward, clear of them.
    protected override Act Roar(Figure figure) =>
        base.Roar(figure)
            .And(
                (pose, t) =>
                {
                    var raised = t.Hold(0, 0.1f, 0.6f, 0.85f);
                    pose.Neck.Bend(lift: CallingNeckLift * raised, spread: Posing.Spread.Base);
                    pose.Head.Bend(lift: CallingHeadLift * raised);
                }
            );

    protected override Act Display(Figure figure) => Fidgeting.Sniffing(figure, 4, 7, 10);

    protected override IEnumerable<StatePlan> Needs(Figure figure)
    {
        var idles = Rules.Idles;
        var ground = Postures.StoopToGround(figure);
        StatePlan[] leftFootForward =
        [
            .. Feeding.Scavenging(figure, idles.Eat, ripping: "EatA", biteFrame: 4, bolting: "EatB"),
            Feeding.Drinking(figure, idles.Drink),
            .. Resting.Straight(figure, "ToSleep1", idles.Sleep, getUp: "ToSleep-", death: "Die1"),
            Resting.GettingUp(figure, "ToSleep-", fromSleep: true),
        ];
        var placed = leftFootForward.Select(plan => plan.InFooting(Left)).ToArray();
        return
        [
            .. placed,
            Feeding.Nearing(SteppingBack(figure, "ToEatA", idles.Eat), Feeding.ScavengingReach * ground),
            Feeding.Nearing(SteppingBack(figure, "ToEatC", idles.Drink), ground),
            Resting.SteppingDown(
                SteppingBack(figure, "ToSleep2", idles.Sleep),
                placed.Single(plan => plan.Name == "ToSleep1")
            ),
        ];
    }
}
