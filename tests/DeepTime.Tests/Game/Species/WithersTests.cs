/*
 * Builds a Giganotosaurus in either role and compares its withersSize with the straight distance
 * from its origin to a node: the hips when wild, the one under GiganoMove.WithersChild when
 * played.
 */
using DeepTime.Content.Animals;
using DeepTime.Game.Species;

namespace DeepTime.Tests.Game.Species;

/// <summary>The height by which an animal's searches, steps and rivals measure it.</summary>
public sealed class WithersTests
{
    [Theory]
    [InlineData(AnimalRole.Player)]
    [InlineData(AnimalRole.Wild)]
    public void The_players_giganotosaurus_is_measured_at_its_shoulders_and_a_wild_one_at_its_hips(AnimalRole role)
    {
        using var paddock = new Paddock(GiganoProfile.Profile, role);
        var animal = paddock.Animal;
        var origin = animal.Node.Position;
        var atHips = Vector3.Distance(origin, animal.Hips.Position);

        if (role == AnimalRole.Wild)
        {
            Assert.Equal(atHips, animal.withersSize, 1e-3f);
            return;
        }
        var shoulders = animal.Node.Children[GiganoMove.WithersChild].Children[0];
        Assert.Equal(Vector3.Distance(origin, shoulders.Position), animal.withersSize, 1e-3f);
        // Hips at the same distance would satisfy the check above too, so the two must differ.
        Assert.NotEqual(atHips, animal.withersSize, 0.1f);
    }
}
