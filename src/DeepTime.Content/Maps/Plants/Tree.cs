namespace DeepTime.Content.Maps.Plants;

/// <summary>A tall tree, with a trunk that blocks the way and can be browsed.</summary>
public abstract record Tree(float Height, float TrunkRadius) : Form
{
    public required Colour Bark { get; init; }

    /// <summary>The colour of old, shaded foliage.</summary>
    public required Colour Leaves { get; init; }

    /// <summary>The colour of young foliage in the light.</summary>
    public required Colour Shoots { get; init; }

    public override (float Radius, float Height)? Column => (TrunkRadius, Height);

    /// <summary>The crown's radius some way up the tree, both as shares of its height.</summary>
    public virtual float SpreadAt(float rise) =>
        0.3f * MathF.Sqrt(MathF.Max(1 - MathF.Pow((rise - 0.7f) / 0.3f, 2), 0));

    /// <summary>The colour of foliage some way up the crown, in 0..1.</summary>
    protected Colour Foliage(float rise, RandomSource random) =>
        Colour.Lerp(Leaves, Shoots, rise * 0.7f + random.Range(-0.15f, 0.4f));
}
