namespace DeepTime.Engine.Navigation;

/// <summary>What ground a <see cref="WalkGrid"/> counts as walkable.</summary>
public sealed record WalkRules
{
    /// <summary>The side of a cell, in world units.</summary>
    public float CellSize { get; init; } = 2;

    /// <summary>Ground steeper than this, in degrees from level, is a cliff.</summary>
    public float SteepestDegrees { get; init; } = 35;

    /// <summary>The world height of the water surface; ground below it is under water.</summary>
    public float WaterLevel { get; init; } = float.NegativeInfinity;

    /// <summary>How far a walker keeps from an obstacle, in world units.</summary>
    public float Clearance { get; init; } = 0.5f;
}
