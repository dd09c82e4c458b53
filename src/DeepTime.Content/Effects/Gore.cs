/*
 * Builds the blood of a wound from three sprays: a soft mist, heavy drops that fall, and fine fast
 * flecks. EffectTemplates wraps the array in its pooled blood template.
 */
using DeepTime.Engine.Particles;
using static DeepTime.Engine.Particles.ParticleShape;

namespace DeepTime.Content.Effects;

/// <summary>What a wound gives off.</summary>
internal static class Gore
{
    /// <summary>
    /// Both colours must be initialised before Blood, which reads them.
    /// </summary>
    private static readonly Colour Fresh = Colour.Hex(0xD01A14);
    private static readonly Colour Dark = Colour.Hex(0x6E0A0C);

    /// <summary>
    /// The flecks start fastest, at 6 to 12, but a drag of 5 and a short life keep them near the
    /// wound.
    /// </summary>
    public static Spray[] Blood { get; } =
    [
        new(Puff, 9, Fresh with { A = 0.7f })
        {
            // Mist darkens while its alpha drops from 0.7 to 0.4, so it stays thinner than the
            // drops.
            EndColour = Dark with { A = 0.4f },
            Life = (0.4f, 0.75f),
            Speed = (1, 3.5f),
            Lean = (10, 120),
            Drag = 4,
            Gravity = 2,
            Size = (0.25f, 0.4f),
            Growth = 2.2f,
            Fade = (0.04f, 0.2f),
        },
        new(Drop, 40, Fresh)
        {
            EndColour = Dark,
            Duration = 0.12f,
            Life = (0.55f, 1),
            Speed = (2.5f, 7.5f),
            Lean = (5, 85),
            Drag = 1.6f,
            Gravity = 13,
            Size = (0.03f, 0.085f),
            Growth = 0.7f,
            Trail = 0.06f,
            Fade = (0.01f, 0.75f),
        },
        new(Drop, 24, Fresh)
        {
            Life = (0.25f, 0.55f),
            Speed = (6, 12),
            Lean = (20, 130),
            Drag = 5,
            Gravity = 8,
            Size = (0.025f, 0.045f),
            Trail = 0.05f,
            Fade = (0.01f, 0.6f),
        },
    ];
}
