using DeepTime.Content.Animals.Bodies;
using DeepTime.Content.Animals.Motion;
using DeepTime.Game.Species;

namespace DeepTime.Content.Animals;

public static class RapProfile
{
    public static SpeciesProfile Profile { get; } =
        TrooProfile.Profile with
        {
            FullName = "Velociraptor",
            Design = new(RapBody.Plan, new SmallBipedMotion(Rap.Def).Plan),
            Wild = () => new Rap(),
            Playable = new(() => new RapMove())
            {
                RunForce = SmallBiped.RunForce,
                Roar = 1,
                PreviewScale = 0.7f,
            },
            Scale = 0.3f,
            Mass = 11,
        };
}
