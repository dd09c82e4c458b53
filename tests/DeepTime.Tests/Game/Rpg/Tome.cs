using DeepTime.Game.Core;
using DeepTime.Game.Rpg;

namespace DeepTime.Tests.Game.Rpg;

/// <summary>
/// A bare run with a few skills defined, and a node that carries a player, those skills and the quick-use bar that
/// loads them, as in the lobby.
/// </summary>
public sealed class Tome : IDisposable
{
    public static readonly PassiveSkill Roar = new()
    {
        name = "Roar",
        maxLevel = 3,
        requiredLevel = new(2, 2),
        requiredSkillExperience = new(100, 50),
        cooldown = new(10, -1),
        castTime = new(1),
    };

    public static readonly PassiveSkill Charge = new()
    {
        name = "Charge",
        learnDefault = true,
        maxLevel = 2,
        requiredSkillExperience = new(16_777_217),
    };

    public static readonly PassiveSkill Trample = new()
    {
        name = "Trample",
        maxLevel = 2,
        predecessor = Roar,
        predecessorLevel = 2,
    };

    public static PassiveSkill Plain(string name) => new() { name = name, maxLevel = 3 };

    public Tome(int playerLevel = 1, params ScriptableSkill[] skills)
    {
        PlayerPrefsKey.PlayerLevel = playerLevel;
        Pack(skills.Length > 0 ? skills : [Roar, Charge, Trample]);
    }

    public TestApp Run { get; } = new();

    public PlayerSkills Skills { get; private set; } = null!;
    public Player Player { get; private set; } = null!;

    /// <summary>Saves the skills and builds them again from what was saved, as the next scene would.</summary>
    public void SaveAndReload()
    {
        PlayerPrefsKey.SaveSkills(Skills);
        Reload();
    }

    public void Reload()
    {
        var definitions = Skills.defaultSkills;
        Skills.Node.Destroy();
        Run.Frames();
        Pack(definitions);
    }

    public void Dispose() => Run.Dispose();

    private void Pack(IReadOnlyList<ScriptableSkill> definitions)
    {
        var node = new Node("Animal", new Player(), new PlayerSkills { defaultSkills = definitions }, new Skillbar());
        App.World.Add(node);
        Run.Frames();
        (Skills, Player) = (node.Require<PlayerSkills>(), node.Require<Player>());
    }
}
