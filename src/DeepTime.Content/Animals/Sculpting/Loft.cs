using DeepTime.Content.Animals.Anatomy;
using DeepTime.Engine.Rendering;

namespace DeepTime.Content.Animals.Sculpting;

/// <summary>The smooth surface over an ornament's ribs, in the ornament's own space.</summary>
internal sealed class Loft
{
    /// <summary>The step over which the surface's slope is measured, as a share of its length.</summary>
    private const float Nudge = 0.01f;

    /// <summary>How far the bluntest rim lowers the power of the sine across a section.</summary>
    private const float BluntestPower = 0.75f;

    /// <summary>How sharply the ridge over a rib falls away to either side: higher keeps it narrower.</summary>
    private const float RidgeSharpness = 4;

    private readonly Rib[] ribs;
    private readonly float[] places;
    private readonly bool joinsTwin;
    private readonly bool isOnMidline;
    private readonly float scallop;
    private readonly float relief;

    /// <summary>The power of the sine across a rib's section: 1 for an oval, less for a fuller, blunter one.</summary>
    private readonly float fullness;

    public Loft(Ornament ornament)
    {
        (ribs, isOnMidline, scallop, relief) = (ornament.Ribs, ornament.IsOnMidline, ornament.Scallop, ornament.Relief);
        fullness = 1 - BluntestPower * Scalar.Clamp01(ornament.Bluntness);
        places = [.. ribs.Select((_, i) => i / (ribs.Length - 1f))];
        joinsTwin = !ornament.IsOnMidline && ribs[0].IsOnMidline;
        Face = ornament.IsOnMidline ? MathF.Sign(Across(0.5f).X) : 1;
    }

    /// <summary>The sign of the angles that lie on the right of an ornament on the midline.</summary>
    public float Face { get; }

    /// <summary>Adds its surface to the right side of a body.</summary>
    /// <param name="vertexAt">Takes the places that <see cref="PointAt"/> does.</param>
    public void Cover(MeshBuilder mesh, int detail, Func<float, float, Vertex> vertexAt)
    {
        var (rows, steps) = ((ribs.Length - 1) * detail + 1, 2 * detail);
        var firstStep = isOnMidline && Face > 0 ? 0 : -steps;
        mesh.Sheet(
            isOnMidline ? steps + 1 : 2 * steps,
            rows,
            (column, row) => vertexAt(row / (rows - 1f), (firstStep + column) / (float)steps),
            closed: !isOnMidline
        );
    }

    /// <param name="along">From 0 at the first rib to 1 at the last.</param>
    public Rib RibAt(float along)
    {
        var (root, tip) = (Point(rib => rib.Root), Point(rib => rib.Tip));
        // Between two ribs the edge sags towards the root, most of all halfway.
        var between = along * (ribs.Length - 1);
        var sag = (1 - MathF.Cos(2 * MathF.PI * (between - MathF.Floor(between)))) / 2;
        // Over each rib the skin stands out in a narrow ridge.
        var thickness = Read(rib => rib.Thickness) * (1 + relief * MathF.Pow(1 - sag, RidgeSharpness));
        return new(root, Vector3.Lerp(tip, root, scallop * sag), thickness);

        float Read(Func<Rib, float> value) => Curve.Interpolate(places, i => value(ribs[i]), along);
        Vector3 Point(Func<Rib, Vector3> end) => new(Read(r => end(r).X), Read(r => end(r).Y), Read(r => end(r).Z));
    }

    /// <param name="round">Half turns round the rib, from 0 at its root to 1 or -1 at its tip.</param>
    public Vector3 PointAt(float along, float round)
    {
        var rib = RibAt(along);
        var (sin, cos) = float.SinCosPi(round);
        var across = joinsTwin && along == 0 ? (Across(0) with { X = 0 }).Normalized() : Across(along);
        // The faces meet at a free end, which closes it.
        var thickness = along >= 1 || (along <= 0 && !joinsTwin) ? 0 : rib.Thickness;
        var swell = MathF.CopySign(MathF.Pow(MathF.Abs(sin), fullness), sin);
        return Vector3.Lerp(rib.Root, rib.Tip, (1 - cos) / 2) + across * thickness * swell;
    }

    public Vector3 NormalAt(float along, float round)
    {
        var (rib, across) = (RibAt(along), Across(along));
        var (sin, cos) = MathF.SinCos(round * MathF.PI);
        var span = rib.Tip - rib.Root;
        // Square to the section's outline, scaled so that it stays finite at the root and the tip of a full one.
        var flank = sin * MathF.Pow(MathF.Abs(sin), 1 - fullness);
        var normal = across * flank * span.Length() / 2 - span.Normalized() * cos * rib.Thickness * fullness;
        var end =
            along >= 1 ? 1
            : along <= 0 && !joinsTwin ? -1
            : 0;
        return (normal.Normalized() + Onward(along) * end).Normalized();
    }

    private Vector3 Across(float along)
    {
        var rib = RibAt(along);
        return Vector3.Cross(rib.Tip - rib.Root, Onward(along)).Normalized();
    }

    private Vector3 Onward(float along)
    {
        var (before, after) = (RibAt(along - Nudge), RibAt(along + Nudge));
        return (after.Root + after.Tip - before.Root - before.Tip).Normalized();
    }
}
