using DeepTime.Game.Core;

namespace DeepTime.Game.Species;

/// <summary>Olorotitan, which lives by the rules of Parasaurolophus, with calls of its own, until the player takes it over.</summary>
public sealed class Olorotitan() : WildSpecies(Def)
{
    public static readonly SpeciesDef Def = Para.Def.CallingAs("Olorotitan") with
    {
        PlayerLook = Para.Def.Look with { MaxX = 30 },
        Stick = Para.Def.Stick with { WalkFactor = 0.3f, RunsTowardCamera = true },
        Rows = Para.Def.Rows.Amending(
            Grazer.Runs,
            row => row.Do(animal => (animal as OlorotitanMove)?.MoveTemp(animal.Node.Forward, Ornithopod.RunForce))
        ),
    };
}

/// <summary>At a run it pushes for itself, on top of the stick.</summary>
public sealed class OlorotitanMove() : PlayerSpecies(Olorotitan.Def)
{
    private const float FollowerFactor = 2;

    /// <summary>Like <see cref="Creature.Move"/>, but a follower hurries by the same factor whatever its size.</summary>
    public void MoveTemp(Vector3 direction, float force) =>
        Propel(direction, IsFollowingInMap ? force * FollowerFactor : force);
}
