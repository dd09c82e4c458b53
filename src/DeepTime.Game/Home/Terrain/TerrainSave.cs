using System.Globalization;
using DeepTime.Engine.Terrain;

namespace DeepTime.Game.Home;

/// <summary>
/// Writes the heights of the terrain on the node named "Terrain" to a text file in the data folder, and reads them
/// back: one normalised height a line, row by row.
/// </summary>
public sealed class TerrainSave : Component
{
    public const string FileName = "MainTerrain.data";
    public const string TerrainNodeName = "Terrain";

    private static string FilePath => Path.Combine(App.Settings.DataFolder, FileName);

    public void saveTerrain()
    {
        Log.Info("path ========== " + FilePath);
        if (Terrain() is not { } terrain)
            return;

        var resolution = terrain.Data.Resolution;
        var heights = terrain.Data.ReadHeights(0, 0, resolution, resolution);
        var lines = new string[resolution * resolution];
        for (var i = 0; i < lines.Length; i++)
            lines[i] = heights[i / resolution, i % resolution].ToString("R", CultureInfo.InvariantCulture);
        File.WriteAllLines(FilePath, lines);
    }

    /// <summary>Puts back the saved heights. A file that is short or does not read leaves the terrain as it is.</summary>
    public void reserveTerrain()
    {
        if (!File.Exists(FilePath) || Terrain() is not { } terrain)
            return;

        var resolution = terrain.Data.Resolution;
        var heights = new float[resolution, resolution];
        var count = 0;
        foreach (var line in File.ReadLines(FilePath).Take(heights.Length))
        {
            if (
                !float.TryParse(line, NumberStyles.Float, CultureInfo.InvariantCulture, out var height)
                || !float.IsFinite(height)
            )
            {
                Log.Warning(
                    $"{FileName} has \"{Log.Escaped(line)}\" on line {count + 1}, which is no height; "
                        + "the terrain is left as it is."
                );
                return;
            }
            heights[count / resolution, count % resolution] = height;
            count++;
        }
        if (count < heights.Length)
        {
            Log.Warning(
                $"{FileName} holds {count} heights of the {heights.Length} needed; the terrain is left as it is."
            );
            return;
        }
        terrain.Data.WriteHeights(0, 0, heights);
    }

    private static Ground? Terrain()
    {
        var terrain = App.World.FindNode(TerrainNodeName)?.Get<Ground>();
        if (terrain is null)
            Log.Warning($"There is no terrain on a node named \"{TerrainNodeName}\" to save or restore.");
        return terrain;
    }
}
