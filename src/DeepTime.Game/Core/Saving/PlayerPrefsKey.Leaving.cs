using DeepTime.Game.Rpg;

namespace DeepTime.Game.Core;

// What is saved as the player leaves a scene.
public static partial class PlayerPrefsKey
{
    /// <param name="isDead">Whether the animal lies dead; it then comes back with full vitals.</param>
    /// <param name="portalArrival">Where a portal leads; without one the animal comes back where it stands.</param>
    public static void SaveData(bool isDead, Vector3? portalArrival = null)
    {
        if (Player.Instance is not { } player)
            return;
        if (App.Scenes.ActiveName == SceneNames.Home)
        {
            // The home keeps only where the player stood; the vitals are a map's.
            PlayerHomePos = portalArrival ?? player.Node.Position;
            return;
        }
        if (App.Scenes.ActiveName != SceneNames.Map)
            return;

        var animal = player.PlayerCreature;
        PlayerPos = portalArrival ?? player.Node.Position;
        (PlayerHealth, PlayerMana, PlayerWater, PlayerFood, PlayerStamina) = isDead
            ? (animal.MaxHealth, Player.MaxMana, Creature.FullNeed, Creature.FullNeed, Creature.FullNeed)
            : (player.Health, player.CurrentMana, animal.Water, animal.Food, animal.Stamina);
        if (player.Node.Get<PlayerSkills>() is { } skills)
            SaveSkills(skills);
        PlayerPrefsQuest.KeepProgress(isDead);
    }
}
