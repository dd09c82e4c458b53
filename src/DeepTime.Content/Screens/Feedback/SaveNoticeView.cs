using DeepTime.Engine.Interface;
using DeepTime.Game.Core;

namespace DeepTime.Content.Screens;

/// <summary>The store's notice: two lines on glass at the top of the screen, above every scene and its curtain.</summary>
internal static class SaveNoticeView
{
    private const int Order = 60;
    private const float Width = 620;
    private const float Height = 78;
    private const float EdgeWidth = 5;

    public static Node Build()
    {
        var panel = Ui.Image(Surfaces.Glass)
            .Named(nameof(SaveNotice))
            .At(Place.Top(0, Theme.Margin, Width, Height))
            .With(
                // A band of ember marks it as a warning, as the interface's other alarms are.
                Ui.Image(Sprite.Solid, Theme.Ember).At(Place.Left(Theme.Gap, 0, EdgeWidth, Height - 2 * Theme.Gap)),
                Ui.Value(Theme.Body)
                    .At(Place.Fill(Theme.Gap + EdgeWidth + Theme.Gap, Theme.Gap, Theme.Gap, Theme.Gap))
                    .Bind(out Label text)
            )
            .Hidden();
        return Ui.Canvas(nameof(SaveNotice), Order).With(panel).Having(new SaveNotice { Panel = panel, Text = text });
    }
}
