namespace DeepTime.Game.Screens;

/// <summary>
/// Where a tooltip opens: beside what it tells of, so that it never hides that, and downward from its top, so that it
/// stays clear of the headings above. It goes to the left when the right has no room, and below or above when
/// neither side has.
/// </summary>
public static class TipPlacement
{
    /// <summary>Between the tooltip and what it tells of, in canvas units.</summary>
    public const float Gap = 8;

    /// <param name="item">What the tooltip tells of, from the middle of the screen in canvas units, upward.</param>
    /// <param name="tip">The tooltip's size in canvas units.</param>
    /// <param name="screen">The screen's size in canvas units.</param>
    /// <returns>The tooltip's lower left corner, from the middle of the screen.</returns>
    public static Vector2 Beside(Area item, Vector2 tip, Vector2 screen)
    {
        var (least, most) = (-screen / 2, screen / 2);
        var right = item.Max.X + Gap;
        var left = item.X - Gap - tip.X;
        if (right + tip.X <= most.X || left >= least.X)
        {
            var x = right + tip.X <= most.X ? right : left;
            return new(x, Upright(item.Max.Y - tip.Y, least.Y, most.Y - tip.Y));
        }

        var below = item.Y - Gap - tip.Y;
        var y = below >= least.Y ? below : item.Max.Y + Gap;
        return new(Across(item.Centre.X - tip.X / 2, least.X, most.X - tip.X), Upright(y, least.Y, most.Y - tip.Y));
    }

    /// <summary>Clamps a left edge, so that a tooltip wider than the screen shows its beginning.</summary>
    private static float Across(float value, float lower, float upper) => MathF.Max(MathF.Min(value, upper), lower);

    /// <summary>Clamps a lower edge, so that a tooltip taller than the screen shows its top.</summary>
    private static float Upright(float value, float lower, float upper) => MathF.Min(MathF.Max(value, lower), upper);
}
