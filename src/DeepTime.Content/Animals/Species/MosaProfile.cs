/*
 * Describes the Mosasaurus by passing its figures and swimming motion to SeaProfile.Of, then
 * replacing its quest, voice and playable form.
 */
using DeepTime.Content.Animals.Bodies;
using DeepTime.Content.Animals.Motion;
using DeepTime.Content.Sounds;
using DeepTime.Game.Species;

namespace DeepTime.Content.Animals;

public static class MosaProfile
{
    /// <summary>
    /// Must stay above Profile, which reads it while the static members are being set in written
    /// order.
    /// </summary>
    private static readonly SwimmerMotion Motion = new(
        Mosa.Def,
        new(Swing: 38)
        {
            Waves = 0.7f,
            Stiffness = 0.9f,
            Recoil = 0.4f,
            Flap = 10,
        }
    )
    {
        // Idles names its motions by plain strings, so the compiler will not catch a misspelt one.
        Tempo = 1.15f,
        Idles = ["IdleB", "IdleC"],
    };

    public static SpeciesProfile Profile { get; } =
        SeaProfile.Of(
            "Mosasaurus",
            new(Size: 13, Damage: 10, Armour: 6, Danger: 5),
            MosaBody.Plan,
            Motion,
            () => new Mosa(),
            scale: 0.36f,
            mass: 85
        ) with
        {
            Quest = new(Rank: 120),
            Voice = MosaVoice.Voice,
            Playable = SeaProfile.Played(() => new MosaMove(), previewScale: 0.35f),
        };
}
