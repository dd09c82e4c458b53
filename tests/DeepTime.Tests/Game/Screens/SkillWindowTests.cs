/*
 * Opens the lobby's skill window on a player of known level and points, then clicks and drags as a
 * player would and checks cards, skills, saved keys and bar. The constructor writes level and
 * points, reaches the lobby and opens the window, so each test begins with it open. One index
 * serves both the cards and the skill list, which is how a test compares what is shown with what
 * is held. Dispose ends the playthrough that the tests act through.
 */
using DeepTime.Content.Skills;
using DeepTime.Dev.Scenarios;
using DeepTime.Engine.Interface;
using DeepTime.Game.Core;
using DeepTime.Game.Rpg;
using DeepTime.Game.Screens;

namespace DeepTime.Tests.Game.Screens;

/// <summary>The skill window of the lobby: learning, upgrading and dragging onto the quick-use bar.</summary>
public sealed class SkillWindowTests : IDisposable
{
    private const int Level = 3;

    // With a half, which the window shows as it is kept.
    private const float Experience = 260.5f;

    private readonly Playthrough game = new();
    private readonly PlayerSkills skills;

    public SkillWindowTests()
    {
        // Level and points are stored before the lobby is reached, so that the player is built
        // with them.
        PlayerPrefsKey.PlayerLevel = Level;
        App.Store.SetFloat(SavedKeys.SkillExperience, Experience);
        WorldScenarios.Lobby.Reach(game);
        skills = Player.player!.Require<PlayerSkills>();
        game.Bot.Click(PanelNames.Skills + "Button");
        game.Seconds(0.5f);
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Looked up again at each use, in the order of the window's children, so an assertion after a
    /// click reads the cards as they are then.
    /// </summary>
    private static List<UISkillSlot> Cards =>
        [
            .. App
                .World.Find<UISkills>()!
                .content.Children.ToArray()
                .Select(static (Node child) => child.Require<UISkillSlot>()),
        ];

    private static Skillbar Bar => Player.player!.Require<Skillbar>();

    private int Freeze => skills.GetSkillIndexByName(SkillCatalogue.Freeze.name);

    [Fact]
    public void Each_skill_shows_its_level_and_offers_what_the_player_can_afford()
    {
        Assert.Equal(SkillCatalogue.All.Count, Cards.Count);
        Assert.Equal("Stomp level 1", Cards[0].nameText.Text);
        Assert.Equal("Freeze level 0", Cards[Freeze].nameText.Text);
        Assert.StartsWith("A breath of frost", Cards[Freeze].descriptionText.Text, StringComparison.Ordinal);
        Assert.StartsWith("Freeze\nA breath of frost", skills.skills[Freeze].ToolTip(false), StringComparison.Ordinal);

        // Level 3 and 260 points: the stomp's next level needs level 3 and 200, the freeze level 3 and 200, the ice
        // arrows level 4.
        Assert.Equal([true, true, true, false, false, false], Cards.Select(card => card.upgradeButton.Active));
        Assert.Equal("Learn", Cards[Freeze].upgradeButton.GetInChildren<Label>()!.Text);
        Assert.Equal("Upgrade", Cards[0].upgradeButton.GetInChildren<Label>()!.Text);
        // Only the stomp has a level, so it alone can be dragged; a skill that could be learned
        // now still cannot.
        Assert.Equal([true, false, false, false, false, false], Cards.Select(card => card.dragAndDropable.dragable));
        Assert.True(Cards[Freeze].unlockedOverlay.Active);
        // The requirement shows on just the three cards whose button is hidden.
        Assert.Equal([false, false, false, true, true, true], Cards.Select(card => card.requirementText!.Node.Active));
        Assert.Equal("Level needed: 4   Skill experience: 250", Cards[3].requirementText!.Text);
    }

    [Fact]
    public void A_skill_that_needs_another_first_names_it_until_that_one_has_its_level()
    {
        var starfall = skills.GetSkillIndexByName(SkillCatalogue.Starfall.name);
        Assert.Equal("Learn first: Stomp level 2", Cards[starfall].requirementText!.Text);
        Assert.Contains("Learn first: Stomp level 2", skills.skills[starfall].ToolTip(false), StringComparison.Ordinal);

        // The stomp goes from level 1 to 2, which meets the starfall's condition; its card then
        // names the level and points it needs instead.
        game.Bot.Click(Centre(Cards[0].upgradeButton));
        game.Frames(2);

        Assert.Equal(2, skills.skills[0].level);
        Assert.Equal("Level needed: 6   Skill experience: 400", Cards[starfall].requirementText!.Text);
    }

    [Fact]
    public void Learning_pays_its_points_saves_the_level_and_offers_no_more_than_is_left()
    {
        game.Bot.Click(Centre(Cards[Freeze].upgradeButton));
        game.Frames(2);

        Assert.Equal(1, skills.skills[Freeze].level);
        // 260.5 less the 200 that the freeze costs leaves 60.5, and the half must survive in both
        // the player's points and the text.
        Assert.Equal(Experience - 200, Player.player!.Require<Player>().skillExperience);
        Assert.Equal("60.5", App.World.Find<UISkills>()!.skillExperienceText.Text);
        Assert.StartsWith("Freeze_1_", App.Store.GetText(SavedKeys.SkillSlot(Freeze)), StringComparison.Ordinal);
        Assert.Equal(("Freeze level 1", false), (Cards[Freeze].nameText.Text, Cards[Freeze].unlockedOverlay.Active));
        // The 60.5 points left pay for none of the next levels, so the buttons that were offered
        // before have gone too.
        Assert.All(Cards, card => Assert.False(card.upgradeButton.Active));
    }

    [Fact]
    public void A_learned_skill_is_dragged_onto_the_bar_in_place_of_what_was_there_and_an_unlearned_one_is_not()
    {
        // Another skill is put in slot 3 first, so that finding the stomp there proves that the
        // drop replaced it.
        Bar.slots[3].reference = SkillCatalogue.Teleport.name;
        game.Bot.Drag(Centre(Cards[0].dragAndDropable.Node), SkillScenarios.BarSlot(3));
        game.Bot.Drag(Centre(Cards[Freeze].dragAndDropable.Node), SkillScenarios.BarSlot(5));

        Assert.Equal(SkillCatalogue.Stomp.name, Bar.slots[3].reference);
        // The freeze is still at level 0, so its drag leaves slot 5 with the starfall it held.
        Assert.Equal(SkillCatalogue.Starfall.name, Bar.slots[5].reference);
    }

    private static Vector2 Centre(Node node) => node.Require<Rect>().OnScreen.Centre;
}
