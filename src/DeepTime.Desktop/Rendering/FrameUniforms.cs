using System.Runtime.InteropServices;
using DeepTime.Engine.Rendering;

namespace DeepTime.Desktop.Rendering;

/// <summary>What holds for a whole pass, laid out as frame.glsl reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct FrameUniforms
{
    private const float SunGain = 1.25f;
    private const float AmbientGain = 0.8f;

    // Animated coordinates lose their precision if time grows without limit.
    private const float TimePeriodSeconds = 10_000;

    private const float NoWaterLevel = -1e6f;

    // The camera's depth runs over 0..1 and the device's over -1..1.
    private static readonly Matrix4x4 ToDeviceDepth =
        Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    private Matrix4x4 viewProjection;
    private Matrix4x4 shadowProjection;
    private Matrix4x4 grade;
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
    private Vector4 deepWaterAndClarity;
    private Vector4 sunColourAndSubmerged;

    public FrameUniforms(Camera camera, Atmosphere air, WaterSurface? water, in ShadowBox shadows)
    {
        var quality = GraphicsQuality.Current;
        var sunLight = Squared(air.SunColour) * air.SunStrength * SunGain;
        var skyLight = Squared(air.AmbientSky) * AmbientGain;

        shadowProjection = shadows.ToMap;
        grade = camera.Node.Get<ColourCorrection>() is { IsRunning: true } grading
            ? grading.Matrix
            : Matrix4x4.Identity;
        eyeAndTime = new(camera.Node.Position, App.Clock.Now % TimePeriodSeconds);
        aheadAndSubjectDistance = new(camera.Node.Forward, camera.SubjectDistance);
        toSunAndWind = new(air.ToSun, air.Wind);
        sunLightAndShadowTexel = new(sunLight, 1f / quality.ShadowSize);
        ambientSkyAndShadowBias = new(skyLight, shadows.TexelSize * 1.5f);
        ambientGroundAndSceneryInShadowMap = new(
            Squared(air.AmbientGround) * AmbientGain,
            quality.SceneryCastsShadows ? 1 : 0
        );
        zenithAndFogDensity = new(Graded(air.Zenith.Rgb), air.HasFog ? air.FogDensity : 0);
        horizonAndFar = new(Graded(air.Horizon.Rgb), camera.Far);
        cloudColourAndCover = new(Graded(air.CloudColour.Rgb), air.CloudCover);
        sunColourAndSubmerged = new(Graded(air.SunColour.Rgb * MathF.Min(air.SunStrength, 1)), 0);
        shallowWaterAndLevel.W = NoWaterLevel;
        deepWaterAndClarity = horizonAndFar with { W = 1 };
        if (water is not null)
            AddWater(water, Vector3.SquareRoot(skyLight + sunLight * MathF.Max(air.ToSun.Y, 0)));
    }

    public readonly bool IsSubmerged => sunColourAndSubmerged.W > 0;

    /// <summary>What shows below the horizon where nothing is drawn.</summary>
    public readonly Colour Abyss
    {
        get
        {
            var colour = IsSubmerged ? horizonAndFar : deepWaterAndClarity;
            return new(colour.X, colour.Y, colour.Z);
        }
    }

    public void LookThrough(in Matrix4x4 projection) => viewProjection = projection * ToDeviceDepth;

    private static Vector3 Squared(Colour colour) => colour.Rgb * colour.Rgb;

    // The grade is affine, so grading these colours once equals grading every pixel that is mixed from them.
    private readonly Vector3 Graded(Vector3 colour) => Vector3.Transform(colour, grade);

    private void AddWater(WaterSurface water, Vector3 daylight)
    {
        var (shallow, deep) = (Graded(water.Shallow.Rgb * daylight), Graded(water.Deep.Rgb * daylight));
        shallowWaterAndLevel = new(shallow, water.Level);
        deepWaterAndClarity = new(deep, water.Clarity);
        var depth = water.Level - eyeAndTime.Y;
        if (depth < 0)
            return;

        // Beneath the surface the water stands in for the sky: bright overhead, and darker the deeper the eye is.
        var gloom = depth / (depth + water.Clarity * 3);
        zenithAndFogDensity = new(shallow, water.UnderwaterFogDensity);
        horizonAndFar = new(
            Vector3.Lerp(shallow, deep, 0.5f + 0.5f * gloom),
            MathF.Min(horizonAndFar.W, 4 / water.UnderwaterFogDensity)
        );
        sunLightAndShadowTexel *= new Vector4(Vector3.Lerp(Vector3.One, water.Shallow.Rgb, 0.6f + 0.4f * gloom), 1);
        sunColourAndSubmerged.W = 1;
    }
}
