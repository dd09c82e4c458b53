namespace DeepTime.Content.Maps;

/// <summary>A landscape composed for the lobby's one fixed camera, which looks north at the stage.</summary>
/// <param name="Stage">Where the animal is, turned three-quarters to the camera.</param>
public sealed record Backdrop(Landscape Landscape, Spot Stage)
{
    /// <summary>The camera's vertical angle of view, in degrees.</summary>
    public const float FieldOfView = 36;

    /// <summary>How far above the stage the camera aims.</summary>
    public float AimHeight { get; init; } = 2.6f;

    /// <summary>Where a showcase animal idles behind the stage, if the backdrop has one.</summary>
    public Spot? Showcase { get; init; }

    public Vector3 CameraPosition => Aim + new Vector3(0, 0.8f, -19);

    public Quaternion CameraRotation => Rotations.Look(Aim - CameraPosition);

    private Vector3 Aim => Stage.Position + Vectors.Up * AimHeight;
}
