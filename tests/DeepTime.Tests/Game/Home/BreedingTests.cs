/*
 * Drives the family window through buying a child, waiting on its egg and choosing who follows the
 * player. Each test makes an Outing first, because the window needs its running game and its
 * partner; most then build the window with Window. Progress lives in PlayerPrefsKey and
 * Family.Children, which the tests set beforehand and read back afterwards. StartBreed picks the
 * panel to show, and BuyDinosaur completes the sale.
 */
using DeepTime.Content.Animals;
using DeepTime.Content.Screens;
using DeepTime.Engine.Animation;
using DeepTime.Engine.Interface;
using DeepTime.Engine.Packages.Quests;
using DeepTime.Game.Core;
using DeepTime.Game.Home;
using DeepTime.Game.Screens;
using DeepTime.Tests.Game.Core;
using QuestWords = DeepTime.Game.Rpg.QuestWords;

namespace DeepTime.Tests.Game.Home;

/// <summary>The family window, with the partner found and standing by the player in a map.</summary>
public sealed class BreedingTests
{
    /// <summary>
    /// The partner flag is saved before the window is built, and the partner itself is handed over
    /// before the first frame runs.
    /// </summary>
    private static (UIHomeScene Home, UIBreed Breed) Window(Outing outing, bool isPartnerFound = true)
    {
        if (isPartnerFound)
            PlayerPrefsKey.FoundPartner = true;
        var screen = App.World.Add(HomeInterface.Build(DeepTime.Content.Builds.Current.Species, [], []));
        var home = screen.Require<UIHomeScene>();
        home.PartnerCreature = Outing.Spawner.Partner;
        outing.Game.Frames();
        return (home, screen.Require<UIBreed>());
    }

    /// <summary>
    /// Keys go to whatever has the focus, so the field takes it first.
    /// </summary>
    private static void Name(Outing outing, UIBreed breed, string name)
    {
        breed.BuyNameField.Focus();
        outing.Game.Bot.Type(name);
    }

    /// <summary>
    /// Coins can only be added to, so the difference is added: going from 1000 to 499 adds -501.
    /// </summary>
    private static void SetCoins(int coins) => PlayerPrefsKey.AddGameCoins(coins - PlayerPrefsKey.GameCoins);

    [Theory]
    [InlineData("Rex", "A new egg", "Lay the egg")]
    [InlineData("Mosa", "A new child", "Give birth")]
    public void Buying_a_child_speaks_of_an_egg_only_where_there_is_one(string species, string title, string button)
    {
        using var outing = new Outing(species);
        var screen = App.World.Add(HomeInterface.Build(DeepTime.Content.Builds.Find(species)!.Species, [], []));
        var panel = screen.Require<UIBreed>().BuyDinoPanel;
        // The panel is opened directly, without the conditions that StartBreed sets.
        panel.Active = true;
        outing.Game.Frames();

        var texts = panel.GetAllInChildren<Label>().Select(label => label.Text).ToList();
        Assert.Equal((true, true), (texts.Contains(title), texts.Contains(button)));
    }

    [Fact]
    public void Breeding_asks_for_a_partner_then_for_a_level_then_for_a_name_and_the_coins()
    {
        using var outing = new Outing();
        var (home, breed) = Window(outing, isPartnerFound: false);
        breed.StartBreed();
        Assert.True(breed.PartnerPanel.Active);
        // Each panel is closed before the next attempt, so that one found open was opened by that
        // attempt.
        breed.HidePanel(UIBreed.PartnerPanelName);

        PlayerPrefsKey.FoundPartner = true;
        // One level short, with the partner now found, leaves the level as the only obstacle.
        PlayerPrefsKey.PlayerLevel = Family.Children[0].RequireLevel - 1;
        breed.StartBreed();
        Assert.True(breed.RequireLevelPanel.Active);
        Assert.Contains(
            $"level {Family.Children[0].RequireLevel}.",
            breed.RequireLevelText.Node.Require<Label>().Text,
            StringComparison.Ordinal
        );
        breed.HidePanel(UIBreed.RequireLevelPanelName);

        PlayerPrefsKey.PlayerLevel = Family.Children[0].RequireLevel;
        breed.StartBreed();
        Assert.True(breed.BuyDinoPanel.Active);
        Assert.Equal("500", breed.BuyPriceText.Text);
        SetCoins(1000);
        breed.BuyDinosaur();
        // There are coins enough but no name yet, so nothing is paid and nothing is bought.
        Assert.Equal((1000, false), (PlayerPrefsKey.GameCoins, Family.Children[0].IsBought));

        Name(outing, breed, "Pip");
        // One coin less than the price, now that the name is given.
        SetCoins(499);
        breed.BuyDinosaur();
        Assert.True(home.IsShown(PanelNames.NoCoin));
        Assert.False(Family.Children[0].IsBought);
    }

    [Fact]
    public void A_child_bought_is_laid_as_an_egg_and_no_second_egg_is_sold_while_it_waits()
    {
        using var outing = new Outing();
        var (home, breed) = Window(outing);
        // An animator with one state that does nothing is all the egg control needs here.
        var egg = new Node("Egg", new Animator(new([new State("Whole", new FunctionClip(1, (_, _) => { }))])));
        home.DinoEggControl = new EggControl
        {
            Childs = Family.Children,
            EggUI = home.EggUI,
            Egg = egg,
            EggAni = egg.Require<Animator>(),
            DinoNest = new Node("DinoNest") { LocalPosition = Outing.Ahead(12) },
            BornMaxTime = 60,
        };
        App.World.Add(new Node("Nest", home.DinoEggControl).With(home.DinoEggControl.DinoNest, egg));
        PlayerPrefsKey.PlayerLevel = Family.Children[0].RequireLevel;
        SetCoins(1200);
        var hatch = new Heard();
        // Has to listen before the purchase, or the message it sends would be missed.
        QuestMessages.Listen(hatch, QuestWords.Hatch, QuestWords.Baby);
        breed.StartBreed();
        Name(outing, breed, "Pip");
        breed.BuyDinosaur();

        var child = Family.Children[0];
        // The price of 500 is taken once from 1200.
        Assert.Equal(
            (700, true, true, "Pip"),
            (PlayerPrefsKey.GameCoins, child.IsBought, child.IsEgg, child.ChildName)
        );
        Assert.True(breed.ChildsUI[0].Node.Active);
        Assert.Equal(1, hatch.Count);
        // The first child is still an egg, so a second attempt must not open the purchase.
        breed.StartBreed();
        Assert.False(breed.BuyDinoPanel.Active);

        outing.Game.Seconds(10);
        Assert.True(home.EggUI.Node.Active);
        Assert.Equal("Pip", home.EggUI.Text_DinoName.Text);
    }

    [Fact]
    public void Rows_show_what_is_saved_and_only_the_player_s_flip_changes_whether_a_member_follows()
    {
        using var outing = new Outing();
        var child = Family.Children[2];
        (child.IsBought, child.Level, child.Exp, child.ChildName) = (true, 3, 150, "Tam");
        var (home, breed) = Window(outing);
        breed.InitData();

        var row = breed.ChildsUI[2];
        // Filling in the rows switches the toggles on to match what is saved; if that counted as a
        // press, it would turn following off.
        Assert.Equal((true, true, true), (row.Node.Active, row.Toggle.IsOn, child.IsFollow));
        Assert.Equal((true, true), (breed.PartnerUI.Toggle.IsOn, PlayerPrefsKey.PartnerFollow));
        Assert.Equal(("Tam", "Level: 3"), (row.InputName!.Text, row.LevelText!.Text));
        // At level 3 the bar is full at 400 points, and 150 / 400 = 0.375.
        Assert.Equal(0.375f, row.ExpSlider!.Fill, 1e-5f);
        Assert.False(breed.ChildsUI[0].Node.Active);
        Assert.True(breed.PartnerUI.Node.Active);

        var window = breed.FoldAnimator.Node.Find("BreedPanel")!.Require<Rect>();
        var stick = home.Node.GetInChildren<OnScreenStick>()!.Node;
        Assert.True(stick.IsActiveInScene);
        // Folded, the window lies off the left edge of the screen.
        Assert.True(window.OnScreen.Centre.X < 0);
        // Changed after the rows were filled, so the new level can only appear if unfolding fills
        // them again.
        child.Level = 4;
        breed.SetUnfoldState();
        outing.Game.Seconds(1);
        Assert.Equal("Level: 4", row.LevelText.Text);
        // The window's own origin must have slid to the screen's left edge; the second before this
        // gives it time to get there.
        var corner = Vector2.Transform(Vector2.Zero, window.OnScreen.ToScreen);
        Assert.Equal(0, corner.X, 0.5f);
        Assert.False(stick.IsActiveInScene);
        Assert.All(home.Button_Controls, control => Assert.False(control.IsActiveInScene));

        row.Toggle.Press();
        Assert.False(child.IsFollow);
        breed.PartnerUI.Toggle.Press();
        Assert.False(PlayerPrefsKey.PartnerFollow);
        // The same call folds an open window, and the stick and buttons are back without waiting
        // for a frame.
        breed.SetUnfoldState();
        Assert.True(stick.IsActiveInScene);
        Assert.All(home.Button_Controls, control => Assert.True(control.IsActiveInScene));
    }
}
