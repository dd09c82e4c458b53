using DeepTime.Content.Animals.Anatomy;
using DeepTime.Engine.Rendering;

namespace DeepTime.Content.Animals.Sculpting;

/// <summary>Adds a cephalopod's shell to a whole body.</summary>
internal sealed class ConchMesh(Conch conch, BoneWeights weights, MeshBuilder mesh)
{
    /// <summary>A living shell is glazed, not lacquered: a high gloss reads as plastic.</summary>
    private const float Gloss = 0.2f;

    /// <summary>
    /// How thick the lip is, as a share of the radius: a hard, rounded edge of shell that shows as a broad band round
    /// the mouth and closes in over the body's edge. A thinner one reads as a cut edge of paper, a much thicker one as
    /// the soft cuff of a sleeve.
    /// </summary>
    private const float LipThickness = 0.14f;

    /// <summary>The rings that round the lip over from its outer face to its inner, past the first.</summary>
    private const int LipRolls = 4;

    /// <summary>How light the inner face of the lip is beside the outer, in the shade of the mouth.</summary>
    private const float LipLight = 0.65f;

    /// <summary>How much darker the inner faces are on the floor of the mouth than on its roof.</summary>
    private const float FloorShade = 0.55f;

    /// <summary>
    /// How far the lip flares out beyond the ribs, as a share of the radius: enough to stand as a thickened rim round
    /// the mouth, not so far that it reads as a separate band fitted over the tube.
    /// </summary>
    private const float Flare = 0.06f;

    /// <summary>The share of the way to the apex over which the thickened lip falls back to the ribs behind it.</summary>
    private const float CollarLength = 0.015f;

    /// <summary>The share of the way to the apex over which the rim's jut at the outer edge fades out.</summary>
    private const float RostrumFade = 0.05f;

    /// <summary>The share of the way to the apex beyond which the ribs fade, where the tube is too thin to carry them.</summary>
    private const float RibsFadeFrom = 0.8f;

    /// <summary>How much darker a shell is in its grooves, where the light reaches less.</summary>
    private const float GrooveShade = 0.12f;

    /// <summary>How much darker the flat groove between two sharp ribs is than their crests.</summary>
    private const float SharpGrooveShade = 0.34f;

    /// <summary>
    /// How much darker the line of a chamber wall is than the shell around it: dark enough that the walls show through
    /// as straight rings, crowding towards the apex, which mark the shell as chambered rather than merely ringed.
    /// </summary>
    private const float SutureShade = 0.5f;

    /// <summary>How much darker the bottom of a groove beside the keel is, as a share of the groove's depth.</summary>
    private const float KeelGrooveShade = 1.7f;

    private const int MinimumChamberRings = 3;

    /// <summary>How steep a face beside a vertex must be, beyond twice the other's, for the vertex to take it alone.</summary>
    private const float StepSlope = 0.1f;

    /// <summary>The share of the way to the apex over which a keel rises behind the lip.</summary>
    private const float KeelFrom = 0.03f;

    /// <summary>How close the corners beside the keel are drawn to it, as a share of the usual space between corners.</summary>
    private const float KeelNarrowing = 0.45f;

    private const int MinimumKeelSides = 12;

    /// <summary>
    /// How deep the grooves beside the keel are, as a share of its height: deep enough that from the side they part
    /// the keel from the ends of the ribs as a dark line, which their shade deepens.
    /// </summary>
    private const float KeelGroove = 0.45f;

    /// <summary>A crest and a trough: enough for the light to round a rib too small for its outline to show.</summary>
    private const int CoarseRingsPerRib = 2;

    /// <summary>The share of the way to the apex over which the notch under the rim fades out.</summary>
    private const float SinusFade = 0.06f;

    /// <summary>
    /// The widest turn, in radians about the middle of a coil, between two rings close up: the inner whorls carry few
    /// ribs, and a ring on each alone would draw them as polygons.
    /// </summary>
    private const float WidestTurn = MathF.Tau / 18;

    /// <summary>
    /// How many turns from the mouth a coil's whorls show enough of themselves to need rounding between their ribs: all
    /// of them, since the innermost, drawn on their ribs alone, read as rings of flat-sided polygons.
    /// </summary>
    private const float RoundedTurns = 5.5f;

    /// <summary>The corners round the lens in the middle of a coil, which its innermost whorls hide but for its face.</summary>
    private const int UmbilicusSides = 12;

    private const int MiddleSides = 10;
    private const int FarSides = 6;
    private const int FarRings = 36;
    private const int FarCoilRings = 31;

    /// <summary>Beyond this many, ribs are left to the closest level, which alone shows their relief.</summary>
    private const int MiddleRings = 56;

    /// <summary>
    /// The nacre of the lining, warmer than the shell's outside: the open sky lights the floor of the mouth, and a cool
    /// lining there reads as a grey-blue band under the head.
    /// </summary>
    private static readonly Colour Pearl = Colour.Hex(0xF2B088);

    /// <summary>What the floor of the mouth multiplies its colour by: a brown that the blue of the sky greys.</summary>
    private static readonly Colour FloorWarmth = Colour.Hex(0xFFC890);

    /// <param name="detail">1 gives the fewest triangles that keep the outline, and 3 a ribbed surface.</param>
    public void Add(int detail)
    {
        var (sides, rings) = detail switch
        {
            3 => (conch.Sides, 0),
            // A keel stands in the outline of a coil's outer edge at every distance, so a keeled shell keeps its
            // corners.
            2 => (conch.Keel > 0 ? conch.Sides : MiddleSides, Math.Min(conch.Ribs, MiddleRings)),
            // From afar the inner whorls of a coil are too small to need as many rings as a straight tube.
            _ => (FarSides, conch is CoiledConch ? FarCoilRings : FarRings),
        };
        var relief = detail == 3 ? conch.Relief : 0;
        if (detail == 3)
            AddSculpted(sides, relief);
        else
            mesh.Sheet(
                sides,
                rings + 1,
                (side, ring) => Outside(Round(side), 1 - ring / (float)rings, relief, keelSides: sides),
                closed: true
            );

        // The lip is a rounded roll of shell as thick as a grown mouth's: the outer face turns over a blunt edge into
        // the inner, in the shell's own colours, and the pearly lining runs back from it into the shade, slowly enough
        // and never so far as black that any of it seen beside the head, or in the mouth of an empty shell, reads as
        // the wall of the shell rather than a gap. None of it is glossy: a gloss there catches the sky below the head
        // and lights the lip as a pale grey band.
        (float Share, float Size, float Light)[] deep =
        [
            (0.02f, 0.86f, 0.6f),
            (0.035f, 0.74f, 0.45f),
            (0.05f, 0.58f, 0.32f),
            (0.06f, 0, 0.22f),
        ];
        var reach = Vector3.Distance(conch.At(0).Centre, conch.At(0.001f).Centre) / 0.001f;
        var radius = (conch.Opening.Radius + conch.Opening.Width) / 2;
        var forward = (conch.At(0).Centre - conch.At(0.001f).Centre).Normalized();
        // From afar the lip needs only its two faces.
        var rolls = detail == 3 ? LipRolls : 1;
        mesh.Sheet(sides, rolls + 1 + deep.Length, Inside, closed: true);
        if (conch is CoiledConch coil)
            AddUmbilicus(coil, Math.Min(sides, UmbilicusSides));

        float Round(int side) => RoundOf(side, sides);

        Vertex Inside(int side, int ring)
        {
            var round = Round(side);
            // The lining follows the ribs and keel of the outside, so that no gap opens between them at the lip and
            // the keel leaves no pale flange standing inside the rim.
            var rim = Height(round, 0, relief, sides).Size;
            var outward = PointAt(round, 0, 1) - conch.At(0).Centre;
            outward = outward.Normalized();
            // The floor of the mouth lies in the shade of the body over it, which the shadow map is too coarse to
            // cast there, and would otherwise take the full blue of the sky as a pale grey band under the head.
            var floor = MathF.Max(0, -outward.Y);
            if (ring <= rolls)
            {
                // Half a turn about the middle of the lip's thickness, from the outer face over the edge to the inner.
                var (sin, cos) = MathF.SinCos(MathF.PI * ring / rolls);
                var size = rim - LipThickness / 2 * (1 - cos);
                var share = -LipThickness / 2 * sin * radius / reach;
                var inner = ring / (float)rolls;
                return SkinChannels.Part(
                    Shaded(conch.Pale * float.Lerp(1, LipLight, inner), floor * inner),
                    0,
                    Tint(round, 0),
                    isBony: true,
                    isSheathed: true
                ) with
                {
                    Position = PointAt(round, share, size),
                    Normal = (outward * cos + forward * (sin + 0.35f * (1 - cos))).Normalized(),
                    Weights = weights,
                };
            }
            var (along, fill, light) = deep[ring - rolls - 1];
            var position = PointAt(round, along, (rim - LipThickness) * fill);
            // The lining takes the fine grain of horn, so that it reads as the wall of the shell, not a flat sheet.
            return SkinChannels.Part(Shaded(Pearl * light, floor), 0, isBony: true, isSheathed: true) with
            {
                Position = position,
                // It is lit as if it faced mostly out of the mouth, as the rim does, so that the floor of the mouth,
                // in the head's shadow, keeps the warmth of the rim rather than taking only the blue of the sky.
                Normal = (forward - 0.5f * outward).Normalized(),
                Weights = weights,
            };
        }
    }

    /// <summary>
    /// Darkens a face of the mouth by how far it lies on the floor, and warms it there, so that the shade reads as the
    /// shell's own wall in shadow rather than a cold grey one lit by the sky alone.
    /// </summary>
    private static Colour Shaded(Colour colour, float floor) =>
        Colour.Lerp(colour, colour * FloorWarmth, floor) * (1 - FloorShade * floor);

    /// <summary>
    /// The angle of a corner of a ring, turned so that corners lie on the crest of the tube and under it, where its
    /// outline from the side runs, rather than a flat between two of them, whatever the number of sides.
    /// </summary>
    private float RoundOf(int side, int sides)
    {
        var step = MathF.Tau / sides;
        var round = step * side + MathF.PI / 2 % step;
        if (!IsKeeled(sides))
            return round;

        // The corners beside the keel are drawn in close to it, so that it stands as a narrow ridge between two narrow
        // grooves rather than a broad flange, and the others spread out to make room for them.
        var off = MathF.IEEERemainder(round + MathF.PI / 2, MathF.Tau);
        return round - off + MathF.CopySign(Warped(MathF.Abs(off), step), off);
    }

    /// <summary>Whether a corner is the keel's or one of its grooves'.</summary>
    private bool IsBesideKeel(int side, int sides)
    {
        if (conch.Keel <= 0)
            return false;
        var off = MathF.Abs(MathF.IEEERemainder(RoundOf(side, sides) + MathF.PI / 2, MathF.Tau));
        return off < 1.5f * MathF.Tau / sides;
    }

    /// <summary>Whether a ring of this many corners draws the keel narrow, which needs enough corners for its grooves.</summary>
    private bool IsKeeled(int sides) => conch.Keel > 0 && sides >= MinimumKeelSides;

    /// <summary>Where an angle from the outer edge falls once the corners beside the keel are drawn in.</summary>
    private static float Warped(float angle, float step) =>
        angle < step
            ? angle * KeelNarrowing
            : KeelNarrowing * step + (angle - step) * (MathF.PI - KeelNarrowing * step) / (MathF.PI - step);

    /// <summary>The angle from the outer edge that a warped one came from.</summary>
    private static float Unwarped(float angle, float step) =>
        angle < KeelNarrowing * step
            ? angle / KeelNarrowing
            : step + (angle - KeelNarrowing * step) * (MathF.PI - step) / (MathF.PI - KeelNarrowing * step);

    /// <summary>A lens of shell that closes the middle of a coil, in the pale of the apex.</summary>
    private void AddUmbilicus(CoiledConch coil, int sides)
    {
        var (radius, width) = coil.Umbilicus;
        var rows = sides / 2 + 1;
        mesh.Sheet(
            sides,
            rows,
            (side, row) =>
            {
                var (sin, cos) = MathF.SinCos(MathF.PI * (row / (rows - 1f) - 0.5f));
                var (across, up) = MathF.SinCos(MathF.Tau * side / sides);
                var flat = Vectors.Up * up + Vectors.Forward * across;
                return SkinChannels.Part(conch.Pale * (1 - GrooveShade), Gloss, tint: Tint(0, 1)) with
                {
                    Position = coil.Middle + Vectors.Right * sin * width + flat * cos * radius,
                    Normal = (Vectors.Right * sin / width + flat * cos / radius).Normalized(),
                    Weights = weights,
                };
            },
            closed: true
        );
    }

    /// <summary>
    /// Shares each ring's vertices between the bands on either side, with the normal of the ribbed surface itself, so
    /// that the light rolls smoothly over every rib, catching one flank and leaving the other in shade.
    /// </summary>
    private void AddSculpted(int sides, float relief)
    {
        var shares = RingShares();
        var sutures = Sutures(shares);
        mesh.Sheet(
            sides,
            shares.Length,
            (side, ring) =>
            {
                var at = shares.Length - 1 - ring;
                var (round, share) = (RoundOf(side, sides), shares[at]);
                var shade = ring < sutures.Length && sutures[^(ring + 1)] ? 1 - SutureShade : 1;
                // The normal is that of the faces about the vertex, not of the curve of the rib at it: a sharp rib's
                // crest and feet lie where its curve is level, and their own normals would light it as flat.
                var radius = conch.At(share).Radius;
                var here = SurfaceAt(round, share);
                var along = Steeper(
                    here,
                    SurfaceAt(round, shares[Math.Max(at - 1, 0)]),
                    SurfaceAt(round, shares[Math.Min(at + 1, shares.Length - 1)]),
                    radius
                );
                var (before, after) = (
                    SurfaceAt(RoundOf(side - 1, sides), share),
                    SurfaceAt(RoundOf(side + 1, sides), share)
                );
                // Only the keel and its grooves are lit as sharp edges round the tube: elsewhere the round of the whorl
                // is one smooth curve, which a sharp edge at every corner would light as a row of flat panels.
                var around = IsBesideKeel(side, sides)
                    ? Steeper(here, before, after, radius)
                    : (here.Point - before.Point).Normalized() + (after.Point - here.Point).Normalized();
                return Outside(round, share, relief, shade) with { Normal = Vector3.Cross(along, around).Normalized() };
            },
            closed: true
        );
    }

    /// <summary>
    /// The way across a vertex from its neighbour before to its neighbour after. At the foot of a rib or keel it is
    /// the way up its flank alone, so that the flank is lit as one face from crest to foot and the edge between it and
    /// the groove reads sharp; at a crest, whose sides fall alike, it is the way between the two.
    /// </summary>
    private static Vector3 Steeper(
        (Vector3 Point, float Size) here,
        (Vector3 Point, float Size) before,
        (Vector3 Point, float Size) after,
        float radius
    )
    {
        var (back, ahead) = (here.Point - before.Point, after.Point - here.Point);
        var fall = MathF.Abs(here.Size - before.Size) * radius / (back.Length() + 1e-6f);
        var rise = MathF.Abs(after.Size - here.Size) * radius / (ahead.Length() + 1e-6f);
        if (fall > 2 * rise + StepSlope)
            return back.Normalized();
        if (rise > 2 * fall + StepSlope)
            return ahead.Normalized();
        return back.Normalized() + ahead.Normalized();
    }

    private (Vector3 Point, float Size) SurfaceAt(float round, float share)
    {
        var size = Height(round, share, conch.Relief, conch.Sides).Size;
        return (PointAt(round, share, size), size);
    }

    /// <summary>
    /// The places of the rings close up, from the opening to the apex, the first of each rib on its crest. Beyond
    /// the wide part of the shell, where the ribs are small, each takes fewer.
    /// </summary>
    private float[] RingShares()
    {
        float[] shares =
        [
            .. Enumerable
                .Range(0, conch.Ribs)
                .SelectMany(rib =>
                {
                    var rings = rib < conch.FineShare * conch.Ribs ? conch.RingsPerRib : CoarseRingsPerRib;
                    return Enumerable.Range(0, rings).Select(ring => (rib + RingOffset(ring, rings)) / conch.Ribs);
                }),
            1,
        ];
        return conch is CoiledConch coil ? Rounded(coil, shares) : shares;
    }

    /// <summary>
    /// Adds rings between those of the ribs wherever the coil turns too far from one to the next, out to the whorls too
    /// small to show their corners, so that each whorl rounds smoothly about the middle.
    /// </summary>
    private static float[] Rounded(CoiledConch coil, float[] shares)
    {
        var rounded = new List<float> { shares[0] };
        var (turned, last) = (0f, Outward(coil, shares[0]));
        foreach (var (near, far) in shares.Zip(shares[1..]))
        {
            var next = Outward(coil, far);
            var turn = MathF.Acos(Math.Clamp(Vector3.Dot(last, next), -1, 1));
            var steps = turned < RoundedTurns * MathF.Tau ? (int)MathF.Ceiling(turn / WidestTurn) : 1;
            for (var step = 1; step < steps; step++)
                rounded.Add(float.Lerp(near, far, step / (float)steps));
            rounded.Add(far);
            (turned, last) = (turned + turn, next);
        }
        return [.. rounded];
    }

    private static Vector3 Outward(CoiledConch coil, float share) => (coil.At(share).Centre - coil.Middle).Normalized();

    /// <summary>How far through the space between two ribs a ring of one lies, the first on its crest.</summary>
    private float RingOffset(int ring, int rings)
    {
        if (conch.RibWidth >= 1 || rings < 3 || ring == 0)
            return ring / (float)rings;
        // The feet of a sharp rib, and any rings left over spread across the flat groove between them.
        var foot = conch.RibWidth / 2;
        return float.Lerp(foot, 1 - foot, (ring - 1) / (rings - 2f));
    }

    /// <summary>
    /// Which bands, from the opening, carry the line where a chamber wall meets the shell. The chambers behind the
    /// body's grow in step with the tube, each as long as a share of its width.
    /// </summary>
    private bool[] Sutures(float[] shares)
    {
        var marks = new bool[shares.Length - 1];
        if (conch.Chambers <= 0)
            return marks;
        var (along, last) = (0f, -MinimumChamberRings);
        for (var band = 0; band < marks.Length; band++)
        {
            var (near, far) = (shares[band], shares[band + 1]);
            if (near < conch.BodyChamber)
                continue;
            var (a, b) = (conch.At(near), conch.At(far));
            along += Vector3.Distance(a.Centre, b.Centre) / (conch.Chambers * (a.Radius + b.Radius));
            // Towards the apex the walls crowd closer than the bands can part them, and lines that touch read as a stain.
            if (along >= 1 && band - last >= MinimumChamberRings)
                (marks[band], along, last) = (true, 0, band);
        }
        return marks;
    }

    /// <param name="keelSides">The corners of the ring, which a keel needs to be drawn at all; 0 leaves it off.</param>
    private Vertex Outside(float round, float share, float relief, float shade = 1, int? keelSides = null)
    {
        var sides = keelSides ?? conch.Sides;
        var height = Height(round, share, relief, sides);
        // A sharp rib stands too low to cast a shadow the light can draw cleanly, so its crest is picked out in pale
        // against a darker groove instead.
        var shading = conch.RibWidth < 1 ? SharpGrooveShade : GrooveShade;
        var groove = relief > 0 || conch.Keel > 0 ? 1 - shading * (1 - height.Rib) : 0.95f;
        // The keel's grooves are shaded deeper still, so that from behind the keel reads as a pale ridge between two
        // dark furrows rather than a corner of the tube.
        groove *= 1 - KeelGrooveShade * MathF.Max(0, -height.Keel);
        return SkinChannels.Part(conch.Pale * groove * shade, Gloss, tint: Tint(round, share)) with
        {
            Position = PointAt(round, share, height.Size),
            Normal = SlopeAt(round, (share - 0.001f, share + 0.001f), 0, sides),
            Weights = weights,
        };
    }

    /// <summary>How far out the surface stands at a place along the shell, and how near it is to a crest.</summary>
    /// <remarks>Without ribs the surface lies halfway up them, so that its outline keeps the ribbed shell's size.</remarks>
    /// <param name="sides">The corners of the ring, which a keel needs to be drawn at all; 0 leaves it off.</param>
    private (float Size, float Rib, float Keel) Height(float round, float share, float relief, int sides = 0)
    {
        var fade = 1 - Scalar.SmoothStep(RibsFadeFrom, 1, share);
        var rib = relief > 0 ? RibAt(share) : 0.5f;
        if (conch.Keel <= 0)
            return (1 + fade * conch.Relief * rib + Collar(share), rib, 0);

        // The ribs run over the flanks and die away towards both edges of the tube: before the shoulder on the outer
        // edge, so that they stop short of the keel's grooves, and where the next whorl out presses on the inner.
        var (sin, cos) = MathF.SinCos(round);
        // On the outer edge they die away well before the keel's grooves, so that seen from outside the coil they
        // never stand beyond the keel.
        var flank =
            sin < 0 ? Scalar.SmoothStep(0.5f, 0.8f, MathF.Abs(cos)) : Scalar.SmoothStep(0.2f, 0.6f, MathF.Abs(cos));
        // The keel is a single corner raised on the outer edge, and the grooves the corners beside it sunk. It rises
        // just behind the lip, so that the mouth keeps a round rim rather than a fin of shell standing below the head.
        var keel = 0f;
        if (sides > 0)
        {
            var corner = MathF.Tau / sides;
            var off = MathF.Abs(MathF.IEEERemainder(round + MathF.PI / 2, MathF.Tau));
            off = (IsKeeled(sides) ? Unwarped(off, corner) : off) / corner;
            keel = off < 1 ? 1 - (1 + KeelGroove) * off : -KeelGroove * MathF.Max(0, 2 - off);
        }
        keel *= Scalar.SmoothStep(0, KeelFrom, share);
        var size = 1 + fade * (conch.Relief * rib * flank + conch.Keel * keel);
        // The keel's crest catches the light as a rib's does, a pale line between its two dark grooves.
        return (size + Collar(share), MathF.Max(rib * flank, keel), keel * fade);
    }

    /// <summary>How far the thickened band of a grown mouth stands out at a place along the shell.</summary>
    private static float Collar(float share) => Flare * (1 - Scalar.SmoothStep(0, CollarLength, share));

    /// <summary>How high a rib stands at a place along the shell, from 0 in its groove to 1 on its crest.</summary>
    private float RibAt(float share)
    {
        if (conch.RibWidth >= 1)
            return MathF.Pow(0.5f + 0.5f * MathF.Cos(MathF.Tau * conch.Ribs * share), 2);
        var phase = conch.Ribs * share;
        var off = MathF.Abs(phase - MathF.Round(phase));
        var crest = off < conch.RibWidth / 2 ? MathF.Cos(MathF.PI * off / conch.RibWidth) : 0;
        return crest * crest;
    }

    /// <summary>How far the hide's detail colour stains the shell at a place, in bands.</summary>
    private float Tint(float round, float share)
    {
        // Bands sweep back across the flanks in gentle waves, which the few sides can follow without jagging.
        var flame = conch.Sweep * (MathF.Sin(round) + 0.27f * MathF.Cos(2 * round));
        var band = Scalar.SmoothStep(-0.45f, 0.15f, MathF.Cos(MathF.Tau * (conch.Bands * share + flame)));
        return float.Lerp(0.08f, conch.BandDepth, band);
    }

    /// <summary>The normal of the surface between two places along the shell, as the faces there lean.</summary>
    private Vector3 SlopeAt(float round, (float Near, float Far) shares, float relief, int sides)
    {
        const float Step = 0.001f;
        var (near, far) = (
            Height(round, shares.Near, relief, sides).Size,
            Height(round, shares.Far, relief, sides).Size
        );
        var along = PointAt(round, shares.Far, far) - PointAt(round, shares.Near, near);
        var middle = float.Lerp(shares.Near, shares.Far, 0.5f);
        var around =
            PointAt(round + Step, middle, Height(round + Step, middle, relief, sides).Size)
            - PointAt(round - Step, middle, Height(round - Step, middle, relief, sides).Size);
        return Vector3.Cross(along, around).Normalized();
    }

    private Vector3 PointAt(float round, float share, float size)
    {
        const float Step = 0.001f;
        // The notch under the rim fades out behind it, so that the rings behind never cross one another.
        var notch = MathF.Pow(MathF.Max(0, -MathF.Sin(round)), 3);
        share += conch.Sinus * notch * MathF.Max(0, 1 - share / SinusFade);
        // The rim juts forward over the outer edge in a short, narrow tongue, and the rings behind follow it out.
        var jut = MathF.Pow(MathF.Max(0, -MathF.Sin(round)), 8);
        share -= conch.Rostrum * jut * MathF.Max(0, 1 - share / RostrumFade);
        var section = conch.At(share);
        var up = Vector3.Cross(section.Centre - conch.At(share + Step).Centre, Vectors.Right).Normalized();
        var (sin, cos) = MathF.SinCos(round);
        return section.Centre + (Vectors.Right * cos * section.Width + up * sin * section.Radius) * size;
    }
}
