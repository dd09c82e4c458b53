/*
 * Describes the Giganotosaurus in a species record built from nothing, with a large biped's motion
 * tuned to its own forces and strides.
 */
using DeepTime.Content.Animals.Bodies;
using DeepTime.Content.Animals.Motion;
using DeepTime.Content.Sounds;
using DeepTime.Game.Species;

namespace DeepTime.Content.Animals;

public static class GiganoProfile
{
    /// <summary>
    /// Walk and Run start from the usual gaits of a large biped and change only the members named,
    /// so Walk keeps the usual Duty while Run sets 0.47. The field must stay above Profile, which
    /// reads Motion.Plan as it is initialised.
    /// </summary>
    private static readonly LargeBipedMotion Motion = new(Gigano.Def)
    {
        Tempo = 1.05f,
        // Its deep jaw, swung open, reaches well below the line of its lips.
        FeedingReach = 0.9f,
        SleepingBackLift = 14,
        Walk = LargeBipedMotion.UsualWalk with { Force = Gigano.WalkForce, Stride = 1.25f },
        Run = LargeBipedMotion.UsualRun with { Force = Gigano.RunForce, Stride = 2.05f, Duty = 0.47f },
    };

    /// <summary>
    /// Gigano.RunForce feeds both the Run gait above and the player's RunForce here, so one change
    /// to it reaches both.
    /// </summary>
    public static SpeciesProfile Profile { get; } =
        new()
        {
            FullName = "Giganotosaurus",
            Card = new(Size: 12.5f, Damage: 10, Armour: 6, Danger: 5),
            Quest = new(Rank: 270),
            Voice = GiganoVoice.Voice,
            Design = new(GiganoBody.Plan, Motion.Plan),
            Wild = () => new Gigano(),
            Playable = new(() => new GiganoMove())
            {
                StartsBack = true,
                RunForce = Gigano.RunForce,
                Roar = 1,
                PreviewScale = 1.3f,
                PreviewYaw = -7.5f,
            },
            EatsPlants = false,
            Abilities = Abilities.Walk | Abilities.Attack,
            Scale = 1.2f,
            Mass = 19,
            Turning = 0.04f,
            NeckRange = (11, 6),
            Crouch = 0.45f,
        };
}
