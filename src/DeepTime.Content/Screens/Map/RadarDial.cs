using DeepTime.Content.Maps;
using DeepTime.Engine.Interface;
using DeepTime.Engine.Packages;

namespace DeepTime.Content.Screens;

/// <summary>The radar in its brass ring.</summary>
public static class RadarDial
{
    public const float Size = 164;

    /// <summary>The chart ends under the ring.</summary>
    private const float ChartInset = 12;

    /// <summary>Near enough for the animals of a herd to show apart, in world units.</summary>
    public const float Range = 140;

    public static Node Build(Landscape landscape)
    {
        var side = landscape.Description.Size;
        var radar = new Radar(landscape.Overview, new(0, 0, side, side))
        {
            Range = Range,
            Compass = Ui.Icon("radar-ring", Size),
            Arrow = Ui.Icon("marker-player", 16),
        };
        return Ui.Group(
            "RadarPanel",
            Ui.Group("Chart").At(Place.Fill(ChartInset)).Having(radar),
            Ui.Icon("radar-view", Size - 2 * ChartInset),
            radar.Compass,
            Ui.Group("Markers").At(Place.Fill(ChartInset)).Having(new RadarIcons(radar)),
            radar.Arrow
        );
    }
}
