/*
 * Folds any number of weighted planes and points into ten sums, the distinct coefficients of one
 * symmetric quadratic, so adding and measuring cost the same however many went in.
 */
namespace DeepTime.Content.Animals.Sculpting;

/// <summary>A weighted sum of squared distances from some planes and points.</summary>
internal readonly record struct Quadric(
    double Xx,
    double Yy,
    double Zz,
    double Xy,
    double Xz,
    double Yz,
    double X,
    double Y,
    double Z,
    double Constant
)
{
    public static Quadric FromPlane(Vector3 normal, Vector3 through, double weight)
    {
        var (x, y, z) = ((double)normal.X, (double)normal.Y, (double)normal.Z);
        // The plane is where the normal dotted with a position, plus this offset, is zero; only a
        // unit normal makes that sum a true distance.
        var offset = -(x * through.X + y * through.Y + z * through.Z);
        var (wx, wy, wz) = (weight * x, weight * y, weight * z);
        return new(
            wx * x,
            wy * y,
            wz * z,
            wx * y,
            wx * z,
            wy * z,
            wx * offset,
            wy * offset,
            wz * offset,
            weight * offset * offset
        );
    }

    public static Quadric FromPoint(Vector3 point, double weight) =>
        FromPlane(Vectors.Right, point, weight)
        + FromPlane(Vectors.Up, point, weight)
        + FromPlane(Vectors.Forward, point, weight);

    public static Quadric operator +(in Quadric a, in Quadric b) =>
        new(
            a.Xx + b.Xx,
            a.Yy + b.Yy,
            a.Zz + b.Zz,
            a.Xy + b.Xy,
            a.Xz + b.Xz,
            a.Yz + b.Yz,
            a.X + b.X,
            a.Y + b.Y,
            a.Z + b.Z,
            a.Constant + b.Constant
        );

    /// <summary>
    /// Weight 3 on the plane y = 2 stores Yy 3, Y -6 and Constant 12, so y = 5 gives 5 * (15 - 12)
    /// + 12 = 27, which is 3 * 3 squared.
    /// </summary>
    public double ErrorAt(Vector3 p) =>
        p.X * (Xx * p.X + 2 * (Xy * p.Y + Xz * p.Z + X))
        + p.Y * (Yy * p.Y + 2 * (Yz * p.Z + Y))
        + p.Z * (Zz * p.Z + 2 * Z)
        + Constant;
}
