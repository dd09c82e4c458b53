using DeepTime.Engine.Input;
using DeepTime.Engine.Interface;
using DeepTime.Engine.Packages;
using DeepTime.Game.Core;

namespace DeepTime.Game.Species;

/// <summary>Lets the player orbit and zoom the camera with a finger, the mouse or a gamepad's right stick.</summary>
public sealed class TouchOrbit
{
    private const int bottomRigIndex = 2;
    private const float minZoomDistance = 1;
    private const float AtBottomRig = 0.001f;
    private const int TouchesExamined = 2;
    private const int FixedSensitivity = 50;

    /// <summary>
    /// How fast a stick pushed fully sideways swings the camera, and the body after it, at the usual sensitivity. A or
    /// D alone pushes it a little under half way, and so turns the animal about face in a second and a half.
    /// </summary>
    private const float SteeringDegreesPerSecond = 300;

    /// <summary>A fully pushed right stick counts as a swipe of this many pixels a second.</summary>
    private const float StickPixelsPerSecond = 450;

    private readonly OrbitCamera freeLookCam;
    private readonly bool isAdjustable;
    private readonly float maxZoomDistance;
    private readonly TouchInfo lastMoveTouch = new();
    private readonly TouchInfo lastMoveTouch2 = new();

    private float steeringSpeed;
    private float xAxisSpeed2;
    private float yAxisSpeed;

    /// <param name="isAdjustable">Whether it zooms, and follows the sensitivity that the player has set.</param>
    public TouchOrbit(OrbitCamera camera, bool isAdjustable = true)
    {
        (freeLookCam, this.isAdjustable) = (camera, isAdjustable);
        maxZoomDistance = camera.Rigs[bottomRigIndex].Radius;
        RefreshCameraValue();
    }

    /// <summary>Whether a sideways swipe orbits the camera. It does not while the stick is steering it.</summary>
    public bool CanXValue { get; set; }

    public void RefreshCameraValue()
    {
        var sensitivity = isAdjustable ? PlayerPrefsKey.Sensitivity : FixedSensitivity;
        steeringSpeed = SteeringDegreesPerSecond * sensitivity / PlayerPrefsKey.DefaultSensitivity;
        xAxisSpeed2 = sensitivity * 0.006f;
        yAxisSpeed = sensitivity * 0.00004f;
    }

    /// <summary>Swings the camera by the stick's sideways push, for this frame, by the time that it lasts whatever the
    /// frame rate. A stick pushed straight ahead leaves the camera to the finger.</summary>
    public void Steer(float sideways)
    {
        if (sideways == 0)
            return;

        freeLookCam.Yaw += sideways * steeringSpeed * App.Clock.Delta;
        CanXValue = false;
    }

    public void Update()
    {
        var touches = App.Input.Touches;
        foreach (var touch in touches[..Math.Min(touches.Length, TouchesExamined)])
            Track(touch);

        if (touches.IsEmpty && App.Input.Pointer is { Phase: TouchPhase.Moved } mouse && !PlayerPrefsKey.IsMouseOverUI)
            TouchMove(mouse.Delta);

        if (Controls.Current.OrbitStick != Vector2.Zero)
            TouchMove(Controls.Current.OrbitStick * StickPixelsPerSecond * App.Clock.Delta);
    }

    /// <summary>The left third of the screen belongs to the movement stick.</summary>
    private static bool IsCanTouch(Touch touch) =>
        touch.Position.X > App.Display.Width / 3f && !Pointers.IsOverInterface(touch.Id);

    private void Track(Touch touch)
    {
        if (touch.Phase == TouchPhase.Ended || !IsCanTouch(touch))
        {
            lastMoveTouch.Release(touch.Id);
            lastMoveTouch2.Release(touch.Id);
        }
        else if (touch.Phase == TouchPhase.Moved)
        {
            var isFirst = lastMoveTouch.fingerId == touch.Id;
            if (lastMoveTouch.phase == TouchPhase.Moved && (isFirst || lastMoveTouch2.fingerId == touch.Id))
                TouchMove(touch.Delta);
            (isFirst || lastMoveTouch.fingerId is null ? lastMoveTouch : lastMoveTouch2).Follow(touch);
        }
    }

    /// <summary>An upward swipe lowers the camera and then zooms in; a downward one zooms out and then raises it.</summary>
    private void TouchMove(Vector2 delta)
    {
        if (CanXValue)
            freeLookCam.Yaw += delta.X * xAxisSpeed2;

        var rig = freeLookCam.Rigs[bottomRigIndex];
        var zooms = delta.Y > 0 ? freeLookCam.Vertical <= AtBottomRig : rig.Radius < maxZoomDistance;
        if (zooms && isAdjustable)
            rig.Radius = Math.Clamp(
                rig.Radius - delta.Y * yAxisSpeed * maxZoomDistance,
                minZoomDistance,
                maxZoomDistance
            );
        else
            freeLookCam.Vertical -= delta.Y * yAxisSpeed;
    }
}
