namespace DeepTime.Content.Maps.Plants;

/// <summary>A crown of arching fronds, on a stem or on the ground: a tree fern, a cycad or a fern.</summary>
public sealed record Rosette(Leaf Leaf, int Fronds, float FrondLength) : Form
{
    public required Colour Leaves { get; init; }

    /// <summary>The colour of the young fronds in the middle.</summary>
    public required Colour Shoots { get; init; }

    public (float Height, float Radius, Colour Bark)? Stem { get; init; }

    /// <summary>The width of a frond as a share of its length.</summary>
    public float Breadth { get; init; } = 0.36f;

    /// <inheritdoc cref="Frond.Arch"/>
    public float Arch { get; init; } = 85;

    /// <inheritdoc cref="Frond.Fold"/>
    public float Fold { get; init; }

    /// <summary>The elevation of the oldest, outermost fronds, in degrees.</summary>
    public float Lowest { get; init; } = 25;

    /// <summary>The elevation of the youngest fronds, in degrees.</summary>
    public float Highest { get; init; } = 82;

    /// <summary>The straight pieces that make up a frond's curve close up.</summary>
    public int Segments { get; init; } = 3;

    protected override void Grow(Growth growth)
    {
        var random = growth.Random;
        var heart = Vector3.Zero;
        if (Stem is var (height, radius, bark))
        {
            var spine = growth.Spine(height * random.Range(0.7f, 1.25f), height * 0.13f);
            heart = spine(1);
            var (foot, waist) = (spine(0) + Vectors.Down * 0.4f, spine(0.45f));
            growth.Limb(
                bark,
                growth.IsFine ? 6 : 3,
                (foot, radius * 1.35f),
                (waist, radius),
                (heart, radius * 0.8f),
                (heart + Vectors.Up * radius * 1.5f, 0)
            );
        }

        for (var i = 0; i < Fronds; i++)
        {
            var youth = i / (Fronds - 1f);
            var length = FrondLength * random.Range(0.85f, 1.1f) * (1 - 0.2f * youth);
            var frond = new Frond(
                Leaf,
                Colour.Lerp(Leaves, Shoots, youth + random.Range(-0.2f, 0.2f)),
                heart,
                i * Growth.GoldenAngle + random.Range(-12, 12),
                float.Lerp(Lowest, Highest, youth)
            )
            {
                Length = length,
                Width = length * Breadth * (growth.IsFine ? 1 : 1.2f),
                Arch = Arch * random.Range(0.8f, 1.15f),
                Fold = growth.IsFine ? Fold : 0,
            };
            if (growth.IsFine || i % 3 != 1)
                growth.Add(frond, growth.IsFine ? Segments : 2);
        }
    }
}
