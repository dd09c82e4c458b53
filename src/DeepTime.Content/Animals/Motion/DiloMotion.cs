using DeepTime.Content.Animals.Posing;
using DeepTime.Game.Species;

namespace DeepTime.Content.Animals.Motion;

/// <summary>A small hunter grown large, which shakes its crests where its kin bark.</summary>
public sealed record DiloMotion() : SmallBipedMotion(Dilo.Def)
{
    protected override IEnumerable<StatePlan> Variants(Figure figure) =>
        base.Variants(figure)
            .Select(idle => idle.Name == "IdleD" ? idle with { Act = Fidgeting.Shaking(figure, voiceFrame: 1) } : idle);
}
