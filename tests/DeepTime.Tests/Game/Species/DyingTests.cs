/*
 * Kills a player's animal in the middle of an attack and reads its intent a moment later: movement
 * and idle are reset in every species listed, the attack flag only in Rap.
 */
using DeepTime.Content.Animals;
using DeepTime.Game.Core;

namespace DeepTime.Tests.Game.Species;

/// <summary>What a death leaves of an animal's intent.</summary>
public sealed class DyingTests
{
    [Theory]
    [InlineData("Rap", false)]
    [InlineData("Galli", true)]
    [InlineData("Dryo", true)]
    [InlineData("Olorotitan", true)]
    public void DeathEndsAnAttackOnlyInASpeciesThatHasOne(string species, bool isStillAttacking)
    {
        using var paddock = new Paddock(SpeciesCatalogue.Named(species), AnimalRole.Player);
        var animal = paddock.Animal;
        paddock.Game.Frames();

        (animal.Intent.Attack, animal.Health) = (true, 0);
        paddock.Game.Seconds(0.1f);

        // The test set the flag by hand, so true here means that dying left it untouched.
        Assert.Equal(isStillAttacking, animal.Intent.Attack);
        Assert.Equal((Gait.Rest, AnimalParameters.DeadIdle), (animal.Intent.Move, animal.Intent.Idle));
    }
}
