/*
 * Checks where a spawner places copies around the camera: far ones within a band of angles ahead,
 * near ones outside it. The constructor sets up a camera that is moved and turned away from the
 * origin, a 16:9 display and the spawner, then runs a frame so that the spawner can work out its
 * band. Positions are judged by their offset from the camera, and spawnDistance tells which
 * distance the latest draw used. A separate tool that measures the level angle to a target is
 * checked at the end.
 */
using DeepTime.Engine.Input;
using DeepTime.Engine.Rendering;
using DeepTime.Game.DevTools;

namespace DeepTime.Tests.Game.DevTools;

public sealed class SpawnViewTests : IDisposable
{
    private const int Draws = 400;
    private const float CameraYaw = 30;

    /// <summary>
    /// The fixed seed makes the random draws the same on each run, so a failure can be repeated.
    /// </summary>
    private readonly TestApp app = new(settings => settings with { Seed = 7 });
    private readonly Camera camera = new();
    private readonly TestSpawnView spawner;
    private readonly Node cameraNode;

    public SpawnViewTests()
    {
        cameraNode = App.World.Add(new Node("Camera", camera) { Tag = Camera.MainTag });
        cameraNode.SetLocalPose(new(5, 2, -3), Rotations.Euler(0, CameraYaw, 0));
        App.Display.Width = 1280;
        App.Display.Height = 720;
        spawner = App
            .World.Add(new Node("Spawner", new TestSpawnView { mainCamera = camera }))
            .Require<TestSpawnView>();
        app.Frames();
    }

    public void Dispose() => app.Dispose();

    /// <summary>
    /// The result is twice the arctangent of the aspect times the tangent of half the vertical
    /// angle. For 60 degrees at 16:9 that is 2 × atan(0.577 × 1.778), about 91.5.
    /// </summary>
    [Theory]
    [InlineData(60, 16 / 9f, 91.49284f)]
    [InlineData(90, 1, 90)]
    [InlineData(60, 1, 60)]
    public void The_horizontal_view_widens_with_the_aspect(float vertical, float aspect, float horizontal) =>
        Assert.Equal(horizontal, TestSpawnView.CalculateHorizontalFOV(vertical, aspect), 0.001f);

    [Fact]
    public void The_band_starts_as_half_the_wide_view_of_a_sixty_degree_camera()
    {
        Assert.Equal(TestSpawnView.CalculateHorizontalFOV(60, 16 / 9f) / 2, spawner.TestAngle, 0.0001f);
        Assert.Equal(10, spawner.spawnDistance);
    }

    /// <summary>
    /// The rule changes between 79 and 80: from 80 on a spawn lies within TestAngle of the camera's
    /// forward direction, below that it lies beyond it. The draws are random, so each distance is
    /// tried 400 times.
    /// </summary>
    [Theory]
    [InlineData(10, false)]
    [InlineData(79, false)]
    [InlineData(80, true)]
    [InlineData(99, true)]
    public void Far_spawns_fall_inside_the_band_and_near_ones_outside(int distance, bool inside)
    {
        for (var i = 0; i < Draws; i++)
        {
            var offset = spawner.PositionAt(distance) - cameraNode.Position;
            var off = Angle.Between(cameraNode.Forward, offset);
            Assert.Equal(distance, offset.Length(), 0.001f);
            Assert.Equal(0, offset.Y, 0.001f);
            Assert.True(
                inside ? off <= spawner.TestAngle + 0.01f : off >= spawner.TestAngle - 0.01f,
                $"{off} degrees off"
            );
        }
        // PositionAt also records the distance it was given, which the tests below rely on.
        Assert.Equal(distance, spawner.spawnDistance);
    }

    [Fact]
    public void Drawn_distances_are_whole_and_stop_short_of_a_hundred()
    {
        var seen = new HashSet<float>();
        for (var i = 0; i < Draws * 10; i++)
        {
            var offset = spawner.GetSpawnPosition() - cameraNode.Position;
            Assert.Equal(spawner.spawnDistance, offset.Length(), 0.001f);
            seen.Add(spawner.spawnDistance);
        }
        // The second argument of Range is a count, so the expected distances run from 10 to 99.
        // With 4000 draws over 90 values, each should turn up.
        Assert.Equal(Enumerable.Range(10, 90).Select(d => (float)d), seen.Order());
    }

    /// <summary>
    /// Half the frame is about 45.7 degrees to the side and 30 up or down, so 40 and 25 are seen
    /// while 50 and 35 are not. The yaw is counted from the camera's own.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(40, 0, true)]
    [InlineData(50, 0, false)]
    [InlineData(0, 25, true)]
    [InlineData(0, 35, false)]
    [InlineData(180, 0, false)]
    public void Only_directions_within_the_frame_are_in_view(float yaw, float pitch, bool seen)
    {
        var direction = Vectors.Forward.Rotated(Rotations.Euler(-pitch, CameraYaw + yaw, 0));
        Assert.Equal(seen, spawner.IsInView(direction));
    }

    [Fact]
    public void Holding_G_spawns_one_copy_a_frame_without_a_turn()
    {
        spawner.npcPrefab = new(() => new Node("Copy"));
        App.Input.Feed.Press(Key.G);
        app.Frames(3);
        App.Input.Feed.Release(Key.G);
        app.Frames(2);

        // Three frames with the key down make three copies, and the two frames after its release
        // add none.
        var copies = App.World.Roots.Where(root => root.Name == "Copy").ToList();
        Assert.Equal(3, copies.Count);
        Assert.All(copies, copy => Assert.Equal(Quaternion.Identity, copy.Rotation));
        // Only the last copy can be checked this way, since spawnDistance holds just the latest
        // draw.
        Assert.Equal(spawner.spawnDistance, Vector3.Distance(copies[^1].Position, cameraNode.Position), 0.001f);
    }

    /// <summary>
    /// The target hangs 50 above the eye in each case, and that height must not count. Straight
    /// overhead there is no level direction, and the angle is then 0.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 0)]
    [InlineData(10, 10, 45)]
    [InlineData(0, -10, 180)]
    [InlineData(0, 0, 0)]
    public void The_angle_to_a_target_is_measured_on_the_level(float x, float z, float expected)
    {
        var look = new TestAngle
        {
            cameraTrans = new Node("Eye"),
            target = new Node("Target") { LocalPosition = new(x, 50, z) },
        };
        App.World.Add(new Node("Angle", look));
        app.Frames();
        Assert.Equal(expected, look.CurrentAngle, 0.01f);
    }
}
