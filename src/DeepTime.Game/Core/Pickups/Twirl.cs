namespace DeepTime.Game.Core;

/// <summary>Keeps its node turning about one of its own axes.</summary>
public sealed class Twirl(Vector3 axis, float degreesPerSecond) : Component, IFrameHandler
{
    public void Frame() => Node.Turn(Rotations.About(axis, degreesPerSecond * App.Clock.Delta));
}
