/*
 * Describes a giant plant-eater that walks but has no attack, with its motion plan built in place
 * from sauropod settings.
 */
using DeepTime.Content.Animals.Bodies;
using DeepTime.Content.Animals.Motion;
using DeepTime.Content.Sounds;
using DeepTime.Game.Species;

namespace DeepTime.Content.Animals;

public static class ArgeProfile
{
    /// <summary>
    /// Without Attack, CombatProfile.Of gives it the lowest factors, 0.8 for hide and 1 for danger,
    /// whatever its diet. Lengths in the model shrink with Scale, so the touch margin of 1 world
    /// unit becomes 1 / 0.5 = 2 units in its trigger.
    /// </summary>
    public static SpeciesProfile Profile { get; } =
        new()
        {
            FullName = "Argentinosaurus",
            Card = new(Size: 35, Damage: 7, Armour: 9, Danger: 2),
            Quest = new(Rank: 50) { Greets = true },
            Voice = ArgeVoice.Voice,
            Design = new(
                ArgeBody.Plan,
                new SauropodMotion("Arge", WalkForce: 12, BackForce: 11)
                {
                    Browsing = -0.16f,
                    SittingVoiceFrame = 2,
                }.Plan
            ),
            Wild = () => new Arge(),
            Playable = new(() => new ArgeMove())
            {
                RunForce = 30,
                Roar = 1,
                PreviewScale = 0.12f,
            },
            EatsPlants = true,
            Abilities = Abilities.Walk,
            Scale = 0.5f,
            Mass = 140,
            Turning = 0.025f,
            NeckRange = (8, 5),
            Crouch = 2,
        };
}
