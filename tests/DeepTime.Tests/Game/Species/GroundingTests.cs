/*
 * Checks that the terrain keeps a body's centre of mass above it, both when the body is hurled at
 * a slope and when it is frozen and moved underground.
 */
using DeepTime.Content.Animals;

namespace DeepTime.Tests.Game.Species;

public sealed class GroundingTests
{
    private const float FlightSeconds = 1;

    /// <summary>A flyer meets a cliff at speed, and a sprawler a steep bank.</summary>
    [Theory]
    [InlineData("Dime", 1, 40)]
    [InlineData("Ptera", 2, 40)]
    [InlineData("Ptera", 3, 40)]
    public void A_body_thrown_into_a_steep_rise_stays_above_the_ground(string name, float slope, float speed)
    {
        using var paddock = new Paddock(SpeciesCatalogue.Named(name), AnimalRole.Wild, slope: new(0, slope));
        var animal = paddock.Animal;
        paddock.Game.Seconds(1);
        animal.body.Velocity = Vectors.Forward * speed;

        var lowest = float.MaxValue;
        // Looks after every frame, because a body that sank and was pushed out again would pass a
        // check made only at the end.
        for (var left = FlightSeconds; left > 0; left -= Playthrough.FrameSeconds)
        {
            paddock.Game.Frames();
            lowest = MathF.Min(lowest, paddock.HeightOf(animal.body.CentreOfMass));
        }
        Assert.True(lowest >= 0, $"Its centre went {-lowest} under the ground.");
    }

    [Fact]
    public void A_frozen_body_that_was_carried_under_is_lifted_out()
    {
        using var paddock = new Paddock(SpeciesCatalogue.Named("Dime"), AnimalRole.Wild);
        var animal = paddock.Animal;
        paddock.Game.Seconds(1);
        animal.Frozen(true);
        animal.Node.Position += Vectors.Down * 1.5f;

        paddock.Game.Frames(2);
        // Still inactive, so the lift came while it was frozen and not from its waking up.
        Assert.False(animal.IsActive);
        Assert.InRange(paddock.HeightOf(animal.body.CentreOfMass), 0, 1);
    }
}
