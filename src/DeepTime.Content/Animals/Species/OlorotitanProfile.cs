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
