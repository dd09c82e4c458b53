/*
 * Describes the Protoceratops in one immutable profile, built once when the class is first used,
 * which the species catalogue lists and registers.
 */
using DeepTime.Content.Animals.Bodies;
using DeepTime.Content.Animals.Motion;
using DeepTime.Content.Sounds;
using DeepTime.Game.Species;

namespace DeepTime.Content.Animals;

public static class ProtoProfile
{
    /// <summary>
    /// RunForce is read from the wild animal, so the stick's push follows it when it changes.
    /// Turning and Plating keep their defaults of 0.04 and 1, and Weight comes to 10 * 0.4 = 4.
    /// </summary>
    public static SpeciesProfile Profile { get; } =
        new()
        {
            FullName = "Protoceratops",
            Card = new(Size: 1.8f, Damage: 2, Armour: 4, Danger: 1),
            Quest = new(Rank: 110),
            Voice = ProtoVoice.Voice,
            Design = new(ProtoBody.Plan, ProtoMotion.Plan),
            Wild = () => new Proto(),
            Playable = new(() => new ProtoMove())
            {
                RunForce = Proto.RunForce,
                Roar = 1,
                PreviewScale = 0.9f,
            },
            EatsPlants = true,
            Abilities = Abilities.Walk | Abilities.Attack,
            Scale = 0.4f,
            Mass = 10,
            Crouch = 0.5f,
            NeckRange = (10, 7),
        };
}
