using DeepTime.Engine.Rendering;

namespace DeepTime.Game.Core;

/// <summary>Fades the light on its node out as the main camera draws away.</summary>
public sealed class FadeInPixelLights : Component, IFrameHandler
{
    private PointLight lt = null!;

    /// <summary>The distance from which the light is off.</summary>
    public float MaxDistance { get; init; } = 70;

    public float Fadelength { get; init; } = 10;

    /// <summary>The light's intensity when it is fully on.</summary>
    public float Intensity { get; init; } = 1;

    public void Frame()
    {
        if (Camera.Main is not { } camera)
            return;

        var distance = Vector3.Distance(Node.Position, camera.Node.Position);
        lt.Intensity = Intensity * Scalar.Clamp01((MaxDistance - distance) / Fadelength);
    }

    protected override void OnWake() => lt = Node.Require<PointLight>();
}
