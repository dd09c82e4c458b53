/*
 * Plays through the death of the player's animal: the offers of a video or coins, the revival
 * potion, leaving for the lobby, and what becomes of the quest tracker and the bag. Tests start
 * from a prepared death scenario or set `Health` to 0 in a map and let game time pass.
 * `AssertPlayable` then shows that a revived animal can really be moved, which its health alone
 * would not prove.
 */
using DeepTime.Dev.Scenarios;
using DeepTime.Engine.Audio;
using DeepTime.Engine.Input;
using DeepTime.Game;
using DeepTime.Game.Core;
using DeepTime.Game.Screens;
using DeepTime.Game.Services;

namespace DeepTime.Tests.Game.Screens;

public sealed class GameOverTests : IDisposable
{
    private readonly Playthrough game = new();

    private static Creature Animal => Player.Instance!.PlayerCreature;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_offer_revives_for_a_video_and_the_animal_walks_on()
    {
        DeathScenarios.Offer.Reach(game);
        game.Bot.Click("OfferButton");
        game.Until(() => Animal.Health > 0);

        AssertPlayable();
        Assert.Equal(200, PlayerPrefsKey.GameCoins);
    }

    [Fact]
    public void Too_few_coins_open_the_shop_whose_video_pays_once_and_does_not_revive()
    {
        DeathScenarios.CoinShop.Reach(game);
        game.Bot.Click("WatchButton");
        // The reward arrives some frames after the click, so the test waits for the coins to pass
        // 99 before it compares the exact sum.
        game.Until(() => PlayerPrefsKey.GameCoins > 99);
        Assert.Equal((219, 0), (PlayerPrefsKey.GameCoins, Animal.Health));

        game.Bot.Tap(Key.Escape);
        // Noted before the revival, so that the list of playing sounds can be searched for this
        // very clip afterwards.
        var gameOverMusic = AudioManager.Instance!.AudioMusic.Clip;
        Assert.NotNull(gameOverMusic);
        game.Bot.Click("ReviveButton");
        Assert.DoesNotContain(Soundscape.Current.Playing.ToArray(), playback => playback.Clip == gameOverMusic);
        AssertPlayable();
        // The revival costs 100: the 219 coins from above come down to 119.
        Assert.Equal(119, PlayerPrefsKey.GameCoins);
    }

    [Fact]
    public void A_reward_lapses_with_the_screen_that_asked_for_it()
    {
        DeathScenarios.GameOver.Reach(game);
        var (screen, rewards) = (App.World.Find<UIGameOver>()!, 0);
        RewardedVideo.Watch(screen, placement: null, () => rewards++);
        screen.Destroy();
        // An ad that is ready again marks the end of the first video, so its reward would have
        // been paid by now.
        game.Until(() => MobileAdsManager.Instance!.IsRewardedAdReady);

        RewardedVideo.Watch(UIMainScene.Instance!, placement: null, () => rewards += 10);
        game.Until(() => MobileAdsManager.Instance!.IsRewardedAdReady);

        // The two rewards add 1 and 10, so the sum tells them apart: 11 would mean that the
        // destroyed screen was paid too, and 1 that only it was.
        Assert.Equal(10, rewards);
    }

    [Fact]
    public void Without_a_video_the_panel_follows_the_death_and_leaving_saves_full_vitals()
    {
        WorldScenarios.Map.Reach(game);
        Animal.Health = 0;
        game.Seconds(4.5f);
        Assert.Equal((true, false), (Animal.IsDead, Animal.main.IsPause));

        game.Bot.Click("LeaveButton");
        game.UntilScene(SceneNames.Lobby);

        // The animal died with no health, yet full values are stored, so the next map does not
        // begin with a dead animal.
        Assert.Equal((100, 100), (PlayerPrefsKey.PlayerHealth, PlayerPrefsKey.PlayerFood));
    }

    [Fact]
    public void A_revival_potion_works_once_without_asking()
    {
        WorldScenarios.Map.Reach(game);
        PlayerPrefsKey.HaveUseRevival = true;
        Animal.Health = 0;
        game.Seconds(5.1f);

        AssertPlayable();
        Assert.False(PlayerPrefsKey.HaveUseRevival);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_death_empties_the_quest_tracker_and_a_revival_gives_back_what_it_showed(bool isTracking)
    {
        WorldScenarios.Map.Reach(game);
        var tracker = UIMainScene.Instance!.Node.Find("Quest_HUD_Panel")!;
        var (lines, back) = (tracker.Find("Content Panel")!, tracker.Find("Back")!);
        // Sets what the tracker showed before the death, so that the revival has either state to
        // give back.
        back.Active = isTracking;
        PlayerPrefsKey.HaveUseRevival = true;
        Animal.Health = 0;
        game.Seconds(1);
        Assert.Equal((true, false, false), (tracker.Active, lines.Active, back.Active));

        // With the second already passed this makes 5.5 seconds since the death, enough for the
        // potion to have worked.
        game.Seconds(4.5f);
        AssertPlayable();
        Assert.Equal((true, true, isTracking), (tracker.Active, lines.Active, back.Active));
    }

    [Theory]
    [InlineData(PanelNames.Shop + "Button", PanelNames.Shop)]
    [InlineData("PurchaseSlotButton", "PurchaseConfirmPanel")]
    public void What_was_open_over_the_bag_at_a_death_is_shut_when_the_bag_opens_again(string button, string cover)
    {
        WorldScenarios.Map.Reach(game);
        game.Bot.Click("InventoryButton");
        game.Bot.Click(button);
        game.Seconds(0.5f);
        var bag = UIMainScene.Instance!.Node.Find(PanelNames.Inventory)!;
        // Makes sure that the cover really was open before the death; otherwise finding it shut at
        // the end would prove nothing.
        Assert.True(bag.Find(cover)!.Active);

        PlayerPrefsKey.HaveUseRevival = true;
        Animal.Health = 0;
        game.Seconds(5.5f);
        AssertPlayable();
        game.Bot.Click("InventoryButton");
        game.Seconds(0.5f);

        Assert.Equal((true, false), (bag.IsActiveInScene, bag.Find(cover)!.Active));
    }

    /// <summary>
    /// Holds the forward key for six seconds. The animal must get at least 2 away, so that input
    /// reaches it, and no more than 100, so that it was not flung across the map.
    /// </summary>
    private void AssertPlayable()
    {
        var place = Animal.Node.Position;
        game.Bot.Hold(6, Key.W);
        Assert.InRange(Vector3.Distance(place, Animal.Node.Position), 2, 100);
        Assert.False(Animal.IsDead);
        Assert.True(UIMainScene.Instance!.CommmonPanel.Active);
    }
}
