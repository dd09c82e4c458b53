using DeepTime.Engine.Interface;

namespace DeepTime.Engine.Packages;

/// <summary>Draws every <see cref="HudMarker"/> where a radar of the same size places it.</summary>
public sealed class RadarIcons(Radar radar) : Graphic
{
    /// <summary>How many times its own size a warning shows, at the least.</summary>
    public const float AlarmScale = 2;

    /// <summary>How much a warning swells beyond that as it pulses, as a share of its size.</summary>
    public const float AlarmSwell = 0.35f;

    /// <summary>The seconds from one swell of a warning to the next: quicker than a calm breath, as an alarm beats.</summary>
    private const float AlarmPulseSeconds = 0.7f;

    internal override void Draw(in Brush brush)
    {
        Draw(brush, MarkerLayer.Plain);
        Draw(brush, MarkerLayer.HeldAtRim);
        Draw(brush, MarkerLayer.Alarm);
    }

    /// <summary>The size of a warning now, as a multiple of its marker's size.</summary>
    public static float AlarmSizeAt(float seconds)
    {
        var beat = seconds / AlarmPulseSeconds % 1;
        return AlarmScale * (1 + AlarmSwell * (0.5f - 0.5f * MathF.Cos(MathF.Tau * beat)));
    }

    private void Draw(in Brush brush, MarkerLayer layer)
    {
        foreach (var marker in App.World.All<HudMarker>())
        {
            if (marker.Layer != layer || radar.PlaceOf(marker) is not { } place)
                continue;

            var at = (Vector2.One + place) * brush.Size / 2;
            if (layer == MarkerLayer.Alarm)
            {
                // Painted once at its fullest, and shrunk as it beats, so that the pulse paints nothing anew.
                var largest = marker.Size * AlarmScale * (1 + AlarmSwell) * brush.Scale;
                var patch = brush.Atlas.Get(marker.AlarmIcon!, new Vector2(largest));
                var half = new Vector2(marker.Size * AlarmSizeAt(App.Clock.Now) * brush.Scale / 2);
                brush.Stretch(patch, Tint, at - half, at + half, Vector2.Zero, Vector2.One);
            }
            else
            {
                var patch = brush.Atlas.Get(marker.Icon, new Vector2(marker.Size * brush.Scale));
                brush.Stamp(patch, Tint, at - patch.Size / 2);
            }
        }
    }
}
