using DeepTime.Content.Animals.Posing;
using DeepTime.Game.Species;

namespace DeepTime.Content.Animals.Motion;

/// <summary>A small hunter that also pecks about like a hen.</summary>
public sealed record OviMotion() : SmallBipedMotion(Ovi.Def)
{
    /// <summary>Degrees, for a full stoop, that a feeding Oviraptor lets its long-handed elbows out.</summary>
    private const float ElbowGive = 30;

    protected override IEnumerable<StatePlan> Variants(Figure figure) =>
        [
            .. base.Variants(figure).Where(idle => idle.Name != "IdleE"),
            Standing.Variant("IdleE", idle: 3, Fidgeting.Grooming(figure, 4, 7, 9)),
            Standing.Variant("IdleB", idle: 4, Fidgeting.Pecking(figure, voiceFrame: 1, 7, 9, 11)),
        ];

    protected override IEnumerable<StatePlan> Needs(Figure figure)
    {
        var stoop = Postures.StoopToGround(figure);
        return base.Needs(figure)
            .Select(plan => plan.Name is "EatA" or "EatB" ? Feeding.ElbowsOut(plan, ElbowGive * stoop) : plan);
    }
}
