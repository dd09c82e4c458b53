using DeepTime.Game.Core;

namespace DeepTime.Game.Rpg;

/// <summary>
/// Finds the skill definitions once a run, from the skills of the player's animal, as soon as their names are unique.
/// The lobby's animal and the map's carry the same list, so either may be the first to be asked.
/// </summary>
internal sealed class SkillDictionary
{
    private Dictionary<string, ScriptableSkill>? cache;

    public Dictionary<string, ScriptableSkill>? Get()
    {
        if (cache is not null)
            return cache;
        if (Player.player?.Get<PlayerSkills>() is not { } owner)
            return null;

        var definitions = owner.defaultSkills;
        var duplicates = definitions.FindDuplicates(definition => definition.name);
        foreach (var name in duplicates)
            Log.Error(
                $"The player's animal has several skills named {name}. Give each skill a name of its own, such as (Hunter)Leap and (Grazer)Leap."
            );
        return duplicates.Count == 0
            ? cache = definitions.ToDictionary(definition => definition.name, StringComparer.Ordinal)
            : null;
    }
}
