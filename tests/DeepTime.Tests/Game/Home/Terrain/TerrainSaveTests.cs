/*
 * Checks that TerrainSave writes a height map to a text file and reads it back, and that it
 * refuses a damaged or absent file. The constructor puts the ground and the saver on one node with
 * the name that TerrainSave expects, and each test then calls the saver directly. Untouched ground
 * is proved by Data.Changes staying at 0 as well as by equal heights.
 */
using DeepTime.Engine.Terrain;
using DeepTime.Game.Home;

namespace DeepTime.Tests.Game.Home.Terrain;

public sealed class TerrainSaveTests : IDisposable
{
    private const int Side = 17;

    private readonly TestApp app = new();
    private readonly Ground ground;
    private readonly TerrainSave save = new();

    public TerrainSaveTests()
    {
        var heights = new float[Side, Side];
        // The sine gives uneven heights between 0.1 and 0.9, so rows swapped with columns would
        // not pass unnoticed.
        for (var i = 0; i < heights.Length; i++)
            heights[i / Side, i % Side] = MathF.Sin(i * 0.37f) * 0.4f + 0.5f;
        ground = new Ground(new(new(64, 30, 64), heights));
        App.World.Add(new Node(TerrainSave.TerrainNodeName, ground, save));
    }

    private static string FilePath => Path.Combine(App.Settings.DataFolder, TerrainSave.FileName);

    public void Dispose() => app.Dispose();

    [Fact]
    public void Saved_heights_come_back_exactly_one_a_line_in_rows()
    {
        var saved = Map();
        save.saveTerrain();
        TerrainUtil.Flatten(ground, 3);
        save.reserveTerrain();

        Assert.Equal(saved, Map());
        var lines = File.ReadAllLines(FilePath);
        Assert.Equal(Side * Side, lines.Length);
        // Row 1 begins after the 17 values of row 0, hence line index 17 for saved[1, 0].
        Assert.Equal(saved[1, 0], float.Parse(lines[Side], System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// 289 is 17 times 17, a full file, so in the last three cases the odd line alone is at fault.
    /// "NaN" does parse as a float and must be refused all the same.
    /// </summary>
    [Theory]
    [InlineData("short", 10, "")]
    [InlineData("a word", 289, "deep")]
    [InlineData("a decimal comma", 289, "0,5")]
    [InlineData("no number", 289, "NaN")]
    public void A_file_that_does_not_read_whole_leaves_the_terrain_alone(string fault, int count, string odd)
    {
        var lines = Enumerable.Repeat("0.25", count).ToArray();
        if (odd != "")
            lines[40] = odd;
        // Index 40 lies in row 2, column 6, so good values come before the bad one; writing them
        // as they are read would alter the ground.
        File.WriteAllLines(FilePath, lines);
        var before = Map();

        save.reserveTerrain();

        Assert.True(Map().Cast<float>().SequenceEqual(before.Cast<float>()), fault);
        Assert.Equal(0, ground.Data.Changes);
        var warning = Assert.Single(app.Logged, entry => entry.Level == LogLevel.Warning);
        Assert.Contains(TerrainSave.FileName, warning.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Without_a_file_nothing_is_restored()
    {
        save.reserveTerrain();
        Assert.Equal(0, ground.Data.Changes);
        Assert.False(File.Exists(FilePath));
    }

    private float[,] Map() => TerrainUtil.GetHeightMap(ground, 0, 0, 0, 0);
}
