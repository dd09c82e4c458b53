namespace DeepTime.Content.Maps.Plants;

/// <summary>A conifer with a massive trunk and a ragged spire of drooping boughs.</summary>
public sealed record SpireTree(float Height, float TrunkRadius) : Tree(Height, TrunkRadius)
{
    private const int Boughs = 66;

    /// <summary>The least share of its height that has no boughs.</summary>
    public float BareShare { get; init; } = 0.27f;

    /// <summary>At 1 the crown is a cone; above that it is fuller.</summary>
    public float Taper { get; init; } = 1.4f;

    public override float SpreadAt(float rise) => rise < BareShare ? 0 : 0.24f * (1 - rise);

    protected override void Grow(Growth growth)
    {
        var random = growth.Random;
        var spine = growth.Spine(Height, Height * 0.02f);
        var crownBase = BareShare + random.Range(0, 0.13f);
        var spread = Height * random.Range(0.19f, 0.23f);
        growth.Trunk(Bark, share => spine(share * 0.97f), TrunkRadius, 0.05f);

        for (var i = 0; i < Boughs; i++)
        {
            var rise = i / (Boughs - 1f);
            var profile = (1 - 0.78f * MathF.Pow(rise, Taper)) * MathF.Min(1, 0.65f + rise * 3);
            var length = spread * profile * random.Range(0.72f, 1.2f);
            var bough = new Frond(
                Leaf.ConiferBough,
                Foliage(rise, random),
                spine(float.Lerp(crownBase, 0.97f, rise)),
                i * Growth.GoldenAngle + random.Range(-20, 20),
                float.Lerp(-4, 16, rise) + 75 * MathF.Pow(rise, 24) + random.Range(-8, 8)
            )
            {
                Length = length,
                Width = length * (growth.IsFine ? 0.8f : 1.05f),
                Arch = 42,
                Fold = -0.75f,
            };
            if (growth.IsFine || i % 2 == 1 || rise > 0.6f)
                growth.Add(bough, growth.IsFine ? 2 : 1);
        }
    }
}
