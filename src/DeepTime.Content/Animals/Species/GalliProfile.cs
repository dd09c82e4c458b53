using DeepTime.Content.Animals.Bodies;
using DeepTime.Content.Animals.Motion;
using DeepTime.Content.Sounds;
using DeepTime.Game.Species;

namespace DeepTime.Content.Animals;

public static class GalliProfile
{
    public static SpeciesProfile Profile { get; } =
        TrooProfile.Profile with
        {
            FullName = "Gallimimus",
            Card = new(Size: 6, Damage: 2, Armour: 2, Danger: 1),
            Quest = new(Rank: 30),
            Voice = GalliVoice.Voice,
            Design = new(
                GalliBody.Plan,
                new GrazingBipedMotion(Galli.Def)
                {
                    Tempo = 0.8f,
                    // Its folded wings are drawn back at a run, and along the flanks as it stoops to feed, so that their
                    // feathers stay off the ground.
                    RunArms = (-20, 15),
                    FeedingArms = (-10, 15),
                }.Plan
            ),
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
