/*
 * Describes the Pachycephalosaurus in a species record built from nothing, as a plant eater that
 * can attack.
 */
using DeepTime.Content.Animals.Bodies;
using DeepTime.Content.Animals.Motion;
using DeepTime.Content.Sounds;
using DeepTime.Game.Species;

namespace DeepTime.Content.Animals;

public static class PachyProfile
{
    /// <summary>
    /// PachyMotion.Plan is read from the type itself, with no instance to adjust here, so any
    /// tuning of the motion belongs in PachyMotion. The player's run force comes from Pachy, not
    /// from a value shared with other bipeds.
    /// </summary>
    public static SpeciesProfile Profile { get; } =
        new()
        {
            FullName = "Pachycephalosaurus",
            Card = new(Size: 4.5f, Damage: 4, Armour: 6, Danger: 2),
            Quest = new(Rank: 100),
            Voice = PachyVoice.Voice,
            Design = new(PachyBody.Plan, PachyMotion.Plan),
            Wild = () => new Pachy(),
            Playable = new(() => new PachyMove())
            {
                RunForce = Pachy.RunForce,
                Roar = 1,
                PreviewScale = 0.45f,
            },
            EatsPlants = true,
            Abilities = Abilities.Walk | Abilities.Attack,
            Scale = 0.3f,
            Mass = 18,
            Turning = 0.05f,
            // Seven bones share in a glance, and any wider one would swing the dome past a foe.
            NeckRange = (6, 5),
            Crouch = 1.1f,
        };
}
