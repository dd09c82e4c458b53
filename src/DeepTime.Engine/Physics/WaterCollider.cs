namespace DeepTime.Engine.Physics;

/// <summary>A level sheet at its node's height, for casts to find. Bodies pass through it.</summary>
public sealed class WaterCollider : SurfaceCollider
{
    public WaterCollider() => IsTrigger = true;

    /// <summary>How far it spreads from its node, in world units.</summary>
    public float Radius { get; init; } = float.PositiveInfinity;

    internal override float HeightAt(Vector3 point) => Covers(point) ? Node.Position.Y : float.NegativeInfinity;

    internal override Vector3 NormalAt(Vector3 point) => Vectors.Up;

    internal override float? Cast(Ray ray, float reach)
    {
        var distance = (Node.Position.Y - ray.Origin.Y) / ray.Direction.Y;
        return ray.Direction.Y < 0 && distance > 0 && distance <= reach && Covers(ray.At(distance)) ? distance : null;
    }

    private bool Covers(Vector3 point) => (point - Node.Position).Flat().Length() <= Radius;
}
