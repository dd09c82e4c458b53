using DeepTime.Engine.Interface;
using DeepTime.Engine.Physics;
using DeepTime.Engine.Rendering;

namespace DeepTime.Game.Home;

/// <summary>
/// Keeps a label over an animal of the family on the screen, and hides it behind the camera, far away, or behind the
/// player's animal or the ground while the child's body is, so that a name never floats over what stands in front.
/// </summary>
public sealed class NameTag : Component, IViewHandler
{
    private const float FadeDistance = 120;

    /// <summary>What hides a name: the player's animal, and the ground.</summary>
    private static readonly int Screening = Layers.Mask(Layers.Player) | Layers.Mask(Layers.WalkLayer);

    public required Node Follow { get; init; }

    /// <summary>Above the animal's origin, in its own units, so that it rises as the animal grows.</summary>
    public float Height { get; init; }

    public required Label Text { get; init; }

    public void BeforeDrawing()
    {
        if (Camera.Main is not { } camera)
            return;

        var height = Vectors.Up * Height * Follow.LocalScale.Y;
        var point = Follow.Position + height;
        var place = camera.ToCanvas(point);
        var isNear = Vector3.Distance(camera.Node.Position, point) < FadeDistance;
        Text.Enabled =
            place is not null
            && isNear
            && Text.Text.Length > 0
            && !Casts.Line(camera.Node.Position, Follow.Position + height / 2, out _, Screening, false, Follow);
        if (Text.Enabled)
            Node.Require<Rect>().Position = place!.Value;
    }
}
