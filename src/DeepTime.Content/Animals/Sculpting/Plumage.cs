using DeepTime.Content.Animals.Anatomy;
using DeepTime.Engine.Rendering;

namespace DeepTime.Content.Animals.Sculpting;

/// <summary>Adds the feathers of the right side of a body.</summary>
internal sealed class Plumage(Skinner skinner, MeshBuilder mesh)
{
    /// <summary>
    /// The least breadth at the tip, as a share of the full breadth, of a row whose vanes end bluntly.
    /// </summary>
    private const float BluntTip = 0.5f;

    /// <summary>
    /// Where the skin's colours are those of the upper flank, warm and a little darkened towards the back, on the
    /// hide's scale from the belly at -1 to the back at 1.
    /// </summary>
    private const float UpperFlank = 0.3f;

    /// <summary>The leading vane is this much narrower than the trailing one, as on a flight feather.</summary>
    private const float LeadingVane = 0.6f;

    /// <summary>
    /// From the root to the tip: the place along the shaft, the share of the full breadth, the brightness, and how far
    /// the detail colour has taken over from the hide's where the feather grows. The breadth at the tip is the row's
    /// own. The vane is broadest near its end and lit brightest there, so that the tips of a row lie side by side as
    /// one soft, rounded edge rather than as a saw of points. A vane that tapers to a narrow tip is broadest nearer its
    /// middle, so that each tapers over the last part of its length and the ends of a row part into separate points.
    /// </summary>
    private static readonly (float Along, float Breadth, float Shade, float Display)[] Outline =
    [
        (0, 0.3f, 0.72f, 0),
        (0.78f, 1, 0.97f, 0.85f),
        (1, 0.1f, 1, 1),
    ];

    private static readonly (float Along, float Breadth, float Shade, float Display)[] Tapering =
    [
        (0, 0.35f, 0.78f, 0),
        (0.5f, 1, 0.88f, 0.4f),
        (1, 0.1f, 1, 1),
    ];

    /// <summary>
    /// A flight feather's vane, which is broadest past its middle and narrows to the row's own breadth at its end, so
    /// that each ends in its own tapered tip rather than square, as a plank does.
    /// </summary>
    private static readonly (float Along, float Breadth, float Shade, float Display)[] Rounded =
    [
        (0, 0.35f, 0.78f, 0),
        (0.6f, 1, 0.9f, 0.5f),
        (1, 0.1f, 1, 1),
    ];

    /// <summary>How much shorter every other feather of a stepped row is, as a share of its length.</summary>
    private const float Step = 0.07f;

    /// <summary>
    /// Across the vane from the trailing edge to the leading: the share of the half-breadth out from the shaft, the
    /// brightness, and how far the shaft stands proud of the vanes, as a share of the half-breadth. The shaft is a dark
    /// ridge, so that every quill shows where it lies over its neighbours.
    /// </summary>
    private static readonly (float Out, float Shade, float Rise)[] Across =
    [
        (1, 0.95f, 0),
        (0, 0.6f, 0.16f),
        (-1, 0.95f, 0),
    ];

    /// <summary>
    /// How far the light on a vane turns towards its edge, so that every feather is lit as a shallow roof over its
    /// shaft and stands apart from the next rather than the row reading as one flat sheet.
    /// </summary>
    private const float Camber = 0.3f;

    /// <summary>
    /// How far the light on every vane leans up, as the light on a bird's folded wing does where its vanes round over
    /// one another: a wing hung flat on the side of the body is otherwise lit edge-on and reads as a dark sheet.
    /// </summary>
    private const float SkyLean = 0.6f;

    /// <summary>How far out each tapering vane lies over the one before, as a share of its half-breadth.</summary>
    private const float Stacking = 0.08f;

    /// <summary>The shade of a tapering vane along the edge that the next one covers, as a share of its own.</summary>
    private const float CoveredEdge = 0.72f;

    /// <summary>How much darker every other feather is, so that neighbours part without banding the row.</summary>
    private const float Alternation = 0.84f;

    public void Add(FeatherRow row)
    {
        for (var i = 0; i < row.Count; i++)
        {
            var share = i / (row.Count - 1f);
            var root = Vector3.Lerp(row.First.Root, row.Last.Root, share);
            var tip = Vector3.Lerp(row.First.Tip, row.Last.Tip, share);
            var quill = new Quill(root, row.IsStepped && i % 2 == 1 ? Vector3.Lerp(tip, root, Step) : tip);
            var shaft = (quill.Tip - quill.Root).Normalized();
            var facing = row.Facing is { } flat
                ? flat - shaft * Vector3.Dot(flat, shaft)
                : Vector3.Cross(row.Last.Tip - row.First.Tip, shaft);
            AddFeather(quill, facing.Normalized(), row, shade: i % 2 == 0 ? 1 : Alternation, layer: i);
        }
    }

    /// <param name="layer">How many of the row lie under it.</param>
    private void AddFeather(Quill quill, Vector3 facing, FeatherRow row, float shade, int layer)
    {
        var (width, shown) = (row.Width, row.Display);
        var shaft = (quill.Tip - quill.Root).Normalized();
        var normal = facing.Rotated(Rotations.About(shaft, row.Slat));
        var across = Vector3.Cross(shaft, normal) * width;
        // The end of each vane is cut along the line through the tips of the row rather than square across its shaft,
        // so that the ends of neighbours meet in one unbroken edge rather than stepping out one past the next as a saw.
        var tipLine = row.Last.Tip - row.First.Tip;
        tipLine -= normal * Vector3.Dot(tipLine, normal);
        var alongTips =
            !row.IsStepped
            && tipLine.LengthSquared() > 1e-6f
            && MathF.Abs(Vector3.Dot(tipLine.Normalized(), shaft)) < 0.9f
                ? tipLine.Normalized() * (width * MathF.Sign(Vector3.Dot(tipLine, across)))
                : across;
        // Broad, blunt vanes end on that line and no further: the broad part of each, which lies across its shaft,
        // would otherwise stand out past it as a tooth beside every tip, and the edge of the row would read as a saw.
        Vector3? outwards =
            row.Tip >= BluntTip && alongTips != across
                ? Vector3.Cross(tipLine, normal).Normalized()
                    * MathF.Sign(Vector3.Dot(Vector3.Cross(tipLine, normal), shaft))
                : null;
        var grown = skinner.VertexAt(quill.Root, shaft);
        var root = grown with
        {
            Coordinate = grown.Coordinate with { Y = float.Lerp(grown.Coordinate.Y, UpperFlank, row.Tone) },
            Colour = grown.Colour with { B = grown.Colour.B * (1 - row.Tone) },
        };
        var tapers = row.Tip < BluntTip || row.IsStepped;
        var outline =
            row.IsStepped ? Rounded
            : tapers ? Tapering
            : Outline;
        // Vanes that part into points lie each over the one before, as shingles do, and each is shaded where the next
        // covers it, so that every feather shows as its own bright strip down to the shadow of the next rather than
        // the row reading as one flat card.
        var stacked = tapers ? facing * (layer * Stacking * width) : Vector3.Zero;
        var covered = tapers ? MathF.Sign(Vector3.Dot(tipLine, across)) : 0;
        foreach (var face in (float[])[1, -1])
            mesh.Sheet(Across.Length, outline.Length, (edge, step) => OnVane(face, edge, step));

        Vertex OnVane(float face, int edge, int step)
        {
            var (along, breadth, brightness, display) = outline[step];
            breadth = step == outline.Length - 1 ? row.Tip : breadth;
            // Each face runs across the vane the way that winds it towards its own side, so that the face seen is the
            // one lit from that side rather than its twin lit from behind, which reads as a dark sheet.
            var (outward, darkening, rise) = Across[face > 0 ? Across.Length - 1 - edge : edge];
            darkening = outward * covered > 0 ? CoveredEdge : darkening;
            var vane = outward * breadth * (outward > 0 ? 1 : LeadingVane);
            var position =
                Vector3.Lerp(quill.Root, quill.Tip, along)
                + (step == outline.Length - 1 ? alongTips : across) * vane
                + normal * (face * rise * breadth * width)
                + stacked;
            if (outwards is { } beyond && Vector3.Dot(position - quill.Tip, beyond) is var past && past > 0)
                position -= beyond * past;
            return SkinChannels.Feather(root, brightness * darkening * shade, display * shown) with
            {
                Position = position,
                Normal = (
                    normal * face + across.Normalized() * (MathF.Sign(outward) * Camber) + Vectors.Up * SkyLean
                ).Normalized(),
            };
        }
    }
}
