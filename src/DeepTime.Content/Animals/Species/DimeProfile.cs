using DeepTime.Content.Animals.Bodies;
using DeepTime.Content.Animals.Motion;
using DeepTime.Game.Species;

namespace DeepTime.Content.Animals;

public static class DimeProfile
{
    public static SpeciesProfile Profile { get; } =
        new()
        {
            FullName = "Dimetrodon",
            Design = new(DimeBody.Plan, new DimeMotion().Plan),
            Wild = () => new Dime(),
            Playable = new(() => new DimeMove())
            {
                RunForce = Dime.Paces.Run,
                Roar = 1,
                PreviewScale = 0.5f,
            },
            EatsPlants = false,
            Abilities = Abilities.Walk | Abilities.Attack,
            Scale = 0.3f,
            Mass = 18,
            NeckRange = (12, 7),
            Crouch = 0.6f,
        };
}
