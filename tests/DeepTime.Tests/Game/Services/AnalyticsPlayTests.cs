using System.Text.Json.Nodes;
using DeepTime.Content;
using DeepTime.Dev.Scenarios;
using DeepTime.Dev.Soak;
using DeepTime.Engine.Input;
using DeepTime.Engine.Interface;
using DeepTime.Engine.Packages.Building;
using DeepTime.Game;
using DeepTime.Game.Core;
using DeepTime.Game.Home;
using DeepTime.Game.Rpg;
using DeepTime.Game.Screens;
using DeepTime.Game.Services;
using DeepTime.Game.Services.Ads;
using DeepTime.Game.Services.Analytics;

namespace DeepTime.Tests.Game.Services;

/// <summary>
/// A launch played through the lobby, the map and the home with the pointer and the keys, after which the event file
/// holds every kind of event that the game reports. Only what would take long in play is set directly: the save's
/// earnings, a day's passing for the mail, a prey that stands still, and the deaths of the player's animal.
/// </summary>
public sealed class AnalyticsPlayTests
{
    private const float PanelSeconds = 0.5f;
    private const float SettlingSeconds = 2;
    private const float AttackSeconds = 40;

    /// <summary>Enough for the first skill's next level, which the prepared skill points also pay for.</summary>
    private const int PreparedLevel = 3;

    private const float PreparedSkillPoints = 260;

    /// <summary>Enough for a skin and for more of the bag's slots.</summary>
    private const int PreparedGems = 500;

    /// <summary>Enough for a child as well as what the play spends.</summary>
    private const int PreparedCoins = 1000;

    /// <summary>Where the prey stands beyond the player's snout, in world units.</summary>
    private const float PreyDistance = 6;

    /// <summary>From the purchase of a child until the partner has laid its egg.</summary>
    private const float LayingSeconds = 14.5f;

    /// <summary>
    /// The names that are sent whole, or that this play makes whole: the one kill is of an iguanodon, the one mail
    /// claimed by its row names its title, and the first level reached is the one after the level prepared. The store's own rating sheet is missing: this
    /// build's platform has none, so the rating panel shows in its place and the sheet's event is never sent.
    /// </summary>
    private static readonly string[] Names =
    [
        "StartGame",
        "EnterScene:StartScene",
        "EnterScene:Prepare:Count1",
        "EnterScene:Prepare:Count2",
        "EnterScene:Main:Count1",
        "EnterScene:Home:Count1",
        "Click:Rate",
        "Click:ShowRatePanel",
        "Click:Leaderboard",
        "Click:ShowAllSkin",
        "Click:MainCoin:All",
        "Click:MainCoin:Gift of the first day",
        "Click:MailCoin:VideoDouble",
        "Click:QuestComplete:VideoDouble",
        "Click:Setting:Options",
        "Click:Setting:Control",
        "Click:Control:Type1",
        "Click:Control:Type2",
        "Click:SetQuality:0",
        "Click:SetQuality:1",
        "Click:SetQuality:2",
        "Click:SetQuality:3",
        "Click:SelectMap:1",
        "Click:SelectDino:Tyrannosaurus",
        "Click:UnlockSkin:Ember",
        "Click:AdUnlockSkin:Moss",
        "Click:BuyItems:HealthPotion",
        "Click:BuySolts:1",
        "ShowPanel:Setting",
        "MainScene:GameOver",
        "MainScene:Revival:Coin",
        "MainScene:Revival:Ads:AdNetwork",
        "Home:BuyChild:Child1",
        "Home:Click:ShowBuildPanel",
        "Home:Click:BuyPieces",
        "Home:Click:SkipWait",
        "Kill:Iguanodon",
        "Ads:Show:RewardedVideo:AdNetwork:CoinsShopGetCoins",
        "Ads:Show:RewardedVideo:AdNetwork:GameOverContinue",
        "Ads:Show:RewardedVideo:AdNetwork:SkipWait",
        "Ads:Click:RewardedVideo:AdNetwork:OnAdClicked",
        "AdsCount:Show:RewardedVideo:1:CoinsShopGetCoins",
        $"Progression:Player:Level_{PreparedLevel + 1}:LevelProgress",
        "Progression:Player:Quest_Hunt_First:QuestProgress",
        "Progression:Player:Skill_Stomp:Level_2",
    ];

    /// <summary>The starts of names that go on with a panel, a colour channel or a piece.</summary>
    private static readonly string[] Starts =
    [
        "Click:ShowPanel:Prepare:",
        "Click:ShowPanel:Main:",
        "Click:ShowPanel:Home:",
        "Click:SelectSkinColor:",
        "Home:Click:PlacePrefab:",
    ];

    private static MobileAdsManager Ads => MobileAdsManager.Instance!;

    private static Creature Animal => Staging.PlayerAnimal;

    [Fact]
    public void After_play_through_every_screen_the_event_file_holds_every_kind_of_event()
    {
        using var game = new Playthrough(
            new() { Links = new LinkRecorder(), StoreAddress = new("https://store.example") }
        );
        PrepareTheSave();

        Launch(game);
        PlayTheLobby(game);
        PlayTheMap(game);
        ClaimAllMail(game);
        PlayTheHome(game);

        var sent = SentEvents();
        Assert.All(Names, name => Assert.Contains(name, sent));
        Assert.All(
            Starts,
            start => Assert.Contains(sent, name => name.StartsWith(start, StringComparison.Ordinal) && name != start)
        );
    }

    /// <summary>
    /// What a longer life would have earned by now: the level and skill points for an upgrade, the gems for a skin and
    /// the bag's slots, the coins for a child, and the partner met on an earlier outing.
    /// </summary>
    private static void PrepareTheSave()
    {
        PlayerPrefsKey.PlayerLevel = PreparedLevel;
        App.Store.SetFloat(SavedKeys.SkillExperience, PreparedSkillPoints);
        PlayerPrefsKey.AddGameGems(PreparedGems);
        PlayerPrefsKey.AddGameCoins(PreparedCoins);
        PlayerPrefsKey.FoundPartner = true;
    }

    private static void Launch(Playthrough game)
    {
        LaunchScenarios.Start.Reach(game);
        game.Bot.Click("StartButton");
        game.Bot.Type("Topsy");
        game.Bot.Click("BeginButton");
        game.UntilScene(SceneNames.Lobby);
        game.Seconds(SettlingSeconds);
    }

    private static void PlayTheLobby(Playthrough game)
    {
        var bot = game.Bot;

        bot.Click("MapButton");
        var island = UIPreparScene.Instance!.Node.GetAllInChildren<ItemMap>()[0];
        bot.Click(island.Node.Require<Rect>().OnScreen.Centre);
        Close(game);

        bot.Click(PanelNames.Dinos + "Button");
        bot.Click(Builds.Current.FullName);
        Close(game);

        PlayTheSkins(game);

        bot.Click(PanelNames.Shop + "Button");
        game.Seconds(PanelSeconds);
        bot.Click(
            App.World.All<Button>()
                .ToList()
                .First(button => button.Node.Parent?.Name == "HealthPotion")
                .Node.Require<Rect>()
                .OnScreen.Centre
        );
        Close(game);

        bot.Click(PanelNames.Inventory + "Button");
        bot.Click("PurchaseSlotButton");
        bot.Click("ConfirmPurchase");
        Close(game);

        bot.Click(PanelNames.CoinsShop + "Button");
        game.Until(() => Ads.IsRewardedAdReady);
        bot.Click("WatchButton");
        bot.Click("Poster");
        game.Seconds(LocalAd.Seconds + 1);
        Close(game);

        bot.Click(PanelNames.Mail + "Button");
        bot.Click("apply");
        WatchVideo(game, "VideoDoubleButton");
        bot.Click("OkButton");
        Close(game);

        bot.Click(PanelNames.Rate + "Button");
        bot.Click("RateButton");
        bot.Click("LaterButton");
        game.Seconds(PanelSeconds);

        bot.Click(PanelNames.Player + "Button");
        bot.Click("SignInButton");
        bot.Click("LeaderboardButton");
        Close(game);

        PlayTheSettings(game);
    }

    private static void PlayTheSkins(Playthrough game)
    {
        var bot = game.Bot;
        bot.Click(PanelNames.Skin + "Button");
        game.Seconds(PanelSeconds);
        bot.Click("BellySwatch");
        bot.Click("PickerClose");
        bot.Click("AllSkinsButton");
        Close(game);

        var window = App.World.Find<UISkin>()!;
        Card(window, "Ember");
        Card(window, "Moss");
        WatchVideo(game, "WatchAdButton");
        Close(game);
        Close(game);

        void Card(UISkin skins, string name) =>
            bot.Click(
                skins.SmallCards.Single(card => card.skinData!.SkinName == name).Node.Require<Rect>().OnScreen.Centre
            );
    }

    /// <summary>Picks every quality level and both control schemes, and saves the controls.</summary>
    private static void PlayTheSettings(Playthrough game)
    {
        var bot = game.Bot;
        bot.Click("SettingButton");
        bot.Click("OptionsButton");
        foreach (var level in (string[])["Low", "Medium", "High", "Ultra"])
            bot.Click("Quality" + level);
        Close(game);
        bot.Click("ControlButton");
        bot.Click("SteerButton");
        bot.Click("FreeButton");
        bot.Click("SaveButton");
        game.Seconds(PanelSeconds);
        Close(game);
    }

    private static void PlayTheMap(Playthrough game)
    {
        var bot = game.Bot;
        bot.Click("StartGameButton");
        game.UntilScene(SceneNames.Map);
        game.Seconds(SettlingSeconds);

        bot.Click(PanelNames.Skills + "Button");
        game.Seconds(PanelSeconds);
        var firstCard = App.World.Find<UISkills>()!.content.Children[0].Require<UISkillSlot>();
        bot.Click(firstCard.upgradeButton.Require<Rect>().OnScreen.Centre);
        Close(game);

        // Across the way and standing still, so that the hunt is short.
        var prey = Staging.AddWild("Igua", Staging.FromStart(0, Animal.boxscale.Z + PreyDistance, turn: 90));
        (prey.UseAI, prey.IsAlwaysVisible) = (false, true);
        game.Seconds(1);
        new Pilot(game).Attack(prey, AttackSeconds);
        // A hunt that fails is the pilot's fault, not the quest's, and would otherwise show only as a missing pop-up.
        Assert.True(prey.Health == 0, $"The hunt left the prey {prey.Health} health in {AttackSeconds} s.");
        game.Until(() => App.World.Find<UIQuestComplete>() is not null);
        WatchVideo(game, "VideoDoubleButton");
        bot.Click("CloseButton");

        Animal.Health = 0;
        game.Until(() => Ads.IsRewardedAdReady && Bot.Locate("OfferButton") is not null);
        bot.Click("OfferButton");
        game.Until(() => Animal.Health > 0);

        game.Seconds(SettlingSeconds);
        Animal.Health = 0;
        bot.Click("ReviveButton");
        game.Until(() => Animal.Health > 0);

        game.Seconds(SettlingSeconds);
        bot.Tap(Key.PadStart);
        bot.Click("ExitButton");
        game.UntilScene(SceneNames.Lobby);
        game.Seconds(SettlingSeconds);
    }

    /// <summary>Claims the next day's mail with the button for all of it; the day passes in the store's dates.</summary>
    private static void ClaimAllMail(Playthrough game)
    {
        var today = MailDate.Today;
        PlayerPrefsKey.MailLastClaim = PlayerPrefsKey.MailLastLogin = today with { Day = today.Day - 1 };
        game.Bot.Click(PanelNames.Mail + "Button");
        game.Bot.Click("CollectButton");
        game.Bot.Click("OkButton");
        Close(game);
    }

    private static void PlayTheHome(Playthrough game)
    {
        var bot = game.Bot;
        bot.Click("HomeButton");
        game.UntilScene(SceneNames.Home);
        game.Seconds(SettlingSeconds);

        bot.Click(PanelNames.Quest + "Button");
        Close(game);

        var breed = App.World.Find<UIBreed>()!;
        bot.Click("FoldButton");
        bot.Click("BreedButton");
        bot.Click(breed.BuyNameField.Node.Require<Rect>().OnScreen.Centre);
        bot.Type("Pip");
        bot.Click("BuyButton");
        game.Seconds(LayingSeconds);
        WatchVideo(game, "SkipButton");

        var home = UIHomeScene.Instance!;
        bot.Click("BuildButton");
        game.Seconds(PanelSeconds);
        bot.Click(home.Groups[0].group_id);
        game.Seconds(PanelSeconds);
        bot.Click("Item0");
        game.Seconds(SettlingSeconds);
        // Nothing may stand where the animal came home, so the camera is walked off it first.
        bot.HoldUntil(() => Builder.Instance!.IsPreviewAllowed, Key.W);
        bot.Click("PlaceButton");
        game.Seconds(PanelSeconds);
        bot.Click("Item0");
        bot.Click("BuyButton");
        bot.Click("ExitBuildButton");
        game.Seconds(PanelSeconds);
    }

    /// <summary>Clicks a button that shows a video, once one is ready, and waits until it has been watched.</summary>
    private static void WatchVideo(Playthrough game, string button)
    {
        game.Until(() => Ads.IsRewardedAdReady);
        game.Bot.Click(button);
        game.Seconds(LocalAd.Seconds + 1);
    }

    private static void Close(Playthrough game)
    {
        game.Bot.Tap(Key.Escape);
        game.Seconds(PanelSeconds);
    }

    /// <summary>The names of the design events, and each progression event as its three names joined.</summary>
    private static List<string> SentEvents() =>
        [
            .. File.ReadLines(Path.Combine(App.Settings.DataFolder, AnalyticsLog.FileName))
                .Select(line => JsonNode.Parse(line)!)
                .Select(entry => (Kind: entry["kind"]!.GetValue<string>(), Details: entry["details"]!))
                .Where(entry => entry.Kind != "ad")
                .Select(entry =>
                    entry.Kind == "progression"
                        ? $"Progression:{entry.Details["first"]}:{entry.Details["second"]}:{entry.Details["third"]}"
                        : entry.Details["name"]!.GetValue<string>()
                ),
        ];
}
