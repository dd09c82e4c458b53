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
                    // Its bill is longer than its legs, and opened at the ground would swing its jaw into it.
                    FeedingReach = 0.86f,
                    Gape = 34,
                    DeadHead = (Lift: 46, Roll: 50),
                    SleepingHead = (NeckLift: 8, HeadLift: 0, Roll: 25),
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
