using DeepTime.Engine.Physics;

namespace DeepTime.Game.Core;

/// <summary>A spawn zone: the first time the player enters its trigger, one row of the population comes to life.</summary>
public sealed class DinoSpawnManager(SpawnManager manager, int spawnIndex) : Component, ITriggerEnterHandler
{
    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Layer != Layers.Player)
            return;

        var row = manager.Dinos[spawnIndex];
        if (!row.IsPoolCreated)
        {
            manager.CreatePrefabPool(row);
            manager.RespawnEnter(row);
        }
        Node.Active = false;
    }
}
