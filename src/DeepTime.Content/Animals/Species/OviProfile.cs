using DeepTime.Content.Animals.Bodies;
using DeepTime.Content.Animals.Motion;
using DeepTime.Game.Species;

namespace DeepTime.Content.Animals;

public static class OviProfile
{
    public static SpeciesProfile Profile { get; } =
        TrooProfile.Profile with
        {
            FullName = "Oviraptor",
            Design = new(OviBody.Plan, new OviMotion().Plan),
            Wild = () => new Ovi(),
            Playable = new(() => new OviMove())
            {
                RunForce = SmallBiped.RunForce,
                Roar = 1,
                PreviewScale = 0.9f,
            },
            Scale = 0.3f,
            Mass = 7,
        };
}
