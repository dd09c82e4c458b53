/*
 * Describes the Oviraptor as a copy of the Troodon's species record, with its own body, motion,
 * voice and size.
 */
using DeepTime.Content.Animals.Bodies;
using DeepTime.Content.Animals.Motion;
using DeepTime.Content.Sounds;
using DeepTime.Game.Species;

namespace DeepTime.Content.Animals;

public static class OviProfile
{
    /// <summary>
    /// Abilities, EatsPlants and Crouch are not set, so they follow the Troodon's, and changing
    /// them there changes this animal too.
    /// </summary>
    public static SpeciesProfile Profile { get; } =
        TrooProfile.Profile with
        {
            FullName = "Oviraptor",
            Card = new(Size: 1.8f, Damage: 2, Armour: 1, Danger: 1),
            Quest = new(Rank: 90),
            Voice = OviVoice.Voice,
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
