/*
 * Describes the Dilophosaurus as a copy of the Troodon's species record, with its own body, gait
 * and voice and the ability to spit.
 */
using DeepTime.Content.Animals.Bodies;
using DeepTime.Content.Animals.Motion;
using DeepTime.Content.Effects;
using DeepTime.Content.Sounds;
using DeepTime.Game.Species;

namespace DeepTime.Content.Animals;

public static class DiloProfile
{
    /// <summary>
    /// Kept apart because the adjusted copy below has to read Run from a finished motion: only
    /// Stride and Duty change, and the rest of the gait carries over. It must stay above Profile,
    /// as static initialisers run in the order they are written.
    /// </summary>
    private static readonly DiloMotion Motion = new();

    /// <summary>
    /// Abilities replaces the Troodon's whole set of flags rather than adding to it, so Walk, Jump
    /// and Attack have to be named beside Spit.
    /// </summary>
    public static SpeciesProfile Profile { get; } =
        TrooProfile.Profile with
        {
            FullName = "Dilophosaurus",
            Card = new(Size: 7, Damage: 6, Armour: 3, Danger: 3),
            Quest = new(Rank: 220),
            Voice = DiloVoice.Voice,
            Design = new(
                DiloBody.Plan,
                (
                    Motion with
                    {
                        Tempo = 0.85f,
                        // The tip of its long snout swings well below the line of its lips as the jaws open.
                        FeedingReach = 0.9f,
                        Run = Motion.Run with { Stride = 4.8f, Duty = 0.23f },
                    }
                ).Plan
            ),
            Wild = () => new Dilo(),
            Playable = new(() => new DiloMove(Venom.Spit))
            {
                RunForce = SmallBiped.RunForce,
                Roar = 1,
                PreviewScale = 1,
            },
            Scale = 0.6f,
            Mass = 11,
            Abilities = Abilities.Walk | Abilities.Jump | Abilities.Attack | Abilities.Spit,
            Crouch = 0.6f,
        };
}
