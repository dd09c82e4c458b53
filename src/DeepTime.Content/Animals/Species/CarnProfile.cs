/*
 * Describes a meat-eating biped that attacks, with its motion built in place, so that no separate
 * field has to be initialised before the profile.
 */
using DeepTime.Content.Animals.Bodies;
using DeepTime.Content.Animals.Motion;
using DeepTime.Content.Sounds;
using DeepTime.Game.Species;

namespace DeepTime.Content.Animals;

public static class CarnProfile
{
    /// <summary>
    /// Eating meat and having Attack give it a hide factor of 1 and the highest danger factor, 2,
    /// in CombatProfile.Of. The player's MoveSpeed comes to 128 * 0.3 = 38.4.
    /// </summary>
    public static SpeciesProfile Profile { get; } =
        new()
        {
            FullName = "Carnotaurus",
            Card = new(Size: 7.8f, Damage: 7, Armour: 4, Danger: 4),
            Quest = new(Rank: 240),
            Voice = CarnVoice.Voice,
            Design = new(
                CarnBody.Plan,
                new LargeBipedMotion(Carn.Def)
                {
                    Tempo = 0.9f,
                    ThroatOpening = 28,
                    FeedingReach = 0.9f,
                }.Plan
            ),
            Wild = () => new Carn(),
            Playable = new(() => new CarnMove())
            {
                RunForce = 128,
                Roar = 1,
                PreviewScale = 0.35f,
            },
            EatsPlants = false,
            Abilities = Abilities.Walk | Abilities.Attack,
            Scale = 0.3f,
            Mass = 40,
            Turning = 0.045f,
            NeckRange = (14, 8),
            Crouch = 1.5f,
        };
}
