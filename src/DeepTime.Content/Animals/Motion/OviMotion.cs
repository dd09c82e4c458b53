using DeepTime.Content.Animals.Posing;
using DeepTime.Game.Species;

namespace DeepTime.Content.Animals.Motion;

/// <summary>A small hunter that also pecks about like a hen.</summary>
public sealed record OviMotion() : SmallBipedMotion(Ovi.Def)
{
    protected override IEnumerable<StatePlan> Variants(Figure figure) =>
        [
            .. base.Variants(figure).Where(idle => idle.Name != "IdleE"),
            Standing.Variant("IdleE", idle: 3, Fidgeting.Grooming(figure, 4, 7, 9)),
            Standing.Variant("IdleB", idle: 4, Fidgeting.Pecking(figure, voiceFrame: 1, 7, 9, 11)),
        ];
}
