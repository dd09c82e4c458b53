using DeepTime.Engine.Interface;

namespace DeepTime.Engine.Packages.Building;

/// <summary>A kind of piece that the player can build.</summary>
/// <param name="Id">Stable across versions, since saved pieces and their stock are kept under it.</param>
/// <param name="Category">The group it is listed and limited in.</param>
/// <param name="RotationAxis">The turn of one press of rotate, as Euler angles in degrees.</param>
/// <param name="Template">Builds the piece's node. Add-ons are ordinary components on it.</param>
public sealed record PieceKind(
    int Id,
    string Name,
    Sprite Icon,
    string Category,
    Vector3 RotationAxis,
    Template Template
)
{
    public PieceFooting Footing { get; init; } = PieceFooting.Dry;

    /// <summary>
    /// How far from its centre, in world units, the aim still takes it where it has no solid body, as over a pond's
    /// water.
    /// </summary>
    public float PickRadius { get; init; } = 2.5f;

    /// <summary>The steepest ground, in degrees, that it may stand on.</summary>
    public float SteepestDegrees { get; init; } = 30;

    /// <summary>Builds an instance outside the scene, with a <see cref="Piece"/> of this kind on its node.</summary>
    public Piece Build()
    {
        var node = Template.Build();
        var piece = node.Get<Piece>() ?? node.Add(new Piece());
        piece.Kind = this;
        return piece;
    }
}
