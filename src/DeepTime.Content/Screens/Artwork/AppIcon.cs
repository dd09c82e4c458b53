using DeepTime.Engine.Rendering;

namespace DeepTime.Content.Screens;

/// <summary>The program's icon: the emblem on a rounded tile of the forest, which still reads at 16 pixels.</summary>
public static class AppIcon
{
    /// <summary>In units of a tile 100 across.</summary>
    private const float CornerRadius = 22;

    private const float EmblemScale = 0.86f;

    public static Picture Paint(int size) =>
        Picture.Paint(
            size,
            size,
            canvas =>
            {
                canvas.Scale(size / 100f);
                using var tile = Paints.Radial(new(50, 40), 70, Theme.Pine, Theme.Forest, Theme.Night);
                canvas.DrawRoundRect(0, 0, 100, 100, CornerRadius, CornerRadius, tile);
                canvas.Placed(50, 50, EmblemScale, () => Ammonite.Draw(canvas));
            }
        );
}
