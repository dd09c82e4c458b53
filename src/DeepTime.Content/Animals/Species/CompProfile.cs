using DeepTime.Content.Animals.Bodies;
using DeepTime.Content.Animals.Motion;
using DeepTime.Game.Species;

namespace DeepTime.Content.Animals;

public static class CompProfile
{
    public static SpeciesProfile Profile { get; } =
        TrooProfile.Profile with
        {
            FullName = "Compsognathus",
            Design = new(CompBody.Plan, new CompMotion().Plan),
            Wild = () => new Comp(),
            Playable = new(() => new CompMove())
            {
                RunForce = Comp.SprintForce,
                Roar = 1,
                PreviewScale = 2.2f,
            },
            Scale = 0.6f,
            Mass = 1.5f,
            Crouch = 0.3f,
        };
}
