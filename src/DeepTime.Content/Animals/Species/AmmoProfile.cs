using DeepTime.Content.Animals.Bodies;
using DeepTime.Content.Animals.Motion;
using DeepTime.Game.Species;

namespace DeepTime.Content.Animals;

public static class AmmoProfile
{
    public static SpeciesProfile Profile { get; } =
        SeaProfile.Of(
            "Ammonite",
            AmmoBody.Plan,
            new CephalopodMotion(Ammo.Def, Retreat: new(0, 0.45f, -2.1f)),
            () => new Ammo(),
            scale: 0.28f,
            mass: 6
        ) with
        {
            Plating = 1.5f,
        };
}
