using DeepTime.Content.Animals.Posing;
using DeepTime.Game.Species;

namespace DeepTime.Content.Animals.Motion;

/// <summary>A small hunter grown large, which shakes its crests where its kin bark.</summary>
public sealed record DiloMotion : SmallBipedMotion
{
    // Its long, slender snout swings through a wide arc at the tip, so it snaps from a moderate gape; opened as far as
    // its kin's, the lower jaw hangs nearly straight down.
    private const float GapeDegrees = 34;

    public DiloMotion()
        : base(Dilo.Def) => BiteGape = GapeDegrees;

    protected override IEnumerable<StatePlan> Variants(Figure figure) =>
        base.Variants(figure)
            .Select(idle => idle.Name == "IdleD" ? idle with { Act = Fidgeting.Shaking(figure, voiceFrame: 1) } : idle);
}
