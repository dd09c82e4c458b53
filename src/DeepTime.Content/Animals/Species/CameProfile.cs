using DeepTime.Content.Animals.Bodies;
using DeepTime.Content.Animals.Motion;
using DeepTime.Content.Sounds;
using DeepTime.Game.Species;

namespace DeepTime.Content.Animals;

public static class CameProfile
{
    public static SpeciesProfile Profile { get; } =
        SeaProfile.Of(
            "Cameroceras",
            new(Size: 6, Damage: 5, Armour: 7, Danger: 2),
            CameBody.Plan,
            // It rises a little as it draws back, towards the middle of the tube, so that the funnel and the roots of
            // its lowest arms, which hang lowest, stay clear of the floor of the shell. It draws back only as far as the
            // crown needs to lie within the mouth: deeper, the broad mantle would press out through the narrowing tube.
            new CephalopodMotion(Came.Def, Retreat: new(0, 0.12f, -1.85f)),
            () => new Came(),
            scale: 0.45f,
            mass: 20
        ) with
        {
            Quest = new(Rank: 70),
            Voice = CameVoice.Voice,
            Abilities = Abilities.Swim | Abilities.Attack | Abilities.InvertBody,
            Plating = 1.5f,
            Playable = SeaProfile.Played(() => new CameMove(), previewScale: 0.58f) with { Roar = 3 },
        };
}
