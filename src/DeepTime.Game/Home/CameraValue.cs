using DeepTime.Engine.Packages;

namespace DeepTime.Game.Home;

/// <summary>The orbit camera's rings and aims for play and for building, top, middle and bottom.</summary>
public sealed record CameraValue
{
    /// <summary>How much higher and wider the rings are while building than in play.</summary>
    private const float BuildSpread = 2.2f;

    /// <summary>How much farther the rings reach while building, so that a small animal's home still fits in view.</summary>
    private const float LeastBuildRadius = 30;

    public required IReadOnlyList<OrbitValue> CommonOrbit { get; init; }
    public required IReadOnlyList<OrbitValue> BuildOrbit { get; init; }
    public required IReadOnlyList<Vector3> CommonOffset { get; init; }
    public required IReadOnlyList<Vector3> BuildOffset { get; init; }

    /// <summary>
    /// The camera as it is fitted to the player's animal for play, and a view from higher and farther for building, so
    /// that both suit an animal of any size.
    /// </summary>
    public static CameraValue Around(OrbitCamera camera) =>
        new()
        {
            CommonOrbit = [.. camera.Rigs.Select(rig => new OrbitValue(rig.Height, rig.Radius))],
            BuildOrbit =
            [
                .. camera.Rigs.Select(rig => new OrbitValue(
                    rig.Height * BuildSpread,
                    MathF.Max(rig.Radius * BuildSpread, LeastBuildRadius)
                )),
            ],
            CommonOffset = [.. camera.Rigs.Select(rig => rig.AimOffset)],
            BuildOffset = [.. camera.Rigs.Select(_ => Vector3.Zero)],
        };
}
