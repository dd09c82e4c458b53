using DeepTime.Content.Animals.Anatomy;

namespace DeepTime.Content.Animals.Sculpting;

/// <summary>Shares the flesh along a curve among the bones that lie on it.</summary>
/// <param name="first">The bone that holds the start of the curve.</param>
/// <param name="joints">In order: the bone that takes over, where it does, and how far to each side it blends.</param>
internal sealed class BoneChain(Bone first, IEnumerable<(Bone Bone, float Along, float Blend)> joints)
{
    private readonly (Bone Bone, float Along, float Blend)[] joints = [.. joints];

    /// <summary>The chain from the tip of the tail to the head.</summary>
    public static BoneChain AlongBackbone(Skeleton skeleton, Sweep core)
    {
        // A tail bone holds the flesh behind it and the others hold what is ahead; the hip bone lies between.
        Bone[] holders =
        [
            .. skeleton.Tail.Reverse(),
            skeleton.Root,
            .. skeleton.Spine,
            .. skeleton.Neck,
            skeleton.Head,
        ];
        float[] places =
        [
            .. holders.Where(bone => bone != skeleton.Root).Select(bone => core.Nearest(bone.Position).Along),
        ];
        return new(holders[0], places.Select((place, i) => (holders[i + 1], place, SpacingAt(i))));

        float SpacingAt(int i) => i == 0 ? places[1] - places[0] : places[i] - places[i - 1];
    }

    /// <summary>Adds a share of a vertex to the weights, which are indexed by bone.</summary>
    public void Bind(float along, float share, Span<float> weights)
    {
        var holder = first;
        foreach (var (bone, place, blend) in joints)
        {
            var passed = Scalar.SmoothStep(place - blend, place + blend, along);
            weights[holder.Index] += share * (1 - passed);
            (holder, share) = (bone, share * passed);
        }
        weights[holder.Index] += share;
    }
}
