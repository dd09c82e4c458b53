using DeepTime.Content.Animals.Bodies;
using DeepTime.Content.Animals.Motion;
using DeepTime.Content.Sounds;
using DeepTime.Game.Species;

namespace DeepTime.Content.Animals;

public static class OlorotitanProfile
{
    /// <summary>It runs by a push of its own as well, so the stick needs only enough for a fair walk.</summary>
    private const float StickForce = 40;

    public static SpeciesProfile Profile { get; } =
        new()
        {
            FullName = "Olorotitan",
            Card = new(Size: 8, Damage: 3, Armour: 4, Danger: 1),
            Quest = new(Rank: 60) { Greets = true },
            Voice = OlorotitanVoice.Voice,
            Design = new(
                OlorotitanBody.Plan,
                new OrnithopodMotion(Olorotitan.Def)
                {
                    PlayerForces = (StickForce, StickForce + Ornithopod.RunForce),
                    CallNeckEase = 26,
                    // Dead, its head is raised at the skull, so that it lies along the ground on its cheek with the
                    // crest laid back beside the neck, rather than pushing the bill and crest down into the ground.
                    DeadHeads = (new(Bow: -35, Turn: 0, Unroll: 0), new(Bow: -20, Turn: 0, Unroll: 0)),
                }.Plan
            ),
            Wild = () => new Olorotitan(),
            Playable = new(() => new OlorotitanMove()) { RunForce = StickForce, PreviewScale = 0.45f },
            EatsPlants = true,
            Abilities = Abilities.Walk,
            Scale = 0.4f,
            Mass = 34,
            NeckRange = (10, 10),
        };
}
