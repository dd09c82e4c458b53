using DeepTime.Content.Animals.Bodies;
using DeepTime.Content.Animals.Motion;
using DeepTime.Game.Species;

namespace DeepTime.Content.Animals;

public static class OnchoProfile
{
    private static readonly SwimmerMotion Motion = new(
        Oncho.Def,
        new(Swing: 36)
        {
            Waves = 0.6f,
            // Its broad, flat pectorals ripple close over the bed, and barely dip below its belly.
            Flap = 6,
            Rise = 0.8f,
        }
    )
    {
        Tempo = 0.85f,
        // A small mouth under the head, which parts only a little to take a stunned fish.
        Gape = 8,
        Idles = [],
        // A sawskate's flat front cannot rest on its edge, so ashore it lies on its belly with its saw held level,
        // tipping only a little towards its side. Its long saw and tail lie out near straight when it floats dead on
        // its back.
        Repose = Repose.Fish with
        {
            AshoreRoll = 10,
            Sag = 0.25f,
        },
    };

    public static SpeciesProfile Profile { get; } =
        SeaProfile.Of(
            "Onchopristis",
            new(Size: 8, Damage: 6, Armour: 4, Danger: 3),
            OnchoBody.Plan,
            Motion,
            () => new Oncho(),
            scale: 0.26f,
            mass: 22
        ) with
        {
            Quest = new(Rank: 40),
        };
}
