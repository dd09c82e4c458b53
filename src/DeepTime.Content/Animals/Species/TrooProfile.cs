using DeepTime.Content.Animals.Bodies;
using DeepTime.Content.Animals.Motion;
using DeepTime.Content.Sounds;
using DeepTime.Game.Species;

namespace DeepTime.Content.Animals;

public static class TrooProfile
{
    public static SpeciesProfile Profile { get; } =
        new()
        {
            FullName = "Troodon",
            Card = new(Size: 2.4f, Damage: 3, Armour: 1, Danger: 2),
            Quest = new(Rank: 210),
            Voice = TrooVoice.Voice,
            Design = new(
                TrooBody.Plan,
                new SmallBipedMotion(Troo.Def)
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
            Wild = () => new Troo(),
            Playable = new(() => new TrooMove())
            {
                RunForce = SmallBiped.RunForce,
                Roar = 1,
                PreviewScale = 0.8f,
            },
            EatsPlants = false,
            Abilities = Abilities.Walk | Abilities.Jump | Abilities.Attack,
            Scale = 0.3f,
            Mass = 8,
            Turning = 0.06f,
            NeckRange = (9, 5),
            Crouch = 0.8f,
        };
}
