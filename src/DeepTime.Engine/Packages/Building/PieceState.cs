namespace DeepTime.Engine.Packages.Building;

/// <summary>Where a piece is in its life.</summary>
public enum PieceState
{
    /// <summary>Built, and not yet shown or placed.</summary>
    Queue,

    /// <summary>Shown where the player aims, before it is placed.</summary>
    Preview,

    /// <summary>Being taken away.</summary>
    Remove,

    /// <summary>Picked up to be moved.</summary>
    Edit,

    /// <summary>Standing in the world, and saved.</summary>
    Placed,
}
