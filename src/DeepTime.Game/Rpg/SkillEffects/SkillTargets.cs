using DeepTime.Engine.Physics;
using DeepTime.Game.Core;

namespace DeepTime.Game.Rpg;

/// <summary>The wild animals that a skill's effect may reach: never the player's animal, nor one that follows it.</summary>
internal static class SkillTargets
{
    /// <summary>Each animal with a collider in the ball once, however many colliders it has there.</summary>
    public static List<Creature> Within(Vector3 centre, float radius, int mask)
    {
        var colliders = new List<Collider>();
        Casts.Overlap(centre, radius, colliders, mask);
        var found = new List<Creature>();
        foreach (var collider in colliders)
        {
            if (
                collider.Node.Root.Get<Creature>() is { IsPlayer: false, IsFollower: false } animal
                && !found.Contains(animal)
            )
                found.Add(animal);
        }
        return found;
    }
}
