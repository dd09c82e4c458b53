using DeepTime.Content.Animals.Bodies;
using DeepTime.Content.Animals.Motion;
using DeepTime.Content.Sounds;
using DeepTime.Game.Species;

namespace DeepTime.Content.Animals;

public static class DimoProfile
{
    public static SpeciesProfile Profile { get; } =
        new()
        {
            FullName = "Dimorphodon",
            Card = new(Size: 1.4f, Damage: 2, Armour: 1, Danger: 1),
            Quest = new(Rank: 190),
            Voice = DimoVoice.Voice,
            Design = new(
                DimoBody.Plan,
                new FlyerMotion(Dimo.Kind)
                {
                    Tempo = 0.65f,
                    Strides = (1.05f, 3.2f),
                    // Its great head is as deep as its chest, and bowed right down would bury the bill in it.
                    PreenTuck = 0.3f,
                    // Turned aside as it bows, the great head swings down on to the near arm.
                    PreenTurn = 0.3f,
                    // Its head is far deeper than the tip of its jaw, and laid dead half rolled it sinks the jaw's
                    // edge into the ground, so it is tipped further up and rolled flat on to its cheek.
                    DeadHead = (Lift: 50, Roll: 55),
                }.Plan
            ),
            Wild = () => new Dimo(),
            Playable = new(() => new DimoMove())
            {
                RunForce = Dimo.Kind.Forces.Run,
                Roar = 1,
                PreviewScale = 1.5f,
            },
            EatsPlants = false,
            Abilities = Abilities.Walk | Abilities.Fly | Abilities.Attack | Abilities.LowAltitude,
            Scale = 0.4f,
            Mass = 3.5f,
            Turning = 0.06f,
            NeckRange = (12, 6),
            Crouch = 0.3f,
        };
}
