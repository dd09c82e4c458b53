/*
 * Composes the particle sprays for interacting, gaining money, levelling up and reviving. Flash
 * and Twinkles are shared bases: Interact uses them as they are, and the other effects take copies
 * changed by "with" or mix them with sprays of their own. LevelUp and Revival both come from
 * Blessing, which differs only by colours, length and swirl. EffectTemplates registers the four
 * arrays, fitted to the player.
 */
using DeepTime.Engine.Particles;
using static DeepTime.Engine.Particles.ParticleShape;

namespace DeepTime.Content.Effects;

/// <summary>The light and sparkle that greet good fortune.</summary>
internal static class Flourishes
{
    /// <summary>
    /// The colours come before the sprays because static initialisers run in textual order, and a
    /// spray built earlier would read an unset colour.
    /// </summary>
    private static readonly Colour Sunlight = Colour.Hex(0xFFF1B8);
    private static readonly Colour Gold = Colour.Hex(0xFFC431);
    private static readonly Colour Amber = Colour.Hex(0xFF9420);
    private static readonly Colour Dew = Colour.Hex(0xD8FFF0);
    private static readonly Colour Jade = Colour.Hex(0x3FE6B0);

    /// <summary>
    /// A change here reaches all four effects, though Blessing replaces the colour, life, height,
    /// size and growth and keeps only the fade and radiance.
    /// </summary>
    private static readonly Spray Flash = new(Glow, 1, Gold with { A = 0.9f })
    {
        Life = 0.45f,
        Height = 0.5f,
        Size = 0.9f,
        Growth = 2.6f,
        Fade = (0.08f, 0.15f),
        Radiance = 0.9f,
    };

    /// <summary>
    /// A lean of 90 is level, so 110 lets some stars set off 20 degrees below it.
    /// </summary>
    private static readonly Spray Twinkles = new(Star, 18, Sunlight)
    {
        EndColour = Gold,
        Duration = 0.15f,
        Life = (0.5f, 1),
        Height = 0.5f,
        Speed = (3, 7),
        Lean = (0, 110),
        Drag = 3.5f,
        Gravity = 1,
        Size = (0.2f, 0.45f),
        Growth = 0.45f,
        Fade = (0.05f, 0.6f),
        Radiance = 0.4f,
    };

    public static Spray[] Interact { get; } = [Flash, Twinkles];

    /// <summary>
    /// The copied twinkles last longer and fly faster, and their lean is cut from 110 to 50 so that
    /// they rise with the coins.
    /// </summary>
    public static Spray[] Money { get; } =
    [
        Flash,
        new(Coin, 22, Gold)
        {
            Duration = 0.3f,
            Life = (0.95f, 1.3f),
            Height = 0.4f,
            Speed = (6, 9.5f),
            Lean = (4, 26),
            Gravity = 14,
            Spin = (400, 900),
            Size = (0.17f, 0.23f),
            Fade = (0.02f, 0.8f),
            Radiance = 0.1f,
        },
        Twinkles with
        {
            Duration = 0.6f,
            Speed = (5, 11),
            Lean = (0, 50),
        },
    ];

    public static Spray[] LevelUp { get; } = Blessing(Sunlight, Gold, Amber, seconds: 1.1f, swirl: 130);

    /// <summary>
    /// The negative swirl winds the stars the opposite way to LevelUp: Blessing turns -170 into the
    /// pair (-119, -170), against (91, 130) for 130.
    /// </summary>
    public static Spray[] Revival { get; } = Blessing(Dew, Jade, Colour.Hex(0x38B8F0), seconds: 1.7f, swirl: -170);

    /// <summary>Rings spread over the ground, shafts of light rise round the animal and stars wind up after them.</summary>
    private static Spray[] Blessing(Colour pale, Colour bright, Colour deep, float seconds, float swirl) =>
        [
            Flash with
            {
                Colour = bright with { A = 0.55f },
                Life = 0.9f,
                Height = 1.6f,
                Size = 2.4f,
                Growth = 2,
            },
            new(Ring, 3, pale)
            {
                EndColour = bright,
                IsLevel = true,
                Duration = seconds * 0.7f,
                Height = 0.3f,
                Speed = 0.5f,
                Life = 1.1f,
                Size = 1,
                Growth = 5,
                Fade = (0.05f, 0.4f),
                Radiance = 0.45f,
            },
            new(Glow, 44, bright with { A = 0.9f })
            {
                // The deep colour is used only here, and keeps its own alpha, not the 0.9 set on
                // the bright one.
                EndColour = deep,
                Duration = seconds,
                Life = (0.7f, 1.1f),
                Radius = (1.6f, 2.8f),
                Speed = (4, 7.5f),
                Size = (0.1f, 0.26f),
                Trail = 0.55f,
                Fade = (0.15f, 0.4f),
                Radiance = 0.65f,
            },
            new(Star, 56, pale)
            {
                EndColour = bright,
                Duration = seconds,
                Life = (0.9f, 1.6f),
                Radius = (1.8f, 3.2f),
                Height = (0, 1),
                Speed = (1.8f, 4.5f),
                Drag = 0.5f,
                Swirl = (swirl * 0.7f, swirl),
                Size = (0.14f, 0.36f),
                Growth = 0.55f,
                Fade = (0.1f, 0.6f),
                Radiance = 0.4f,
            },
        ];
}
