/*
 * Sets plant-eaters that have an attack against other animals in a Paddock and judges them by the
 * health their victims lose. One test leaves the defender wild and keeps it in battle; the other
 * gives it to the player and swings its tail by key, against a foe that Facing has placed and
 * stilled.
 */
using DeepTime.Content.Animals;
using DeepTime.Engine.Input;
using DeepTime.Game.Core;

namespace DeepTime.Tests.Game.Species;

/// <summary>The horns and tails of plant-eaters must reach their foes, whatever the two animals' sizes.</summary>
public sealed class DefenderTests
{
    /// <summary>
    /// Pairs each matching defender with each name in the space-separated list, so "Troo Tric"
    /// gives two rows for every defender.
    /// </summary>
    public static IEnumerable<object[]> Against(string foes) =>
        from defender in SpeciesCatalogue.All
        where defender.EatsPlants && defender.Abilities.HasFlag(Abilities.Attack)
        from foe in foes.Split()
        select new object[] { defender.Name, foe };

    [Theory]
    [MemberData(nameof(Against), "Troo Tric")]
    public void AWildOneFightsBack(string defender, string victim)
    {
        using var paddock = new Paddock(SpeciesCatalogue.Named(victim), AnimalRole.Player);
        var wild = paddock.Admit(SpeciesCatalogue.Named(defender), ahead: 14, heading: 180);
        paddock.Game.Seconds(0.2f);

        // The condition also renews the target, the battle behaviour and its count each time it is
        // checked, so the wild one cannot lose interest before it lands a blow.
        paddock.Game.Until(
            () =>
            {
                (wild.objTGT, wild.behavior, wild.behaviorCount) = (paddock.Animal.Node, Behaviour.Battle, 500);
                return paddock.Animal.Health < 97;
            },
            withinSeconds: 60
        );
    }

    [Theory]
    [InlineData("Steg", "Troo")]
    [InlineData("Kent", "Rex")]
    [InlineData("Anky", "Troo")]
    public void ASwingBringsTheTailRoundOnAFoeBeyondTheHeadEvenWhileTheStickIsHeld(string defender, string victim)
    {
        using var paddock = new Paddock(SpeciesCatalogue.Named(defender), AnimalRole.Player);
        var foe = Facing(paddock, victim, gap: 1.3f);

        App.Input.Feed.Press(Key.W);
        paddock.Game.Bot.Hold(0.84f, Key.F);

        // The animal must have turned most of the way about to bring its tail to the foe. The
        // absolute value accepts either direction: 150 and -150 both pass.
        Assert.InRange(MathF.Abs(Angle.Signed(paddock.Animal.Node.Rotation.Yaw())), 130, 180);
        Assert.InRange(foe.Health, 0, 98);
    }

    /// <summary>An animal that stands side on, some way beyond the player's nose.</summary>
    private static Creature Facing(Paddock paddock, string species, float gap)
    {
        paddock.Game.Seconds(0.5f);
        var nose = paddock.Animal.HeadPos.Z - paddock.Animal.Node.Position.Z;
        // The gap is counted from the nose, not from the animal's position: a nose 4 units out and
        // a gap of 1.3 place the foe 5.3 ahead.
        var foe = paddock.Admit(SpeciesCatalogue.Named(species), ahead: nose + gap, heading: 90);
        foe.UseAI = false;
        paddock.Game.Seconds(1);
        return foe;
    }
}
