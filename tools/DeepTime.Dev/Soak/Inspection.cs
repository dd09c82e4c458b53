using DeepTime.Game.Core;

namespace DeepTime.Dev.Soak;

/// <summary>What must hold of a map in every frame.</summary>
public static class Inspection
{
    /// <exception cref="InvalidOperationException">Something is not a number, or is below the terrain.</exception>
    public static void Check(Manager map)
    {
        CheckPlace(map.Node, map.Node.Position, map);
        foreach (var animal in map.creaturesList)
        {
            CheckPlace(animal.Node, animal.body.CentreOfMass, map);
            var vitals = animal.Health + animal.Food + animal.Water + animal.Stamina;
            if (!float.IsFinite(vitals + animal.body.Velocity.Length() + animal.Head.Position.Length()))
                throw new InvalidOperationException($"{animal.Node.Name} has a value that is not a number.");
        }
    }

    /// <summary>The nodes of the scene. An animal counts as one, because the mix of species changes.</summary>
    public static long CountObjects() => App.World.Roots.Sum(Count);

    private static int Count(Node node)
    {
        var count = 1;
        if (node.Tag != Tags.Creature)
        {
            foreach (var child in node.Children)
                count += Count(child);
        }
        return count;
    }

    private static void CheckPlace(Node node, Vector3 place, Manager map)
    {
        if (!float.IsFinite(place.Length()) || place.Y < map.T?.HeightAt(place))
            throw new InvalidOperationException($"{node.Name} is at {place}, which is not above the terrain.");
    }
}
