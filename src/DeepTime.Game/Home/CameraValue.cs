using DeepTime.Engine.Packages;

namespace DeepTime.Game.Home;

/// <summary>The orbit camera's rings and aims for play and for building, top, middle and bottom.</summary>
public sealed record CameraValue
{
    /// <summary>
    /// How steeply each ring looks down on the home while building, top, middle and bottom, in degrees: from above, so
    /// that the ground where a piece goes is seen whole, and never so low that the ground fills the view.
    /// </summary>
    private static readonly float[] BuildElevations = [66, 50, 36];

    /// <summary>
    /// How far each ring stands from the anchor while building, in world units, so that a small animal's home still
    /// fits in view; a larger animal's rings keep their own reach if it is farther.
    /// </summary>
    private static readonly float[] BuildDistances = [42, 36, 30];

    public required IReadOnlyList<OrbitValue> CommonOrbit { get; init; }
    public required IReadOnlyList<OrbitValue> BuildOrbit { get; init; }
    public required IReadOnlyList<Vector3> CommonOffset { get; init; }
    public required IReadOnlyList<Vector3> BuildOffset { get; init; }

    /// <summary>
    /// The camera as it is fitted to the player's animal for play, and a view down on the home from above for building,
    /// so that both suit an animal of any size.
    /// </summary>
    public static CameraValue Around(OrbitCamera camera) =>
        new()
        {
            CommonOrbit = [.. camera.Rigs.Select(rig => new OrbitValue(rig.Height, rig.Radius))],
            BuildOrbit = [.. camera.Rigs.Select((rig, index) => BuildRing(camera, rig, index))],
            CommonOffset = [.. camera.Rigs.Select(rig => rig.AimOffset)],
            BuildOffset = [.. camera.Rigs.Select(_ => Vector3.Zero)],
        };

    /// <summary>A ring at its build elevation that aims at the anchor itself, as far out as the play ring or farther.</summary>
    private static OrbitValue BuildRing(OrbitCamera camera, OrbitRig rig, int index)
    {
        var playReach = new Vector2(camera.Standoff + rig.Radius, rig.Height - rig.AimOffset.Y).Length();
        var reach = MathF.Max(BuildDistances[Math.Min(index, BuildDistances.Length - 1)], playReach);
        var elevation = BuildElevations[Math.Min(index, BuildElevations.Length - 1)] * Angle.ToRadians;
        var (sine, cosine) = MathF.SinCos(elevation);
        return new(reach * sine, MathF.Max(reach * cosine - camera.Standoff, 0));
    }
}
