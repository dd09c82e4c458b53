using DeepTime.Content.Animals.Anatomy;

namespace DeepTime.Content.Animals.Sculpting;

/// <summary>
/// The solid of a frill, in skull space: its outline in its own plane, given the depth of the shield at each place
/// and rounded at the edge, so that the rim is as thick as the bone there.
/// </summary>
internal sealed class FrillPlate : IShape
{
    /// <summary>How broad the swollen rim is, as a share of the breadth.</summary>
    private const float BeadWidth = 0.14f;

    /// <summary>How far out from the midline the middle of each opening lies, as a share of the breadth.</summary>
    private const float OpeningAcross = 0.42f;

    /// <summary>How far back the middle of each opening lies, as a share of the length.</summary>
    private const float OpeningAlong = 0.62f;

    /// <summary>How much longer than broad an opening is.</summary>
    private const float OpeningStretch = 1.2f;

    /// <summary>The share of an opening, from its middle, over which the hollow is at its full depth.</summary>
    private const float OpeningFloor = 0.55f;

    /// <summary>The share of a pierced opening, from its middle, that is open right through.</summary>
    private const float OpeningThrough = 0.72f;

    /// <summary>How many steps round the outline find its bounds.</summary>
    private const int OutlineSteps = 16;

    /// <summary>
    /// How deep the hollow over an opening is, as a share of the shield's depth there: shallow, as the skin and muscle
    /// that fill it come nearly up to the bone round it.
    /// </summary>
    private const float OpeningDepth = 0.6f;

    private readonly Frill frill;
    private readonly float back;

    public FrillPlate(Frill frill)
    {
        this.frill = frill;
        back = frill.Length - frill.Middle;
        List<Vector3> corners = [];
        for (var i = 0; i <= OutlineSteps; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.PI / OutlineSteps);
            var across = frill.Breadth * (1 + frill.ScallopDepth) * sin;
            var along = frill.Middle + (cos > 0 ? back : frill.Middle - frill.Front) * (1 + frill.ScallopDepth) * cos;
            corners.Add(frill.At(across, along));
            corners.Add(frill.At(-across, along));
        }
        // Where the sides bend steeply the depth reaches further from the middle than it is deep.
        Bounds = Bounds.Around([.. corners]).Grown(frill.Thickness * (1 + frill.Bead) * 1.5f);
    }

    public Bounds Bounds { get; }

    /// <summary>How broadly it blends into the skull.</summary>
    public static float BlendOf(Frill frill) => frill.Root * frill.Thickness;

    public float Distance(Vector3 point)
    {
        var offset = point - frill.Origin;
        var (across, along) = (MathF.Abs(offset.X), Vector3.Dot(offset, frill.Back));
        var (slopeAcross, slopeAlong) = frill.Slope(across, along);
        var height =
            (Vector3.Dot(offset, frill.Up) - frill.Height(across, along))
            / MathF.Sqrt(1 + slopeAcross * slopeAcross + slopeAlong * slopeAlong);

        var outside = Outside(across, along);
        var reach = new Vector2(along / frill.Length, across / frill.Breadth).Length();
        var depth = frill.Thickness * float.Lerp(1, frill.Thinning, Scalar.Clamp01(reach));
        // The rim swells only round the back and the sides, where it is free; ahead of the broadest place the edge
        // runs down into the cheek, and a swollen rim there would stand out from the face as a lobe.
        var free = Scalar.SmoothStep(0, frill.Middle, along);
        depth += frill.Thickness * frill.Bead * free * Scalar.SmoothStep(-BeadWidth * frill.Breadth, 0, outside);
        if (height > 0)
            depth -= depth * OpeningDepth * Hollow(across, along);

        var beyond = MathF.Max(outside, 0);
        var solid = MathF.Sqrt(beyond * beyond + height * height) - depth;
        return frill.IsPierced ? MathF.Max(solid, -Window(across, along)) : solid;
    }

    /// <summary>How far outside the part of an opening that goes right through a place in its plane is.</summary>
    private float Window(float across, float along)
    {
        if (frill.Opening <= 0)
            return float.PositiveInfinity;

        var (centre, radii) = Opening();
        return (((new Vector2(across, along) - centre) / radii).Length() - OpeningThrough) * radii.X;
    }

    private (Vector2 Centre, Vector2 Radii) Opening() =>
        (
            new Vector2(frill.Breadth * OpeningAcross, frill.Length * OpeningAlong),
            new Vector2(frill.Opening * frill.Breadth, frill.Opening * frill.Breadth * OpeningStretch)
        );

    /// <summary>How far outside the outline a place in its plane is, with the points of the wavy edge.</summary>
    private float Outside(float across, float along)
    {
        var reach = along > frill.Middle ? back : frill.Middle - frill.Front;
        var radii = new Vector2(frill.Breadth, reach);
        var place = new Vector2(across, along - frill.Middle);
        var (level, slope) = ((place / radii).Length(), (place / (radii * radii)).Length());
        var distance = slope > 0 ? level * (level - 1) / slope : -frill.Breadth;
        if (frill.Scallops == 0 || along < frill.Middle)
            return distance;

        // The points run round the back from the midline to where it is broadest, a gap between them on the midline.
        var turn = MathF.Atan2(across / frill.Breadth, (along - frill.Middle) / back) / (MathF.PI / 2);
        var wave = 1 - MathF.Abs(Scalar.Fraction(turn * frill.Scallops) * 2 - 1);
        return distance - frill.ScallopDepth * frill.Breadth * wave;
    }

    /// <summary>1 over the middle of an opening, falling to 0 at its edge.</summary>
    private float Hollow(float across, float along)
    {
        if (frill.Opening <= 0)
            return 0;

        var (centre, radii) = Opening();
        var level = ((new Vector2(across, along) - centre) / radii).Length();
        return Scalar.SmoothStep(1, OpeningFloor, level);
    }
}
