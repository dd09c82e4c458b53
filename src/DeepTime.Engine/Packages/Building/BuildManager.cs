/*
 * Holds the kinds of piece a scene can build and finds them by id, logging an error on waking for
 * each id that several kinds share.
 */
namespace DeepTime.Engine.Packages.Building;

/// <summary>The kinds of piece that a scene offers. One per scene.</summary>
public sealed class BuildManager : Component
{
    public static BuildManager? Instance => Sole<BuildManager>.Instance;

    public IReadOnlyList<PieceKind> Pieces { get; init; } = [];

    /// <summary>
    /// Searches in list order, so the first of several kinds sharing an id wins.
    /// </summary>
    public PieceKind? GetPieceById(int id)
    {
        foreach (var kind in Pieces)
        {
            if (kind.Id == id)
                return kind;
        }
        return null;
    }

    protected override void OnWake()
    {
        Sole<BuildManager>.Instance = this;
        foreach (var shared in Pieces.GroupBy(kind => kind.Id).Where(group => group.Count() > 1))
            Log.Error($"Pieces {string.Join(", ", shared.Select(kind => kind.Name))} share the id {shared.Key}.");
    }
}
