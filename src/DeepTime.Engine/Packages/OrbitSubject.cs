using DeepTime.Engine.Rendering;

namespace DeepTime.Engine.Packages;

/// <summary>What an <see cref="OrbitCamera"/> keeps in view: a box that turns with its node's heading.</summary>
internal readonly record struct OrbitSubject(Vector3 Centre, Quaternion Heading, Vector3 Extents)
{
    // A flat box still has some thickness to hide things with.
    private const float ThinnestExtent = 0.01f;

    /// <summary>The share of each bone's reach that the body is taken to fill round it.</summary>
    private const float BodyShare = 0.5f;

    /// <summary>How much bigger than its ball a body is taken to be, so that a line of sight does not only graze it.</summary>
    private const float Girth = 1.15f;

    /// <summary>How far up its box the top of a body is looked for, as a share of the box's half height.</summary>
    private const float TopShare = 0.8f;

    /// <summary>The body as it stands now, if it has bones, or else a box that it was fitted with.</summary>
    /// <param name="bounds">Along the node's axes, in world units.</param>
    public static OrbitSubject Of(Node node, SkinnedView? skin, in Bounds bounds)
    {
        var heading = Rotations.Euler(0, node.Rotation.Yaw(), 0);
        var posed = skin is { IsRunning: true }
            ? skin.PosedAlong(heading, BodyShare)
            : new(
                node.Position.Rotated(heading.Inverse()) + bounds.Min,
                node.Position.Rotated(heading.Inverse()) + bounds.Max
            );
        return new(posed.Centre.Rotated(heading), heading, Vector3.Max(posed.Extents, new(ThinnestExtent)));
    }

    public Vector3 Corner(int index) => Centre + new Bounds(-Extents, Extents).Corner(index).Rotated(Heading);

    /// <summary>Whether an eye sees the middle or the top of this body past another, which may stand in the way.</summary>
    public bool IsSeenPast(in OrbitSubject other, Vector3 eye) =>
        !other.Hides(eye, Centre) || !other.Hides(eye, Centre + Vectors.Up * Extents.Y * TopShare);

    /// <summary>
    /// Whether the body stands in the way of a line of sight to a point, or holds the point. A body is taken as the
    /// ball that its box holds, stretched to the box, which is closer to an animal's shape than the box is.
    /// </summary>
    public bool Hides(Vector3 from, Vector3 to)
    {
        var undo = Heading.Inverse();
        var start = (from - Centre).Rotated(undo) / Extents;
        var way = (to - Centre).Rotated(undo) / Extents - start;

        // Where the line passes nearest the middle, kept within the line.
        var along = Scalar.Clamp01(-Vector3.Dot(start, way) / MathF.Max(way.LengthSquared(), 1e-10f));
        return (start + way * along).LengthSquared() < Girth * Girth;
    }
}
