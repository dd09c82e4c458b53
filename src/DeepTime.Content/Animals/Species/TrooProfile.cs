/*
 * Gathers the figures, voice, winged small-biped motion and creature factories of Troodon into one
 * shared SpeciesProfile.
 */
using DeepTime.Content.Animals.Bodies;
using DeepTime.Content.Animals.Motion;
using DeepTime.Content.Sounds;
using DeepTime.Game.Species;

namespace DeepTime.Content.Animals;

public static class TrooProfile
{
    /// <summary>
    /// Wild and Playable are lambdas, so the profile is built once while each call makes a new
    /// animal. Having a Playable is what lets Builds.All turn a catalogued species into a build.
    /// </summary>
    public static SpeciesProfile Profile { get; } =
        new()
        {
            FullName = "Troodon",
            Card = new(Size: 2.4f, Damage: 3, Armour: 1, Danger: 2),
            Quest = new(Rank: 210),
            Voice = TrooVoice.Voice,
            Design = new(TrooBody.Plan, SmallBipedMotion.Winged(Troo.Def).Plan),
            Wild = () => new Troo(),
            Playable = new(() => new TrooMove())
            {
                RunForce = SmallBiped.RunForce,
                Roar = 1,
                PreviewScale = 0.8f,
            },
            EatsPlants = false,
            Abilities = Abilities.Walk | Abilities.Jump | Abilities.Attack,
            Scale = 0.3f,
            Mass = 8,
            Turning = 0.06f,
            NeckRange = (9, 5),
            Crouch = 0.8f,
        };
}
