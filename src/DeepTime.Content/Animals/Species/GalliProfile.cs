using DeepTime.Content.Animals.Bodies;
using DeepTime.Content.Animals.Motion;
using DeepTime.Game.Species;

namespace DeepTime.Content.Animals;

public static class GalliProfile
{
    public static SpeciesProfile Profile { get; } =
        TrooProfile.Profile with
        {
            FullName = "Gallimimus",
            Design = new(GalliBody.Plan, new GrazingBipedMotion(Galli.Def) { Tempo = 0.8f }.Plan),
            Wild = () => new Galli(),
            Playable = new(() => new GalliMove())
            {
                RunForce = SmallBiped.RunForce,
                Roar = 1,
                PreviewScale = 0.7f,
            },
            Scale = 0.45f,
            Mass = 12,
            EatsPlants = true,
            Abilities = Abilities.Walk | Abilities.Jump,
        };
}
