/*
 * Describes the Spinosaurus twice, as a swimmer and as an animal kept to land, with one sculpted
 * body and one motion behind both. The second is derived from the first under another body name,
 * from which its Name and template path come, so the two register apart.
 */
using DeepTime.Content.Animals.Bodies;
using DeepTime.Content.Animals.Motion;
using DeepTime.Content.Sounds;
using DeepTime.Game.Species;

namespace DeepTime.Content.Animals;

public static class SpinoProfile
{
    /// <summary>
    /// Must stay above both profiles, since static initialisers run from top to bottom and each
    /// reads it. A change to Walk or Run reaches both.
    /// </summary>
    private static readonly LargeBipedMotion Motion = new(Spino.Def)
    {
        Walk = LargeBipedMotion.UsualWalk with { Stride = 1.6f },
        Run = LargeBipedMotion.UsualRun with { Stride = 2.95f, Duty = 0.35f },
        Swimming = Paddling.HindKicking,
    };

    /// <summary>
    /// Landbound copies this, so it must come first. The FullName they share lets the catalogue
    /// count them as one species, and masking off Swim leaves the copy with Walk and Attack.
    /// </summary>
    public static SpeciesProfile Profile { get; } =
        new()
        {
            FullName = "Spinosaurus",
            Card = new(Size: 14, Damage: 9, Armour: 5, Danger: 5),
            Voice = SpinoVoice.Voice,
            Design = new(SpinoBody.Plan, Motion.Plan),
            Wild = () => new Spino(),
            Playable = new(() => new SpinoMove())
            {
                RunForce = 128,
                Roar = 1,
                PreviewScale = 0.3f,
            },
            EatsPlants = false,
            Abilities = Abilities.Walk | Abilities.Swim | Abilities.Attack,
            Scale = 0.4f,
            Mass = 52,
            Turning = 0.04f,
            NeckRange = (14, 8),
            Crouch = 1.2f,
        };

    /// <summary>The same animal under rules by which it never swims.</summary>
    public static SpeciesProfile Landbound { get; } =
        Profile with
        {
            Design = new(
                SpinoBody.Plan with
                {
                    Name = nameof(Spino_NoSwim),
                },
                (Motion with { Rules = Spino_NoSwim.Def, Swimming = null }).Plan
            ),
            Wild = () => new Spino_NoSwim(),
            Playable = Profile.Playable! with { Controller = () => new SpinoMove_NoSwim() },
            Abilities = Profile.Abilities & ~Abilities.Swim,
        };
}
