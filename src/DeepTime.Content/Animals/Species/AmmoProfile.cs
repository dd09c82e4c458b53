using DeepTime.Content.Animals.Bodies;
using DeepTime.Content.Animals.Motion;
using DeepTime.Content.Sounds;
using DeepTime.Game.Species;

namespace DeepTime.Content.Animals;

public static class AmmoProfile
{
    public static SpeciesProfile Profile { get; } =
        SeaProfile.Of(
            "Ammonite",
            new(Size: 0.3f, Damage: 1, Armour: 5, Danger: 0),
            AmmoBody.Plan,
            // It draws straight back along the last whorl, which runs back and a little down from a mouth on the front
            // of the leaning coil.
            new CephalopodMotion(Ammo.Def, Retreat: new(0, 0, -1.3f)) { Repose = CephalopodMotion.Coiled },
            () => new Ammo(),
            scale: 0.28f,
            mass: 6
        ) with
        {
            Quest = new(Rank: 10),
            Voice = AmmoVoice.Voice,
            Plating = 1.5f,
        };
}
