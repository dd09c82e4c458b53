/*
 * Turns the scene's placed pieces into lines of text under one store key, and back again. On start
 * it reads the text, looks up each line's kind through the BuildManager and adds the built piece
 * to the world, then begins listening to BuildEvents. From then on, each piece put down or removed
 * rewrites the whole text from the pieces in the world. Line and Parse must agree on the order of
 * the fields.
 */
using System.Globalization;
using System.Text;

namespace DeepTime.Engine.Packages.Building;

/// <summary>
/// Keeps the scene's placed pieces in the store: each is saved the moment it is put down or taken away, and all come
/// back when the storage starts, already placed, before any of their own components start.
/// </summary>
public sealed class BuildStorage : Component
{
    public const string DefaultKey = "Building_PlacedPieces";

    // A line per piece: its kind's id, its position and its rotation as a quaternion.
    private const char FieldSeparator = ' ';
    /// <summary>
    /// One id, three coordinates and four quaternion parts: 1 + 3 + 4.
    /// </summary>
    private const int FieldCount = 8;

    /// <summary>The store key, so that scenes with pieces of their own keep them apart.</summary>
    public string Key { get; init; } = DefaultKey;

    public void SaveAll()
    {
        var text = new StringBuilder();
        foreach (var piece in App.World.All<Piece>())
        {
            // Previews are left out, and so is a piece being removed, whose state is already
            // Remove when its event is raised. A piece picked up for moving still counts, at the
            // pose it is carried at.
            if (piece.State is PieceState.Placed or PieceState.Edit)
                text.AppendLine(Line(piece));
        }
        App.Store.SetText(Key, text.ToString());
    }

    protected override void OnStart()
    {
        // Comes before listening, so that no event can save over the text while only some of its
        // lines have become pieces.
        Restore();
        BuildEvents.PieceInstantiated += OnPieceInstantiated;
        BuildEvents.PieceDestroyed += OnPieceDestroyed;
    }

    protected override void OnDestroyed()
    {
        BuildEvents.PieceInstantiated -= OnPieceInstantiated;
        BuildEvents.PieceDestroyed -= OnPieceDestroyed;
    }

    private void OnPieceInstantiated(Piece piece, Node? socket) => SaveAll();

    private void OnPieceDestroyed(Piece piece) => SaveAll();

    private void Restore()
    {
        // Trimming also removes the carriage return that AppendLine writes on Windows.
        var lines = App
            .Store.GetText(Key)
            .Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        if (BuildManager.Instance is not { } manager)
        {
            if (lines.Length > 0)
                Log.Error($"The scene keeps placed pieces but has no {nameof(BuildManager)} to build them.");
            return;
        }

        foreach (var line in lines)
        {
            if (Parse(line) is not var (id, position, rotation))
            {
                Log.Warning($"A saved piece \"{Log.Escaped(line)}\" cannot be read, and is left out.");
                continue;
            }
            if (manager.GetPieceById(id) is not { } kind)
            {
                Log.Warning($"A saved piece has the id {id}, which no kind of piece has, and is left out.");
                continue;
            }

            var piece = kind.Build();
            piece.State = PieceState.Placed;
            piece.Node.SetLocalPose(position, rotation);
            // Raises no PieceInstantiated, so listeners are not told of restored pieces.
            App.World.Add(piece.Node);
        }
    }

    private static string Line(Piece piece)
    {
        var (p, r) = (piece.Node.Position, piece.Node.Rotation);
        return string.Join(
            FieldSeparator,
            [
                piece.Kind.Id.ToString(CultureInfo.InvariantCulture),
                .. new[] { p.X, p.Y, p.Z, r.X, r.Y, r.Z, r.W }.Select(Number),
            ]
        );
    }

    /// <summary>
    /// Round-trip format in the invariant culture: 1.5 stays "1.5" whatever the player's language,
    /// and reads back as the same float.
    /// </summary>
    private static string Number(float value) => value.ToString("R", CultureInfo.InvariantCulture);

    private static (int Id, Vector3 Position, Quaternion Rotation)? Parse(string line)
    {
        // Empty fields are kept, so a doubled space gives nine fields and the line is refused.
        var fields = line.Split(FieldSeparator);
        if (
            fields.Length != FieldCount
            || !int.TryParse(fields[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var id)
        )
            return null;

        var numbers = new float[FieldCount - 1];
        for (var i = 0; i < numbers.Length; i++)
        {
            if (
                !float.TryParse(fields[i + 1], NumberStyles.Float, CultureInfo.InvariantCulture, out numbers[i])
                || !float.IsFinite(numbers[i])
            )
                return null;
        }
        var rotation = new Quaternion(numbers[3], numbers[4], numbers[5], numbers[6]);
        // A saved rotation has a squared length near 1. Four zeros give 0 and are refused, since
        // they cannot be normalised.
        if (rotation.LengthSquared() < 0.5f)
            return null;
        return (id, new(numbers[0], numbers[1], numbers[2]), Quaternion.Normalize(rotation));
    }
}
