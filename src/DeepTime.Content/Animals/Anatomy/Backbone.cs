namespace DeepTime.Content.Animals.Anatomy;

/// <summary>The line of a body from the tip of the tail to the head, and the head's place at the end of it.</summary>
public sealed class Backbone
{
    /// <summary>How far above the centre of a section the vertebrae lie, as a share of its radius.</summary>
    private const float Rise = 0.4f;

    public Backbone(BodyPlan plan)
    {
        Curve = new([.. plan.Tail, .. plan.Trunk, .. plan.Neck]);
        Hips = Curve.DistanceOf(plan.Tail.Length);
        NeckBase = Curve.DistanceOf(plan.Tail.Length + plan.Trunk.Length - 1);
        SkullToBody =
            Matrix4x4.CreateTranslation(0, -plan.Skull.Seat.Y, -plan.Skull.Seat.Z)
            * Matrix4x4.CreateScale(plan.Skull.Length)
            * Matrix4x4.CreateRotationX(plan.Skull.Pitch * Angle.ToRadians)
            * Matrix4x4.CreateTranslation(plan.Neck[^1].Centre);
    }

    public Curve Curve { get; }

    /// <summary>The distance along the curve to the hips.</summary>
    public float Hips { get; }

    /// <summary>The distance along the curve to where the neck starts.</summary>
    public float NeckBase { get; }

    public Matrix4x4 SkullToBody { get; }

    public Vector3 Vertebra(float distance)
    {
        var section = Curve.At(distance);
        return section.Centre + Vectors.Up * section.Radius * Rise;
    }

    public Vector3 FromSkull(Vector3 point) => Vector3.Transform(point, SkullToBody);
}
