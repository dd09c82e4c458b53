using System.Globalization;
using DeepTime.Content.Screens;
using DeepTime.Engine.Input;
using DeepTime.Engine.Interface;

namespace DeepTime.Dev.Scenes;

/// <summary>The legend that every developer scene shows: its name, then a row for each of its keys.</summary>
internal static class DevLegend
{
    public const float PanelWidth = 330;

    private const float RowHeight = 24;
    private const float RowSpacing = 4;

    /// <summary>Wide enough for the widest key cap.</summary>
    private const float KeyColumn = 76;

    /// <summary>Lays the legend in the top left of the canvas.</summary>
    public static void Lay(Node canvas, string title, IEnumerable<(string Keys, string Meaning)> keys)
    {
        var caption = Theme.Caption.Left with { Wraps = false };
        var rows = new List<Node> { Ui.Value(Theme.Heading.Left, title).Sized(PanelWidth - 2 * Theme.Gap, 30) };
        rows.AddRange(keys.Select(key => Row(key.Keys, key.Meaning, caption)));

        var height = rows.Count * (RowHeight + RowSpacing) + 2 * Theme.Gap + 6;
        canvas.AddChild(
            Ui.Panel(Surfaces.Glass, Column(rows).At(Place.TopLeft(Theme.Gap, Theme.Gap, 0, 0)))
                .Named("Legend")
                .At(Place.TopLeft(Theme.Margin, Theme.Margin, PanelWidth, height))
        );
    }

    public static string KeyName(Key key) =>
        key switch
        {
            >= Key.One and <= Key.Six => ((int)(key - Key.One) + 1).ToString(CultureInfo.InvariantCulture),
            _ => key.ToString(),
        };

    private static Node Column(List<Node> rows) =>
        new Node("Column", new Rect(Place.Fill()), new LineLayout(LineDirection.Downward, RowSpacing) { Alignment = 0 })
            .Sized(0, 0)
            .With([.. rows]);

    /// <summary>A key in a column of its own, so that the meanings line up, and what it does.</summary>
    private static Node Row(string keys, string meaning, TextStyle style) =>
        Ui.Row(
            Theme.Gap / 2,
            Ui.Group("Key", Ui.KeyCap(keys)).Sized(KeyColumn, RowHeight),
            Ui.Value(style, meaning).Sized(PanelWidth - KeyColumn - 3 * Theme.Gap, RowHeight)
        );
}
