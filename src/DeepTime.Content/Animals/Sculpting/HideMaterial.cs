using DeepTime.Content.Animals.Anatomy;
using DeepTime.Engine.Rendering;

namespace DeepTime.Content.Animals.Sculpting;

/// <summary>Makes the material that shows a hide on a body.</summary>
public static class HideMaterial
{
    private const int PictureSize = 256;
    private const int ScalesAcross = 24;

    /// <summary>How much of the head's colour the horns of a beakless body take on over their own.</summary>
    private const float HeadInHorn = 0.4f;

    /// <summary>
    /// How much of the face's colour a beak's horn takes on over its own. The shader sets its lightness from the skin
    /// beneath, so this sets chiefly its hue: the face's more than the beak's, since a beak's own dark grey, lightened
    /// to the skin's tone, reads as a grey cap.
    /// </summary>
    private const float FaceInBeak = 0.75f;

    /// <summary>How much of the detail colour the face that a beak grows from has.</summary>
    private const float FaceFlush = 0.35f;

    private static readonly Lazy<Picture> Grain = new(() =>
        Picture.Generate(PictureSize, PictureSize, GrainAt, repeats: true)
    );

    public static Material Create(BodyPlan plan) => Create(plan, plan.Hide);

    public static Material Create(BodyPlan plan, Hide hide) =>
        new(Shading.Skin)
        {
            Colours =
            {
                [MaterialKeys.Belly] = hide.Belly,
                [MaterialKeys.Body1] = hide.Flank,
                [MaterialKeys.Body2] = hide.Back,
                [MaterialKeys.Detail] = hide.Detail,
                ["_Horn"] = HornOf(plan, hide),
            },
            Floats =
            {
                [MaterialKeys.WoundSpread] = 0,
                [MaterialKeys.WoundStrength] = 0,
                ["_Girth"] = plan.Trunk.Max(section => section.Girth),
                ["_Coarseness"] = hide.Coarseness,
                ["_Smoothness"] = hide.Smoothness,
                ["_Stripes"] = hide.Stripes,
                ["_StripeReach"] = hide.StripeReach,
                ["_PlainLimbs"] = hide.PlainLimbs,
                ["_Blotching"] = hide.Blotching,
                ["_Spots"] = hide.Spots,
                ["_Rim"] = hide.Rim,
                ["_PlateKnots"] = hide.PlateKnots,
                ["_PlateGloss"] = hide.PlateGloss,
                // Only a body with compound eyes pays for cutting their facets.
                ["_Facets"] = plan.Appendages.Any(part => part.Strands.Any(strand => strand.IsFaceted)) ? 1 : 0,
                ["_SkullLength"] = plan.Skull.Length,
                ["_TailBands"] = hide.TailBands,
                ["_TailEnd"] = TailEnd(plan),
                ["_Mask"] = hide.Mask,
                ["_MaskLevel"] = MaskLevel(plan.Skull),
            },
            Textures = { [MaterialKeys.MainTexture] = Grain.Value },
        };

    /// <summary>
    /// The tone that a beak's sheath, or the horns of a beakless body, turn to: the body's own horn colour drawn
    /// towards the head's, since horn grows from the skin and is a darker or paler tone of it, never a colour from
    /// another animal. The face is flushed with the detail colour, so a beak takes a share of that too, or it reads
    /// as a grey cap on a bright face.
    /// </summary>
    private static Colour HornOf(BodyPlan plan, Hide hide)
    {
        var head = Colour.Lerp(hide.Back, hide.Flank, 0.5f);
        if (plan.Skull.Beak is { } beak)
            return Colour.Lerp(beak.Colour, Colour.Lerp(head, hide.Detail, FaceFlush), beak.BodyTone ?? FaceInBeak);
        var horn = plan.Skull.Horns.Concat(plan.Horns).FirstOrDefault(horn => !horn.IsTooth && horn.Colour is not null);
        return horn?.Colour is { } colour ? Colour.Lerp(colour, head, HeadInHorn) : hide.Detail;
    }

    /// <summary>
    /// How far along the pattern the root of the tail lies, which runs from 0 at its tip to 1 at the head, crowding
    /// where the body thins as the skin's own pattern does.
    /// </summary>
    private static float TailEnd(BodyPlan plan)
    {
        Section[] spine = [.. plan.Tail, .. plan.Trunk, .. plan.Neck];
        var thickest = spine.Max(section => section.Girth);
        var paces = new float[spine.Length];
        for (var i = 1; i < spine.Length; i++)
        {
            var step = Vector3.Distance(spine[i - 1].Centre, spine[i].Centre);
            paces[i] = paces[i - 1] + step / MathF.Sqrt(spine[i].Radius + thickest * 0.1f);
        }
        return plan.Tail.Length == 0 ? 0 : paces[plan.Tail.Length - 1] / paces[^1];
    }

    /// <summary>The tone of the face at the level of the eye, which a mask is centred on.</summary>
    private static float MaskLevel(Skull skull) =>
        new Muzzle(skull, isJaw: false).Elevation(new(0, skull.Eye.Y, skull.Eye.Z)) * 0.85f - 0.1f;

    /// <summary>Red and green are the slope of a scale, blue is a shade for each, and alpha is 0 in the cracks.</summary>
    private static Colour GrainAt(Vector2 point)
    {
        point *= ScalesAcross;
        var (nearest, second, shade) = (new Vector2(9), 9f, 0f);
        for (var i = 0; i < 9; i++)
        {
            var (x, y) = ((int)point.X + i % 3 - 1, (int)point.Y + i / 3 - 1);
            var (tileX, tileY) = ((x + ScalesAcross) % ScalesAcross, (y + ScalesAcross) % ScalesAcross);
            var jitter = new Vector2(Noise.Hash(tileX, tileY, 1), Noise.Hash(tileX, tileY, 2));
            var toCentre = new Vector2(x + 0.15f, y + 0.15f) + jitter * 0.7f - point;
            if (toCentre.Length() < nearest.Length())
                (nearest, second, shade) = (toCentre, nearest.Length(), Noise.Hash(tileX, tileY, 3));
            else
                second = MathF.Min(second, toCentre.Length());
        }

        var plateau = Scalar.SmoothStep(0, 0.25f, second - nearest.Length());
        var slope = nearest * (0.9f - 0.5f * plateau);
        return new(0.5f + slope.X, 0.5f + slope.Y, shade, plateau);
    }
}
