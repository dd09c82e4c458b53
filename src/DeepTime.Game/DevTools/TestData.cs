/*
 * Reads the terrain held by the main camera's Manager, fetched once at start, and logs its sizes
 * each frame. It then turns the node's position into fractional cell coordinates, probes a small
 * square of cells and logs the world position of each detail layer's growth there.
 */
using System.Globalization;
using DeepTime.Game.Core;

namespace DeepTime.Game.DevTools;

/// <summary>Logs, every frame, the terrain's sizes and the detail layers that grow in the cells around its node.</summary>
public sealed class TestData : Component, IFrameHandler
{
    /// <summary>Cells back from the node's own cell to the first one probed, along each axis.</summary>
    private const float ProbeBack = 2;

    /// <summary>Cells probed along each axis.</summary>
    private const float ProbeSpan = 2;

    public Manager? Manager { get; private set; }

    public void Frame()
    {
        if (Manager is not { T: { } terrain, tdata: { } data, tres: var resolution })
            return;

        var (corner, size) = (terrain.Node.Position, data.Size);
        var layers = data.DetailLayers;
        var (width, height) = layers.Count > 0 ? (layers[0].GetLength(1), layers[0].GetLength(0)) : (0, 0);
        Write($"tdatax == {size.X} tdataz == {size.Z}");
        Write($"tdatax22 == {width} tdataz22 == {height}");
        Write($"terrainData.heightmapResolution == {data.Resolution}");

        var own = Node.Position;
        // For a corner at 0, a size of 1000, a resolution of 500 and a node at 101, this gives
        // 48.5, so cells 48 and 49 are probed.
        var cx = (own.X - corner.X) / size.X * resolution - ProbeBack;
        var cz = (own.Z - corner.Z) / size.Z * resolution - ProbeBack;
        for (var z = cz; z < cz + ProbeSpan; z++)
        for (var x = cx; x < cx + ProbeSpan; x++)
            foreach (var layer in layers)
            {
                // The sign is tested before the cast, which truncates toward zero and would turn
                // -0.5 into cell 0. Layers are indexed z first.
                if (x < 0 || x >= layer.GetLength(1) || z < 0 || z >= layer.GetLength(0) || layer[(int)z, (int)x] == 0)
                    continue;

                var (localX, localZ) = (size.X / resolution * x, size.Z / resolution * z);
                var world = new Vector3(corner.X + localX, data.HeightAt(localX, localZ) + corner.Y, corner.Z + localZ);
                Write($"X == {x} Y == {z}");
                Write($"posTGT ========= ({world.X:F2}, {world.Y:F2}, {world.Z:F2})");
            }
    }

    protected override void OnStart() => Manager = Manager.OnMainCamera;

    /// <summary>
    /// Taking a FormattableString delays the formatting, so numbers get a decimal point whatever
    /// the machine's culture.
    /// </summary>
    private static void Write(FormattableString line) => Log.Info(line.ToString(CultureInfo.InvariantCulture));
}
