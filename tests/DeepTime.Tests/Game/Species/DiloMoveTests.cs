/*
 * Drives the player's DiloMove by key in a Paddock to check its spit: how often a press sets it
 * off, and how far away it still hurts. The first test counts spits by the end of their particle
 * effect, the second reads the prey's health.
 */
using DeepTime.Content.Animals;
using DeepTime.Engine.Input;
using DeepTime.Game.Species;

namespace DeepTime.Tests.Game.Species;

public sealed class DiloMoveTests
{
    [Theory]
    [InlineData(new[] { Key.F }, 0)]
    [InlineData(new[] { Key.Q }, 1)]
    [InlineData(new[] { Key.W, Key.Q }, 1)]
    public void EachPressOfTheSpitButtonSpitsOnceAndABiteNever(Key[] keys, int spitsPerPress)
    {
        using var paddock = new Paddock(DiloProfile.Profile, AnimalRole.Player);
        paddock.Game.Frames();
        var (dilo, spits) = ((DiloMove)paddock.Animal, 0);
        dilo.AttackParticle.Ended += () => spits++;

        // The running total is checked after each round, so one spit per press must give 1 and
        // then 2. The long bite after each press must add nothing, and the waits leave the effect
        // time to end and be counted.
        for (var press = 1; press <= 2; press++)
        {
            paddock.Game.Seconds(1);
            paddock.Game.Bot.Hold(0.15f, keys);
            paddock.Game.Bot.Hold(2, Key.F);
            paddock.Game.Seconds(1);
            Assert.Equal(press * spitsPerPress, spits);
        }
    }

    /// <summary>
    /// The two Igua rows differ only in distance, so together they place the limit of the spit
    /// between 10 and 20 units.
    /// </summary>
    [Theory]
    [InlineData("Troo", 10, true)]
    [InlineData("Igua", 10, true)]
    [InlineData("Igua", 20, false)]
    public void SpitHurtsWhatIsBeyondItsJawsButNotFarOff(string victim, float distance, bool hurts)
    {
        using var paddock = new Paddock(DiloProfile.Profile, AnimalRole.Player);
        var prey = paddock.Admit(SpeciesCatalogue.Named(victim), distance, heading: 90);
        prey.UseAI = false;
        paddock.Game.Seconds(1);

        paddock.Game.Bot.Hold(0.15f, Key.Q);
        paddock.Game.Seconds(1.5f);

        Assert.Equal(hurts, prey.Health < 98);
    }
}
