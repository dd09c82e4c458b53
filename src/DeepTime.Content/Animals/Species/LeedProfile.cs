using DeepTime.Content.Animals.Bodies;
using DeepTime.Content.Animals.Motion;
using DeepTime.Content.Sounds;
using DeepTime.Game.Species;

namespace DeepTime.Content.Animals;

public static class LeedProfile
{
    private static readonly SwimmerMotion Motion = new(Leed.Def, new(Swing: 28) { Flap = 5 })
    {
        Tempo = 1.4f,
        // A gulp wide enough to show the combs deep in the throat, and no wider: the long jaw's far-back hinge drops
        // its tip well below the belly at a shark's gape.
        Gape = 26,
        GapeSweep = 30,
        Repose = Repose.Fish with { Heave = 0.35f },
    };

    public static SpeciesProfile Profile { get; } =
        SeaProfile.Of(
            "Leedsichthys",
            new(Size: 16.5f, Damage: 2, Armour: 4, Danger: 1),
            LeedBody.Plan,
            Motion,
            () => new Leed(),
            scale: 0.4f,
            mass: 55
        ) with
        {
            Quest = new(Rank: 80),
            Voice = LeedVoice.Voice,
            Playable = SeaProfile.Played(() => new LeedMove(), previewScale: 0.27f),
            Turning = 0.022f,
        };
}
