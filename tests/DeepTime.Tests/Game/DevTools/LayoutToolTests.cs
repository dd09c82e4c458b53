/*
 * Checks the small layout and probing tools: a line that spaces out child nodes, an image sized by
 * its sprite, a turner that follows a heading, and a probe that logs terrain and grass. Each test
 * adds the tool to the world of a shared TestApp, runs frames or steps, and compares positions,
 * sizes, angles or log lines. Several tools act over more than one update, so the number of
 * updates between the checks is part of what is tested.
 */
using DeepTime.Engine.Interface;
using DeepTime.Engine.Packages;
using DeepTime.Engine.Rendering;
using DeepTime.Engine.Terrain;
using DeepTime.Game.Core;
using DeepTime.Game.DevTools;

namespace DeepTime.Tests.Game.DevTools;

public sealed class LayoutToolTests : IDisposable
{
    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_line_takes_its_own_node_in_its_first_frame_and_then_lays_the_children_out()
    {
        var line = new TestLine { DistanceX = 3 };
        var parent = App.World.Add(new Node("Line", line) { LocalPosition = new(10, 1, 20) });
        var children = Enumerable
            .Range(0, 3)
            .Select(i => parent.AddChild(new($"Child {i}") { LocalPosition = new(i, 5, 0) }))
            .ToArray();

        app.Frames();
        Assert.Same(parent, line.ParentSet);
        Assert.Empty(line.Dinos);
        // After the first frame the child still stands at the parent's position plus its own (2,
        // 5, 0).
        Assert.Equal(new Vector3(12, 6, 20), children[2].Position);

        app.Frames();
        Assert.Equal(children, line.Dinos);
        // Each place along the line adds 3 on X, from DistanceX, and 2 on Z, and the child's own
        // height of 5 is dropped. The third child thus stands (6, 0, 4) from the parent, and a
        // late fourth one (9, 0, 6).
        Near.Equal(new(16, 1, 24), children[2].Position);
        Near.Equal(new(10, 1, 20), children[0].Position);

        parent.AddChild(new("Late"));
        app.Frames();
        Assert.Equal(4, line.Dinos.Count);
        Near.Equal(new(19, 1, 26), line.Dinos[3].Position);
    }

    /// <summary>
    /// The height is the width times the sprite's height over its width: 300 × 100 / 200 = 150. The
    /// height of 10 given at the start must be replaced.
    /// </summary>
    [Theory]
    [InlineData(200, 100, 300, 150)]
    [InlineData(100, 400, 50, 200)]
    public void An_image_is_as_tall_as_its_sprite_makes_its_width(
        float spriteWidth,
        float spriteHeight,
        float width,
        float height
    )
    {
        var sprite = new Sprite(spriteWidth, spriteHeight, _ => { });
        var image = App
            .World.Add(new Node("Canvas", new Canvas()))
            .AddChild(new("Image", new Rect(Place.Sized(width, 10)), new Image(sprite), new TestSize()));
        app.Frames();
        Assert.Equal(new Vector2(width, height), image.Require<Rect>().Size);
    }

    [Fact]
    public void A_stretched_image_keeps_what_its_anchors_span()
    {
        App.Display.Width = 1280;
        App.Display.Height = 720;
        var sprite = new Sprite(100, 50, _ => { });
        var rect = new Rect(Place.Fill(0, 300, 0, 300));
        App.World.Add(new Node("Canvas", new Canvas())).AddChild(new("Image", rect, new Image(sprite), new TestSize()));
        app.Frames();
        // The display's width of 1280 at the sprite's ratio of 50 to 100 gives 640.
        Assert.Equal(640, rect.OnScreen.Size.Y, 0.01f);
    }

    [Fact]
    public void The_stick_orbits_the_free_look_camera_and_the_node_turns_after_its_heading()
    {
        var orbit = new OrbitCamera { Yaw = 10 };
        var heading = new Node("Heading") { LocalRotation = Rotations.Euler(0, 90, 0) };
        var turner = new TestFreeLookCamera { freeLookCam = orbit, CameraTrans = heading };
        var node = App.World.Add(new Node("Turner", turner, orbit) { LocalRotation = Rotations.Euler(20, 0, 0) });

        app.Steps();
        // Without a push the camera stays at its yaw and the node keeps its own rotation as the
        // target, although the heading already points to 90 degrees.
        Assert.Equal(10, orbit.Yaw);
        Near.Equal(new(20, 0, 0), turner.targetEuler, 0.01f);
        Near.Equal(new(20, 0, 0), node.Rotation.ToEuler(), 0.01f);

        // The keys alone would make a walking turn of a sideways push, so the gamepad pushes fully sideways.
        App.Input.Feed.PadLeftStick = Vector2.UnitX;
        app.Steps();
        Assert.Equal(10 + TestFreeLookCamera.OrbitRate, orbit.Yaw, 0.001f);
        Near.Equal(new(20, 90, 0), turner.targetEuler, 0.01f);
        // With a push the target takes its yaw from the heading and keeps the node's pitch of 20.
        // One step covers only TurnShare of the way there.
        var expected = Rotations.Blend(
            Rotations.Euler(20, 0, 0),
            Rotations.Euler(20, 90, 0),
            TestFreeLookCamera.TurnShare
        );
        // A quaternion and its negative are the same rotation, so the sign of the dot product is
        // dropped.
        Assert.Equal(1, MathF.Abs(Quaternion.Dot(expected, node.Rotation)), 0.0001f);

        app.Steps(80);
        Assert.Equal(90, node.Rotation.Yaw(), 0.5f);
        // One pushed step before and 80 now make 81. The camera gains a fixed amount with each,
        // while the node closes in on 90 degrees, hence the looser tolerance above.
        Assert.Equal(10 + 81 * TestFreeLookCamera.OrbitRate, orbit.Yaw, 0.01f);
    }

    [Fact]
    public void A_probe_logs_the_sizes_and_each_cell_with_grass_around_it()
    {
        // The terrain's corner is at (100, 5, 200), it is 64 wide and 32 long, and it has 32 detail cells a side.
        var layers = new[] { new byte[32, 32], new byte[32, 32] };
        // The first index is the row along Z and the second the column along X. Cells are 2 wide
        // and 1 long, so this one lies at X 100 + 6 × 2 = 112 and Z 200 + 9 = 209.
        layers[0][9, 6] = 1;
        layers[1][10, 7] = 3;
        var data = new TerrainData(new(64, 10, 32), new float[17, 17]) { DetailLayers = layers };
        App.World.Add(new Node("Ground", new Ground(data)) { LocalPosition = new(100, 5, 200) });
        App.World.Add(new Node("Camera", new Camera(), new Manager { tres = 32 }) { Tag = Camera.MainTag });
        // The probe stands 16 and 11 from the corner, in column 8 and row 11, so the two grass
        // cells are at most two cells away on either axis.
        var probe = App.World.Add(new Node("Probe", new TestData()) { LocalPosition = new(116, 0, 211) });

        app.Frames();
        Assert.Equal(
            [
                "tdatax == 64 tdataz == 32",
                "tdatax22 == 32 tdataz22 == 32",
                "terrainData.heightmapResolution == 17",
                "X == 6 Y == 9",
                "posTGT ========= (112.00, 5.00, 209.00)",
                "X == 7 Y == 10",
                "posTGT ========= (114.00, 5.00, 210.00)",
            ],
            app.Logged.Select(entry => entry.Message)
        );

        app.Logged.Clear();
        // The probe is now 20 outside the terrain's edge, so only the three lines of sizes are
        // logged and no cell.
        probe.Position = new(100 - 20, 0, 200);
        app.Frames();
        Assert.Equal(3, app.Logged.Count);
    }
}
