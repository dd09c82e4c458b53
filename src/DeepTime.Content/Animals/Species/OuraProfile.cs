using DeepTime.Content.Animals.Bodies;
using DeepTime.Content.Animals.Motion;
using DeepTime.Game.Species;

namespace DeepTime.Content.Animals;

public static class OuraProfile
{
    public static SpeciesProfile Profile { get; } =
        new()
        {
            FullName = "Ouranosaurus",
            Design = new(OuraBody.Plan, new OrnithopodMotion(Oura.Def).Plan),
            Wild = () => new Oura(),
            Playable = new(() => new OuraMove()) { RunForce = Ornithopod.RunForce, PreviewScale = 0.5f },
            EatsPlants = true,
            Abilities = Abilities.Walk,
            Scale = 0.3f,
            Mass = 34,
        };
}
