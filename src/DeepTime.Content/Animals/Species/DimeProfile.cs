/*
 * Describes the Dimetrodon in one species record that ties its body, motion and voice to the
 * classes used for it wild and played.
 */
using DeepTime.Content.Animals.Bodies;
using DeepTime.Content.Animals.Motion;
using DeepTime.Content.Sounds;
using DeepTime.Game.Species;

namespace DeepTime.Content.Animals;

public static class DimeProfile
{
    /// <summary>
    /// The record is built once, but Wild and Playable hold functions, so each call makes a new
    /// object. The player's run force is read from Dime.Paces, so a change there reaches the played
    /// animal as well.
    /// </summary>
    public static SpeciesProfile Profile { get; } =
        new()
        {
            FullName = "Dimetrodon",
            Card = new(Size: 3.5f, Damage: 5, Armour: 3, Danger: 3),
            Quest = new(Rank: 120),
            Voice = DimeVoice.Voice,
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
