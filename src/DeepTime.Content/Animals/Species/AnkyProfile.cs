/*
 * Describes an armoured plant-eater that can also strike with its tail, pairing its body plan with
 * a motion built in place and factories for its wild and player controllers.
 */
using DeepTime.Content.Animals.Bodies;
using DeepTime.Content.Animals.Motion;
using DeepTime.Content.Sounds;
using DeepTime.Game.Species;

namespace DeepTime.Content.Animals;

public static class AnkyProfile
{
    /// <summary>
    /// CombatProfile.Of takes its factors from the diet, Attack and Plating below: armour is 1.2 *
    /// 1.7 = 2.04 times stature, and worth 1.5 * 1.7 = 2.55 times.
    /// </summary>
    public static SpeciesProfile Profile { get; } =
        new()
        {
            FullName = "Ankylosaurus",
            Card = new(Size: 7, Damage: 7, Armour: 10, Danger: 3),
            Quest = new(Rank: 160),
            Voice = AnkyVoice.Voice,
            // A long stride for its low hips, which its short legs take with the feet lifted clear between footfalls.
            Design = new(
                AnkyBody.Plan,
                new ThyreophoranMotion(Anky.Def, stride: 0.9f) { DeadNeckDrop = 25, DeadSplay = 1.2f }.Plan
            ),
            Wild = () => new Anky(),
            Playable = new(() => new AnkyMove())
            {
                RunForce = Thyreophoran.RunForce,
                Roar = 1,
                PreviewScale = 0.5f,
            },
            EatsPlants = true,
            Abilities = Abilities.Walk | Abilities.Attack | Abilities.TailAttack,
            Scale = 0.32f,
            Mass = 58,
            Plating = 1.7f,
            NeckRange = (9, 6),
        };
}
