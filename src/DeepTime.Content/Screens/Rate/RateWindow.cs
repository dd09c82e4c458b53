using DeepTime.Engine.Interface;
using DeepTime.Game.Screens;

namespace DeepTime.Content.Screens;

/// <summary>The rating prompt: five stars, a kind word, and the way to the store when there is one.</summary>
internal static class RateWindow
{
    private const int Stars = 5;
    private const float StarSize = 52;

    /// <param name="hide">Hides it through the scene's hub, so that what the prompt covered comes back.</param>
    public static Node Build(Action hide)
    {
        var rateButton = Ui.IconTextButton("star", "Rate_Rate", null, ButtonSkin.Primary)
            .Named("RateButton")
            .At(Place.BottomRight(0, 0, 220, Theme.ButtonHeight));
        var later = Ui.SecondaryButton("Rate_Later", null)
            .Named("LaterButton")
            .At(Place.BottomLeft(0, 0, 160, Theme.ButtonHeight));
        var noStore = Ui.Text("Rate_NoStore", Theme.Caption with { IsItalic = true })
            .Named("NoStoreNote")
            .At(Place.BottomStrip(Theme.ButtonHeight + 8, 24));
        var rate = new UIRate
        {
            RateButton = rateButton.Require<Button>(),
            NoStoreNote = noStore,
            HideThrough = hide,
        };
        rateButton.Require<Button>().OnClick = rate.Rate;
        later.Require<Button>().OnClick = rate.Close;

        var stars = Ui.Row(8);
        for (var i = 0; i < Stars; i++)
            stars.AddChild(Ui.Icon("star", StarSize, Theme.Honey));
        var window = Ui.Window(
            "Rate_Title",
            540,
            360,
            rate.Close,
            stars.At(Place.Top(0, 4, 0, 0)),
            Ui.Text("Rate_Des", Theme.Body).At(Place.TopStrip(StarSize + 20, 64, 8)),
            noStore,
            later,
            rateButton
        );
        return Ui.Modal(PanelNames.Rate, window).Having(rate).Hidden();
    }

    /// <summary>The button that asks for a rating, through the store's own sheet where there is one.</summary>
    public static Node Button(Action ask) => Ui.IconButton("star", ask).Named(PanelNames.Rate + "Button");
}
