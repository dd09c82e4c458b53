/*
 * Describes the Kentrosaurus in a species record built from nothing, as a plated plant eater that
 * can also strike with its tail.
 */
using DeepTime.Content.Animals.Bodies;
using DeepTime.Content.Animals.Motion;
using DeepTime.Content.Sounds;
using DeepTime.Game.Species;

namespace DeepTime.Content.Animals;

public static class KentProfile
{
    /// <summary>
    /// RunForce comes from Thyreophoran rather than from Kent, so changing it there touches
    /// whatever else reads it. The stride of 0.7 and the Tempo of 0.9 are both in place before Plan
    /// is read from the motion.
    /// </summary>
    public static SpeciesProfile Profile { get; } =
        new()
        {
            FullName = "Kentrosaurus",
            Card = new(Size: 4.5f, Damage: 5, Armour: 7, Danger: 2),
            Quest = new(Rank: 140),
            Voice = KentVoice.Voice,
            Design = new(KentBody.Plan, new ThyreophoranMotion(Kent.Def, stride: 0.7f) { Tempo = 0.9f }.Plan),
            Wild = () => new Kent(),
            Playable = new(() => new KentMove())
            {
                RunForce = Thyreophoran.RunForce,
                Roar = 1,
                PreviewScale = 0.6f,
            },
            EatsPlants = true,
            Abilities = Abilities.Walk | Abilities.Attack | Abilities.TailAttack,
            Scale = 0.3f,
            Mass = 28,
            Plating = 1.3f,
            NeckRange = (12, 8),
        };
}
