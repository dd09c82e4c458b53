using DeepTime.Content.Animals.Bodies;
using DeepTime.Content.Animals.Motion;
using DeepTime.Content.Sounds;
using DeepTime.Game.Species;

namespace DeepTime.Content.Animals;

public static class QuetProfile
{
    public static SpeciesProfile Profile { get; } =
        new()
        {
            FullName = "Quetzalcoatlus",
            Card = new(Size: 11, Damage: 6, Armour: 2, Danger: 3),
            Quest = new(Rank: 200),
            Voice = QuetVoice.Voice,
            Design = new(
                QuetBody.Plan,
                new FlyerMotion(Quet.Kind)
                {
                    Tempo = 1.3f,
                    Strides = (0.85f, 2.6f),
                    PreenTurn = 0,
                    // Its bill is far longer than its legs, and opened lower at the ground, or wider, would swing its
                    // jaw down past its feet into the ground.
                    FeedingReach = 0.72f,
                    Gape = 26,
                    DeadHead = (Lift: 58, Roll: 50),
                    // The bill held pointing down as it stands would dig its tip into the ground as it lies down, so
                    // it is tipped up to lie along the ground, and further up while the neck comes down, which it
                    // meets point first.
                    SleepingHead = (NeckLift: 18, HeadLift: 20, Roll: 25),
                    LoweringHead = 45,
                    // Its long arms lie along its sides in sleep, rather than standing their elbows over its back.
                    SleepingElbows = -35,
                }.Plan
            ),
            Wild = () => new Quet(),
            Playable = new(() => new QuetMove())
            {
                RunForce = Quet.Kind.Forces.Run,
                Roar = 1,
                PreviewScale = 0.35f,
            },
            EatsPlants = false,
            Abilities = Abilities.Walk | Abilities.Fly | Abilities.Attack,
            Scale = 0.3f,
            Mass = 24,
            Turning = 0.035f,
            NeckRange = (7, 4),
            Crouch = 1,
        };
}
