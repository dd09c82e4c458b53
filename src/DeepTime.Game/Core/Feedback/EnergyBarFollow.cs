using DeepTime.Engine.Interface;
using DeepTime.Engine.Rendering;

namespace DeepTime.Game.Core;

/// <summary>A health bar that keeps over its animal on the screen, and fades with the animal's distance from the player.</summary>
public sealed class EnergyBarFollow : Component, IViewHandler
{
    private const float FadeDistance = 80;

    public Node? followObject { get; set; }

    /// <summary>In the world.</summary>
    public Vector3 offset { get; set; }

    /// <summary>The frame and background.</summary>
    public required Image Blood { get; init; }

    /// <summary>The fill.</summary>
    public required Image BloodImage { get; init; }

    /// <summary>Whether it shrinks from <see cref="maxScale"/> to <see cref="minScale"/> as the camera draws away.</summary>
    public bool enableBasedScaling { get; init; }

    public float nearestDistance { get; init; } = 10;
    public float farthestDistance { get; init; } = 30;
    public float minScale { get; init; } = 0.4f;
    public float maxScale { get; init; } = 1;
    public Vector2 initialScale { get; init; } = Vector2.One;

    public void SetProgress(float progress) => BloodImage.Fill = progress;

    public void Show() => Enabled = Blood.Enabled = BloodImage.Enabled = true;

    public void Hide() => Enabled = Blood.Enabled = BloodImage.Enabled = false;

    public void BeforeDrawing()
    {
        if (followObject is null || Camera.Main is not { } camera)
            return;

        var point = followObject.Position + offset;
        var place = camera.ToCanvas(point);
        var alpha = place is null ? 0 : Nearness(followObject.Position);
        Blood.Tint = BloodImage.Tint = Colour.White with { A = alpha };
        if (place is null || alpha == 0)
            return;

        Node.Require<Rect>().Position = place.Value;
        if (enableBasedScaling)
            Node.LocalScale = new(initialScale * ScaleAt(Vector3.Distance(camera.Node.Position, point)), 1);
    }

    private static float Nearness(Vector3 position) =>
        Player.Instance is { } player
            ? Scalar.Progress(FadeDistance, 0, Vector3.Distance(player.Node.Position, position))
            : 1;

    private float ScaleAt(float distance) =>
        Scalar.Lerp(maxScale, minScale, Scalar.Progress(nearestDistance, farthestDistance, distance));
}
