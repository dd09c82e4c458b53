namespace DeepTime.Game.Screens;

/// <summary>Tumbles a decoration about its own x and y axes at once.</summary>
public sealed class AutoRotate : Component, IFrameHandler
{
    /// <summary>In degrees a second.</summary>
    public float Speed { get; init; } = 30;

    public void Frame()
    {
        var angle = Speed * App.Clock.Delta;
        Node.Turn(Rotations.Euler(angle, angle, 0));
    }
}
