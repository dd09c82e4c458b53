using System.Runtime.InteropServices;
using DeepTime.Engine.Rendering;

namespace DeepTime.Desktop.Rendering;

/// <summary>What holds for a whole pass, laid out as frame.glsl reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct FrameUniforms
{
    private const float SunGain = 1.25f;
    private const float AmbientGain = 0.84f;

    // A tunnel this small cuts nothing away, and spares the shaders a division by zero.
    private const float NoTunnel = 1e-3f;

    // Animated coordinates lose their precision if time grows without limit.
    private const float TimePeriodSeconds = 10_000;

    // Water takes red light first.
    private static readonly Vector3 ThroughWater = new(0.42f, 0.9f, 1.35f);

    // Lit from within, it is bluer and brighter than it looks from above.
    private static readonly Vector3 Scattering = new(0.72f, 1.03f, 1.3f);
    private static readonly Vector3 SkyFromBeneath = new(0.74f, 0.98f, 1.04f);

    private static readonly ColourCorrection Ungraded = new() { Saturation = 1, Gain = Vector3.One };

    // The camera's depth runs over 0..1 and the device's over -1..1.
    private static readonly Matrix4x4 ToDeviceDepth =
        Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    private Matrix4x4 viewProjection;
    private Matrix4x4 shadowProjection;
    private Vector4 eyeAndTime;
    private Vector4 aheadAndSightLength;
    private Vector4 toSunAndWind;
    private Vector4 sunLightAndShadowTexel;
    private Vector4 ambientSkyAndShadowBias;
    private Vector4 ambientGroundAndSightRadius;
    private Vector4 zenithAndFogDensity;
    private Vector4 horizonAndFar;
    private Vector4 cloudColourAndCover;
    private Vector4 shallowWaterAndLevel;
    private Vector4 deepWaterAndMurk;
    private Vector4 sunColourAndSubmerged;
    private Vector4 shadowCentreAndRadius;
    private Vector4 greyAndSaturation;
    private Vector4 leafTintAndSnowCover;
    private Vector4 turfTintAndStars;
    private Vector4 discsAndPadding;

    public FrameUniforms(Camera camera, Atmosphere air, WaterSurface? water, in ShadowBox shadows)
    {
        var grade = camera.Node.Get<ColourCorrection>() is { IsRunning: true } running ? running : Ungraded;
        var sunLight = Light(air.SunColour, grade) * air.SunStrength * SunGain;
        var skyLight = Light(air.AmbientSky, grade) * AmbientGain;

        shadowProjection = shadows.ToMap;
        shadowCentreAndRadius = new(shadows.Centre, shadows.Radius);
        greyAndSaturation = new(
            air.Grey.Rgb * (1 - air.Saturation) + new Vector3(air.Saturation * (1 - grade.Saturation)),
            air.Saturation * grade.Saturation
        );
        leafTintAndSnowCover = new(air.LeafTint.Rgb, air.SnowCover);
        turfTintAndStars = new(air.TurfTint.Rgb, air.Stars);
        discsAndPadding = new(air.SunDisc, air.MoonDisc, 0, 0);
        eyeAndTime = new(camera.Node.Position, App.Clock.Now % TimePeriodSeconds);
        var sight = camera.Tunnel;
        aheadAndSightLength = new(camera.Node.Forward, MathF.Max(sight.Length, NoTunnel));
        toSunAndWind = new(air.ToSun, air.Wind);
        sunLightAndShadowTexel = new(sunLight, 1f / shadows.Size);
        ambientSkyAndShadowBias = new(skyLight, shadows.TexelSize * 1.5f);
        ambientGroundAndSightRadius = new(
            Light(air.AmbientGround, grade) * AmbientGain,
            MathF.Max(sight.Radius, NoTunnel)
        );
        zenithAndFogDensity = new(grade.Apply(air.Zenith.Rgb), air.HasFog ? air.FogDensity : 0);
        horizonAndFar = new(grade.Apply(air.Horizon.Rgb), camera.Far);
        cloudColourAndCover = new(grade.Apply(air.CloudColour.Rgb), air.CloudCover);
        sunColourAndSubmerged = new(grade.Apply(Colour.Lerp(air.Horizon, air.SunColour, air.SunStrength).Rgb), 0);
        deepWaterAndMurk = horizonAndFar with { W = 0 };
        if (water is not null)
            AddWater(water, Vector3.SquareRoot(skyLight + sunLight * MathF.Max(air.ToSun.Y, 0)));
    }

    /// <summary>Towards the sun from under water. It leans a hair, so that the sun's view has an up.</summary>
    public static Vector3 Overhead { get; } = Vector3.Normalize(new(-0.04f, 1, -0.02f));

    private readonly bool IsSubmerged => sunColourAndSubmerged.W > 0;

    /// <summary>What shows below the horizon where nothing is drawn.</summary>
    public readonly Colour Abyss
    {
        get
        {
            var colour = IsSubmerged ? horizonAndFar : deepWaterAndMurk;
            return new(colour.X, colour.Y, colour.Z);
        }
    }

    public void LookThrough(in Matrix4x4 projection) => viewProjection = projection * ToDeviceDepth;

    /// <summary>Shaders add lights as squares. The grade's gain tints the lights, which costs nothing per pixel.</summary>
    private static Vector3 Light(Colour colour, ColourCorrection grade) =>
        colour.Rgb * colour.Rgb * grade.Gain * grade.Gain;

    private readonly Vector3 Graded(Vector3 colour) =>
        greyAndSaturation.AsVector3() * new Colour(colour.X, colour.Y, colour.Z).Brightness
        + colour * greyAndSaturation.W;

    private void AddWater(WaterSurface water, Vector3 daylight)
    {
        var (shallow, deep) = (Graded(water.Shallow.Rgb * daylight), Graded(water.Deep.Rgb * daylight));
        shallowWaterAndLevel = new(shallow, water.Level);
        deepWaterAndMurk = new(deep, 1 / water.Clarity);
        if (water.Submersion.Cover > 0)
            TintFog(water, shallow, deep);
        if (water.Submersion.IsUnder)
            Submerge(water, daylight);
    }

    /// <summary>The water stands in for the sky: bright overhead, and darker the deeper the eye is.</summary>
    private void TintFog(WaterSurface water, Vector3 shallow, Vector3 deep)
    {
        var (cover, depth, _) = water.Submersion;
        var overhead = new Vector4(
            Vector3.Lerp(shallow, deep, 0.1f + 0.4f * Gloom(water)) * Scattering,
            water.UnderwaterFogDensity
        );
        var level = Vector3.Lerp(shallow, deep, 0.4f + 0.2f * depth + 0.45f * Gloom(water)) * Scattering;
        zenithAndFogDensity = Vector4.Lerp(zenithAndFogDensity, overhead, cover);
        horizonAndFar = Vector4.Lerp(horizonAndFar, new(level, horizonAndFar.W), cover);
    }

    /// <summary>The sun shines straight down, and the water itself glows on things from all round.</summary>
    private void Submerge(WaterSurface water, Vector3 daylight)
    {
        var filter = Vector3.Lerp(Vector3.One, ThroughWater, 0.4f + 0.6f * Gloom(water));
        var glow = daylight * daylight * filter;
        sunLightAndShadowTexel *= new Vector4(filter * MathF.Sqrt(MathF.Max(toSunAndWind.Y, 0)), 1);
        ambientSkyAndShadowBias = new(glow * 0.55f, ambientSkyAndShadowBias.W);
        ambientGroundAndSightRadius = new(glow * ThroughWater * 0.75f, ambientGroundAndSightRadius.W);
        toSunAndWind = new(Overhead, toSunAndWind.W);
        horizonAndFar.W = MathF.Min(horizonAndFar.W, water.SightRange);
        cloudColourAndCover = new(Graded(daylight * SkyFromBeneath), 0);
        deepWaterAndMurk.W = 0;
        sunColourAndSubmerged.W = 1;
    }

    /// <summary>Rises from 0 at the surface towards 1 in the deep.</summary>
    private readonly float Gloom(WaterSurface water)
    {
        var depth = MathF.Max(0, water.Level - eyeAndTime.Y);
        return depth / (depth + water.Clarity * 3);
    }
}
