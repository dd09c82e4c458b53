/*
 * Composes three ice effects from particle sprays: a burst over the ground, a glitter that lasts
 * on a frozen animal, and a volley of shards. The constants tie the drawing to distances in the
 * world, so code that deals the effects can use the same reach and speed. Area stretches its rings
 * and stars to AreaReach, and Arrows gets its shards from the Shards method, which works out their
 * life from ArrowReach and ArrowSpeed. The arrays are built once and shared by their users.
 */
using DeepTime.Engine.Particles;
using static DeepTime.Engine.Particles.ParticleShape;

namespace DeepTime.Content.Effects;

/// <summary>Cold light: the frost that spreads over the ground, rime on a frozen animal, and a volley of ice.</summary>
internal static class Frost
{
    /// <summary>The world units that the frost's sprays are drawn to reach.</summary>
    public const float AreaReach = 15;

    /// <summary>How fast the ice flies, in world units a second; the volley strikes at the same pace.</summary>
    public const float ArrowSpeed = 34;

    /// <summary>How far the ice flies, in world units.</summary>
    public const float ArrowReach = 30;

    /// <summary>
    /// These stay above the arrays, whose initialisers read them in textual order.
    /// </summary>
    private static readonly Colour Snow = Colour.Hex(0xF2FBFF);
    private static readonly Colour Ice = Colour.Hex(0x9FE3FF);
    private static readonly Colour Glacier = Colour.Hex(0x3C9BE0);
    private static readonly Colour Deep = Colour.Hex(0x2858B8);

    /// <summary>
    /// AreaReach sets the growth of the rings, from a size of 1 out to 15, and the outer radius of
    /// the stars. The puffs don't follow it: their spread comes from speed, drag and life, so a new
    /// reach means tuning those by hand.
    /// </summary>
    public static Spray[] Area { get; } =
    [
        new(Glow, 1, Ice with { A = 0.8f })
        {
            Life = 0.6f,
            Height = 0.5f,
            Size = 3,
            Growth = 2.5f,
            Fade = (0.05f, 0.2f),
            Radiance = 0.8f,
        },
        new(Ring, 3, Snow)
        {
            EndColour = Glacier,
            IsLevel = true,
            Duration = 0.35f,
            Height = 0.25f,
            Life = 1.2f,
            Size = 1,
            Growth = AreaReach,
            Fade = (0.03f, 0.45f),
            Radiance = 0.6f,
        },
        new(Puff, 40, Snow with { A = 0.28f })
        {
            // The alpha is set at both ends, so the mist thins from 0.28 to 0.1; plain Ice would
            // end at that colour's own alpha.
            EndColour = Ice with { A = 0.1f },
            Duration = 0.3f,
            Life = (1.4f, 2.2f),
            Height = (0.1f, 0.4f),
            Speed = (8, 13),
            Lean = (86, 90),
            Drag = 1.8f,
            Size = (0.6f, 1.1f),
            Growth = 2,
            Fade = (0.05f, 0.45f),
            Radiance = 0.1f,
        },
        new(Star, 90, Snow)
        {
            EndColour = Ice,
            Duration = 0.8f,
            Life = (1.4f, 2.4f),
            Radius = (0.5f, AreaReach),
            Height = (0, 2.5f),
            Speed = (0.3f, 1.2f),
            Spin = (-90, 90),
            Size = (0.08f, 0.2f),
            Growth = 0.6f,
            Fade = (0.1f, 0.55f),
            Radiance = 0.7f,
        },
    ];

    /// <summary>Drawn for an animal of the standard length, and sized to the frozen one; it glints until it thaws.</summary>
    public static Spray[] Rime { get; } =
    [
        new(Glow, 3, Ice with { A = 0.35f })
        {
            // All four sprays of the rime repeat, so it doesn't run out by itself and must be
            // ended from outside. This glow lives 3 seconds against a duration of 1.5, so one
            // round still shows when the next begins.
            Repeats = true,
            Duration = 1.5f,
            Life = 3,
            Height = 1.6f,
            Size = 3.2f,
            Fade = (0.3f, 0.6f),
            Radiance = 0.5f,
        },
        new(Star, 26, Snow)
        {
            EndColour = Ice,
            Repeats = true,
            Duration = 1.3f,
            Life = (0.6f, 1.2f),
            Radius = (0.4f, 2.6f),
            Height = (0.2f, 3.4f),
            Spin = (-60, 60),
            Size = (0.12f, 0.3f),
            Growth = 0.5f,
            Fade = (0.2f, 0.5f),
            Radiance = 0.8f,
        },
        new(Puff, 10, Snow with { A = 0.4f })
        {
            // The frosty breath fades from an alpha of 0.4 to 0.1 as it creeps outwards, close to
            // level.
            EndColour = Ice with { A = 0.1f },
            Repeats = true,
            Duration = 1.8f,
            Life = (1.6f, 2.4f),
            Radius = (0.8f, 2.8f),
            Speed = (0.2f, 0.6f),
            Lean = (70, 90),
            Size = (0.6f, 1.1f),
            Growth = 1.8f,
            Fade = (0.2f, 0.5f),
            Radiance = 0.2f,
        },
        new(Drop, 16, Snow)
        {
            Repeats = true,
            Duration = 1.6f,
            Life = (1, 1.5f),
            Radius = (0.2f, 2.4f),
            Height = (3.4f, 4.2f),
            Lean = 180,
            Speed = (1, 2),
            Gravity = 0.5f,
            Size = (0.04f, 0.08f),
            Fade = (0.1f, 0.7f),
            Radiance = 0.5f,
        },
    ];

    /// <summary>Two rings of shards that fly out level all round, drawn in world units.</summary>
    public static Spray[] Arrows { get; } =
    [
        new(Glow, 1, Snow with { A = 0.9f })
        {
            // The flash is over after 0.35 seconds, when the first shards are about 12 units out.
            Life = 0.35f,
            Size = 2.2f,
            Growth = 2,
            Fade = (0.05f, 0.2f),
            Radiance = 0.9f,
        },
        Shards(36, delay: 0, lift: 0),
        Shards(36, delay: 0.12f, lift: 1.2f),
        new(Star, 40, Ice)
        {
            EndColour = Glacier,
            Duration = 0.25f,
            Life = (0.3f, 0.7f),
            Radius = (0.5f, 2),
            Speed = (ArrowSpeed * 0.3f, ArrowSpeed * 0.7f),
            Lean = (80, 100),
            Drag = 1.5f,
            Size = (0.12f, 0.25f),
            Fade = (0.05f, 0.5f),
            Radiance = 0.7f,
        },
        new(Ring, 2, Snow)
        {
            EndColour = Deep,
            IsLevel = true,
            Duration = 0.12f,
            Height = -1.2f,
            Life = 0.8f,
            Size = 1,
            Growth = 9,
            Fade = (0.03f, 0.4f),
            Radiance = 0.5f,
        },
    ];

    /// <summary>
    /// Life is distance over speed, 30 / 34 or about 0.88 seconds, so a shard ends at ArrowReach.
    /// That holds only while no drag or gravity is set here. A lean of 86 to 94 strays 4 degrees
    /// from level, about 2 units up or down at full reach. The delay staggers one ring behind
    /// another, and the lift sets its height.
    /// </summary>
    private static Spray Shards(int count, float delay, float lift) =>
        new(Drop, count, Ice)
        {
            EndColour = Glacier,
            Delay = delay,
            Life = ArrowReach / ArrowSpeed,
            Height = lift,
            Speed = ArrowSpeed,
            Lean = (86, 94),
            Size = (0.07f, 0.1f),
            Trail = 0.05f,
            Fade = (0.02f, 0.8f),
            Radiance = 0.85f,
        };
}
