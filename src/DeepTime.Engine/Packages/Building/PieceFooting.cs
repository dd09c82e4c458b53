namespace DeepTime.Engine.Packages.Building;

/// <summary>What a piece may stand on.</summary>
public enum PieceFooting
{
    /// <summary>Ground that no water covers.</summary>
    Dry,

    /// <summary>Ground under water.</summary>
    Submerged,

    /// <summary>Ground in or out of water.</summary>
    Any,
}
