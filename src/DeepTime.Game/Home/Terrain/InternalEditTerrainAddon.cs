using DeepTime.Engine.Packages.Building;
using DeepTime.Engine.Terrain;
using DeepTime.Game.Core;

namespace DeepTime.Game.Home;

/// <summary>
/// Sinks the ground under a placed piece, such as a pond, and gives it back when the piece is removed. Each piece
/// sinks the ground once and remembers the samples it changed, so that removing it restores those and no others.
/// </summary>
public sealed class InternalEditTerrainAddon : Component
{
    /// <summary>Where the piece's water surface, its first child, lies once the ground is sunk.</summary>
    public const float SunkWaterHeight = -0.4f;

    /// <summary>
    /// Where the water stands while the piece is only a preview, over ground that is not sunk yet, so that it shows
    /// whole rather than in shreds where the grass crosses it.
    /// </summary>
    public const float PreviewWaterHeight = 0.3f;

    private Sinking? sunk;

    public bool EditTerrain { get; init; } = true;

    /// <summary>The brush's width in height samples.</summary>
    public int BrushSize { get; init; } = 5;

    /// <summary>How deep the ground sinks, in world units.</summary>
    public float BrushOpacity { get; init; } = 1;

    public Piece? Piece { get; private set; }

    public Ground? currentTerrain { get; private set; }

    protected override void OnWake() => (Piece, currentTerrain) = (Node.Get<Piece>(), Ground.Active);

    protected override void OnStart()
    {
        // A piece that the storage restored is placed before it starts, and sinks the fresh ground again.
        if (Piece is { State: PieceState.Placed } && EditTerrain)
            SinkTerrain();
        else if (Piece is { State: PieceState.Preview } && EditTerrain)
            SetWaterHeight(PreviewWaterHeight);
        BuildEvents.PieceInstantiated += OnPieceInstantiated;
        BuildEvents.PieceDestroyed += OnPieceDestroyed;
    }

    protected override void OnDestroyed()
    {
        BuildEvents.PieceInstantiated -= OnPieceInstantiated;
        BuildEvents.PieceDestroyed -= OnPieceDestroyed;
    }

    private void OnPieceInstantiated(Piece part, Node? socket)
    {
        if (part != Piece || !EditTerrain || part.State != PieceState.Placed)
            return;

        // A piece that is put down again after it was carried off gives back the ground where it stood.
        GiveBack();
        SinkTerrain();
    }

    private void OnPieceDestroyed(Piece part)
    {
        if (part == Piece && EditTerrain && part.State == PieceState.Remove)
            RiseTerrain();
    }

    private void SinkTerrain()
    {
        if (currentTerrain is null)
            return;

        ShowWater();
        if (sunk is not null)
            return;

        PlayerPrefsKey.HaveEditTerrain = true;
        var index = TerrainUtil.GetHeightmapIndex(currentTerrain, Node.Position);
        if (TerrainUtil.BlockAround(currentTerrain.Data, index, BrushSize) is not var (xBase, zBase, columns, rows))
            return;

        var before = currentTerrain.Data.ReadHeights(xBase, zBase, columns, rows);
        TerrainUtil.Sink(currentTerrain, index, BrushOpacity, BrushSize, amass: false);
        sunk = new(xBase, zBase, before, currentTerrain.Data.ReadHeights(xBase, zBase, columns, rows));
    }

    private void RiseTerrain()
    {
        if (currentTerrain is null)
            return;

        PlayerPrefsKey.HaveEditTerrain = false;
        GiveBack();
    }

    /// <summary>Puts back the samples that this piece sank.</summary>
    private void GiveBack()
    {
        if (currentTerrain is null || sunk is not { } sinking)
            return;

        sunk = null;
        var data = currentTerrain.Data;
        var (rows, columns) = (sinking.Before.GetLength(0), sinking.Before.GetLength(1));
        var now = data.ReadHeights(sinking.XBase, sinking.ZBase, columns, rows);
        for (var row = 0; row < rows; row++)
        for (var column = 0; column < columns; column++)
        {
            // A sample that something else has moved since keeps that change.
            var (before, after) = (sinking.Before[row, column], sinking.After[row, column]);
            now[row, column] = now[row, column] == after ? before : now[row, column] + before - after;
        }
        data.WriteHeights(sinking.XBase, sinking.ZBase, now);
    }

    private void ShowWater()
    {
        if (SetWaterHeight(SunkWaterHeight) is { } water)
            water.GetInChildren<ZelvoWater>()?.ParticlesEffect = true;
    }

    /// <summary>Raises or lowers the water surface, the first child, and hands it back; with none, does nothing.</summary>
    private Node? SetWaterHeight(float height)
    {
        if (Node.Children.Length == 0)
            return null;

        var water = Node.Children[0];
        water.LocalPosition = water.LocalPosition with { Y = height };
        return water;
    }

    /// <summary>The block of samples that a sink changed, as they were and as it left them.</summary>
    private sealed record Sinking(int XBase, int ZBase, float[,] Before, float[,] After);
}
