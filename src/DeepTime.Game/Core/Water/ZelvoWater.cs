using DeepTime.Engine.Audio;
using DeepTime.Engine.Packages.Skies;
using DeepTime.Engine.Rendering;

namespace DeepTime.Game.Core;

/// <summary>Runs the <see cref="WaterSurface"/> on its node: what it mirrors, and the look and sound of being under it.</summary>
public sealed partial class ZelvoWater : Component, IViewHandler
{
    public const string UnderEffectName = "UnderWater";

    // The waterline is followed for this many screen heights above and below the view.
    private const float FarthestScreens = 16;
    private const float LeastBaseAlpha = 0.5f;
    private const int NoonMinute = 720;
    private const int CookiesPerSecond = 16;

    private Camera? cam;
    private WaterSurface? waterRender;
    private Node? UnderEffect;
    private Sky? SkyControl;

    public WaterQuality WaterQuality { get; set; } = WaterQuality.High;
    public bool EdgeBlend { get; set; } = true;
    public bool GerstnerDisplace { get; init; } = true;
    public bool DisablePixelLights { get; init; } = true;
    public int ReflectionSize { get; init; } = 256;
    public float ClipPlaneOffset { get; init; } = 0.07f;
    public int ReflectLayers { get; set; } = Layers.All;

    public bool UnderwaterEffect { get; init; } = true;
    public bool ShowWaterFog { get; init; } = true;

    /// <summary>The loop that is heard in place of the open air.</summary>
    public Speaker? Underwater { get; init; }

    /// <summary>The pictures of moving light that the sun shines through under water.</summary>
    public IReadOnlyList<Picture> LightCookie { get; init; } = [];

    /// <summary>Where the waterline is: 0 at the bottom of the screen, 1 at its top, and more once it is all under.</summary>
    public float screenWaterY { get; private set; }

    private float Level => Node.Position.Y;

    private Picture? Cookie =>
        LightCookie.Count > 0 ? LightCookie[(int)(App.Clock.Now * CookiesPerSecond) % LightCookie.Count] : null;

    public void BeforeDrawing()
    {
        if (cam is null || waterRender is null)
            return;

        if (UnderwaterEffect)
            FollowWaterline(cam, waterRender);
        UnderEffect?.Active = cam.Node.Position.Y <= Level;

        var layers = ReflectLayers & ~Layers.Mask(Layers.Water);
        waterRender.Finish = new(WaterQuality, EdgeBlend, GerstnerDisplace);
        waterRender.Reflection = new(layers, ReflectionSize, ClipPlaneOffset, DisablePixelLights, ReflectionAlpha());
    }

    protected override void OnStart()
    {
        (cam, waterRender, SkyControl) = (Camera.Main, Node.Get<WaterSurface>(), Sky.Instance);
        UnderEffect = ShowWaterFog ? cam?.Node.Find(UnderEffectName) : null;
    }

    /// <summary>The reflection is clearest at noon, and vanishes at midnight.</summary>
    private float ReflectionAlpha()
    {
        var baseAlpha = Math.Clamp(screenWaterY / FarthestScreens, LeastBaseAlpha, 1);
        var minute = SkyControl is null ? NoonMinute : (int)(SkyControl.Hour * 60);
        return baseAlpha * (NoonMinute - Math.Abs(minute - NoonMinute)) / NoonMinute;
    }

    private void FollowWaterline(Camera camera, WaterSurface surface)
    {
        screenWaterY = WaterlineOn(camera);
        var submersion = new Submersion(
            Cover: Scalar.Clamp01(screenWaterY),
            Depth: Scalar.Clamp01(screenWaterY / FarthestScreens),
            Caustics: null
        );
        surface.Submersion = submersion.IsUnder ? submersion with { Caustics = Cookie } : submersion;
        Listen(submersion.IsUnder);
    }

    private float WaterlineOn(Camera camera)
    {
        var (eye, halfHeight) = (camera.Node, camera.Near * MathF.Tan(camera.FieldOfView * Angle.ToRadians / 2));
        var lowerSide =
            eye.Position.Y + eye.Forward.Y * camera.Near - MathF.Abs(eye.Right.Y) * halfHeight * camera.Aspect;

        // Looking straight up or down, the screen has no height to measure by.
        var rise = MathF.Max(MathF.Abs(eye.Up.Y) * halfHeight, 1e-5f);
        var (bottom, top) = (lowerSide - rise, lowerSide + rise);
        return Math.Clamp((Level - bottom) / MathF.Max(top - bottom, rise), -FarthestScreens, FarthestScreens);
    }

    private void Listen(bool isUnder)
    {
        SkyAudio.Instance?.IsShutOut = isUnder;
        if (Underwater is null || Underwater.IsPlaying == isUnder)
            return;

        if (isUnder)
            Underwater.Play();
        else
            Underwater.Stop();
    }
}
