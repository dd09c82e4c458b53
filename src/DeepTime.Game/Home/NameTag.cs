using DeepTime.Engine.Interface;
using DeepTime.Engine.Rendering;

namespace DeepTime.Game.Home;

/// <summary>Keeps a label over an animal of the family on the screen, and hides it behind the camera or far away.</summary>
public sealed class NameTag : Component, IViewHandler
{
    private const float FadeDistance = 120;

    public required Node Follow { get; init; }

    /// <summary>Above the animal's origin, in its own units, so that it rises as the animal grows.</summary>
    public float Height { get; init; }

    public required Label Text { get; init; }

    public void BeforeDrawing()
    {
        if (Camera.Main is not { } camera)
            return;

        var point = Follow.Position + Vectors.Up * Height * Follow.LocalScale.Y;
        var place = camera.ToCanvas(point);
        var isNear = Vector3.Distance(camera.Node.Position, point) < FadeDistance;
        Text.Enabled = place is not null && isNear && Text.Text.Length > 0;
        if (Text.Enabled)
            Node.Require<Rect>().Position = place!.Value;
    }
}
