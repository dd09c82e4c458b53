using DeepTime.Engine.Rendering;
using DeepTime.Game.Services;

namespace DeepTime.Game.Core;

/// <summary>Applies the chosen graphics quality to its scene, at the start and whenever the choice changes.</summary>
public sealed class QualitySet : Component
{
    private static readonly Level[] Levels =
    [
        new(FrameRate: 30, CorrectsColour: false, SmoothsEdges: false, PlacesFeet: false),
        new(FrameRate: 45, CorrectsColour: true, SmoothsEdges: false, PlacesFeet: true),
        new(FrameRate: 60, CorrectsColour: true, SmoothsEdges: false, PlacesFeet: true),
        new(FrameRate: 80, CorrectsColour: true, SmoothsEdges: true, PlacesFeet: true),
    ];

    private Manager? mainManager;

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
        GraphicsQuality.Current = GraphicsQuality.Levels[value];
        App.Display.TargetFrameRate = level.FrameRate;
        AntiSet.Enabled = level.SmoothsEdges;
        ColorSet.Enabled = level.CorrectsColour;
        ColorSet2?.Enabled = level.CorrectsColour;
        mainManager?.UseIK = level.PlacesFeet;
        AnalyticsManager.Instance?.TrackEventDesign($"Click:SetQuality:{value}");
    }

    protected override void OnStart()
    {
        mainManager = Camera.Main?.Node.Get<Manager>();
        SetQuality(PlayerPrefsKey.GameQuality);
    }

    private sealed record Level(int FrameRate, bool CorrectsColour, bool SmoothsEdges, bool PlacesFeet);
}
