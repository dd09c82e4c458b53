using DeepTime.Engine.Interface;

namespace DeepTime.Engine.Packages;

/// <summary>Draws every <see cref="HudMarker"/> where a radar of the same size places it.</summary>
public sealed class RadarIcons(Radar radar) : Graphic
{
    internal override void Draw(in Brush brush)
    {
        // Those that show the way go on top, where no herd can hide them.
        Draw(brush, heldAtRim: false);
        Draw(brush, heldAtRim: true);
    }

    private void Draw(in Brush brush, bool heldAtRim)
    {
        foreach (var marker in App.World.All<HudMarker>())
        {
            if (marker.IsHeldAtRim != heldAtRim || radar.PlaceOf(marker) is not { } place)
                continue;

            var patch = brush.Atlas.Get(marker.Icon, new Vector2(marker.Size * brush.Scale));
            brush.Stamp(patch, Tint, ((Vector2.One + place) * brush.Size - patch.Size) / 2);
        }
    }
}
