/*
 * Describes the Velociraptor as a copy of the Troo profile with its own identity, body, motion and
 * size laid over it.
 */
using DeepTime.Content.Animals.Bodies;
using DeepTime.Content.Animals.Motion;
using DeepTime.Content.Sounds;
using DeepTime.Game.Species;

namespace DeepTime.Content.Animals;

public static class RapProfile
{
    /// <summary>
    /// Whatever is not set here, such as diet, abilities and neck range, comes from TrooProfile, so
    /// an edit there changes this animal too.
    /// </summary>
    public static SpeciesProfile Profile { get; } =
        TrooProfile.Profile with
        {
            FullName = "Velociraptor",
            Card = new(Size: 2, Damage: 4, Armour: 1, Danger: 3),
            Quest = new(Rank: 230),
            Voice = RapVoice.Voice,
            Design = new(RapBody.Plan, SmallBipedMotion.Winged(Rap.Def).Plan),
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
