/*
 * Describes the Iguanodon in a species record built from nothing, as a plant eater that moves like
 * the other ornithopods.
 */
using DeepTime.Content.Animals.Bodies;
using DeepTime.Content.Animals.Motion;
using DeepTime.Content.Sounds;
using DeepTime.Game.Species;

namespace DeepTime.Content.Animals;

public static class IguaProfile
{
    /// <summary>
    /// No other species is copied, so what is left out, such as Turning and Crouch, or Roar within
    /// Playable, keeps the default of its own type. Walk is the only ability given, so it has no
    /// Attack.
    /// </summary>
    public static SpeciesProfile Profile { get; } =
        new()
        {
            FullName = "Iguanodon",
            Card = new(Size: 10, Damage: 4, Armour: 5, Danger: 2),
            Quest = new(Rank: 10) { Greets = true },
            Voice = IguaVoice.Voice,
            Design = new(
                IguaBody.Plan,
                new OrnithopodMotion(Igua.Def)
                {
                    HasGettingUp = true,
                    SleepingHeadLift = 20,
                    SleepingBackLift = 14,
                }.Plan
            ),
            Wild = () => new Igua(),
            Playable = new(() => new IguaMove()) { RunForce = Ornithopod.RunForce, PreviewScale = 0.5f },
            EatsPlants = true,
            Abilities = Abilities.Walk,
            Scale = 0.45f,
            Mass = 40,
            NeckRange = (12, 10),
        };
}
