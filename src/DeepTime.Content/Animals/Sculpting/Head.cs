using DeepTime.Content.Animals.Anatomy;

namespace DeepTime.Content.Animals.Sculpting;

/// <summary>
/// The skull and lower jaw. They are sculpted agape, so that the surface runs into the mouth, and the mesh is shut
/// afterwards.
/// </summary>
internal sealed class Head
{
    private const float GapeDegrees = 24;

    /// <summary>Rounded lips would show a slit, so the jaw shuts this much further than it was opened.</summary>
    private const float ClenchDegrees = 0.8f;

    // These are shares of the skull's length.
    private const float LipThickness = 0.016f;
    private const float CheekRadius = 0.075f;
    private const float MouthLining = 0.05f;
    private const float MouthEdgeSoftness = 0.08f;

    /// <summary>How far in from the lips the pink of the gums gives way to the lining.</summary>
    private const float GumBand = 0.035f;

    /// <summary>How far forward of the corner of the mouth the lining darkens into the throat.</summary>
    private const float ThroatReach = 0.22f;

    /// <summary>How far the tongue rises off the floor of the mouth before it takes its own paler tone.</summary>
    private const float TongueRise = 0.012f;

    /// <summary>
    /// The share of the mouth channel above a half that gives the crisp edge at the lips; the rest says how deep into
    /// the mouth a point lies, so that the shader shades gums, tongue and throat apart.
    /// </summary>
    private const float MouthEdgeShare = 0.05f;

    private readonly float corner;
    private readonly float stoutness;

    public Head(Skull skull, Backbone backbone)
    {
        stoutness = skull.Stoutness;
        var cheek = CheekRadius * stoutness;
        Upper = new(skull, isJaw: false);
        Lower = new(skull, isJaw: true);

        (IShape, float)[] plates = skull.Frill is { } frill ? [(new FrillPlate(frill), FrillPlate.BlendOf(frill))] : [];
        var bare = new Flesh(Upper, skull.Masses, Matrix4x4.Identity, plates);
        var (z, y, radius) = skull.Eye;
        var seat = bare.Exit(new(0, y, z), Vectors.Right, radius) - Vectors.Right * radius * 0.5f;
        EyeCentre = seat - Vectors.Right * radius * skull.Socket;
        Skull = new(Upper, [.. skull.Masses, .. Lids(seat, radius, skull.IsEyeHooded)], backbone.SkullToBody, plates)
        {
            Fillet = skull.Length * 0.09f * stoutness,
        };

        var gape = Matrix4x4.CreateRotationX(GapeDegrees * Angle.ToRadians, skull.Hinge);
        var tongue = new Mass(TongueAt(TongueRoot(skull)), TongueAt(0.68f));
        Jaw = new(Lower, [.. skull.JawMasses, tongue], gape * backbone.SkullToBody)
        {
            Fillet = skull.Length * 0.05f * stoutness,
        };
        Shutting = Matrix4x4.CreateRotationX(
            -(GapeDegrees + ClenchDegrees) * Angle.ToRadians,
            backbone.FromSkull(skull.Hinge)
        );

        corner = skull.Corner;
        var cheeks = new Sweep([CheekAt(skull.Hinge.Z), CheekAt(corner - cheek)]);
        Cheeks = new(
            cheeks,
            [],
            Matrix4x4.CreateRotationX(GapeDegrees / 2 * Angle.ToRadians, skull.Hinge) * backbone.SkullToBody
        )
        {
            Fillet = skull.Length * 0.06f * stoutness,
        };

        Section CheekAt(float place) => new(place, Lower.Lip(place), cheek, Lower.Width(place) * 0.97f);
        Section TongueAt(float place) =>
            new(place, Lower.Lip(place) - 0.015f * stoutness, 0.04f * stoutness, Lower.Width(place) * 0.5f);
    }

    /// <summary>
    /// Where the tongue begins: in a beak, no further back than the jaw's joint, or a jaw hinged far forward, as a
    /// beaked plant-eater's is, carries the root of the tongue down out of the throat as it opens.
    /// </summary>
    private static float TongueRoot(Skull skull) => skull.Beak is null ? 0.2f : MathF.Max(skull.Joint, 0.2f);

    public Muzzle Upper { get; }
    public Muzzle Lower { get; }
    public Flesh Skull { get; }
    public Flesh Jaw { get; }

    /// <summary>The web that stretches between the two.</summary>
    public Flesh Cheeks { get; }

    /// <summary>In skull space.</summary>
    public Vector3 EyeCentre { get; }

    /// <summary>Takes the sculpted jaw to its place at rest.</summary>
    public Matrix4x4 Shutting { get; }

    /// <summary>Above a half inside the mouth and below it outside, changing evenly so that a shader finds a crisp edge.</summary>
    public float Mouth(Vector3 point)
    {
        var (inSkull, inJaw) = (Skull.ToOwn(point), Jaw.ToOwn(point));
        var (above, below) = (Upper.Height(inSkull), Lower.Height(inJaw));
        var inset = above > below ? Upper.Inset(inSkull) : Lower.Inset(inJaw);
        var depth = MathF.Min(MouthLining * stoutness - MathF.Max(above, below), inset - LipThickness * stoutness);
        depth = MathF.Min(depth, inSkull.Z - (corner - CheekRadius * stoutness * 0.6f));
        var edge = depth / (MouthEdgeSoftness * stoutness);
        if (edge <= 0)
            return Scalar.Clamp01(0.5f + edge);
        return 0.5f
            + MathF.Min(edge, MouthEdgeShare)
            + (0.5f - MouthEdgeShare) * Deepness(inSkull, inset, below, above);
    }

    /// <summary>
    /// From 0 at the gums to 1 in the throat: the lining darkens inward from the lips and back towards the corner of
    /// the mouth, and the tongue, standing off the floor, is paler than the floor around it.
    /// </summary>
    private float Deepness(Vector3 inSkull, float inset, float below, float above)
    {
        var gums = Scalar.SmoothStep(0, GumBand * stoutness, inset - LipThickness * stoutness);
        var throat = Scalar.SmoothStep(corner + ThroatReach * stoutness, corner, inSkull.Z);
        var tongue = below > above ? Scalar.SmoothStep(0, TongueRise * stoutness, -below) : 0;
        return gums * (0.35f + 0.65f * throat) * (1 - 0.6f * tongue);
    }

    /// <summary>A mound that holds the eyeball, and a hood that slopes down over it towards the nose.</summary>
    private static Mass[] Lids(Vector3 eye, float radius, bool isHooded)
    {
        var mound = new Mass(new Section(eye, radius * 1.5f, radius * 0.62f));
        return isHooded
            ? [mound, new(Hood(0.2f, 0.55f, -1.3f), Hood(0.6f, 0.95f, 0), Hood(0.15f, 0.45f, 1.4f))]
            : [mound];

        Section Hood(float x, float y, float z) =>
            new(eye + new Vector3(x, y, z) * radius, radius * 0.45f, radius * 0.55f);
    }
}
