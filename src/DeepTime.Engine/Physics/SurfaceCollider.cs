namespace DeepTime.Engine.Physics;

/// <summary>A surface with one height at each place, which is met only from above.</summary>
public abstract class SurfaceCollider : Collider
{
    internal int Id { get; private set; }

    /// <summary>Its height above or below a point; negative infinity where it does not reach.</summary>
    internal abstract float HeightAt(Vector3 point);

    internal abstract Vector3 NormalAt(Vector3 point);

    /// <summary>How far along a ray it is first crossed from above, if it is within a reach.</summary>
    internal abstract float? Cast(Ray ray, float reach);

    protected override void OnEnabled()
    {
        Id = Simulation.Current.NewId();
        Simulation.Current.Surfaces.Add(this);
    }

    protected override void OnDisabled() => Simulation.Current.Surfaces.Remove(this);
}
