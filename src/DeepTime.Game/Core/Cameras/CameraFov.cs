using DeepTime.Engine.Input;
using DeepTime.Engine.Interface;
using DeepTime.Engine.Rendering;

namespace DeepTime.Game.Core;

/// <summary>Zooms the main camera's field of view by a two-finger pinch or the mouse wheel.</summary>
public sealed class CameraFov : Component, IFrameHandler
{
    private const float NarrowestDegrees = 15;
    private const float WidestDegrees = 60;
    private const float DegreesPerPixel = 0.1f;
    private const float DegreesPerNotch = 3;

    /// <summary>How long two fingers must have been free of other work before they count as a pinch.</summary>
    private const float SettleSeconds = 1;

    private Touch oldTouch1;
    private Touch oldTouch2;
    private float BefireTime;
    private Camera? _mainCamera;

    public void Frame()
    {
        if (App.Input.Wheel != 0 && !Pointers.IsOverInterface(Touch.MouseId))
            ZoomIn(App.Input.Wheel * DegreesPerNotch);

        var touches = App.Input.Touches;
        if (touches.Length == 1)
            BefireTime = App.Clock.Now;
        else if (touches.Length > 1)
            Pinch(touches[0], touches[1]);
    }

    protected override void OnStart() => _mainCamera = Camera.Main;

    private static bool AreBusy(Touch first, Touch second) =>
        Controls.Current.Stick != Vector2.Zero
        || Controls.Current.AnyButtonIsHeld
        || Pointers.IsOverInterface(first.Id)
        || Pointers.IsOverInterface(second.Id);

    private static float Spread(Touch first, Touch second) => Vector2.Distance(first.Position, second.Position);

    private void Pinch(Touch newTouch1, Touch newTouch2)
    {
        if (AreBusy(newTouch1, newTouch2))
            BefireTime = App.Clock.Now;

        var areSameFingers =
            newTouch2.Phase != TouchPhase.Began && (newTouch1.Id, newTouch2.Id) == (oldTouch1.Id, oldTouch2.Id);
        if (areSameFingers && App.Clock.Now - BefireTime > SettleSeconds)
            ZoomIn((Spread(newTouch1, newTouch2) - Spread(oldTouch1, oldTouch2)) * DegreesPerPixel);

        // The fingers are recorded on blocked frames too, or the first zoom would make up for them all at once.
        (oldTouch1, oldTouch2) = (newTouch1, newTouch2);
    }

    private void ZoomIn(float degrees) =>
        _mainCamera?.FieldOfView = Math.Clamp(_mainCamera.FieldOfView - degrees, NarrowestDegrees, WidestDegrees);
}
