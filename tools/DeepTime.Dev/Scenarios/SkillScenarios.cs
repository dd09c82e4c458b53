using DeepTime.Content.Skills;
using DeepTime.Engine.Interface;
using DeepTime.Engine.Packages;
using DeepTime.Game.Core;
using DeepTime.Game.Rpg;
using DeepTime.Game.Screens;

namespace DeepTime.Dev.Scenarios;

/// <summary>The player's skills as they take effect among wild animals, each caught at its height.</summary>
public static class SkillScenarios
{
    private static readonly (string Species, float Right, float Ahead, float Turn)[] Bystanders =
    [
        ("Igua", 7, 8, 250),
        ("Oura", -8, 10, 100),
        ("Para", 4, 18, 200),
        ("Igua", -12, 20, 80),
    ];

    private const float OpeningSeconds = 0.5f;
    private const float ToolTipSeconds = 0.8f;

    /// <summary>A player a few hunts in: some skills learned, some to learn, one cooling down.</summary>
    private const int PlayerLevel = 4;

    private const float SkillExperience = 320;
    private const float StompCooldownSeconds = 4;

    /// <summary>The skill window in the lobby, with the pointer resting on a slot of its quick-use bar.</summary>
    public static Scenario Skills { get; } =
        new(
            "skills",
            game =>
            {
                PlayerPrefsKey.PlayerLevel = PlayerLevel;
                App.Store.SetFloat(SavedKeys.SkillExperience, SkillExperience);
                App.Store.SetText(SavedKeys.SkillSlot(0), "Stomp_2_0_0");
                App.Store.SetText(SavedKeys.SkillSlot(1), "Shield_1_0_0");
                WorldScenarios.Lobby.Reach(game);
                var skills = Player.player!.Require<PlayerSkills>();
                skills.skills[0] = skills.skills[0] with { cooldownEnd = App.Clock.Now + StompCooldownSeconds };
                game.Bot.Click(PanelNames.Skills + "Button");
                game.Seconds(OpeningSeconds);
                game.Bot.Point(BarSlot(1));
                game.Seconds(ToolTipSeconds);
            }
        );

    /// <summary>
    /// The map's skill list under the quest tracker: two skills learned, one cooling down, and the upgrades that the
    /// experience pays for.
    /// </summary>
    public static Scenario SkillList { get; } =
        new(
            "skill-list",
            game =>
            {
                PlayerPrefsKey.PlayerLevel = PlayerLevel;
                App.Store.SetFloat(SavedKeys.SkillExperience, SkillExperience);
                App.Store.SetText(SavedKeys.SkillSlot(0), "Stomp_2_0_0");
                App.Store.SetText(SavedKeys.SkillSlot(1), "Shield_1_0_0");
                WorldScenarios.Map.Reach(game);
                var skills = Player.player!.Require<PlayerSkills>();
                skills.skills[0] = skills.skills[0] with { cooldownEnd = App.Clock.Now + StompCooldownSeconds };
                UIMainScene.Instance!.UpdateScripts(UIMainScene.SkillListScript);
                game.Seconds(OpeningSeconds);
            }
        );

    /// <summary>The shield is up as ice flies out all round.</summary>
    public static Scenario Cast { get; } = Casting("cast", 0.45f, SkillCatalogue.Shield, SkillCatalogue.IceArrows);

    public static Scenario Frost { get; } = Casting("cast-frost", 1.2f, SkillCatalogue.Freeze);

    public static Scenario Stomp { get; } = Casting("cast-stomp", 0.35f, SkillCatalogue.Stomp);

    public static Scenario Starfall { get; } = Casting("cast-starfall", 0.75f, SkillCatalogue.Starfall);

    /// <param name="seconds">How long after the last cast's effect the picture is taken.</param>
    private static Scenario Casting(string name, float seconds, params ScriptableSkill[] cast) =>
        new(
            name,
            game =>
            {
                Staging.OpenEmptyMap(game);
                Staging.Put(Staging.PlayerAnimal, Staging.FromStart(0, 12, turn: 0));
                foreach (var (species, right, ahead, turn) in Bystanders)
                    Staging.AddWild(species, Staging.FromStart(right, ahead + 12, turn)).UseAI = false;
                Watch(zoom: 1.5f);
                game.Seconds(0.5f);

                // Each is cast from its slot of the quick-use bar, which starts with the skills in list order.
                var skills = Staging.PlayerAnimal.Node.Require<PlayerSkills>();
                foreach (var definition in cast)
                {
                    var index = skills.GetSkillIndexByName(definition.name);
                    skills.skills[index] = skills.skills[index] with { level = 1 };
                    game.Bot.Click(BarSlot(index));
                    game.Bot.Point(Vector2.Zero);
                    game.Until(
                        () => skills.current == -1 && skills.skills[index].CooldownRemaining() > 0,
                        withinSeconds: 3
                    );
                }
                game.Seconds(seconds);
            }
        );

    /// <summary>
    /// The middle of a slot of the quick-use bar, in pixels from the bottom left: in the skill window when that is
    /// open, and otherwise on the map's screen.
    /// </summary>
    public static Vector2 BarSlot(int slot) =>
        (App.World.Find<UISkills>()?.Node.GetInChildren<UISkillbar>() ?? App.World.Find<UISkillbar>()!)
            .content.Children[slot]
            .Require<Rect>()
            .OnScreen.Centre;

    private static void Watch(float zoom)
    {
        var orbit = App.World.Find<OrbitCamera>()!;
        orbit.Vertical = 0.35f;
        orbit.Rigs[^1].Radius *= zoom;
    }
}
