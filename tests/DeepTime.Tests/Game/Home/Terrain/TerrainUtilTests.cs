/*
 * Checks the terrain brushes (rise, sink, smooth, flatten and block writes) on a flat ground of 33
 * by 33 samples, and TerrainUtil as a component worked by the mouse. A sample covers 4 units, and
 * stored heights are shares of 100 units, so Level 10 is 0.1 in the map. Sample takes x before z
 * and answers in units, while the height arrays are indexed by row, then column, and hold shares.
 * Tests call the static brushes on the shared ground and read single samples or whole blocks back.
 */
using DeepTime.Engine.Input;
using DeepTime.Engine.Physics;
using DeepTime.Engine.Rendering;
using DeepTime.Engine.Terrain;
using DeepTime.Game.Home;

namespace DeepTime.Tests.Game.Home.Terrain;

public sealed class TerrainUtilTests : IDisposable
{
    private const int Side = 33;
    private const float Level = 10;

    private readonly TestApp app = new();
    /// <summary>
    /// Field initialisers run in written order, and AddGround needs App.World, so this must stay
    /// below the TestApp.
    /// </summary>
    private readonly Ground ground = AddGround();

    public void Dispose() => app.Dispose();

    /// <summary>
    /// A brush 5 wide reaches 2 samples each way. At centre 1 it would start at -1, so it is
    /// shifted to 0 to 4 and keeps its width. At centre 31 it would end at 33, so it stops at 32
    /// and only 29 to 32 rise. The other axis stays at 14 to 18 throughout.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 4)]
    [InlineData(16, 14, 18)]
    [InlineData(Side - 2, Side - 4, Side - 1)]
    public void A_brush_is_moved_in_at_the_low_edge_and_cut_short_at_the_high_one(int centre, int first, int last)
    {
        TerrainUtil.Rise(ground, [centre, 16], 1, 5, amass: true);

        var changed = Enumerable.Range(0, Side).Where(x => ground.Data.Sample(x, 16) > Level).ToList();
        Assert.Equal(Enumerable.Range(first, last - first + 1), changed);
        Assert.Equal(
            Enumerable.Range(14, 5),
            Enumerable.Range(0, Side).Where(z => ground.Data.Sample(centre, z) > Level)
        );
    }

    [Fact]
    public void Sinking_lowers_what_stands_above_the_centre_less_the_depth_and_rising_with_amass_adds_every_time()
    {
        // Sample 16 times the spacing of 4 puts the centre at 64 units.
        var centre = new Vector3(16, 0, 16) * ground.Data.Spacing.X;
        TerrainUtil.Sink(ground, centre, 1, 5, amass: false);
        Assert.Equal(Level - 1, ground.Data.Sample(16, 16), 0.001f);
        Assert.Equal(Level - 1, ground.Data.Sample(14, 18), 0.001f);
        Assert.Equal(Level, ground.Data.Sample(13, 16), 0.001f);

        var index = TerrainUtil.GetHeightmapIndex(ground, centre);
        ground.Data.WriteHeights(
            18,
            18,
            new[,]
            {
                { (Level - 3) / 100 },
            }
        );
        // The centre stands at 9, so the target is 8. Samples above that come down to it, while
        // the one just written at 7 is already lower and stays.
        TerrainUtil.Sink(ground, index, 1, 5, amass: false);
        Assert.Equal(Level - 2, ground.Data.Sample(16, 16), 0.001f);
        Assert.Equal(Level - 3, ground.Data.Sample(18, 18), 0.001f);

        // With amass the whole block gains 1.5 each time, keeping its shape: two calls take 8 to
        // 11 and 7 to 10.
        TerrainUtil.Rise(ground, index, 1.5f, 5, amass: true);
        TerrainUtil.Rise(ground, index, 1.5f, 5, amass: true);
        Assert.Equal(Level + 1, ground.Data.Sample(16, 16), 0.001f);
        Assert.Equal(Level, ground.Data.Sample(18, 18), 0.001f);
        Assert.Equal(Level + 1, TerrainUtil.GetPointHeight(ground, centre, vertex: true), 0.001f);
    }

    /// <summary>
    /// One ground is smoothed with the bad opacity and a twin with the value it should be corrected
    /// to; both must end alike.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 1f)]
    [InlineData(0f, 0.05f)]
    [InlineData(-2f, 0.05f)]
    public void Smoothing_corrects_an_opacity_out_of_its_range_and_says_so(float given, float used)
    {
        var expected = Hill();
        var expectedGround = new Ground(expected);
        App.World.Add(new Node("Expected", expectedGround));
        ground.Data.WriteHeights(0, 0, expected.ReadHeights(0, 0, Side, Side));

        TerrainUtil.Smooth(ground, [16, 16], given, 7);
        var error = Assert.Single(app.Logged, entry => entry.Level == LogLevel.Error);
        // The expected error is taken out of the log so that the later check can show that the
        // corrected value raises none.
        app.Logged.Remove(error);
        TerrainUtil.Smooth(expectedGround, [16, 16], used, 7);

        Assert.Equal(
            TerrainUtil.SmoothOpacityError + used.ToString(System.Globalization.CultureInfo.InvariantCulture),
            error.Message
        );
        Assert.Equal(expected.ReadHeights(0, 0, Side, Side), ground.Data.ReadHeights(0, 0, Side, Side));
        Assert.DoesNotContain(app.Logged, entry => entry.Level == LogLevel.Error);
        // Without this, two brushes that did nothing would also match. Samples 13 to 19 are the 7
        // by 7 block around 16.
        Assert.NotEqual(Hill().ReadHeights(13, 13, 7, 7), ground.Data.ReadHeights(13, 13, 7, 7));
    }

    [Fact]
    public void A_smoothed_block_is_a_pyramid_towards_the_mean_of_its_corners()
    {
        ground.Data.WriteHeights(
            14,
            14,
            new float[5, 5]
            {
                { 0, 0, 0, 0, 0 },
                { 0, 1, 1, 1, 0 },
                { 0, 1, 1, 1, 0 },
                { 0, 1, 1, 1, 0 },
                { 0, 0, 0, 0, 0 },
            }
        );
        // All four corners are 0, so the mean is 0 and each result is 1 less the pull at that
        // place. The pull is full at the centre, 0.4 on the low-index side and 0.8 on the high
        // one, so the expected pyramid is not symmetrical.
        TerrainUtil.Smooth(ground, [16, 16], 1, 5);

        var block = ground.Data.ReadHeights(14, 14, 5, 5);
        Assert.Equal(0, block[2, 2]);
        Assert.Equal(0.6f, block[1, 2], 0.0001f);
        Assert.Equal(0.6f, block[2, 1], 0.0001f);
        Assert.Equal(0.6f, block[1, 1], 0.0001f);
        Assert.Equal(0.2f, block[3, 3], 0.0001f);
        Assert.Equal(0.2f, block[2, 3], 0.0001f);
    }

    /// <summary>
    /// The terrain spans 0 to 128 units and samples 0 to 32, so -10, 200, 33 and -1 all fall
    /// outside. Five calls yield a single error.
    /// </summary>
    [Fact]
    public void Brushes_centred_off_the_terrain_or_given_no_pair_leave_it_alone()
    {
        var before = TerrainUtil.GetHeightMap(ground, 0, 0, 0, 0);
        var beyond = new Vector3(-10, 0, 10);
        TerrainUtil.Rise(ground, beyond, 1, 5, amass: true);
        TerrainUtil.Sink(ground, new Vector3(200, 0, 10), 1, 5, amass: true);
        TerrainUtil.Smooth(ground, [Side, 3], 1, 5);
        TerrainUtil.Rise_Old(ground, [-1, 3], 1, 5, amass: true);
        TerrainUtil.Rise_Old(ground, [3, 3, 3], 1, 5, amass: true);

        Assert.Equal(TerrainUtil.IndexError, Assert.Single(app.Logged, entry => entry.Level == LogLevel.Error).Message);
        app.Logged.Clear();
        Assert.Equal((Side, Side), (before.GetLength(0), before.GetLength(1)));
        Assert.Equal(before, TerrainUtil.GetHeightMap(ground, 0, 0, 0, 0));
        Assert.Equal(0, ground.Data.Changes);
    }

    /// <summary>
    /// Here the pair is row, then column, unlike Rise, whose pair is x, then z. Row 32 with a width
    /// of 5 is cut to rows 30 to 32, and column 3 covers 1 to 5.
    /// </summary>
    [Fact]
    public void The_earlier_raise_works_on_rows_and_columns_of_the_whole_map_within_it()
    {
        TerrainUtil.Rise_Old(ground, [Side - 1, 3], 1, 5, amass: false);

        Assert.Equal(Level + 1, ground.Data.Sample(1, Side - 3), 0.001f);
        Assert.Equal(Level + 1, ground.Data.Sample(5, Side - 1), 0.001f);
        Assert.Equal(Level, ground.Data.Sample(6, Side - 1), 0.001f);
        Assert.Equal(Level, ground.Data.Sample(3, Side - 4), 0.001f);
    }

    [Fact]
    public void Flattening_and_block_writes_reach_the_map_as_given()
    {
        TerrainUtil.Flatten(ground, 25);
        TerrainUtil.SetHeights(
            ground,
            new[,]
            {
                { 0.5f, 0.6f },
            },
            2,
            3
        );

        // The read starts one column before the written pair and ends one after it, so the 0.25 on
        // either side shows that nothing spilled over.
        Assert.Equal(
            new[,]
            {
                { 0.25f, 0.5f, 0.6f, 0.25f },
            },
            TerrainUtil.GetHeightMap(ground, 1, 3, 4, 1)
        );
        Assert.Equal(
            new Vector3(-2, 1, 3),
            TerrainUtil.GetRelativePosition(ground, new Node("Stone") { LocalPosition = new(-2, 1, 3) })
        );
        Assert.Equal(25, TerrainUtil.GetPointHeight(ground, new(100, 0, 100), vertex: false), 0.001f);
    }

    /// <summary>
    /// The camera looks straight down from above (64, 64) and the pointer is at mid-screen, so the
    /// brush centres on sample 16. Two held frames add 1 each, and the two frames after the release
    /// add nothing.
    /// </summary>
    [Fact]
    public void As_a_component_it_raises_the_ground_under_the_pointer_for_each_frame_that_it_is_held()
    {
        App.World.Add(
            new Node("Camera", new Camera())
            {
                Tag = Camera.MainTag,
                LocalPosition = new(64, 40, 64),
                LocalRotation = Rotations.Look(Vectors.Down, Vectors.Forward),
            }
        );
        App.World.Add(new Node("Raiser", new TerrainUtil()));
        app.Frames();
        App.Input.Feed.MoveMouse(App.Display.Size / 2);
        App.Input.Feed.Press(Key.MouseLeft);
        app.Frames(2);
        App.Input.Feed.Release(Key.MouseLeft);
        app.Frames(2);

        Assert.Equal(Level + 2, ground.Data.Sample(16, 16), 0.001f);
        Assert.Equal(Level + 2, ground.Data.Sample(11, 20), 0.001f);
        Assert.Equal(Level, ground.Data.Sample(10, 16), 0.001f);
        var said = app.Logged.Where(entry => entry.Level == LogLevel.Info).Select(entry => entry.Message);
        Assert.Equal(
            [" ============= Down", " ============= Rise", " ============= Down", " ============= Rise"],
            said
        );
    }

    private static Ground AddGround()
    {
        var heights = new float[Side, Side];
        for (var i = 0; i < heights.Length; i++)
            heights[i / Side, i % Side] = Level / 100;
        var ground = new Ground(new(new(128, 100, 128), heights));
        App.World.Add(new Node("Terrain", ground, new GroundCollider()) { Layer = Layers.WalkLayer });
        return ground;
    }

    private static TerrainData Hill()
    {
        // The peak is 0.5 at (16, 16) and falls by 0.05 a sample, reaching 0 at a distance of 10;
        // the clamp keeps the corners from going negative.
        var heights = new float[Side, Side];
        for (var i = 0; i < heights.Length; i++)
            heights[i / Side, i % Side] = Scalar.Clamp01(
                0.5f - Vector2.Distance(new(i / Side, i % Side), new(16)) / 20
            );
        return new(new(128, 100, 128), heights);
    }
}
