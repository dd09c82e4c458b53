using Jitter2.Collision;
using Jitter2.LinearMath;

namespace DeepTime.Engine.Physics;

/// <summary>Where two things overlap. The normal points the way that the first must move to get clear.</summary>
internal readonly record struct Overlap(Vector3 Point, Vector3 Normal, float Depth);

/// <summary>A capsule or a box as it lies in the world. The library sees it about its own centre, for precision.</summary>
internal sealed class Shape(Collider collider) : ISupportMappable
{
    public const int MostCorners = 8;

    private const float SmallestBall = 1e-5f;

    private Vector3 centre;
    private Vector3 halfAxis;
    private Vector3 halfSize;
    private Quaternion rotation;
    private bool isBox;

    public Collider Collider => collider;
    public int Id { get; set; }
    public Bounds Bounds { get; private set; }

    /// <summary>How far the surface lies beyond the corners; 0 for a box.</summary>
    public float Radius { get; private set; }

    public void SetCapsule(Vector3 start, Vector3 end, float radius)
    {
        (centre, halfAxis, Radius) = ((start + end) / 2, (end - start) / 2, radius);
        Bounds = new Bounds(start, start).Including(end).Grown(radius);
    }

    public void SetBox(Vector3 boxCentre, Quaternion boxRotation, Vector3 boxHalfSize)
    {
        (centre, rotation, halfSize, isBox) = (boxCentre, boxRotation, boxHalfSize, true);
        Bounds = new Bounds(-halfSize, halfSize).Transformed(
            Matrix4x4.CreateFromQuaternion(rotation) with
            {
                Translation = centre,
            }
        );
    }

    /// <summary>Fills a buffer with the points it rests on: a box's corners, or the ends of a capsule's axis.</summary>
    public Span<Vector3> Corners(Span<Vector3> buffer)
    {
        if (!isBox)
        {
            (buffer[0], buffer[1]) = (centre - halfAxis, centre + halfAxis);
            return buffer[..(halfAxis.IsZero() ? 1 : 2)];
        }

        for (var i = 0; i < MostCorners; i++)
            buffer[i] =
                centre + (halfSize * new Vector3((i & 1) * 2 - 1, (i & 2) - 1, (i & 4) / 2 - 1)).Rotated(rotation);
        return buffer;
    }

    public Vector3 ClosestPoint(Vector3 point)
    {
        if (isBox)
            return centre
                + Vector3.Clamp((point - centre).Rotated(rotation.Inverse()), -halfSize, halfSize).Rotated(rotation);

        var onAxis = NearestOnAxis(point);
        return onAxis + (point - onAxis).Normalized() * MathF.Min(Radius, Vector3.Distance(point, onAxis));
    }

    public Overlap? OverlapWith(Shape other)
    {
        if (!isBox && !other.isBox)
            return CapsuleOverlap(other);

        return NarrowPhase.MprEpa(
            this,
            other,
            JQuaternion.Identity,
            other.centre - centre,
            out var point,
            out _,
            out var normal,
            out var depth
        )
            ? new(centre + (Vector3)point, -(Vector3)normal, depth)
            : null;
    }

    /// <summary>Where a ball that moves along a ray first meets it. One that starts in it never does.</summary>
    public RayHit? Cast(Ray ray, float radius)
    {
        var ball = SupportPrimitives.CreateSphere(MathF.Max(radius, SmallestBall));
        return
            NarrowPhase.Sweep(
                this,
                ball,
                JQuaternion.Identity,
                ray.Origin - centre,
                ray.Direction,
                out _,
                out _,
                out var normal,
                out var distance
            )
            && distance > 0
            ? new(ray.At(distance) - (Vector3)normal * radius, normal, distance, collider)
            : null;
    }

    void ISupportMappable.SupportMap(in JVector direction, out JVector result)
    {
        Vector3 toward = direction;
        result = isBox
            ? Vector3.CopySign(halfSize, toward.Rotated(rotation.Inverse())).Rotated(rotation)
            : halfAxis * MathF.CopySign(1, Vector3.Dot(toward, halfAxis))
                + (Vector3)JVector.NormalizeSafe(direction) * Radius;
    }

    void ISupportMappable.GetCenter(out JVector point) => point = JVector.Zero;

    private Vector3 NearestOnAxis(Vector3 point) =>
        halfAxis.IsZero()
            ? centre
            : centre + halfAxis * Math.Clamp(Vector3.Dot(point - centre, halfAxis) / halfAxis.LengthSquared(), -1, 1);

    // Nearly every pair is two capsules, and this is ten times as fast as the general test.
    private Overlap? CapsuleOverlap(Shape other)
    {
        var across = Vector3.Cross(halfAxis, other.halfAxis);
        var alongWhereLinesPass = across.IsZero()
            ? 0
            : Vector3.Dot(Vector3.Cross(other.centre - centre, other.halfAxis), across) / across.LengthSquared();
        var theirs = other.NearestOnAxis(centre + halfAxis * Math.Clamp(alongWhereLinesPass, -1, 1));
        var ours = NearestOnAxis(theirs);

        var apart = ours - theirs;
        var depth = Radius + other.Radius - apart.Length();
        if (!(depth >= 0))
            return null;

        var normal = apart.IsZero() ? Vectors.Up : Vector3.Normalize(apart);
        return new(theirs + normal * (other.Radius - depth / 2), normal, depth);
    }
}
