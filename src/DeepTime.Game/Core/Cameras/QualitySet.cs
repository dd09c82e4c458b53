using DeepTime.Engine.Rendering;
using DeepTime.Game.Services;

namespace DeepTime.Game.Core;

/// <summary>Applies the chosen graphics quality to its scene, at the start and whenever the choice changes.</summary>
public sealed class QualitySet : Component
{
    private static readonly Level[] Levels =
    [
        new(FrameRate: 30, WaterQuality.Low, Extras.None),
        new(FrameRate: 45, WaterQuality.Medium, Extras.Medium),
        new(FrameRate: 60, WaterQuality.High, Extras.High),
        new(FrameRate: 80, WaterQuality.High, Extras.High | Extras.ReflectedLayers | Extras.AntiAliasing),
    ];

    private Manager? mainManager;

    [Flags]
    private enum Extras
    {
        None = 0,
        ColourCorrection = 1,
        FootPlacement = 2,
        EdgeBlend = 4,
        Bloom = 8,
        ReflectedLayers = 16,
        AntiAliasing = 32,
        Medium = ColourCorrection | FootPlacement,
        High = Medium | EdgeBlend | Bloom,
    }

    /// <summary>The scene's water, which is looked for at the start.</summary>
    public ZelvoWater? WaterSet { get; private set; }

    /// <summary>What the water mirrors at the highest level.</summary>
    public int ReflectLayers { get; init; } = Layers.All;

    public required Bloom BloomSet { get; init; }
    public required EdgeSmoothing AntiSet { get; init; }
    public required ColourCorrection ColorSet { get; init; }

    /// <summary>The interface preview's colour correction.</summary>
    public ColourCorrection? ColorSet2 { get; set; }

    /// <summary>A value that names no level does nothing.</summary>
    public void SetQuality(int value)
    {
        if (value < 0 || value >= Levels.Length)
            return;

        var level = Levels[value];
        SetDetail(GraphicsQuality.Levels[value]);
        App.Display.TargetFrameRate = level.FrameRate;
        WaterSet?.WaterQuality = level.Water;
        WaterSet?.ReflectLayers = level.Has(Extras.ReflectedLayers) ? ReflectLayers : 0;
        WaterSet?.EdgeBlend = level.Has(Extras.EdgeBlend);
        BloomSet.Enabled = level.Has(Extras.Bloom);
        AntiSet.Enabled = level.Has(Extras.AntiAliasing);
        ColorSet.Enabled = level.Has(Extras.ColourCorrection);
        ColorSet2?.Enabled = level.Has(Extras.ColourCorrection);
        mainManager?.UseIK = level.Has(Extras.FootPlacement);
        AnalyticsManager.Instance?.TrackEventDesign($"Click:SetQuality:{value}");
    }

    protected override void OnStart()
    {
        mainManager = Camera.Main?.Node.Get<Manager>();
        WaterSet = App.World.Find<ZelvoWater>();
        SetQuality(PlayerPrefsKey.GameQuality);
    }

    /// <summary>A level with no shadows leaves their distance as it was.</summary>
    private static void SetDetail(GraphicsQuality detail) =>
        GraphicsQuality.Current = detail.HasShadows
            ? detail
            : detail with
            {
                ShadowDistance = GraphicsQuality.Current.ShadowDistance,
            };

    private sealed record Level(int FrameRate, WaterQuality Water, Extras Extras)
    {
        public bool Has(Extras extra) => Extras.HasFlag(extra);
    }
}
