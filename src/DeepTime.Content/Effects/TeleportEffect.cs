/*
 * Builds the teleport's node, its particle layers and its sound. The layers are timed from
 * Gathering, which is the wait that Teleport itself uses, so they follow if that wait changes.
 * Build puts the particles on an inactive child and gives that child and the sound to the Teleport
 * component.
 */
using DeepTime.Content.Sounds;
using DeepTime.Content.Sounds.Synthesis;
using DeepTime.Engine.Particles;
using DeepTime.Game.Core;
using DeepTime.Game.Rpg;
using static DeepTime.Content.Sounds.Synthesis.Instruments;
using static DeepTime.Content.Sounds.Synthesis.Sources;
using static DeepTime.Engine.Particles.ParticleShape;

namespace DeepTime.Content.Effects;

/// <summary>
/// The teleport: a well of light that gathers round the animal while it waits to go, and flares as it goes. Its sound
/// rises into that flare.
/// </summary>
public static class TeleportEffect
{
    /// <summary>The visual lasts as long as the wait, and ends with the move.</summary>
    private const float Gathering = Teleport.MoveDelaySeconds;

    private static readonly Colour Mist = Colour.Hex(0xD8FBFF);
    private static readonly Colour Aqua = Colour.Hex(0x4FE0E8);
    private static readonly Colour Violet = Colour.Hex(0x8C72FF);

    /// <summary>
    /// Emission stops between 0.4 and 0.1 seconds before the move, though particles already out
    /// live on past it. Gathering must stay above 0.7 seconds, or the star layer's Duration is no
    /// longer positive.
    /// </summary>
    private static readonly Spray[] Sprays =
    [
        new(ParticleShape.Ring, 6, Mist)
        {
            EndColour = Aqua,
            IsLevel = true,
            Duration = Gathering - 0.4f,
            Height = 0.2f,
            Life = 1.2f,
            Size = 1.4f,
            Growth = 4,
            Fade = (0.05f, 0.4f),
            Radiance = 0.55f,
        },
        new(Glow, 90, Aqua with { A = 0.9f })
        {
            EndColour = Violet,
            Duration = Gathering - 0.2f,
            Life = (0.8f, 1.3f),
            Radius = (1.8f, 3.2f),
            Speed = (3, 6),
            Lean = (0, 8),
            Swirl = (160, 230),
            Size = (0.1f, 0.24f),
            Trail = 0.4f,
            Fade = (0.1f, 0.5f),
            Radiance = 0.75f,
        },
        new(Star, 44, Mist)
        {
            Delay = 0.5f,
            Duration = Gathering - 0.7f,
            Life = (0.8f, 1.4f),
            Radius = (1, 3),
            Height = (0, 4),
            Speed = (1, 2.5f),
            Swirl = (-130, -80),
            Size = (0.15f, 0.35f),
            Fade = (0.1f, 0.6f),
            Radiance = 0.5f,
        },
        new(Beam, 12, Aqua with { A = 0.6f })
        {
            // Beams join only in the second half of the wait: half of Gathering as Delay plus half
            // less 0.1 as Duration ends them 0.1 seconds before the move.
            Delay = Gathering / 2,
            Duration = Gathering / 2 - 0.1f,
            Life = (0.8f, 1.2f),
            Radius = (0.5f, 2.6f),
            Speed = (8, 12),
            Size = (0.3f, 0.6f),
            Trail = 0.3f,
            Fade = (0.2f, 0.5f),
            Radiance = 0.8f,
        },
        new(Glow, 1, Mist with { A = 0.95f })
        {
            // Starts 0.15 seconds before the move and lives 0.5, so the flash spans the moment of
            // going and fades 0.35 seconds after it.
            Delay = Gathering - 0.15f,
            Life = 0.5f,
            Height = 1.5f,
            Size = 2.6f,
            Growth = 2.5f,
            Fade = (0.1f, 0.3f),
            Radiance = 1,
        },
    ];

    /// <summary>A shimmer that climbs for half a second into the move, over a rising rush of air.</summary>
    public static SoundRecipe Sound { get; } =
        new(
            "Teleport",
            () =>
            {
                // The notes climb an A major arpeggio through two octaves, with the rush mixed in
                // at about a third of full level.
                var rise = Play(Chime, 0.06f, "A4 C#5 E5 A5 C#6 E6 A6").Add(Rush(0.9f, 7, [300, 2600, 900], 2), 0.35f);
                // The sine starts at 0.1 and lasts 1.2 seconds, so it ends at 1.3, within the 1.6
                // second wave.
                var wave = new Wave(1.6f).Add(rise).Add(Sine(1.2f, 220, 440).Dying(0.5f), 0.3f, at: 0.1f);
                // The fade comes before the reverb, so the echo is made from the shaped sound and
                // is not cut by the fade.
                return Reverb.Around(wave.Faded(0.05f, 0.5f), 1.2f, 0.25f).ToSound(0.4f);
            }
        );

    /// <summary>
    /// Takes the Build method rather than a finished node, so nodes are made by calling it.
    /// </summary>
    public static Template Template { get; } = new(Build);

    private static Node Build()
    {
        // Inactive from the start, so that the particles do not play before the teleport is used.
        var swirl = new Node("Swirl", new ParticleEffect(Sprays), new FitToPlayer()) { Active = false };
        // The same node must be both effectObj and the child; a second copy would leave Teleport
        // holding one outside this tree.
        return new Node("TeleportEffect", new Teleport { effectObj = swirl, TelportClip = Sound.Sound }).With(swirl);
    }
}
