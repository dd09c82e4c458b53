using DeepTime.Content.Animals.Bodies;
using DeepTime.Content.Animals.Motion;
using DeepTime.Game.Species;

namespace DeepTime.Content.Animals;

public static class PlesioProfile
{
    private static readonly SwimmerMotion Motion = new(Plesio.Def, new(Swing: 10) { Flap = 30, Rise = 0.3f })
    {
        Tempo = 1.1f,
        Gape = 58,
        Suppleness = 4,
    };

    public static SpeciesProfile Profile { get; } =
        SeaProfile.Of("Plesiosaurus", PlesioBody.Plan, Motion, () => new Plesio(), scale: 0.36f, mass: 26) with
        {
            Playable = SeaProfile.Played(() => new PlesioMove(), previewScale: 0.5f),
            Turning = 0.035f,
        };
}
