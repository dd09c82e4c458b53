using DeepTime.Engine.Input;

namespace DeepTime.Game.Core;

/// <summary>A finger that is moving the camera.</summary>
public sealed class TouchInfo
{
    /// <summary>Null while no finger is tracked.</summary>
    public int? fingerId { get; private set; }

    public Vector2 position { get; private set; }
    public TouchPhase phase { get; private set; }

    public void Follow(Touch touch) => (fingerId, position, phase) = (touch.Id, touch.Position, TouchPhase.Moved);

    public void Release(int id)
    {
        if (fingerId == id)
            (fingerId, phase) = (null, TouchPhase.Ended);
    }
}
