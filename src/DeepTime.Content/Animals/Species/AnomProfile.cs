using DeepTime.Content.Animals.Bodies;
using DeepTime.Content.Animals.Motion;
using DeepTime.Game.Species;

namespace DeepTime.Content.Animals;

public static class AnomProfile
{
    public static SpeciesProfile Profile { get; } =
        SeaProfile.Of("Anomalocaris", AnomBody.Plan, new AnomMotion(), () => new Anom(), scale: 0.28f, mass: 6);
}
