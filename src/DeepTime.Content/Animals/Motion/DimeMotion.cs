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
