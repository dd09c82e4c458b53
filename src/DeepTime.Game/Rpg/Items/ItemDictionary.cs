/*
 * Loads the definitions under the item folder and indexes them by name for ScriptableItem.dict.
 * While names clash it logs each one, returns null and caches nothing, so every later call loads
 * and logs again.
 */
namespace DeepTime.Game.Rpg;

/// <summary>Finds the item definitions once a run, as soon as their names are unique.</summary>
internal sealed class ItemDictionary
{
    private Dictionary<string, ScriptableItem>? cache;

    public Dictionary<string, ScriptableItem>? Get()
    {
        if (cache is not null)
            return cache;

        // The added slash keeps out a sibling folder whose name merely starts the same, such as
        // InventoryIcons.
        var definitions = App
            .Resources.Paths.Where(path => path.StartsWith(ScriptableItem.Folder + "/", StringComparison.Ordinal))
            .Select(App.Resources.Load<ScriptableItem>)
            .OfType<ScriptableItem>()
            .ToList();
        var duplicates = definitions.FindDuplicates(definition => definition.name);
        foreach (var name in duplicates)
            Log.Error(
                $"The folder {ScriptableItem.Folder} holds several items named {name}. Give each item in a subfolder a name of its own, such as (Warrior)Ring and (Archer)Ring."
            );
        return duplicates.Count == 0
            ? cache = definitions.ToDictionary(definition => definition.name, StringComparer.Ordinal)
            : null;
    }
}
