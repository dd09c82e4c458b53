/*
 * Drives the codex through the bot, in the lobby and in a map, and checks which species are open,
 * what a card shows, how its model turns and when the fog is switched. Each test reaches a
 * scenario first and then opens the codex by its button; `Codex` and `HasFog` look into the
 * current world each time they are read. Saved kills decide which entries can be clicked, and
 * `SelectDino` is called directly where a test needs a card whatever the state of its button.
 */
using DeepTime.Content.Animals;
using DeepTime.Dev.Scenarios;
using DeepTime.Engine.Input;
using DeepTime.Engine.Interface;
using DeepTime.Engine.Rendering;
using DeepTime.Game.Core;
using DeepTime.Game.Screens;

namespace DeepTime.Tests.Game.Screens;

public sealed class CodexTests : IDisposable
{
    private const string Own = "Tyrannosaurus";
    private const string CodexButton = PanelNames.Dinos + "Button";

    private readonly Playthrough game = new();

    public void Dispose() => game.Dispose();

    private static UIMapping Codex => App.World.Find<UIMapping>()!;

    private static bool HasFog => App.World.Find<Atmosphere>()!.HasFog;

    /// <summary>
    /// Sorted by name, so that comparisons do not depend on the order of the list, which puts the
    /// player's own species first.
    /// </summary>
    private static IEnumerable<string> OpenIn(UIMapping codex) =>
        codex.DinoButtons.Where(button => button.IsInteractable).Select(button => button.Node.Name).Order();

    [Fact]
    public void Only_the_own_species_is_open_at_first_and_heads_the_list_and_a_meeting_opens_one_for_good()
    {
        WorldScenarios.Lobby.Reach(game);
        game.Bot.Click(CodexButton);
        var codex = Codex;
        // Looks at the first child of the list's node, since the order of nodes there is separate
        // from the order of `DinoButtons`.
        Assert.Equal(Own, codex.DinoButtons[0].Node.Parent!.Children[0].Name);
        Assert.Equal([Own], OpenIn(codex));
        // Sorted on both sides, this fails on a species that is missing, extra or listed twice.
        Assert.Equal(
            SpeciesCatalogue.EachOnce.Select(species => species.FullName).Order(),
            codex.DinoButtons.Select(button => button.Node.Name).Order()
        );
        var closed = codex.DinoButtons.First(button => !button.IsInteractable).Node;
        foreach (var image in (string[])[UIMapping.BackImage, UIMapping.IconImage])
            Assert.Equal(codex.DisableColor, closed.Find(image)!.Require<Image>().Tint);

        game.Bot.Tap(Key.Escape);
        // The kill is written to the store while the codex is shut. The entry is still closed on
        // the next line and open after the button is clicked, so the entries are brought up to
        // date on opening.
        App.Store.SetInt(SavedKeys.Kills("Triceratops"), 1);
        Assert.Equal([Own], OpenIn(codex));
        // The second opening shows that the entry stays open and that nothing else opens with it.
        for (var opening = 0; opening < 2; opening++)
        {
            game.Bot.Click(CodexButton);
            Assert.Equal(["Triceratops", Own], OpenIn(codex));
            game.Bot.Tap(Key.Escape);
        }
    }

    [Theory]
    [InlineData("Tyrannosaurus", "Carnivore", "12.3", "6", 5)]
    [InlineData("Triceratops", "Herbivore", "9", "9", 4)]
    [InlineData("Dryosaurus", "Herbivore", "3", "1", 0)]
    public void A_card_shows_its_facts_and_one_model_however_quickly_entries_are_chosen(
        string species,
        string diet,
        string length,
        string armour,
        int risks
    )
    {
        WorldScenarios.Lobby.Reach(game);
        game.Bot.Click(CodexButton);
        // Two entries are chosen with no frame between them, so the first model must be gone, and
        // not stand beside the second, when the children are counted below.
        Codex.SelectDino("Compsognathus");
        Codex.SelectDino(species);
        game.Frames();

        Assert.Equal(
            (species, diet, length, armour),
            (Codex.NameText.Text, Codex.TypeText.Text, Codex.LengthText.Text, Codex.ArmorText.Text)
        );
        Assert.Contains("million years", Codex.DesText.Text, StringComparison.Ordinal);
        Assert.Equal(risks, Codex.Risk.Count(marker => marker.Active));
        Assert.Equal([species], Codex.DinoPos.Children.ToArray().Select(model => model.Name));
    }

    [Fact]
    public void Every_species_has_a_card_whose_story_fits_at_full_size_and_a_name_that_fits_its_entry()
    {
        WorldScenarios.Lobby.Reach(game);
        game.Bot.Click(CodexButton);
        var codex = Codex;
        foreach (var entry in codex.DinoButtons)
        {
            var name = entry.Node.GetInChildren<Label>()!;
            // `Measure` without a width gives the name's length on one line, which must not exceed
            // the width of its label.
            Assert.True(name.Measure().X <= Room(name).X, $"{name.Text} is too long for its entry.");

            codex.SelectDino(entry.Node.Name);
            game.Frames();
            Assert.Equal(entry.Node.Name, codex.NameText.Text);
            var story = codex.DesText;
            // The story is wrapped at the width of its label first, and the height that results is
            // what must fit.
            Assert.True(story.Measure(Room(story).X).Y <= Room(story).Y, $"The story of {name.Text} is too long.");
        }

        // The size on screen includes the canvas scale; dividing by it gives the units that
        // `Measure` answers in.
        static Vector2 Room(Label label) => label.Node.Require<Rect>().OnScreen.Size / Canvas.Scale;
    }

    [Fact]
    public void A_drag_turns_the_model_only_when_it_begins_on_it()
    {
        WorldScenarios.Lobby.Reach(game);
        game.Bot.Click(CodexButton);
        game.Bot.Click(Own);
        var model = Codex.DinoPos.Children[0];
        var booth = Bot.Locate("CodexModel")!.Value;

        // A drag that starts 150 below or above the model's spot must leave it still, while the
        // same drag of 40 to the right from the spot itself turns it by -40 degrees, one for each
        // unit.
        Assert.Equal(0, TurnBy(model, booth + new Vector2(0, 150)), 0.1f);
        Assert.Equal(-40, TurnBy(model, booth), 0.1f);
    }

    [Theory]
    [InlineData("close")]
    [InlineData("die")]
    public void However_the_codex_is_left_in_a_map_with_a_card_open_the_fog_returns_and_the_model_is_not_drawn(
        string leaving
    )
    {
        WorldScenarios.Map.Reach(game);
        game.Bot.Click(CodexButton);
        game.Bot.Click(Own);
        Assert.False(HasFog);
        Assert.True(Codex.Stage.Active);
        // Held on to, so that the checks after leaving look at the same codex that was open
        // before.
        var codex = Codex;

        if (leaving == "close")
            game.Bot.Tap(Key.Escape);
        else
            Player.Instance!.PlayerCreature.Health = 0;
        game.Frames();

        Assert.True(HasFog);
        Assert.False(codex.Stage.Active || codex.Node.Active);
        Assert.False(UIMainScene.Instance!.PlayerRaw!.Active);

        // Only a living player can open the codex again, so the second way out, by the back
        // button, is tried after closing alone.
        if (leaving == "close")
        {
            game.Bot.Click(CodexButton);
            Assert.Equal((true, false, true), (Codex.InfoPanel.Active, HasFog, Codex.Stage.Active));
            game.Bot.Click("CodexBackButton");
            // In a map, going back from the card to the list already brings the fog back and stops
            // the stage.
            Assert.Equal((false, true, false), (Codex.InfoPanel.Active, HasFog, Codex.Stage.Active));
        }
    }

    [Fact]
    public void In_the_lobby_the_fog_is_off_while_the_codex_shows_and_returns_when_it_closes()
    {
        WorldScenarios.Lobby.Reach(game);
        game.Bot.Click(CodexButton);
        Assert.False(HasFog);
        game.Bot.Click(Own);
        game.Bot.Click("CodexBackButton");
        // Unlike in a map, the back button leaves the fog off here, because the list is still
        // showing.
        Assert.False(HasFog);

        game.Bot.Click(Own);
        game.Bot.Tap(Key.Escape);
        Assert.True(HasFog);
        Assert.False(UIPreparScene.Instance!.PlayerRaw!.Active);
    }

    [Fact]
    public void A_missing_card_or_model_is_logged_and_what_there_is_shows_with_its_odd_values_made_sense_of()
    {
        // Its diet is not known, and it rates a danger beyond the markers.
        const string Unmodelled = "Nessie";
        // The card is registered under the path the codex looks up, but no model is, so only the
        // model can be found missing.
        App.Resources.Add(UIMapping.CardPath(Unmodelled), () => new DinoInfo { diet = "", riskFactor = 9 });
        WorldScenarios.Lobby.Reach(game);
        game.Bot.Click(CodexButton);

        Codex.SelectDino("Bigfoot");
        // Without a card the panel stays shut, whereas a card without a model, chosen next, still
        // opens it.
        Assert.False(Codex.InfoPanel.Active);
        Codex.SelectDino(Unmodelled);
        game.Frames();

        // The empty diet reads as Carnivore, and a risk of 9 lights all the markers there are and
        // no more.
        Assert.Equal(
            (true, 0, "Carnivore", Codex.Risk.Count),
            (
                Codex.InfoPanel.Active,
                Codex.DinoPos.Children.Length,
                Codex.TypeText.Text,
                Codex.Risk.Count(marker => marker.Active)
            )
        );
        Assert.Equal(
            ["The codex has no card for \"Bigfoot\".", "The codex has no model of \"Nessie\"."],
            game.Logged.Select(entry => entry.Message)
                .Where(message => message.StartsWith("The codex", StringComparison.Ordinal))
        );
    }

    /// <summary>
    /// Gives the signed change of yaw, in degrees, over a drag of 40 to the right from the given
    /// point.
    /// </summary>
    private float TurnBy(Node model, Vector2 dragFrom)
    {
        var before = model.Rotation.Yaw();
        game.Bot.Drag(dragFrom, dragFrom + new Vector2(40, 0));
        return Angle.Delta(before, model.Rotation.Yaw());
    }
}
