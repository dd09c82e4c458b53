/*
 * Describes a long-snouted meat-eating biped, whose gaits start from the usual large-biped ones
 * and change only the stride and, for the run, the duty.
 */
using DeepTime.Content.Animals.Bodies;
using DeepTime.Content.Animals.Motion;
using DeepTime.Content.Sounds;
using DeepTime.Game.Species;

namespace DeepTime.Content.Animals;

public static class BaryProfile
{
    /// <summary>
    /// Profile reads Motion.Plan while the type initialises, so this field has to come first in the
    /// text.
    /// </summary>
    private static readonly LargeBipedMotion Motion = new(Bary.Def)
    {
        Tempo = 0.9f,
        // The tip of its long snout swings well below the line of its lips as the jaws open.
        FeedingReach = 0.9f,
        Walk = LargeBipedMotion.UsualWalk with { Stride = 1.55f },
        Run = LargeBipedMotion.UsualRun with { Stride = 2.95f, Duty = 0.35f },
    };

    /// <summary>
    /// RunForce is set before scaling: the player's MoveSpeed comes to 128 * 0.35 = 44.8, so a
    /// change of Scale alters its pace as well as its size.
    /// </summary>
    public static SpeciesProfile Profile { get; } =
        new()
        {
            FullName = "Baryonyx",
            Card = new(Size: 9, Damage: 6, Armour: 4, Danger: 3),
            Voice = BaryVoice.Voice,
            Design = new(BaryBody.Plan, Motion.Plan),
            Wild = () => new Bary(),
            Playable = new(() => new BaryMove())
            {
                RunForce = 128,
                Roar = 1,
                PreviewScale = 0.4f,
            },
            EatsPlants = false,
            Abilities = Abilities.Walk | Abilities.Attack,
            Scale = 0.35f,
            Mass = 30,
            Turning = 0.045f,
            NeckRange = (14, 8),
            Crouch = 1.2f,
        };
}
