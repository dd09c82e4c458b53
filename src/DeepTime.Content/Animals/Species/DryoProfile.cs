/*
 * Describes the Dryosaurus as a copy of the Troodon's species record, turned into a grazing plant
 * eater.
 */
using DeepTime.Content.Animals.Bodies;
using DeepTime.Content.Animals.Motion;
using DeepTime.Content.Sounds;
using DeepTime.Game.Species;

namespace DeepTime.Content.Animals;

public static class DryoProfile
{
    /// <summary>
    /// EatsPlants and Abilities are set separately, and both must be right for a grazer. The flags
    /// given are the whole set, so leaving out Attack drops it whatever the Troodon has. Crouch is
    /// not set and stays the Troodon's.
    /// </summary>
    public static SpeciesProfile Profile { get; } =
        TrooProfile.Profile with
        {
            FullName = "Dryosaurus",
            Card = new(Size: 3, Damage: 1, Armour: 1, Danger: 0),
            Quest = new(Rank: 40),
            Voice = DryoVoice.Voice,
            Design = new(
                DryoBody.Plan,
                new GrazingBipedMotion(Dryo.Def)
                {
                    LyingFeetOut = 0.3f,
                    LyingChestSink = 0.06f,
                    SleepingNeckDip = 20,
                    ThroatOpening = 25,
                }.Plan
            ),
            Wild = () => new Dryo(),
            Playable = new(() => new DryoMove())
            {
                RunForce = SmallBiped.RunForce,
                Roar = 1,
                PreviewScale = 0.6f,
            },
            Scale = 0.4f,
            Mass = 9,
            EatsPlants = true,
            Abilities = Abilities.Walk | Abilities.Jump,
        };
}
