using DeepTime.Engine.Interface;
using DeepTime.Game.Rpg;
using DeepTime.Game.Screens;

namespace DeepTime.Content.Screens;

/// <summary>The tracked quests on the map's screen, small and under the vitals, so that the view stays the animal's.</summary>
internal static class QuestTrackerView
{
    public const float Width = 340;
    public const float LineHeight = 46;

    private const float Padding = 8;
    private const float IconSize = 34;
    private const float ProgressWidth = 80;

    public static float Height => SaveQuest.ActiveQuests * LineHeight + 2 * Padding;

    /// <param name="openList">Opens the quest window, which a click on the tracker does.</param>
    public static Node Build(Action openList)
    {
        var lines = Enumerable.Range(0, SaveQuest.ActiveQuests).Select(Line).ToArray();
        var content = Ui.Column(0, [.. lines.Select(line => line.Node)])
            .Named(UIMainScene.QuestContentName)
            .At(Place.TopLeft(Padding, Padding, 0, 0));
        // The lines catch no pointer, so a click on them reaches the back's button beneath.
        var back = Ui.Image(Surfaces.Glass)
            .Named(UIMainScene.QuestBackName)
            .Having(new Button(openList))
            .At(Place.TopLeft(0, 0, Width, Height))
            .Bind(out Rect backRect);
        var panel = Ui.Group(UIMainScene.QuestHudName, back, content);
        panel.Add(
            new QuestTracker
            {
                Lines = lines,
                ContentPanel = back,
                // Pinned by its top, so that it shrinks towards it.
                Shown = count => backRect.Place = Place.TopLeft(0, 0, Width, count * LineHeight + 2 * Padding),
            }
        );
        return panel;
    }

    private static QuestTrackerLine Line(int index)
    {
        var textWidth = Width - 2 * Padding - IconSize - ProgressWidth - 16;
        var node = Ui.Group(
                "Quest" + index,
                Ui.Image(null).Bind(out Image icon).At(Place.Left(0, 0, IconSize, IconSize)),
                Ui.Value(Theme.Outlined.Left with { Size = 16 })
                    .Bind(out Label title)
                    .At(Place.TopLeft(IconSize + 8, 4, textWidth, 22)),
                Ui.Bar(Theme.Fern, out var fill).At(Place.BottomLeft(IconSize + 8, 8, textWidth, 9)),
                Ui.Value(Theme.Outlined.Right with { Size = 16 })
                    .Bind(out Label progress)
                    .At(Place.Right(0, 0, ProgressWidth, 24))
            )
            .Sized(Width - 2 * Padding, LineHeight);
        return new(node, icon, title, progress, fill);
    }
}
