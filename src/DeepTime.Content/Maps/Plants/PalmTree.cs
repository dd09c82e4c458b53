/*
 * Grows a bowed trunk, then builds a stemless Rosette as a mesh of its own, with the same seed and
 * detail, and moves it from the origin to the trunk's top.
 */
namespace DeepTime.Content.Maps.Plants;

/// <summary>A giant cycad: a slender, bowed trunk under one great crown of fronds.</summary>
public sealed record PalmTree(float Height, float TrunkRadius) : Tree(Height, TrunkRadius)
{
    /// <summary>
    /// Narrows from 0.34 to 0 over the top 0.3; a rise above 1 would give NaN.
    /// </summary>
    public override float SpreadAt(float rise) => rise < 0.7f ? 0 : 0.34f * MathF.Sqrt((1 - rise) / 0.3f);

    protected override void Grow(Growth growth)
    {
        var spine = growth.Spine(Height * 0.88f, Height * 0.07f);
        growth.Trunk(Bark, spine, TrunkRadius, TrunkRadius * 0.6f);

        var crown = new Rosette(Leaf.CycadFrond, 27, Height * 0.38f)
        {
            Leaves = Leaves,
            Shoots = Shoots,
            Breadth = 0.33f,
            Arch = 70,
            Fold = -0.45f,
            Lowest = -22,
            Segments = 4,
        };
        growth.Mesh.Append(crown.Build(growth.Seed, growth.IsFine), Matrix4x4.CreateTranslation(spine(1)));
    }
}
