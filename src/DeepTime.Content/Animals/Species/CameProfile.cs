using DeepTime.Content.Animals.Bodies;
using DeepTime.Content.Animals.Motion;
using DeepTime.Game.Species;

namespace DeepTime.Content.Animals;

public static class CameProfile
{
    public static SpeciesProfile Profile { get; } =
        SeaProfile.Of(
            "Cameroceras",
            CameBody.Plan,
            new CephalopodMotion(Came.Def, Retreat: new(0, 0, -2.3f)),
            () => new Came(),
            scale: 0.45f,
            mass: 20
        ) with
        {
            Abilities = Abilities.Swim | Abilities.Attack | Abilities.InvertBody,
            Plating = 1.5f,
            Playable = SeaProfile.Played(() => new CameMove(), previewScale: 0.58f) with { Roar = 3 },
        };
}
