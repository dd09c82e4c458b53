using DeepTime.Content.Animals.Bodies;
using DeepTime.Content.Animals.Motion;
using DeepTime.Content.Sounds;
using DeepTime.Game.Species;

namespace DeepTime.Content.Animals;

public static class PlesioProfile
{
    private static readonly SwimmerMotion Motion = new(Plesio.Def, new(Swing: 10) { Flap = 30, Rise = 0.3f })
    {
        Tempo = 1.1f,
        Gape = 58,
        Suppleness = 4,
        // Its broad, flat trunk cannot rest on its edge: ashore it lies on its belly as a turtle does, its four
        // flippers spread flat on the ground apart from one another, rather than tipped on its side with the near
        // pair folded back across each other.
        Repose = Repose.Fish with
        {
            AshoreRoll = 0,
            FinSpread = 0,
        },
    };

    public static SpeciesProfile Profile { get; } =
        SeaProfile.Of(
            "Plesiosaurus",
            new(Size: 3.5f, Damage: 4, Armour: 3, Danger: 2),
            PlesioBody.Plan,
            Motion,
            () => new Plesio(),
            scale: 0.36f,
            mass: 26
        ) with
        {
            Quest = new(Rank: 90),
            Voice = PlesioVoice.Voice,
            Playable = SeaProfile.Played(() => new PlesioMove(), previewScale: 0.5f),
            Turning = 0.035f,
        };
}
