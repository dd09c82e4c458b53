namespace DeepTime.Engine.Particles;

/// <summary>
/// One particle's life, as a formula of its age. All its chance comes from its seed, so nothing is stored or stepped,
/// a particle that nobody looks at costs nothing, and the game's own random numbers are left alone.
/// </summary>
internal readonly struct Flight(Spray spray, uint seed)
{
    // The formula for slowing divides by the drag.
    private const float LeastDrag = 0.02f;

    private enum Trait : uint
    {
        Life,
        Bearing,
        Radius,
        Height,
        Speed,
        Lean,
        Swirl,
        Spin,
        Turn,
        Size,
    }

    public float Life => Draw(Trait.Life, spray.Life);

    public static uint Mix(uint seed, uint value)
    {
        var mixed = (seed ^ (seed >> 15)) * 0x2C1B3C6D + (value + 1) * 0x9E3779B9;
        mixed = (mixed ^ (mixed >> 16)) * 0x7FEB352D;
        mixed = (mixed ^ (mixed >> 15)) * 0x846CA68B;
        return mixed ^ (mixed >> 16);
    }

    public Particle At(float age, Node node)
    {
        var spent = age / Life;
        var position = PositionAt(age, node);
        var grown = float.Lerp(spray.Growth, 1, (1 - spent) * (1 - spent));
        var colour = Colour.Lerp(spray.Colour, spray.EndColour ?? spray.Colour, spent).Rgba;
        colour.W *= Scalar.Progress(0, spray.Fade.In, spent) * Scalar.SmoothStep(1, spray.Fade.Out, spent);
        return new(
            position,
            Draw(Trait.Size, spray.Size) * grown * node.Scale.X,
            colour,
            spray.Trail > 0 ? PositionAt(MathF.Max(0, age - spray.Trail), node) - position : Vector3.Zero,
            (Draw(Trait.Turn, (0, 360)) + Draw(Trait.Spin, spray.Spin) * age) * Angle.ToRadians
        );
    }

    private Vector3 PositionAt(float age, Node node)
    {
        var drag = MathF.Max(spray.Drag, LeastDrag);
        var coasted = (1 - MathF.Exp(-drag * age)) / drag;
        var fallen = spray.Gravity * (age - coasted) / drag;

        var (outward, upward) = MathF.SinCos(Draw(Trait.Lean, spray.Lean) * Angle.ToRadians);
        var travelled = Draw(Trait.Speed, spray.Speed) * coasted;
        var radius = Draw(Trait.Radius, spray.Radius) + outward * travelled;
        var bearing = Draw(Trait.Bearing, (0, 360)) + Draw(Trait.Swirl, spray.Swirl) * age;
        var (x, z) = MathF.SinCos(bearing * Angle.ToRadians);
        var local = new Vector3(x * radius, Draw(Trait.Height, spray.Height) + upward * travelled, z * radius);
        return Vector3.Transform(local, node.WorldMatrix) + Vectors.Down * fallen * node.Scale.X;
    }

    private float Draw(Trait trait, Between range) =>
        float.Lerp(range.Min, range.Max, Mix(seed, (uint)trait) / (float)uint.MaxValue);
}
