using DeepTime.Content.Animals.Bodies;
using DeepTime.Content.Animals.Motion;
using DeepTime.Game.Species;

namespace DeepTime.Content.Animals;

public static class LeedProfile
{
    private static readonly SwimmerMotion Motion = new(Leed.Def, new(Swing: 28) { Flap = 5 }) { Tempo = 1.4f };

    public static SpeciesProfile Profile { get; } =
        SeaProfile.Of("Leedsichthys", LeedBody.Plan, Motion, () => new Leed(), scale: 0.4f, mass: 55) with
        {
            Playable = SeaProfile.Played(() => new LeedMove(), previewScale: 0.27f),
            Turning = 0.022f,
        };
}
