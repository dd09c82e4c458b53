using DeepTime.Content.Animals.Bodies;
using DeepTime.Content.Animals.Motion;
using DeepTime.Content.Sounds;
using DeepTime.Game.Species;

namespace DeepTime.Content.Animals;

public static class TricProfile
{
    public static SpeciesProfile Profile { get; } =
        new()
        {
            FullName = "Triceratops",
            Card = new(Size: 9, Damage: 8, Armour: 9, Danger: 4),
            Quest = new(Rank: 170),
            Voice = TricVoice.Voice,
            Design = new(
                TricBody.Plan,
                new CeratopsianMotion(Tric.Def, Tric.WalkForce)
                {
                    HeadRise = 0,
                    // Its broad shield reaches back past the shoulder of a head turned far aside, so it sleeps with
                    // its head laid out ahead on a raised neck and turned only a little, the shield clear above them.
                    SleepingHead = (42, 82, 6, 10),
                }.Plan
            ),
            Wild = () => new Tric(),
            Playable = new(() => new TricMove())
            {
                RunForce = Ceratopsian.RunForce,
                Roar = 1,
                PreviewScale = 0.5f,
            },
            EatsPlants = true,
            Abilities = Abilities.Walk | Abilities.Attack,
            Scale = 0.4f,
            Mass = 55,
            Plating = 1.2f,
            NeckRange = (9, 6),
        };
}
