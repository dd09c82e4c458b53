namespace DeepTime.Engine.Packages.Building;

/// <summary>What the <see cref="Builder"/> does with the player's aim.</summary>
public enum BuildMode
{
    None,

    /// <summary>A preview of the selected piece follows the aim.</summary>
    Placement,

    /// <summary>The placed piece that is aimed at can be removed.</summary>
    Destruction,

    /// <summary>The placed piece that is aimed at can be picked up and put down elsewhere.</summary>
    Edition,
}
