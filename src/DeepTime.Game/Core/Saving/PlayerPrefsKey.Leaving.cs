using DeepTime.Engine.Packages.Building;
using DeepTime.Game.Rpg;

namespace DeepTime.Game.Core;

// What is saved as the player leaves a scene.
public static partial class PlayerPrefsKey
{
    /// <summary>What leaving saves, as the run ends where it stands: the pieces built, the place and the vitals.</summary>
    public static void SaveAtEnd()
    {
        // A scene on its way out has saved what it leaves, such as where a portal brings the animal back, which
        // the place it stands on now would spoil.
        if (App.Scenes.IsLeaving)
            return;
        App.World.Find<BuildStorage>()?.SaveAll();
        SaveData(isDead: Player.Instance?.PlayerCreature is { Health: <= 0 });
    }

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
