using System.Runtime.InteropServices;
using DeepTime.Engine.Rendering;

namespace DeepTime.Desktop.Rendering;

/// <summary>What holds for a whole pass, laid out as frame.glsl reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct FrameUniforms
{
    private const float SunGain = 1.25f;
    private const float AmbientGain = 0.84f;

    // Animated coordinates lose their precision if time grows without limit.
    private const float TimePeriodSeconds = 10_000;

    // Water takes red light first.
    private static readonly Vector3 ThroughWater = new(0.5f, 0.85f, 1.2f);

    private static readonly ColourCorrection Ungraded = new() { Saturation = 1, Gain = Vector3.One };

    // The camera's depth runs over 0..1 and the device's over -1..1.
    private static readonly Matrix4x4 ToDeviceDepth =
        Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    private Matrix4x4 viewProjection;
    private Matrix4x4 shadowProjection;
    private Vector4 eyeAndTime;
    private Vector4 aheadAndSubjectDistance;
    private Vector4 toSunAndWind;
    private Vector4 sunLightAndShadowTexel;
    private Vector4 ambientSkyAndShadowBias;
    private Vector4 ambientGroundAndSceneryInShadowMap;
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
        aheadAndSubjectDistance = new(camera.Node.Forward, camera.SubjectDistance);
        toSunAndWind = new(air.ToSun, air.Wind);
        sunLightAndShadowTexel = new(sunLight, 1f / shadows.Size);
        ambientSkyAndShadowBias = new(skyLight, shadows.TexelSize * 1.5f);
        ambientGroundAndSceneryInShadowMap = new(
            Light(air.AmbientGround, grade) * AmbientGain,
            camera.Quality.SceneryCastsShadows ? 1 : 0
        );
        zenithAndFogDensity = new(grade.Apply(air.Zenith.Rgb), air.HasFog ? air.FogDensity : 0);
        horizonAndFar = new(grade.Apply(air.Horizon.Rgb), camera.Far);
        cloudColourAndCover = new(grade.Apply(air.CloudColour.Rgb), air.CloudCover);
        sunColourAndSubmerged = new(grade.Apply(Colour.Lerp(air.Horizon, air.SunColour, air.SunStrength).Rgb), 0);
        deepWaterAndMurk = horizonAndFar with { W = 0 };
        if (water is not null)
            AddWater(water, Vector3.SquareRoot(skyLight + sunLight * MathF.Max(air.ToSun.Y, 0)));
    }

    public readonly bool IsSubmerged => sunColourAndSubmerged.W > 0;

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
        var depth = water.Level - eyeAndTime.Y;
        if (depth < 0)
            return;

        // Beneath the surface the water stands in for the sky: bright overhead, and darker the deeper the eye is.
        var gloom = depth / (depth + water.Clarity * 3);
        zenithAndFogDensity = new(Vector3.Lerp(shallow, deep, 0.25f), water.UnderwaterFogDensity);
        horizonAndFar = new(
            Vector3.Lerp(shallow, deep, 0.68f + 0.32f * gloom),
            MathF.Min(horizonAndFar.W, 4 / water.UnderwaterFogDensity)
        );
        var filter = new Vector4(Vector3.Lerp(Vector3.One, ThroughWater, 0.6f + 0.4f * gloom), 1);
        sunLightAndShadowTexel *= filter;
        ambientSkyAndShadowBias *= filter;
        deepWaterAndMurk.W = 0;
        sunColourAndSubmerged.W = 1;
        (turfTintAndStars.W, discsAndPadding) = (0, default);
    }
}
