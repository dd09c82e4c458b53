using DeepTime.Content.Animals.Anatomy;

namespace DeepTime.Content.Animals.Posing;

/// <summary>Where along a chain a bend is tightest.</summary>
public enum Spread
{
    Even,
    Base,
    Tip,
}

/// <summary>
/// A run of bones in a <see cref="Pose"/>. Angles are degrees over the whole run: lift raises its far end, turn
/// swings that end to the right, and twist lowers its left side.
/// </summary>
/// <param name="facing">1 for a chain that runs forward, and -1 for one that runs back.</param>
public sealed class Chain(Vector3[] angles, IReadOnlyList<Bone> bones, float facing = 1)
{
    public void Bend(float lift = 0, float turn = 0, float twist = 0, Spread spread = Spread.Even)
    {
        for (var i = 0; i < bones.Count; i++)
            Add(i, new Vector3(lift, turn, twist) * (ShareBefore(i + 1, spread) - ShareBefore(i, spread)));
    }

    /// <summary>Bends by a movement that reaches the far end <paramref name="lag"/> of the clip after the base.</summary>
    public void Follow(float t, float lag, Func<float, (float Lift, float Turn)> movement)
    {
        for (var i = 0; i < bones.Count; i++)
        {
            var (lift, turn) = movement(t - lag * (i + 0.5f) / bones.Count);
            Add(i, new Vector3(lift, turn, 0) / bones.Count);
        }
    }

    /// <summary>Bends it sideways to a curve, given as the degrees that it has turned by each share of its length.</summary>
    public void Trace(Func<float, float> turnAt)
    {
        for (var i = 0; i < bones.Count; i++)
            Add(i, new(0, turnAt((i + 1f) / bones.Count) - turnAt(i / (float)bones.Count), 0));
    }

    /// <summary>How much of a bend is done before a bone.</summary>
    private float ShareBefore(int bone, Spread spread)
    {
        var along = bone / (float)bones.Count;
        return spread switch
        {
            Spread.Base => 1 - MathF.Pow(1 - along, 3.5f),
            Spread.Tip => along * along * along,
            _ => along,
        };
    }

    private void Add(int bone, Vector3 bend) => angles[bones[bone].Index] += bend * new Vector3(-facing, facing, 1);
}
