using DeepTime.Dev.Scenarios;
using DeepTime.Engine.Input;
using DeepTime.Engine.Interface;
using DeepTime.Game.Screens;

namespace DeepTime.Tests.Game.Screens;

/// <summary>Escape closes the window on top, one a press, back through those it was opened from.</summary>
public sealed class EscapeTests : IDisposable
{
    /// <summary>Long enough for a window, or the lobby's main layer, to fade in.</summary>
    private const float SettleSeconds = 0.5f;

    private readonly Playthrough game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Where the player starts, the buttons clicked in turn, and the window that each of them opened, the last on top.
    /// </summary>
    public static TheoryData<string, string[], string[]> Windows =>
        new()
        {
            { "lobby", ["PlayerPanelButton"], ["PlayerPanel"] },
            { "lobby", ["InventoryPanelButton"], ["InventoryPanel"] },
            { "lobby", ["SkillPanelButton"], ["SkillPanel"] },
            { "lobby", ["SkinPanelButton"], ["SkinPanel"] },
            { "lobby", ["SkinPanelButton", "BackSwatch"], ["SkinPanel", "ColorsPickPanel"] },
            { "lobby", ["ShopPanelButton"], ["ShopPanel"] },
            { "lobby", ["DinosPanelButton"], ["DinosPanel"] },
            { "lobby", ["QuestPanelButton"], ["QuestPanel"] },
            { "lobby", ["CoinsShopPanelButton"], ["CoinsShopPanel"] },
            { "lobby", ["MapButton"], ["SelectMapPanel"] },
            { "lobby", ["MailPanelButton", "apply"], ["MailPanel", "RewardPanel"] },
            { "lobby", ["SettingButton", "ControlButton"], ["SettingPanel", "ControlPanel"] },
            { "lobby", ["SettingButton", "OptionsButton"], ["SettingPanel", "OptionPanel"] },
            { "map", ["InventoryButton", "ShopPanelButton"], ["InventoryPanel", "ShopPanel"] },
            { "map", ["SettingButton", "ControlButton"], ["SettingPanel", "ControlPanel"] },
            { "map", ["MiniMapButton"], ["MiniMapPanel"] },
            { "map", ["WeatherButton"], ["WeatherPanel"] },
            { "map", ["QuestPanelButton"], ["QuestPanel"] },
        };

    [Theory]
    [MemberData(nameof(Windows))]
    public void Escape_closes_each_window_back_to_the_one_it_was_opened_from_and_then_opens_the_settings(
        string start,
        string[] clicks,
        string[] opened
    )
    {
        (start == "map" ? WorldScenarios.Map : WorldScenarios.Lobby).Reach(game);
        foreach (var button in clicks)
        {
            game.Bot.Click(button);
            game.Seconds(SettleSeconds);
        }
        Assert.All(opened, window => Assert.NotNull(Bot.Locate(window)));

        for (var shown = opened.Length; shown > 0; shown--)
        {
            game.Bot.Tap(Key.Escape);
            game.Seconds(SettleSeconds);
            Assert.Equal(opened[..(shown - 1)], opened.Where(window => Bot.Locate(window) is not null));
        }
        Assert.Null(Closable.Top);

        // With nothing left to close, the key reaches the settings cog, which only an uncovered main layer shows.
        game.Bot.Tap(Key.Escape);
        Assert.NotNull(Bot.Locate(PanelNames.Setting));
    }

    [Fact]
    public void Escape_leaves_the_homes_build_mode_as_its_back_button_does()
    {
        HomeScenarios.Build.Reach(game);
        Assert.NotNull(Bot.Locate("Panel_Category"));

        game.Bot.Tap(Key.Escape);
        game.Seconds(SettleSeconds);
        Assert.Null(Bot.Locate("Panel_Category"));
        Assert.Null(Closable.Top);
    }
}
