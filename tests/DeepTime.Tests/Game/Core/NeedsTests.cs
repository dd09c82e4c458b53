using DeepTime.Content.Animals;
using DeepTime.Game.Core;
using DeepTime.Tests.Game.Species;

namespace DeepTime.Tests.Game.Core;

public sealed class NeedsTests
{
    /// <summary>Somewhat more than the 102 steps between two changes of the needs.</summary>
    private const float TickSeconds = 2.1f;

    [Fact]
    public void A_stranded_swimmer_clings_to_the_last_of_its_health_until_its_strength_is_spent()
    {
        using var paddock = new Paddock(MosaProfile.Profile, AnimalRole.Wild, isDrained: true);
        var animal = paddock.Animal;
        Assert.False(animal.CanWalk);

        // Each change of the needs takes 1 from it on land and gives 0.1 back while it has food, water and strength.
        animal.Health = 0.5f;
        paddock.Game.Seconds(TickSeconds);
        Assert.Equal(0.1f, animal.Health, 0.001f);
        Assert.True(animal.IsFirstDead);

        animal.Stamina = 1;
        paddock.Game.Seconds(TickSeconds);
        Assert.Equal(0, animal.Health);
        Assert.False(animal.IsFirstDead);
    }

    [Fact]
    public void An_animal_that_wades_finds_the_water_round_its_legs()
    {
        // Water deeper than the animal's hips but shallow enough to drink, so that its root and hips are both under it.
        using var paddock = new Paddock(CompProfile.Profile, AnimalRole.Wild, shallows: 0.999f);
        var animal = paddock.Animal;
        paddock.Game.Frames(2);
        Assert.True(animal.withersSize < 0.999f, $"A hip height of {animal.withersSize} stands clear of the water.");

        Assert.True(animal.FindWater());
        Assert.Equal(Behaviour.ToWater, animal.behavior);
    }
}
