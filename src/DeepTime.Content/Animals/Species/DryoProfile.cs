using DeepTime.Content.Animals.Bodies;
using DeepTime.Content.Animals.Motion;
using DeepTime.Game.Species;

namespace DeepTime.Content.Animals;

public static class DryoProfile
{
    public static SpeciesProfile Profile { get; } =
        TrooProfile.Profile with
        {
            FullName = "Dryosaurus",
            Design = new(DryoBody.Plan, new GrazingBipedMotion(Dryo.Def).Plan),
            Wild = () => new Dryo(),
            Playable = new(() => new DryoMove())
            {
                RunForce = SmallBiped.RunForce,
                Roar = 1,
                PreviewScale = 0.6f,
            },
            Scale = 0.4f,
            Mass = 9,
            EatsPlants = true,
            Abilities = Abilities.Walk | Abilities.Jump,
        };
}
