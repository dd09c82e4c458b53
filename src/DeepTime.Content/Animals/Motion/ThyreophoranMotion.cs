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

    protected override Act Display(Figure figure) => TailSwinging.Lash(figure) with { Seconds = 1.8f };
}
