namespace DeepTime.Game.DevTools;

/// <summary>Measures how far off the camera's view a target stands, seen from above.</summary>
public sealed class TestAngle : Component, IFrameHandler
{
    public Node? target { get; set; }

    public Node? cameraTrans { get; set; }

    /// <summary>The unsigned angle, in degrees, between the camera's forward axis and the level way to the target.</summary>
    public float CurrentAngle { get; private set; }

    public void Frame()
    {
        if (target is null || cameraTrans is null)
            return;

        // Angle.Between gives 0 for a target straight above or below, which has no level way to it.
        var level = (target.Position - cameraTrans.Position).Flat();
        CurrentAngle = Angle.Between(cameraTrans.Forward, level);
    }
}
