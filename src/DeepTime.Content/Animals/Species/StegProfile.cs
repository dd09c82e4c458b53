/*
 * Gathers the figures, voice, body, motion and creature factories of Stegosaurus into one shared
 * SpeciesProfile, which other code reads rather than builds.
 */
using DeepTime.Content.Animals.Bodies;
using DeepTime.Content.Animals.Motion;
using DeepTime.Content.Sounds;
using DeepTime.Game.Species;

namespace DeepTime.Content.Animals;

public static class StegProfile
{
    /// <summary>
    /// Built once, when the class is initialised, but Wild and Playable hold lambdas, so each call
    /// makes a fresh animal. The initialiser sets Tempo and GrazingReach before Plan is read, and
    /// the design receives only that Plan.
    /// </summary>
    public static SpeciesProfile Profile { get; } =
        new()
        {
            FullName = "Stegosaurus",
            Card = new(Size: 9, Damage: 7, Armour: 8, Danger: 3),
            Quest = new(Rank: 150),
            Voice = StegVoice.Voice,
            Design = new(
                StegBody.Plan,
                new ThyreophoranMotion(Steg.Def, stride: 0.62f) { Tempo = 1.1f, GrazingReach = 30 }.Plan
            ),
            Wild = () => new Steg(),
            Playable = new(() => new StegMove())
            {
                RunForce = Thyreophoran.RunForce,
                Roar = 1,
                PreviewScale = 0.45f,
            },
            EatsPlants = true,
            Abilities = Abilities.Walk | Abilities.Attack | Abilities.TailAttack,
            Scale = 0.32f,
            Mass = 55,
            Plating = 1.3f,
            NeckRange = (12, 8),
        };
}
