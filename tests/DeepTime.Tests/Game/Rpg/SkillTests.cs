/*
 * Covers skills from their level-based numbers to learning, saving, loading and tooltips. Most
 * tests use a Tome, whose skills are by default Roar, Charge and Trample at indices 0, 1 and 2,
 * and the expected costs come from their definitions there. Tome.Reload destroys the node and
 * builds a new one from the store without saving first, while SaveAndReload writes the skills
 * before that. Changes to the store made before a reload therefore act as the saved game.
 */
using DeepTime.Engine.Packages;
using DeepTime.Game.Core;
using DeepTime.Game.Rpg;

namespace DeepTime.Tests.Game.Rpg;

public sealed class SkillTests
{
    [Fact]
    public void Level_based_numbers_start_from_their_base_at_level_1()
    {
        // The value is the base plus the step for each level above 1: 5 + 2 × 2 = 9 at level 3.
        // Level 0 is not clamped and gives 5 - 2 = 3.
        Assert.Equal(
            (5, 9, 3),
            (new LevelBasedInt(5, 2).Get(1), new LevelBasedInt(5, 2).Get(3), new LevelBasedInt(5, 2).Get(0))
        );
        // The result, 17,000,000,000, does not fit in an int, so the sum has to be done in long.
        Assert.Equal(5_000_000_000L + 3 * 4_000_000_000L, new LevelBasedLong(5_000_000_000, 4_000_000_000).Get(4));
        Assert.Equal(
            (2.5f, 1.5f, 3.5f),
            (
                new LevelBasedFloat(2.5f, -1).Get(1),
                new LevelBasedFloat(2.5f, -1).Get(2),
                new LevelBasedFloat(2.5f, -1).Get(0)
            )
        );
    }

    [Fact]
    public void A_new_skill_is_unlearned_unless_it_is_learned_from_the_start_and_is_ready()
    {
        using var tome = new Tome();
        // Charge is the one defined with learnDefault, so it starts at level 1.
        Assert.Equal([0, 1, 0], tome.Skills.skills.Select(skill => skill.level));
        Assert.All(
            tome.Skills.skills,
            skill =>
                Assert.Equal((0f, 0f, true), (skill.CastTimeRemaining(), skill.CooldownRemaining(), skill.IsReady()))
        );
    }

    [Fact]
    public void Timers_run_out_at_their_end_time_and_either_keeps_a_skill_from_being_ready()
    {
        using var tome = new Tome();
        var now = App.Clock.Now;
        // The with expression makes a changed copy, so the skill in the list keeps its own timers.
        var skill = tome.Skills.skills[0] with { castTimeEnd = now + 0.5f, cooldownEnd = now };
        Assert.Equal(0.5f, skill.CastTimeRemaining(), 0.0001f);
        Assert.False(skill.IsReady());
        skill = skill with { castTimeEnd = now, cooldownEnd = now + 2 };
        Assert.Equal((0f, false), (skill.CastTimeRemaining(), skill.IsReady()));
        Assert.Equal(2, skill.CooldownRemaining(), 0.0001f);
        // Both end times now equal the current time, which already counts as run out.
        Assert.True((skill with { cooldownEnd = now }).IsReady());
    }

    [Fact]
    public void Learning_needs_the_level_the_experience_the_predecessor_and_room_to_grow_and_pays_the_experience()
    {
        using var tome = new Tome(playerLevel: 2);
        var (skills, player) = (tome.Skills, tome.Player);

        // Roar's first level needs player level 2, which is met, and 100 experience, so 99.9 fails
        // on experience alone.
        player.AddSkillExp(99.9f);
        Assert.False(skills.Upgrade(0));
        player.AddSkillExp(0.1f);
        // Trample is refused because it needs Roar at level 2 and Roar is still unlearned.
        Assert.False(skills.Upgrade(2));
        Assert.True(skills.Upgrade(0));
        Assert.Equal((1, 0f), (skills.skills[0].level, player.skillExperience));
        // The payment must reach the store too, or a reload would give the experience back.
        Assert.Equal(0f, App.Store.GetFloat(SavedKeys.SkillExperience));

        player.AddSkillExp(1000);
        // Experience is plentiful, but Roar's second level needs player level 2 + 2 = 4.
        Assert.False(skills.Upgrade(0));
        PlayerPrefsKey.PlayerLevel = 4;
        // The rebuilt player works with the new level. Roar's level and the experience come back
        // from the store.
        tome.Reload();
        Assert.True(tome.Skills.Upgrade(0));
        // Roar has just reached level 2, which opens Trample. Trample costs nothing, so 1000 - 150
        // leaves 850.
        Assert.True(tome.Skills.Upgrade(2));
        Assert.Equal(
            (2, 1, 850f),
            (tome.Skills.skills[0].level, tome.Skills.skills[2].level, tome.Player.skillExperience)
        );

        PlayerPrefsKey.PlayerLevel = 50;
        tome.Reload();
        Assert.True(tome.Skills.Upgrade(0));
        // Roar is at its maximum of 3 after paying 200. Player level and experience would still
        // suffice, so the maximum is what refuses.
        Assert.False(tome.Skills.CanUpgrade(tome.Skills.skills[0]));
        Assert.False(tome.Skills.Upgrade(0));
        Assert.Equal((3, 650f), (tome.Skills.skills[0].level, tome.Player.skillExperience));
    }

    [Fact]
    public void Experience_is_compared_as_the_single_precision_that_holds_it()
    {
        using var tome = new Tome();
        // Charge asks for 16,777,217, which a float cannot hold and rounds to 16,777,216. One
        // point less than defined is therefore enough; a comparison in whole numbers would refuse
        // it.
        tome.Player.AddSkillExp(16_777_216);
        Assert.True(tome.Skills.CanUpgrade(tome.Skills.skills[1]));
    }

    [Fact]
    public void Saved_skills_keep_their_levels_and_the_first_load_of_a_run_clears_their_timers()
    {
        using var tome = new Tome();
        var skill = tome.Skills.skills[0] with { level = 2, cooldownEnd = App.Clock.Now + 30 };
        tome.Skills.skills[0] = skill;
        PlayerPrefsKey.SaveSkills(tome.Skills);
        // With this flag set, the reload drops the 30 seconds of cooldown but keeps the level.
        PlayerPrefsKey.IsFirstLoadSkill = true;
        tome.Reload();
        Assert.Equal((2, 0f), (tome.Skills.skills[0].level, tome.Skills.skills[0].CooldownRemaining()));
        // The saved text is the name, the level and two timers joined by underscores. The timers
        // are already cleared in the store, and the unlearned Trample is saved as empty text.
        Assert.Equal("Roar_2_0_0", App.Store.GetText("PlayerSkill0"));
        Assert.Equal("", App.Store.GetText("PlayerSkill2"));

        // The flag is not set again, so this time the cooldown survives the reload. The tolerance
        // allows for the frames that pass meanwhile.
        tome.Skills.skills[0] = tome.Skills.skills[0] with { cooldownEnd = App.Clock.Now + 30 };
        tome.SaveAndReload();
        Assert.Equal(30, tome.Skills.skills[0].CooldownRemaining(), 0.1f);
    }

    [Fact]
    public void A_garbled_skill_text_loses_that_skill_only()
    {
        using var tome = new Tome(
            1,
            Tome.Roar,
            Tome.Charge,
            Tome.Trample,
            Tome.Plain("Howl"),
            Tome.Plain("Snort"),
            Tome.Plain("Bellow")
        );
        // Slot by slot: Roar loads at 3; Charge has an unreadable level and returns to its default
        // 1; Trample's 9 is cut to its maximum 2; Howl lacks a part; Gone does not name the Snort
        // defined there; Bellow has a timer that is not a number. The last three stay unlearned.
        string[] texts = ["Roar_3_0_0", "Charge_x_0_0", "Trample_9_0_0", "Howl_1_0", "Gone_1_0_0", "Bellow_2_0_nan"];
        for (var i = 0; i < texts.Length; i++)
            App.Store.SetText(SavedKeys.SkillSlot(i), texts[i]);
        tome.Reload();
        Assert.Equal([3, 1, 2, 0, 0, 0], tome.Skills.skills.Select(skill => skill.level));
    }

    [Fact]
    public void Tooltips_fill_in_the_level_and_show_what_learning_the_next_level_needs()
    {
        using var tome = new Tome();
        Translations.Load(
            "Skill_Learn = Learn\nSkill_Upgrade = Upgrade\nSkill_RequiredLevel = Level needed\nSkill_RequiredExp = Skill experience"
        );
        // This Roar is separate from Tome.Roar and has a template that uses several placeholders.
        var roar = new PassiveSkill
        {
            name = "Roar",
            toolTip = "{NAME} {LEVEL}:{COOLDOWN}|{CASTRANGE}|{MANACOSTS}",
            maxLevel = 2,
            cooldown = new(90),
            castRange = new(1.5f),
            manaCosts = new(20, 5),
            requiredLevel = new(3, 2),
            requiredSkillExperience = new(100, 50),
        };
        // Mana is 20 + 5 = 25 at level 2, but the requirements shown are those of level 1, 3 and
        // 100, not 5 and 150. The space after the colon comes from the formatted duration, not
        // from the template.
        Assert.Equal(
            "Roar 2: 1m 30s|1.5|25\n<b><i>Required Level: 3</i></b>\n<b><i>Required Skill Exp: 100</i></b>\n",
            roar.ToolTip(2, true)
        );
        Assert.Equal("Roar 1: 1m 30s|1.5|20", roar.ToolTip(1, false));
        Assert.EndsWith("<b><i>Required Skill: Roar Lv. 2 </i></b>\n", Tome.Trample.ToolTip(1, true));
        var shown = tome.Skills.skills[0].ToolTip(false);
        // The skill's own tooltip adds the needs of the next level in the loaded terms, whereas
        // the definition's requirement lines above stay in English.
        Assert.EndsWith("\n<i>Learn:</i>\n<i>  Level needed: 2</i>\n<i>  Skill experience: 100</i>\n", shown);
        // At level 3 Roar has no next level, so the section is left out.
        Assert.DoesNotContain("Upgrade", (tome.Skills.skills[0] with { level = 3 }).ToolTip(false));
    }

    /// <summary>
    /// 12.5 goes down to 12 and 37.5 up to 38, the even neighbour each time. Both shares are exact
    /// in binary, so they are true halves.
    /// </summary>
    [Theory]
    [InlineData(0.125f, "12")]
    [InlineData(0.375f, "38")]
    public void Bonus_shares_show_as_whole_percentages_with_halves_to_even(float share, string shown)
    {
        using var app = new TestApp();
        Assert.Equal(
            shown + "|1.50",
            new PassiveSkill
            {
                name = "Hide",
                toolTip = "{BONUSBLOCKCHANCE}|{BONUSSPEED}",
                bonusBlockChance = new(share),
                bonusSpeed = new(1.5f),
            }.ToolTip(1, false)
        );
    }

    [Fact]
    public void Two_skills_of_one_name_build_no_dictionary()
    {
        using var tome = new Tome(1, Tome.Roar, Tome.Roar);
        // A duplicate name leaves the dictionary null rather than partly filled, and one error
        // names the skill.
        Assert.Null(ScriptableSkill.dict);
        Assert.Equal(
            1,
            tome.Run.Logged.RemoveAll(entry =>
                entry.Level == LogLevel.Error && entry.Message.Contains("Roar", StringComparison.Ordinal)
            )
        );
    }
}
