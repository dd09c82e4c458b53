namespace DeepTime.Game.Core;

/// <summary>
/// One leg in the loop that places feet. After animation a solver turns the bones by the targets and measures what is
/// still wanted; each physics step then eases the targets toward those measurements. Angles are in degrees.
/// </summary>
public sealed class Leg(Node upper, Node middle, Node lower)
{
    public Node Upper => upper;
    public Node Middle => middle;
    public Node Lower => lower;

    /// <summary>On four legs, each foot has one toe.</summary>
    public Node Toe => lower.Children[0];
    public Node ToeTip => Toe.Children[0];

    /// <summary>The ground under the foot.</summary>
    public Vector3 Hit { get; set; }

    public Vector3 Normal { get; set; } = Vectors.Up;

    /// <summary>Target: how far the leg is folded; zero or negative.</summary>
    public float Bend { get; private set; }

    /// <summary>Target: the two turns that lay the foot on the slope.</summary>
    public Vector2 Tilt { get; private set; }

    /// <summary>Target: the turn of the upper bone that keeps the foot in line as the middle joint folds.</summary>
    public float Compensation { get; set; }

    /// <summary>Measured: how much the leg must shorten to stand on the ground, in percent.</summary>
    public float Compression { get; private set; }

    /// <summary>Measured: the tilt of the ground against the foot's two axes.</summary>
    public Vector2 GroundTilt { get; set; }

    /// <summary>Measured: <see cref="UpperAngle"/> before the middle joint was folded.</summary>
    public float UnbentAngle { get; set; }

    /// <summary>The angle at the upper joint between the middle joint and the foot.</summary>
    public float UpperAngle => UpperAngleTo(lower);

    public float UpperAngleTo(Node bone) =>
        Angle.Between(upper.Position - middle.Position, upper.Position - bone.Position);

    /// <summary>Compares how far the sole and the ground point each are from the top of the leg.</summary>
    public void MeasureCompression(Vector3 sole, Vector3 top, Vector3 ground)
    {
        var length = Vector3.Distance(sole, top);
        Compression = length == 0 ? 0 : (length - Vector3.Distance(ground, top)) * 100 / length;
    }

    public void Ease(float rate, float bendLimit)
    {
        Bend = float.Lerp(Bend, -Math.Clamp(Compression, 0, bendLimit), rate);
        Tilt = Vector2.Lerp(Tilt, GroundTilt, rate);
    }

    /// <summary>Lets the leg drift back to its animated pose.</summary>
    public void Relax(float rate)
    {
        Bend -= Bend * rate;
        Tilt -= Tilt * rate;
        Compensation -= Compensation * rate;
    }
}
