/*
 * Checks how the main camera zooms on a pinch or a scroll, and how it moves between the play view
 * and the partner's close-up. Each test gets a fresh app holding the main camera with its
 * CameraFov. Input is fed in and time is stepped by hand, after which the camera's own field of
 * view or position is read.
 */
using DeepTime.Engine.Animation;
using DeepTime.Engine.Packages;
using DeepTime.Engine.Rendering;
using DeepTime.Game.Core;

namespace DeepTime.Tests.Game.Core;

public sealed class CameraHelperTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly Camera camera = new();

    public CameraHelperTests() => App.World.Add(new Node("Camera", camera, new CameraFov()) { Tag = Camera.MainTag });

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_pinch_waits_a_second_and_then_zooms_without_a_jump()
    {
        var feed = App.Input.Feed;
        app.Seconds(2);
        feed.PlaceFinger(1, new(100, 300));
        app.Frames();
        feed.PlaceFinger(2, new(200, 300));
        feed.PlaceFinger(2, new(500, 300));
        app.Seconds(1.5f);
        // The fingers went from 100 to 400 apart during the wait, and none of that may count.
        Assert.Equal(60, camera.FieldOfView);

        // From 400 to 500 apart takes 10 degrees off, measured from where the wait ended.
        feed.PlaceFinger(2, new(600, 300));
        app.Frames();
        Assert.Equal(50, camera.FieldOfView, 0.001f);

        feed.Scroll(30);
        app.Frames();
        // Compared without tolerance: so long a scroll must stop exactly at the limit of 15.
        Assert.Equal(15, camera.FieldOfView);
    }

    [Fact]
    public void The_view_blends_to_the_partner_and_back()
    {
        var (closeUp, views) = (new CloseUpCamera(), new Animator(CameraStateManager.Views));
        var manager = new CameraStateManager(closeUp, views);
        App.World.Add(new Node("Views", new OrbitCamera { Target = new("Player") }, closeUp, views, manager));
        manager.SetMapCameraVisible();
        app.Frames();
        var playView = camera.Node.Position;

        manager.SetPartnerCameraVisible(new("Partner") { LocalPosition = new(100, 0, 0) });
        app.Seconds(0.75f);
        // Part of the way after 0.75 seconds, which tells a blend from a cut.
        Assert.InRange(camera.Node.Position.X, 30, 70);
        app.Seconds(1);
        Near.Equal(new Vector3(100, 0, 0) + closeUp.Offset, camera.Node.Position);

        manager.SetMapCameraVisible();
        app.Seconds(2);
        Near.Equal(playView, camera.Node.Position);
    }
}
