using System.Text;
using DeepTime.Content.Screens;
using DeepTime.Engine.Interface;

namespace DeepTime.Dev.Scenes;

/// <summary>Shows the last lines of the log at the bottom of a developer scene, whenever a new one is written.</summary>
internal sealed class LogPanel(LogTail log, Label lines) : Component, IFrameHandler
{
    private const float Width = 560;
    private const float Height = 150;

    private readonly StringBuilder text = new();
    private int shown = -1;

    /// <summary>Puts the panel on the canvas, to the right of the legend.</summary>
    public static void Lay(Node canvas, LogTail log)
    {
        var panel = Ui.Panel(
                Surfaces.Glass,
                Ui.Value(Theme.Caption.Left.Top with { Size = 13 }).At(Place.Fill(Theme.Gap)).Bind(out Label lines)
            )
            .Named("Log")
            .At(Place.BottomLeft(Theme.Margin + DevLegend.PanelWidth + Theme.Gap, Theme.Margin, Width, Height));
        canvas.AddChild(panel.With(new Node("Tail", new LogPanel(log, lines))));
    }

    public void Frame()
    {
        if (shown == log.Written)
            return;

        shown = log.Written;
        text.Clear();
        foreach (var entry in log.Entries)
            text.Append(entry.Level == LogLevel.Info ? "" : entry.Level + ": ").Append(entry.Message).Append('\n');
        lines.Text = text.ToString();
    }
}
