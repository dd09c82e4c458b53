using DeepTime.Content.Skills;
using DeepTime.Engine.Packages;
using DeepTime.Game.Rpg;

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

                var skills = Staging.PlayerAnimal.Node.Require<PlayerSkills>();
                foreach (var definition in cast)
                {
                    var index = skills.GetSkillIndexByName(definition.name);
                    skills.skills[index] = skills.skills[index] with { level = 1 };
                    skills.TryCast(index);
                    game.Until(() => skills.current == -1, withinSeconds: 3);
                }
                game.Seconds(seconds);
            }
        );

    private static void Watch(float zoom)
    {
        var orbit = App.World.Find<OrbitCamera>()!;
        orbit.Vertical = 0.35f;
        orbit.Rigs[^1].Radius *= zoom;
    }
}
