using DeepTime.Content.Animals.Bodies;
using DeepTime.Content.Animals.Motion;
using DeepTime.Content.Sounds;
using DeepTime.Game.Species;

namespace DeepTime.Content.Animals;

public static class HeliProfile
{
    private static readonly SwimmerMotion Motion = new(Heli.Def, new(Swing: 36) { Flap = 4 })
    {
        Tempo = 0.9f,
        // The whorl of teeth sits in the lower jaw, which shuts up against the snout rather than dropping wide.
        Gape = 26,
        Agape = 10,
    };

    public static SpeciesProfile Profile { get; } =
        SeaProfile.Of(
            "Helicoprion",
            new(Size: 6, Damage: 7, Armour: 3, Danger: 3),
            HeliBody.Plan,
            Motion,
            () => new Heli(),
            scale: 0.33f,
            mass: 34
        ) with
        {
            Quest = new(Rank: 100),
            Voice = HeliVoice.Voice,
            Playable = SeaProfile.Played(() => new HeliMove(), previewScale: 0.5f),
            Turning = 0.04f,
        };
}
