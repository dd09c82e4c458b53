using DeepTime.Dev.Scenarios;
using DeepTime.Game.Core;

namespace DeepTime.Dev.Soak;

/// <summary>Gets the player's animal killed: it picks a fight with the biggest fighter about, then stands and takes it.</summary>
public sealed class Daredevil(Pilot pilot)
{
    private const float ProvokingSeconds = 15;
    private const float StandingSeconds = 120;

    /// <summary>How far it looks for a fight, in world units.</summary>
    private const float Range = 250;

    private static Creature Animal => Staging.PlayerAnimal;

    /// <summary>Whether the animal died of it.</summary>
    public bool Die()
    {
        var fighters = Animal
            .main.creaturesList.Where(other => other is { IsPlayer: false, IsFollower: false, CanAttack: true })
            .Where(other => other.Health > 0 && Vector3.Distance(other.Node.Position, Animal.Node.Position) < Range)
            .ToList();
        if (fighters.MaxBy(other => other.boxscale.Z) is not { } foe)
            return false;

        pilot.Attack(foe, ProvokingSeconds);
        pilot.Wait(StandingSeconds);
        return Animal.Health == 0;
    }
}
