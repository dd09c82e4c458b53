using DeepTime.Content.Animals.Bodies;
using DeepTime.Content.Animals.Motion;
using DeepTime.Game.Species;

namespace DeepTime.Content.Animals;

public static class AnkyProfile
{
    public static SpeciesProfile Profile { get; } =
        new()
        {
            FullName = "Ankylosaurus",
            Design = new(AnkyBody.Plan, new ThyreophoranMotion(Anky.Def, stride: 0.82f).Plan),
            Wild = () => new Anky(),
            Playable = new(() => new AnkyMove())
            {
                RunForce = Thyreophoran.RunForce,
                Roar = 1,
                PreviewScale = 0.5f,
            },
            EatsPlants = true,
            Abilities = Abilities.Walk | Abilities.Attack | Abilities.TailAttack,
            Scale = 0.32f,
            Mass = 58,
            Plating = 1.7f,
            NeckRange = (9, 6),
        };
}
