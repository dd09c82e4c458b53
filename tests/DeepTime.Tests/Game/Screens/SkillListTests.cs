/*
 * Compares the skill list's views with the player's skills on an empty map. The constructor stores
 * a level and skill experience, opens the map and takes the PlayerSkills that the tests change or
 * read. Views follow the order of SkillCatalogue.All, so an index into the skills serves for the
 * views as well. Changes to experience and learning must show at once, while the cooldown's text
 * may lag behind.
 */
using System.Globalization;
using DeepTime.Content.Skills;
using DeepTime.Dev.Scenarios;
using DeepTime.Engine.Interface;
using DeepTime.Game.Core;
using DeepTime.Game.Rpg;
using DeepTime.Game.Screens;

namespace DeepTime.Tests.Game.Screens;

/// <summary>The map's skill list: what it shows of each skill, and how soon it shows a change.</summary>
public sealed class SkillListTests : IDisposable
{
    /// <summary>Enough for the stomp's second level and the freeze's first, but not for the ice arrows, which need 4.</summary>
    private const int Level = 3;

    /// <summary>
    /// Pays the 200 for the freeze and leaves 60, too little for any further upgrade.
    /// </summary>
    private const float Experience = 260;

    private readonly Playthrough game = new();
    private readonly PlayerSkills skills;

    public SkillListTests()
    {
        // Level and experience go in before the map opens, so that its player starts with them.
        PlayerPrefsKey.PlayerLevel = Level;
        App.Store.SetFloat(SavedKeys.SkillExperience, Experience);
        Staging.OpenEmptyMap(game);
        game.Seconds(0.5f);
        skills = Player.player!.Require<PlayerSkills>();
    }

    public void Dispose() => game.Dispose();

    private static List<UISkillbarSlot> Views => App.World.Find<UISkillList>()!.skillBarSlots;

    private static Player Owner => Player.Instance!;

    /// <summary>
    /// Evaluated anew at each assertion, so it gives the buttons as they are then and not as they
    /// were at an earlier check.
    /// </summary>
    private static IEnumerable<bool> Upgrades => Views.Select(view => view.upgradeButton!.Node.Active);

    private int Freeze => skills.GetSkillIndexByName(SkillCatalogue.Freeze.name);

    [Fact]
    public void Each_skill_has_a_view_with_its_icon_its_level_once_learned_and_the_upgrades_the_player_can_afford()
    {
        Assert.Equal(SkillCatalogue.All.Select(skill => skill.image), Views.Select(view => view.image.Sprite));
        // Only the first skill, the stomp, is learned at the start, so it alone lacks this overlay
        // and shows a level.
        Assert.Equal([false, true, true, true, true, true], Views.Select(view => view.unlernedOverlay.IsActiveInScene));
        Assert.Equal([true, false, false, false, false, false], Views.Select(view => view.amountOverlay.Active));
        Assert.Equal("1", Views[0].amountText.Text);
        Assert.Equal([true, true, true, false, false, false], Upgrades);
        Assert.Equal([true, false], Views.Take(2).Select(view => view.tooltip.Enabled));
    }

    [Fact]
    public void Skill_experience_and_levels_show_at_once_not_at_the_next_second()
    {
        // Takes the experience down to zero, so no upgrade can be afforded at any level.
        Owner.AddSkillExp(-Experience);
        Assert.All(Upgrades, Assert.False);

        var iceArrows = skills.GetSkillIndexByName(SkillCatalogue.IceArrows.name);
        // Gives exactly the price, so that the level of 3 is all that holds the button back. The
        // 100 level experience below then brings level 4 and the button with it.
        Owner.AddSkillExp(skills.skills[iceArrows].upgradeRequiredSkillExperience);
        Assert.False(Views[iceArrows].upgradeButton!.Node.Active);
        Owner.AddLevelExp(100);
        Assert.Equal(4, Owner.CurrentLevel);
        Assert.True(Views[iceArrows].upgradeButton!.Node.Active);
    }

    [Fact]
    public void Learning_from_the_list_pays_saves_and_shows_the_new_level_at_once()
    {
        game.Bot.Click(Views[Freeze].upgradeButton!.Node.Require<Rect>().OnScreen.Centre);
        // Two frames are far less than the second between the list's regular looks, so waiting for
        // the next look would fail the checks.
        game.Frames(2);

        Assert.Equal((1, Experience - 200), (skills.skills[Freeze].level, Owner.skillExperience));
        // The saved text starts with the skill's name and its new level, so the purchase is stored
        // without leaving the map.
        Assert.StartsWith("Freeze_1_", App.Store.GetText(SavedKeys.SkillSlot(Freeze)), StringComparison.Ordinal);
        var view = Views[Freeze];
        Assert.Equal(
            (false, true, "1"),
            (view.unlernedOverlay.Active, view.amountOverlay.Active, view.amountText.Text)
        );
        Assert.All(Upgrades, Assert.False);
    }

    [Fact]
    public void A_learned_skill_casts_from_the_list_and_then_waits_out_its_cooldown()
    {
        game.Bot.Click(Views[0].Node.Require<Rect>().OnScreen.Centre);
        // Waits out the cast and a little over a second more, so that the list has looked at least
        // once since the cooldown began.
        game.Seconds(SkillCatalogue.Stomp.castTime.Get(1) + 1.1f);

        // The list looks once a second, so it shows the seconds that were left at its last look.
        var remaining = skills.skills[0].CooldownRemaining();
        Assert.True(remaining > 0);
        Assert.Equal((true, false), (Views[0].cooldownOverlay.Active, Views[0].button.IsInteractable));
        // An older look shows more seconds than are left now, never fewer. The 1.5 allows for the
        // second between looks and some margin.
        Assert.InRange(
            float.Parse(Views[0].cooldownText.Text, CultureInfo.InvariantCulture),
            remaining,
            remaining + 1.5f
        );
    }
}
