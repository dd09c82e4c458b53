using DeepTime.Content.Animals.Anatomy;

namespace DeepTime.Content.Animals.Sculpting;

/// <summary>The upper or lower half of a head, in skull space: a vault that is flat where the jaws meet.</summary>
internal sealed class Muzzle : IShape
{
    private const int Steps = 96;
    private const float BackRounding = 0.14f;
    private const float LipRounding = 0.03f;
    private const float HeelLength = 0.05f;

    /// <summary>
    /// A beaked jaw at its joint may be as deep as this share of the closed head there: a plant-eater's lower jaw is a
    /// deep blade that carries its cheek teeth and the muscle that works them, not a thin rod.
    /// </summary>
    private const float JawShare = 0.45f;

    /// <summary>How deep the jaw may be at its tip, as a share of its depth at the joint.</summary>
    private const float JawTipShare = 0.6f;

    /// <summary>How much deeper than along its front half the jaw may be at its joint, whatever the taper.</summary>
    private const float JawDeepening = 1.3f;

    // Lip height, depth of the vault and half width, at equal steps from back to nose.
    private readonly Vector3[] outline = new Vector3[Steps + 1];
    private readonly float squareness;
    private readonly float lipRounding;
    private readonly float side;
    private readonly float nose;
    private readonly float heel;
    private readonly float tipRounding;

    public Muzzle(Skull skull, bool isJaw)
    {
        (squareness, lipRounding) = (skull.Squareness, LipRounding * skull.Stoutness);
        side = isJaw ? -1 : 1;
        var narrowing = isJaw ? skull.JawWidth : 1;
        nose = (isJaw ? skull.JawReach : 1) - (1 - narrowing) * skull.Slices[^1].Width * 1.5f;
        heel = isJaw ? MathF.Max(skull.Joint - HeelLength, 0) : 0;

        float[] places = [.. skull.Slices.Select(slice => slice.Z)];
        for (var i = 0; i <= Steps; i++)
        {
            var lip = Read(slice => slice.Lip) + (isJaw ? 0 : NotchAt(skull.Notch, i / (float)Steps));
            var depth = isJaw ? lip - Read(slice => slice.Chin) : Read(slice => slice.Top) - lip;
            outline[i] = new(lip, depth, Read(slice => slice.Width) * narrowing);

            float Read(Func<Slice, float> value) =>
                Curve.Interpolate(places, key => value(skull.Slices[key]), i / (float)Steps);
        }

        if (isJaw)
        {
            // The lower jaw is a stiff bar of bone, a little deeper at its joint than along its teeth; following the
            // chin of the head all the way back would hang it from the throat like a pouch. A beaked plant-eater's
            // carries its grinding teeth at the back and is deep there, tapering forward.
            var joint = Scalar.Clamp01(skull.Joint) * Steps;
            var back = Curve.Interpolate(places, key => skull.Slices[key].Top - skull.Slices[key].Chin, joint / Steps);
            var deepest = skull.Beak is null ? 0 : back * JawShare;
            var bar = outline[(Steps / 2)..].Average(row => row.Y) * JawDeepening;
            for (var i = 0; i <= Steps; i++)
            {
                var along = Scalar.Clamp01((i - joint) / (Steps - joint));
                var taper = deepest * float.Lerp(1, JawTipShare, along);
                outline[i].Y = MathF.Min(outline[i].Y, MathF.Max(taper, bar));
            }
        }

        tipRounding = isJaw && skull.ChinRounding > 0 ? skull.ChinRounding : outline[^1].Z;
        var width = outline.Max(row => row.Z);
        Bounds = new(new(-width, skull.Slices.Min(s => s.Chin), 0), new(width, skull.Slices.Max(s => s.Top), 1));
    }

    public Bounds Bounds { get; }

    public float Distance(Vector3 point)
    {
        var height = Height(point);
        return Blends.Intersection(DistanceFromVault(point, height), -height, lipRounding);
    }

    /// <summary>How far a point is from the plane of the bite, counted into this half.</summary>
    public float Height(Vector3 point) => (point.Y - Lip(point.Z)) * side;

    /// <summary>How far up the vault a point is: 0 at the lip and 1 at the crown.</summary>
    public float Elevation(Vector3 point) => Height(point) / Row(point.Z).Y;

    /// <summary>
    /// How far inside the vault's outer wall a point is, with no regard to the plane of the bite: how deep the lips
    /// of this half, shut over it, would bury it.
    /// </summary>
    public float Burial(Vector3 point) => -DistanceFromVault(point, Height(point));

    /// <summary>How far inside the line of the lips a point is, as seen from above.</summary>
    public float Inset(Vector3 point) => -DistanceFromVault(point, 0);

    public float Lip(float z) => Row(z).X;

    public float Width(float z) => Row(z).Z;

    /// <summary>How far the vault rises from the bite to its crown at a place along the skull.</summary>
    public float Depth(float z) => Row(z).Y;

    /// <summary>A point a little inside the right lip, on a line from a place along the skull (0) to the nose (1).</summary>
    public Vector3 Gum(float from, float share, float inset)
    {
        var rounding = outline[^1].Z;
        var straight = nose - rounding - from;
        var travelled = share * (straight + rounding * MathF.PI / 2);
        var (sin, cos) = MathF.SinCos(MathF.Max(travelled - straight, 0) / rounding);
        var (point, outward) = (new Vector3(0, 0, from + MathF.Min(travelled, straight)), new Vector3(cos, 0, sin));
        for (var i = 0; i < 6; i++)
            point += outward * (Inset(point) - inset);
        return point with { Y = Lip(point.Z) };
    }

    /// <summary>How far the notch lifts the upper lip at a place along the skull: a smooth arch over its length.</summary>
    private static float NotchAt(Notch? notch, float z)
    {
        if (notch is not { } arch)
            return 0;
        var across = (z - arch.Z) / (arch.Length / 2);
        return MathF.Abs(across) < 1 ? arch.Height * (1 + MathF.Cos(MathF.PI * across)) / 2 : 0;
    }

    private float DistanceFromVault(Vector3 point, float height)
    {
        var row = Row(point.Z);
        var end = MathF.Max(MathF.Max(1 - (nose - point.Z) / tipRounding, 1 - (point.Z - heel) / BackRounding), 0);
        var sum =
            MathF.Pow(MathF.Abs(point.X) / row.Z, squareness)
            + MathF.Pow(MathF.Max(height, 0) / row.Y, squareness)
            + MathF.Pow(end, squareness);
        return (MathF.Pow(sum, 1 / squareness) - 1) * MathF.Min(row.Y, row.Z);
    }

    private Vector3 Row(float z)
    {
        var place = Scalar.Clamp01(z) * Steps;
        var i = Math.Min((int)place, Steps - 1);
        return Vector3.Lerp(outline[i], outline[i + 1], place - i);
    }
}
