/*
 * Describes a large meat-eating biped as one shared profile, built when the type is initialised.
 * Its body plan and motion plan are joined in Design, while Wild and Playable hold factories that
 * make a new controller on each call.
 */
using DeepTime.Content.Animals.Bodies;
using DeepTime.Content.Animals.Motion;
using DeepTime.Content.Sounds;
using DeepTime.Game.Species;

namespace DeepTime.Content.Animals;

public static class AlloProfile
{
    /// <summary>
    /// Must stay above Profile: static initialisers run in textual order, and Profile reads
    /// Motion.Plan, so below it Motion would still be null.
    /// </summary>
    private static readonly LargeBipedMotion Motion = new(Allo.Def)
    {
        Tempo = 0.9f,
        Walk = LargeBipedMotion.UsualWalk with { Force = Allo.WalkForce, Stride = 1.7f, Duty = 0.55f },
        Run = LargeBipedMotion.UsualRun with { Force = Allo.RunForce, Stride = 2.85f, Duty = 0.37f },
        StepForces = (Allo.BackForce, Allo.StrafeForce),
        Swimming = Paddling.Hunter,
    };

    /// <summary>
    /// RunForce is the constant that the run gait also uses; AnimalTemplates multiplies it by Scale
    /// for the player's MoveSpeed.
    /// </summary>
    public static SpeciesProfile Profile { get; } =
        new()
        {
            FullName = "Allosaurus",
            Card = new(Size: 9, Damage: 8, Armour: 5, Danger: 4),
            Quest = new(Rank: 250),
            Voice = AlloVoice.Voice,
            Design = new(AlloBody.Plan, Motion.Plan),
            Wild = () => new Allo(),
            Playable = new(() => new AlloMove())
            {
                StartsBack = true,
                RunForce = Allo.RunForce,
                Roar = 1,
                PreviewScale = 1.3f,
                PreviewYaw = -5,
            },
            EatsPlants = false,
            Abilities = Abilities.Walk | Abilities.Attack,
            Scale = 1.2f,
            Mass = 11,
            Turning = 0.045f,
            NeckRange = (14, 8),
            Crouch = 0.4f,
        };
}
