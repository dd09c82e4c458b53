namespace DeepTime.Engine.Rendering;

/// <summary>The sun's view of the patch ahead of a camera. It moves in whole texels, so shadow edges never crawl.</summary>
public readonly struct ShadowBox
{
    // How far ahead of the camera the patch's centre lies, as a share of its radius.
    private const float Lead = 0.62f;

    // It moves this many texels at a time, so on most frames it does not move at all.
    private const int Stride = 64;

    // Depth is measured from the world's origin, so that a map stays true when it is scrolled.
    private const float HalfDepth = 4000;

    private readonly Vector3 toSun;
    private readonly Matrix4x4 sunView;

    // The texel of an endless map that lies at this one's middle.
    private readonly Vector2 middle;

    public ShadowBox(Camera camera, Vector3 toSun)
    {
        var quality = camera.Quality;

        // However far the camera draws back, its subject keeps its shadow. Whole steps keep the texels still meanwhile.
        var steps = MathF.Ceiling(
            MathF.Log2(MathF.Max(1, camera.SubjectDistance * 1.15f / quality.ShadowDistance)) * 2
        );
        Radius = quality.ShadowDistance * MathF.Pow(2, steps / 2);
        Centre = camera.Node.Position + camera.Node.Forward * Radius * Lead;
        Size = quality.ShadowSize;
        TexelSize = Radius * 2 / (Size - Stride);

        this.toSun = toSun;
        sunView = Matrix4x4.CreateFromQuaternion(Rotations.Look(-toSun).Inverse());
        var seen = Vector3.Transform(Centre, sunView);
        middle = Vector2.Round(new Vector2(seen.X, seen.Y) / (TexelSize * Stride)) * Stride;
        Projection = Over(new(0, 0, Size, Size));
    }

    /// <summary>The middle of the ball within which things take shadows from the map.</summary>
    public Vector3 Centre { get; }

    public float Radius { get; }

    /// <summary>The width of the map, in texels.</summary>
    public int Size { get; }

    /// <summary>The width of one of the map's texels in the world.</summary>
    public float TexelSize { get; }

    public Matrix4x4 Projection { get; }

    /// <summary>Takes a point to the map's coordinates and depth, all in 0..1.</summary>
    public Matrix4x4 ToMap =>
        Projection * Matrix4x4.CreateScale(0.5f, 0.5f, 1) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0);

    public bool Touches(in Bounds bounds) =>
        Vector3.DistanceSquared(bounds.ClosestPoint(Centre), Centre) < Radius * Radius;

    /// <summary>Everything that can cast a shadow on some of the map's texels.</summary>
    public Frustum VolumeOver(Area texels) => new(Over(texels));

    /// <summary>How many texels an earlier box's map must move to serve this one, or null when none of it can.</summary>
    public (int X, int Y)? ShiftFrom(in ShadowBox earlier)
    {
        var shift = earlier.middle - middle;
        var isAlike = (earlier.toSun, earlier.TexelSize, earlier.Size) == (toSun, TexelSize, Size);
        return isAlike && MathF.Max(MathF.Abs(shift.X), MathF.Abs(shift.Y)) < Size
            ? ((int)shift.X, (int)shift.Y)
            : null;
    }

    private Matrix4x4 Over(Area texels)
    {
        var corner = middle - new Vector2(Size / 2);
        var (min, max) = ((corner + texels.Min) * TexelSize, (corner + texels.Max) * TexelSize);
        return sunView
            * Matrix4x4.CreateOrthographicOffCenterLeftHanded(min.X, max.X, min.Y, max.Y, -HalfDepth, HalfDepth);
    }
}
