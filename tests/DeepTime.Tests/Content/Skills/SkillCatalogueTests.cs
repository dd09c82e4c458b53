/*
 * Checks the catalogue of skills as a running game sees it. Two of the tests start a Playthrough
 * and open the lobby before they read any game state, the shared dictionary of skills or the
 * lobby's player; the test of prices reads the catalogue alone. The last one goes on from the
 * lobby to a map, so its steps must stay in that order.
 */
using DeepTime.Content.Skills;
using DeepTime.Dev.Scenarios;
using DeepTime.Engine.Packages;
using DeepTime.Game;
using DeepTime.Game.Core;
using DeepTime.Game.Rpg;

namespace DeepTime.Tests.Content.Skills;

public class SkillCatalogueTests
{
    [Fact]
    public void Every_skill_has_its_name_an_icon_a_sound_texts_and_affordable_levels()
    {
        using var game = new Playthrough();
        game.Open(SceneNames.Lobby);
        var found = ScriptableSkill.dict!;
        Assert.Equal(6, SkillCatalogue.All.Count);
        Assert.Contains(ShieldSkill.BuffName, found.Keys);
        Assert.All(
            SkillCatalogue.All,
            skill =>
            {
                Assert.DoesNotContain('_', skill.name);
                Assert.Same(found[skill.name], skill);
                Assert.NotNull(skill.image);
                Assert.NotNull(skill.castSound);
                Assert.NotEmpty(Translations.Get(DeepTime.Game.Rpg.Skills.SkillNameTerm + skill.name));
                Assert.NotEmpty(Translations.Get(skill.toolTip_Term_Des));
                // Level 0 is included for its tooltip, and through Math.Max it borrows the mana
                // cost and cooldown of level 1.
                for (var level = 0; level <= skill.maxLevel; level++)
                {
                    Assert.InRange(skill.manaCosts.Get(Math.Max(level, 1)), 1, 100);
                    Assert.True(
                        skill.cooldown.Get(Math.Max(level, 1)) > 0,
                        $"{skill.name} cools down at level {level}."
                    );
                    var shown = new Skill(skill) with { level = level };
                    // A brace left in the text would be a placeholder that the tooltip did not
                    // fill.
                    Assert.DoesNotContain("{", shown.ToolTip(true), StringComparison.Ordinal);
                }
            }
        );
    }

    [Fact]
    public void The_first_level_of_every_skill_comes_within_a_few_hunts()
    {
        // A kill pays this much skill experience.
        const long PerKill = 100;
        // A first level that costs 100 passes, while 99 or 500 fails.
        Assert.All(
            SkillCatalogue.All.Where(skill => !skill.learnDefault),
            skill => Assert.InRange(skill.requiredSkillExperience.Get(1) / PerKill, 1, 4)
        );
    }

    [Fact]
    public void The_lobbys_animal_and_the_maps_carry_the_same_skills()
    {
        using var game = new Playthrough();
        game.Open(SceneNames.Lobby);
        var lobby = Player.player!.Require<PlayerSkills>().defaultSkills;
        // While this is null, the skills read above can only be those of the lobby's own animal,
        // not of a map's player.
        Assert.Null(Player.Instance);
        Staging.OpenMap(game);
        Assert.Equal(lobby, Player.Instance!.Node.Require<PlayerSkills>().defaultSkills);
    }
}
