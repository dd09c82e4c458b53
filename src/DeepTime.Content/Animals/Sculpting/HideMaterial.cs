using DeepTime.Content.Animals.Anatomy;
using DeepTime.Engine.Rendering;

namespace DeepTime.Content.Animals.Sculpting;

/// <summary>Makes the material that shows a hide on a body.</summary>
public static class HideMaterial
{
    private const int PictureSize = 256;
    private const int ScalesAcross = 24;
    private const int SpotsAcross = 6;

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
            },
            Floats =
            {
                [MaterialKeys.WoundSpread] = 0,
                [MaterialKeys.WoundStrength] = 0,
                ["girth"] = plan.Trunk.Max(section => section.Girth),
                ["stripes"] = hide.Stripes,
                ["stripeReach"] = hide.StripeReach,
                ["blotching"] = hide.Blotching,
                ["spots"] = hide.Spots,
            },
            Textures = { [MaterialKeys.MainTexture] = Grain.Value },
        };

    /// <summary>Red is the height of a scale, green a shade for each scale, and blue the nearness to a spot.</summary>
    private static Colour GrainAt(Vector2 point)
    {
        var (scale, spot) = (CellAt(point, ScalesAcross), CellAt(point, SpotsAcross));
        var height = Scalar.SmoothStep(0, 0.3f, scale.Second - scale.Nearest) * (1 - 0.4f * scale.Nearest);
        return new(height, scale.Shade, Scalar.Clamp01(1 - spot.Nearest * (1.5f + 1.5f * spot.Shade)));
    }

    /// <summary>The distances to the two nearest of some scattered points that tile, and a random shade for the nearest.</summary>
    private static (float Nearest, float Second, float Shade) CellAt(Vector2 point, int across)
    {
        point *= across;
        var (nearest, second, shade) = (float.MaxValue, float.MaxValue, 0f);
        for (var i = 0; i < 9; i++)
        {
            var (x, y) = ((int)point.X + i % 3 - 1, (int)point.Y + i / 3 - 1);
            var (tileX, tileY) = ((x + across) % across, (y + across) % across);
            var jitter = new Vector2(Noise.Hash(tileX, tileY, 1), Noise.Hash(tileX, tileY, 2));
            var distance = Vector2.Distance(point, new Vector2(x + 0.15f, y + 0.15f) + jitter * 0.7f);
            if (distance < nearest)
                (nearest, second, shade) = (distance, nearest, Noise.Hash(tileX, tileY, 3));
            else
                second = MathF.Min(second, distance);
        }
        return (nearest, second, shade);
    }
}
