namespace DeepTime.Content.Animals.Anatomy;

/// <summary>A rigid covering that the hip bone carries. Its dark markings take the hide's detail colour.</summary>
public abstract record Shell(Colour Pale)
{
    /// <summary>The capsule that stands for it in a collision.</summary>
    public abstract (Vector3 Start, Vector3 End, float Radius) Bulk { get; }
}

/// <summary>A cephalopod's shell: a ribbed and banded tube that narrows from its opening to its apex.</summary>
/// <param name="Opening">It faces forward.</param>
public abstract record Conch(Section Opening, Colour Pale) : Shell(Pale)
{
    public required int Ribs { get; init; }

    /// <summary>How far its ribs stand out, as a share of its radius.</summary>
    public required float Relief { get; init; }

    public required int Bands { get; init; }

    /// <summary>
    /// The share of the space from one rib to the next that its crest takes. Below 1 each rib is a sharp ridge
    /// standing from a flat groove, whose rings close up lie at its crest and its two feet; 1 rounds the ribs into
    /// swellings as broad as the grooves between them.
    /// </summary>
    public float RibWidth { get; init; } = 1;

    /// <summary>
    /// How far a keel stands out along the outer edge of the tube, as a share of its radius, with a shallow groove on
    /// either side of it. A keeled shell's ribs cross only its flanks, fading out before the grooves and over the
    /// inner edge where the next whorl presses in; 0 leaves the tube round and ribbed all about.
    /// </summary>
    public float Keel { get; init; }

    /// <summary>How many corners each of its rings has close up.</summary>
    public required int Sides { get; init; }

    /// <summary>
    /// How many rings each rib takes close up. Three, a crest and one on each flank, are enough for the light to round
    /// a low rib; a high one needs more, or its outline shows as a row of flat steps.
    /// </summary>
    public int RingsPerRib { get; init; } = 3;

    /// <summary>
    /// The share of the way to the apex over which the ribs take <see cref="RingsPerRib"/> each: the wide part of the
    /// shell, whose ribs stand out in its outline. The smaller ribs beyond take two.
    /// </summary>
    public float FineShare { get; init; } = 1;

    /// <summary>
    /// How long each chamber behind the body is, as a share of the tube's width there, where the lines of their walls
    /// show through the shell; 0 shows none.
    /// </summary>
    public float Chambers { get; init; }

    /// <summary>The share of the way to the apex that the body fills, which no chamber wall crosses.</summary>
    public float BodyChamber { get; init; } = 0.2f;

    /// <summary>How far the hide's detail colour stains its bands, where 1 stains them wholly.</summary>
    public float BandDepth { get; init; } = 1;

    /// <summary>How far its bands sweep back across its flanks, as a share of the space between them.</summary>
    public float Sweep { get; init; } = 0.3f;

    /// <summary>
    /// How far back the underside of the rim is cut, as a share of the way to the apex, in a notch where the funnel
    /// lies; 0 leaves the rim square.
    /// </summary>
    public float Sinus { get; init; }

    /// <summary>
    /// How far the rim juts forward over the outer edge of the tube, as a share of the way to the apex, in a short
    /// tongue of shell as a grown ammonite's mouth has; 0 leaves the rim square there.
    /// </summary>
    public float Rostrum { get; init; }

    /// <summary>How far its surface stands out past its cross-section at most, with the ribs and the lip's flare.</summary>
    public const float SurfaceReach = 1.15f;

    /// <summary>Its cross-section, from 0 at the opening to 1 at the apex.</summary>
    public abstract Section At(float share);

    /// <summary>
    /// Points over its surface as far out as its ribs and lip stand, <paramref name="corners"/> round each of
    /// <paramref name="sections"/> cross-sections from the opening towards the apex.
    /// </summary>
    public IEnumerable<Vector3> Surface(int sections, int corners) =>
        Enumerable
            .Range(0, sections)
            .SelectMany(step =>
            {
                var share = step / (float)sections;
                var section = At(share);
                var along = At(share + 1f / sections).Centre - section.Centre;
                var up = Vector3.Normalize(Vector3.Cross(along, Vectors.Right));
                return Enumerable
                    .Range(0, corners)
                    .Select(corner =>
                    {
                        var (sin, cos) = MathF.SinCos(MathF.Tau * corner / corners);
                        return section.Centre
                            + (Vectors.Right * cos * section.Width + up * sin * section.Radius) * SurfaceReach;
                    });
            });
}

public sealed record StraightConch(Section Opening, float Length, Colour Pale) : Conch(Opening, Pale)
{
    /// <summary>
    /// The share of the way to the apex over which the tube keeps the width of its mouth: the body chamber, into which
    /// the soft parts withdraw whole without pressing out through a narrowing wall.
    /// </summary>
    public float Chamber { get; init; }

    public override (Vector3, Vector3, float) Bulk => (At(0.1f).Centre, At(0.8f).Centre, At(0.4f).Radius);

    public override Section At(float share)
    {
        var size = float.Lerp(1, 0.03f, MathF.Max(0, share - Chamber) / (1 - Chamber));
        return new(Opening.Centre + Vectors.Back * Length * share, Opening.Radius * size, Opening.Width * size);
    }
}

/// <summary>A spiral that stands upright over its opening.</summary>
/// <param name="Reach">How far above the opening its middle is.</param>
public sealed record CoiledConch(Section Opening, float Reach, Colour Pale) : Conch(Opening, Pale)
{
    /// <summary>Slowly widening whorls leave the inner ones open to view.</summary>
    private const float Whorls = 5.5f;

    /// <summary>
    /// The size of each whorl beside the one that wraps it: large enough that each presses a little into the one within,
    /// so that the coil reads as one spiral tube rather than a stack of rings with a dark crevice between each two.
    /// </summary>
    private const float Shrinkage = 0.63f;

    /// <summary>The share of the way to the apex of the whorl that the shell filling the middle of the coil reaches.</summary>
    private const float UmbilicusShare = 0.9f;

    /// <summary>The share of the way from which the tube rounds off into its first chamber.</summary>
    private const float ApexFrom = 0.985f;

    /// <summary>
    /// The degrees by which the coil leans back over its opening, so that the mouth lies low on the front of the coil
    /// and faces forward out of the end of the last whorl, rather than under a coil that stands on it as a wheel does.
    /// </summary>
    public float Lean { get; init; }

    public override (Vector3, Vector3, float) Bulk => (At(0.06f).Centre, At(0.2f).Centre, 1.3f * Opening.Radius);

    public Vector3 Middle => Opening.Centre + Vectors.Up.Rotated(Rotations.About(Vectors.Right, -Lean)) * Reach;

    /// <summary>
    /// The half-width across and the half-thickness of a lens of shell in the middle of the coil, which reaches in
    /// under its innermost whorls so that no hole shows through where they wind too tight to meet.
    /// </summary>
    public (float Radius, float Width) Umbilicus
    {
        get
        {
            var whorl = At(UmbilicusShare);
            return (Vector3.Distance(whorl.Centre, Middle) - 0.4f * whorl.Radius, 0.8f * whorl.Width);
        }
    }

    public override Section At(float share)
    {
        // The outer whorl shows most, so it has the most ribs, but the inner ones keep enough to stay round.
        var turns = Whorls * share * float.Lerp(0.45f, 1, share * share);
        var size = MathF.Pow(Shrinkage, turns);
        var outward = Vectors.Down.Rotated(Rotations.About(Vectors.Right, 360 * turns - Lean));
        // It ends in a rounded first chamber rather than an open tube.
        var apex = MathF.Sqrt(MathF.Max(0, 1 - MathF.Pow(MathF.Max(0, share - ApexFrom) / (1 - ApexFrom), 2)));
        var (reach, girth) = (Reach * size, size * apex);
        return new(Middle + outward * reach, Opening.Radius * girth, Opening.Width * girth);
    }
}

/// <summary>A turtle's shell: a keeled dome of scutes, or of leathery skin over ribs, over a flatter plate.</summary>
/// <param name="Centre">The middle of its rim.</param>
/// <param name="Extents">Half its width, the height of the dome, and half its length.</param>
/// <param name="Depth">How far the plate hangs below the rim.</param>
public sealed record Carapace(Vector3 Centre, Vector3 Extents, float Depth, Colour Pale) : Shell(Pale)
{
    /// <summary>
    /// How many ridges run from front to back on each side of the middle one, over a shell of leathery skin rather
    /// than of horny scutes.
    /// </summary>
    public int Ridges { get; init; }

    /// <summary>How many ribs' ends stand out along each side of a leathery shell, with open skin between them.</summary>
    public int Ribs { get; init; }

    /// <summary>
    /// How high the dome's edge rolls over before it meets the plate, as a share of the dome's height, so that the rim
    /// has a visible thickness rather than closing to a blade.
    /// </summary>
    public float Roll { get; init; }

    public override (Vector3, Vector3, float) Bulk
    {
        get
        {
            var half = Vectors.Forward * (Extents.Z - Extents.Y);
            return (Centre - half, Centre + half, Extents.Y);
        }
    }

    /// <summary>The point over a place in the unit disc, or under it, where Y of the place is forward.</summary>
    public Vector3 At(Vector2 place, bool isUnder = false)
    {
        var dome = MathF.Pow(MathF.Max(0, 1 - place.LengthSquared()), 0.8f);
        var keel = 1 + 0.1f * MathF.Max(0, 1 - 5 * MathF.Abs(place.X));
        // It is broadest at the shoulders, and arches there to let the neck out.
        var (breadth, arch) = (1 + 0.2f * place.Y, 0.3f * MathF.Pow(MathF.Max(0, place.Y), 6));
        // The roll rises steeply from the rim, as a quarter of a circle does, and carries the dome up with it.
        var roll = Roll * MathF.Sqrt(MathF.Max(0, 1 - place.LengthSquared()));
        var height = isUnder ? -MathF.Sqrt(dome) * Depth / Extents.Y : dome * keel + roll;
        return Centre + new Vector3(place.X * breadth, height + arch, place.Y) * Extents;
    }
}
