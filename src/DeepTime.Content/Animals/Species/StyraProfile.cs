using DeepTime.Content.Animals.Bodies;
using DeepTime.Content.Animals.Motion;
using DeepTime.Content.Sounds;
using DeepTime.Game.Species;

namespace DeepTime.Content.Animals;

public static class StyraProfile
{
    public static SpeciesProfile Profile { get; } =
        new()
        {
            FullName = "Styracosaurus",
            Card = new(Size: 5.5f, Damage: 6, Armour: 7, Danger: 3),
            Quest = new(Rank: 130),
            Voice = StyraVoice.Voice,
            Design = new(
                StyraBody.Plan,
                new CeratopsianMotion(Styra.Def, Styra.WalkForce)
                {
                    Tempo = 0.9f,
                    HeadRise = -2,
                    // Its shield lies low over the neck, so it feeds with its head bowed to keep the rim off its back.
                    FeedingBow = 14,
                    // Its crown of spikes reaches back past the shoulder of a head turned far aside, so it sleeps
                    // with its head held out ahead on a raised neck and turned only a little.
                    SleepingHead = (52, 92, 6, 8),
                }.Plan
            ),
            Wild = () => new Styra(),
            Playable = new(() => new StyraMove())
            {
                RunForce = Ceratopsian.RunForce,
                Roar = 1,
                PreviewScale = 0.6f,
            },
            EatsPlants = true,
            Abilities = Abilities.Walk | Abilities.Attack,
            Scale = 0.35f,
            Mass = 36,
            Plating = 1.2f,
            NeckRange = (9, 6),
        };
}
