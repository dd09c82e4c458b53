using DeepTime.Content.Animals.Bodies;
using DeepTime.Content.Animals.Motion;
using DeepTime.Content.Sounds;
using DeepTime.Game.Species;

namespace DeepTime.Content.Animals;

public static class PteraProfile
{
    public static SpeciesProfile Profile { get; } =
        new()
        {
            FullName = "Pteranodon",
            Card = new(Size: 6.5f, Damage: 3, Armour: 1, Danger: 2),
            Quest = new(Rank: 180),
            Voice = PteraVoice.Voice,
            Design = new(
                PteraBody.Plan,
                new FlyerMotion(Ptera.Kind)
                {
                    // Its bill is longer than its legs, and opened at the ground would swing its jaw into it.
                    FeedingReach = 0.86f,
                    Gape = 32,
                    // Its head is held up on the end of the neck in sleep and laid forward on its side, so that the
                    // long bill lies level along the ground and the crest lies flat beside the neck rather than
                    // pressed back into the shoulder, as it is with the head upright. Its long bill would meet the
                    // ground point first as it lies down.
                    SleepingHead = (NeckLift: 26, HeadLift: -12, Roll: 50),
                    LoweringHead = 60,
                    // Dead, the long bill is tipped up and the head rolled on to its cheek, so that it lies along the
                    // ground; tipped less, the bill is driven point first into it.
                    DeadHead = (Lift: 50, Roll: 45),
                }.Plan
            ),
            Wild = () => new Ptera(),
            Playable = new(() => new PteraMove())
            {
                RunForce = Ptera.Kind.Forces.Run,
                Roar = 1,
                PreviewScale = 0.6f,
            },
            EatsPlants = false,
            Abilities = Abilities.Walk | Abilities.Fly | Abilities.Attack | Abilities.LowAltitude,
            Scale = 0.3f,
            Mass = 10,
            Turning = 0.04f,
            NeckRange = (8, 4),
            Crouch = 0.6f,
        };
}
