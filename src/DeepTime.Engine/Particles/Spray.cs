namespace DeepTime.Engine.Particles;

/// <summary>What a particle looks like.</summary>
public enum ParticleShape
{
    /// <summary>Bright in the middle and fading to nothing.</summary>
    Glow,

    /// <summary>A ragged cloud.</summary>
    Puff,

    /// <summary>A bead of liquid with a glint.</summary>
    Drop,

    /// <summary>A twinkle with four points.</summary>
    Star,

    /// <summary>A wave: a crest at the rim, and a fainter one behind it.</summary>
    Ring,

    /// <summary>A disc with a raised rim, which flips over as it turns.</summary>
    Coin,

    /// <summary>A shaft of sunlight, which hangs from its place along its streak.</summary>
    Beam,
}

/// <summary>A value that each particle draws for itself.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);
}

/// <summary>
/// One kind of particle in an effect: when they appear, how they move and how they look. Lengths are in the units of the
/// effect's node, so scaling the node scales the whole motion; times are in seconds and angles in degrees.
/// </summary>
public sealed record Spray(ParticleShape Shape, int Count, Colour Colour)
{
    public float Delay { get; init; }

    /// <summary>The time over which the particles set out, one after another; 0 is a burst.</summary>
    public float Duration { get; init; }

    /// <summary>Whether each particle sets out again every <see cref="Duration"/>, until the effect is stopped.</summary>
    public bool Repeats { get; init; }

    public Between Life { get; init; } = 1;

    /// <summary>How far from the node's upright axis a particle starts.</summary>
    public Between Radius { get; init; }

    public Between Height { get; init; }
    public Between Speed { get; init; }

    /// <summary>How far outward from the node's up it is thrown: 90 is level and 180 straight down.</summary>
    public Between Lean { get; init; }

    /// <summary>The pull towards the world's down; a negative one lifts.</summary>
    public float Gravity { get; init; }

    /// <summary>How fast the air slows it, per second.</summary>
    public float Drag { get; init; }

    /// <summary>How far it circles the upright axis in a second.</summary>
    public Between Swirl { get; init; }

    /// <summary>How far it turns on the spot in a second.</summary>
    public Between Spin { get; init; }

    /// <summary>Half its width as it sets out.</summary>
    public Between Size { get; init; } = 0.1f;

    /// <summary>What its size is multiplied by over its life, quickly at first.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>The seconds of its path that it is drawn out along, as a streak.</summary>
    public float Trail { get; init; }

    /// <summary>Whether it lies level, as on water, rather than facing the eye.</summary>
    public bool IsLevel { get; init; }

    /// <summary>The colour that it turns to over its life.</summary>
    public Colour? EndColour { get; init; }

    /// <summary>The shares of its life by which it has faded in, and at which it starts to fade out.</summary>
    public (float In, float Out) Fade { get; init; } = (0.05f, 0.5f);

    /// <summary>At 0 it is matter, lit by the day and hiding what is behind; at 1 it is light, and only adds to it.</summary>
    public float Radiance { get; init; }

    /// <summary>When its last particle is gone, if none sets out after a given time.</summary>
    internal float EndTime(float stopTime) => (Repeats ? stopTime : MathF.Min(stopTime, Delay + Duration)) + Life.Max;
}
