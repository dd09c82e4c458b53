/*
 * Describes the Compsognathus as a copy of the Troodon's species record, with the members that
 * differ replaced.
 */
using DeepTime.Content.Animals.Bodies;
using DeepTime.Content.Animals.Motion;
using DeepTime.Content.Sounds;
using DeepTime.Game.Species;

namespace DeepTime.Content.Animals;

public static class CompProfile
{
    /// <summary>
    /// EatsPlants and Abilities are not set here, so they stay as the Troodon has them, and a
    /// change to either in TrooProfile reaches this animal too.
    /// </summary>
    public static SpeciesProfile Profile { get; } =
        TrooProfile.Profile with
        {
            FullName = "Compsognathus",
            Card = new(Size: 1, Damage: 1, Armour: 1, Danger: 1),
            // Unlike the Troodon, it is sent to by no quest.
            Quest = null,
            Voice = CompVoice.Voice,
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
