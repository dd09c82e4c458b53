/*
 * Describes the Parasaurolophus in a species record built from nothing, as an ornithopod with a
 * sleeping pose adjusted for its crest.
 */
using DeepTime.Content.Animals.Bodies;
using DeepTime.Content.Animals.Motion;
using DeepTime.Content.Sounds;
using DeepTime.Game.Species;

namespace DeepTime.Content.Animals;

public static class ParaProfile
{
    /// <summary>
    /// SleepingHeadLift is negative here, at -12, where the Iguanodon's is 20, so the two heads are
    /// moved opposite ways in sleep. RunForce is the one shared through Ornithopod.
    /// </summary>
    public static SpeciesProfile Profile { get; } =
        new()
        {
            FullName = "Parasaurolophus",
            Card = new(Size: 9.5f, Damage: 3, Armour: 4, Danger: 1),
            Quest = new(Rank: 70),
            Voice = ParaVoice.Voice,
            Design = new(
                ParaBody.Plan,
                new OrnithopodMotion(Para.Def) { SleepingCrestOpening = 120, SleepingHeadLift = -12 }.Plan
            ),
            Wild = () => new Para(),
            Playable = new(() => new ParaMove()) { RunForce = Ornithopod.RunForce, PreviewScale = 0.5f },
            EatsPlants = true,
            Abilities = Abilities.Walk,
            Scale = 0.45f,
            Mass = 34,
            NeckRange = (10, 10),
        };
}
