namespace DeepTime.Engine.Packages.Building;

/// <summary>Ground round its node where no piece may be put down, such as a nest that a pond would sink.</summary>
public sealed class KeepClear : Component
{
    /// <summary>How far round the node, across the ground, pieces keep away, in world units.</summary>
    public required float Radius { get; init; }

    /// <summary>The term of the words that tell the player what the ground is kept clear for.</summary>
    public string Reason { get; init; } = "";

    public bool Covers(Vector3 point) => (point - Node.Position).Flat().LengthSquared() < Radius * Radius;
}
