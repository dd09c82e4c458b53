using DeepTime.Content.Animals.Bodies;
using DeepTime.Content.Animals.Motion;
using DeepTime.Content.Sounds;
using DeepTime.Game.Species;

namespace DeepTime.Content.Animals;

public static class RapProfile
{
    public static SpeciesProfile Profile { get; } =
        TrooProfile.Profile with
        {
            FullName = "Velociraptor",
            Card = new(Size: 2, Damage: 4, Armour: 1, Danger: 3),
            Quest = new(Rank: 230),
            Voice = RapVoice.Voice,
            Design = new(
                RapBody.Plan,
                new SmallBipedMotion(Rap.Def)
                {
                    // Stopping short of the ground, so that the slender snout's tip stays above it as the head pecks.
                    FeedingReach = 0.92f,
                    // Its folded wings reach forward only a little with a bite: swung far from the shoulder, their long
                    // feathers sweep down across the legs.
                    BiteReach = 0.3f,
                    // At a run its wings are drawn back and their elbows folded tighter, so that the stride's swing of
                    // the arms lifts their tips rather than sweeping them down across the thighs.
                    RunArms = (-15, 10),
                }.Plan
            ),
            Wild = () => new Rap(),
            Playable = new(() => new RapMove())
            {
                RunForce = SmallBiped.RunForce,
                Roar = 1,
                PreviewScale = 0.7f,
            },
            Scale = 0.3f,
            Mass = 11,
        };
}
