/*
 * Checks where an orbiting camera stands and looks as its target turns, dives, climbs or moves,
 * near ground, water, trunks and other bodies. Each test gets a fresh app with one target and one
 * camera node that carries both the camera and the orbit. The tests set the framing, yaw, vertical
 * position or pitch, run frames, and then judge the camera node's pose. Those that need the view
 * to settle run a second or more first; the others expect the result on the very next frame.
 */
using DeepTime.Engine.Packages;
using DeepTime.Engine.Physics;
using DeepTime.Engine.Rendering;
using DeepTime.Tests.Engine.Physics;

namespace DeepTime.Tests.Engine.Packages;

public sealed class OrbitCameraTests : IDisposable
{
    /// <summary>The steepest, in degrees, that a dive may be looked down on or a climb up at.</summary>
    private const float SteepestDownward = 52;

    private const float SteepestUpward = 27;

    /// <summary>How far, in degrees, the view may stand off the line of a pitched target's back.</summary>
    private const float OffTheBack = 45;

    private readonly TestApp app = new();
    private readonly Camera camera = new();
    private readonly OrbitCamera orbit = new();
    private readonly Node target = new("Target");

    public OrbitCameraTests()
    {
        orbit.Target = App.World.Add(target);
        App.World.Add(new Node("Camera", camera, orbit) { Tag = Camera.MainTag });
    }

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(0.2f, 0.4f, 1)]
    [InlineData(5, 14, 35)]
    [InlineData(11, 5, 4)]
    public void A_fitted_animal_is_wholly_in_view_from_every_side(float width, float height, float length)
    {
        // The target's origin is not the middle of the box: 0.6 of the length lies behind it and
        // 0.4 ahead. The target stands at the world's origin, so these bounds serve as world
        // positions too.
        var bounds = new Bounds(new(-width / 2, 0, -length * 0.6f), new(width / 2, height, length * 0.4f));
        orbit.FitTo(bounds);
        // Steps of 47 degrees spread the views over many directions, and the vertical position
        // runs from -0.25 to 1.25, beyond both ends of 0 to 1.
        for (var view = 0; view < 40; view++)
        {
            (orbit.Yaw, orbit.Vertical) = (view * 47 + 5, view % 7 * 0.25f - 0.25f);
            app.Frames();

            Assert.Equal(0, Angle.Delta(view * 47 + 5, camera.Node.Rotation.Yaw()), 0.01f);
            foreach (var corner in new[] { bounds.Min, bounds.Max })
            {
                // Dividing by the display size maps the view to 0 to 1 on both axes, while depth
                // is divided by 1 and stays a distance.
                var seen = camera.ToScreen(corner) / new Vector3(App.Display.Size, 1);
                Assert.True(seen is { X: > 0 and < 1, Y: > 0 and < 1, Z: > 0.3f }, $"{corner} shows at {seen}.");
            }
        }
    }

    [Fact]
    public void The_camera_stays_over_hills_and_water_but_follows_a_dive()
    {
        var ground = Walker.AddGround((x, _) => MathF.Max(0, x - 50) * 1.2f);
        App.World.Add(new Node("Sea", new WaterSurface()) { LocalPosition = new(0, 12, 0) });
        (target.Position, orbit.Vertical, orbit.Rigs[2].Height) = (new(61, 13.2f, 60), 0, -5);
        // The target stands on the slope at x = 61, where the ground is at 13.2, just above the
        // sea at 12. With that rig height of -5 the camera would sink into hill or water on many
        // sides unless it is lifted.
        for (var yaw = 0; yaw < 360; yaw += 20)
        {
            orbit.Yaw = yaw;
            app.Frames();
            Assert.True(camera.Node.Position.Y > MathF.Max(12, ground.HeightAt(camera.Node.Position)) + camera.Near);
        }

        // Here the ground is at 0 and the target 5 below the surface, so the camera has to go
        // under as well and keep off both the bed and the surface.
        target.Position = new(20, 7, 60);
        app.Seconds(2);
        Assert.InRange(camera.Node.Position.Y, 1, 11);
    }

    /// <summary>
    /// With the surface at 12, a bed at -15 is 27 deep and takes the camera under with either
    /// setting. A bed at 7 is only 5 deep, and the camera stays above and looks down.
    /// </summary>
    [Theory]
    [InlineData(false, -15, true)]
    [InlineData(true, -15, true)]
    [InlineData(true, 7, false)]
    public void A_camera_goes_under_with_an_aim_deep_under_water_but_looks_down_through_shallows(
        bool looksThroughShallows,
        float bed,
        bool isUnderWater
    )
    {
        App.World.Add(new Node("Sea", new WaterSurface()) { LocalPosition = new(0, 12, 0) });
        (target.Position, orbit.Vertical, orbit.LooksThroughShallows) = (new(0, bed, 0), 1, looksThroughShallows);
        orbit.Rigs[0].Height = 40;
        app.Frames();

        var (height, aim) = (camera.Node.Position.Y, target.Position - camera.Node.Position);
        Assert.Equal(isUnderWater, height < 12);
        Assert.True(aim.Y < 0, $"The camera at {height} does not look down.");
    }

    [Fact]
    public void The_camera_never_rests_inside_a_trunk_nor_at_the_surface_as_its_target_dives_among_trunks()
    {
        const float Level = 12;
        orbit.FitTo(new Bounds(new(-1, 0, -3), new(1, 2, 3)));
        orbit.SolidMask = Layers.Mask(Layers.Trees);
        App.World.Add(new Node("Sea", new WaterSurface()) { LocalPosition = new(0, Level, 0) });
        // A ring of trunks where the camera would stand, with gaps narrower than the lens needs.
        Trunk[] ring =
        [
            .. Enumerable
                .Range(0, 24)
                .Select(index => Vectors.Forward.Rotated(Rotations.Euler(0, index * 15, 0)) * 6.5f)
                .Select(foot => new Trunk(foot + Vectors.Down * 30, 60, 1.2f)),
        ];
        // Trunks 15 degrees apart on a circle of 6.5 stand about 1.7 from each other, less than
        // twice their radius of 1.2, so they form a closed wall. They reach from -30 to 30, past
        // the whole dive.
        App.World.Add(new Node("Trunks", new TrunkColliders(ring)) { Layer = Layers.Trees });
        app.Steps();

        // The target sinks from 6 above the surface to about 8 below, crossing it at frame 100,
        // while yaw and pitch keep changing, so the camera meets trunks and surface from many
        // sides.
        for (var frame = 0; frame < 240; frame++)
        {
            (orbit.Yaw, orbit.Pitch) = (frame * 7, 70 * MathF.Sin(frame * 0.05f));
            target.Position = new(0, Level + 6 - frame * 0.06f, 0);
            app.Frames();

            var eye = camera.Node.Position;
            Assert.False(
                Casts.AnyOverlap(eye, camera.Near, Layers.Mask(Layers.Trees)),
                $"It rests in a trunk at {eye}."
            );
            // The forbidden band reaches from the near distance above the surface to 1 more than
            // that below it, so the camera has to cross it within a single frame.
            Assert.False(
                eye.Y > Level - 1 - camera.Near && eye.Y < Level + camera.Near,
                $"It cuts the surface at {eye}."
            );
        }
    }

    /// <summary>
    /// A pitched target is seen from behind, within a bounded angle of the line of its back, but a steep dive is never
    /// looked straight down on and a steep climb never looked up at from far below.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(45)]
    [InlineData(85)]
    [InlineData(90)]
    [InlineData(-30)]
    [InlineData(-67.5f)]
    public void A_dive_or_a_climb_is_followed_from_behind_but_never_from_straight_above_or_far_below(float pitch)
    {
        orbit.FitTo(new Bounds(new(-1, 0, -3), new(1, 2, 3)));
        (orbit.Vertical, orbit.Pitch, target.Position) = (0.5f, pitch, new(0, 100, 0));
        app.Seconds(1);

        // Elevation is measured from the point the camera aims at, not from the target's origin;
        // the offset would otherwise distort the angle.
        var fromAim = camera.Node.Position - (target.Position + orbit.Rigs[1].AimOffset);
        var elevation = MathF.Asin(fromAim.Y / fromAim.Length()) * Angle.ToDegrees;
        Assert.InRange(elevation, -SteepestUpward, SteepestDownward);
        // Both limits bind together: at a pitch of 90 the elevation must lie between 45 and 52,
        // and at -67.5 between -27 and -22.5.
        Assert.InRange(elevation - pitch, -OffTheBack, OffTheBack);
        if (pitch == 0)
            Assert.InRange(elevation, 5, 20);
        Assert.Equal(0, Angle.Delta(orbit.Yaw, camera.Node.Rotation.Yaw()), 0.01f);
    }

    [Fact]
    public void A_steady_target_holds_still_in_the_view_through_uneven_frames()
    {
        List<float> gaps = [];
        for (var frame = 0; frame < 90; frame++)
        {
            // One long frame is followed by two short ones, so at speed 8 the target moves 0.4 and
            // then 0.096 twice. A camera whose lag depended on frame length would make the gap
            // jump.
            var seconds = frame % 3 == 0 ? 0.05f : 0.012f;
            target.Position += Vectors.Right * 8 * seconds;
            app.Frames(1, seconds);
            gaps.Add(target.Position.X - camera.Node.Position.X);
        }

        // The first 60 frames, about 1.5 seconds, are left for the camera to catch up.
        Assert.All(gaps[60..], gap => Assert.Equal(gaps[^1], gap, 0.001f));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_blend_to_a_close_up_beyond_the_animal_and_back_never_enters_its_body(bool isReturning)
    {
        var bounds = new Bounds(new(-1, 0, -7), new(1, 4, 5));
        orbit.FitTo(bounds);
        (orbit.Yaw, orbit.Vertical) = (0, 0);
        var view = App.World.Add(
            new Node("CloseUp", new CloseUpCamera())
            {
                LocalPosition = new(0, 2, 16),
                LocalRotation = Rotations.Look(Vectors.Back),
            }
        );
        orbit.CloseUp = view.Require<CloseUpCamera>();
        // The camera first settles at the end opposite to the one under test. The close-up lies
        // ahead at z = 16 and the orbit view behind, so a straight blend would run through the
        // body.
        orbit.ShowsCloseUp = isReturning;
        app.Seconds(2);

        orbit.ShowsCloseUp = !isReturning;
        for (var frame = 0; frame < 120; frame++)
        {
            app.Frames();
            var at = camera.Node.Position;
            Assert.False(
                at is { X: > -1 and < 1, Y: > 0 and < 4, Z: > -7 and < 5 },
                $"The camera passes through the animal at {at}."
            );
        }
        // Passing around the body is not enough; the camera must also have arrived on the other
        // side by now.
        Assert.Equal(isReturning ? -1 : 1, MathF.Sign(camera.Node.Position.Z));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_camera_comes_in_front_of_a_blocking_body_behind_the_target_and_passes_through_others(bool blocks)
    {
        orbit.FitTo(new Bounds(new(-1, 0, -3), new(1, 2, 3)));
        (orbit.Yaw, orbit.Vertical, orbit.BlockingMask) = (0, 0.5f, blocks ? Layers.Mask(Layers.Default) : 0);
        app.Frames();
        var (clear, turn) = (camera.Node.Position, camera.Node.Rotation);
        // The body is put 85 percent of the way from the aim point to the unhindered camera, close
        // enough for its radius of 1 to enclose the camera when nothing blocks.
        var behind = Vector3.Lerp(target.Position + orbit.Rigs[1].AimOffset, clear, 0.85f);
        App.World.Add(new Node("Partner", new SphereCollider(1)) { LocalPosition = behind });
        app.Steps();
        app.Frames();

        var inside = Vector3.Distance(camera.Node.Position, behind) < 1;
        Assert.Equal((!blocks, blocks), (inside, Vector3.Distance(camera.Node.Position, clear) > 1));
        // It moves along its line of sight, so the view keeps its direction.
        Assert.InRange(MathF.Abs(Quaternion.Dot(turn, camera.Node.Rotation)), 0.9999f, 1.0001f);
    }
}
