/*
 * Describes the Ichthyosaurus by passing its figures and swimming motion to SeaProfile.Of, then
 * replacing some members of the result.
 */
using DeepTime.Content.Animals.Bodies;
using DeepTime.Content.Animals.Motion;
using DeepTime.Content.Sounds;
using DeepTime.Game.Species;

namespace DeepTime.Content.Animals;

public static class IchthyProfile
{
    /// <summary>
    /// Must stay above Profile, which hands it to SeaProfile.Of during static initialisation.
    /// </summary>
    private static readonly SwimmerMotion Motion = new(Ichthy.Def, new(Swing: 38) { Stiffness = 1.5f, Flap = 9 })
    {
        // A low Tempo goes broadly with a small swimmer: 0.65 here for a card size of 2.5, against
        // 1.15 for the Mosasaurus at 13.
        Tempo = 0.65f,
        Gape = 30,
        Idles = ["IdleB"],
    };

    public static SpeciesProfile Profile { get; } =
        SeaProfile.Of(
            "Ichthyosaurus",
            new(Size: 2.5f, Damage: 4, Armour: 3, Danger: 2),
            IchthyBody.Plan,
            Motion,
            () => new Ichthy(),
            scale: 0.32f,
            mass: 12
        ) with
        {
            Quest = new(Rank: 30),
            Voice = IchthyVoice.Voice,
            Playable = SeaProfile.Played(() => new IchthyMove(), previewScale: 0.9f),
            Turning = 0.05f,
        };
}
