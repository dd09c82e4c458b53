using DeepTime.Engine.Packages.Building;
using DeepTime.Engine.Physics;

namespace DeepTime.Game.Core;

/// <summary>A trigger that takes the player to another scene, and notes where to come back to in this one.</summary>
public sealed class PortalControl : Component, ITriggerEnterHandler
{
    private const float ShortestStep = 1;
    private const float LongestStep = 15;

    public required string SceneName { get; init; }

    /// <summary>The player comes back a step in front of one of these, so they face away from the portal.</summary>
    public required IReadOnlyList<Node> SpawnPoints { get; init; }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Layer != Layers.Player || Player.Instance?.PlayerCreature is not { Health: > 0 } animal)
            return;

        // A scene with building keeps its pieces as they stand when the player leaves.
        App.World.Find<BuildStorage>()?.SaveAll();
        var point = App.Random.Pick(SpawnPoints);
        var step = Math.Clamp(animal.withersSize, ShortestStep, LongestStep);
        PlayerPrefsKey.SaveData(isDead: false, portalArrival: point.Position + step * point.Forward);
        App.Scenes.Load(SceneName);
        Enabled = false;
    }
}
