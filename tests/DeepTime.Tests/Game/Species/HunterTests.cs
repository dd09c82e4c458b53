/*
 * Pits hunters against victims of many sizes, with the player as the attacker and then as the
 * prey, and tests the jumps of small bipeds. Paddock supplies the first animal as the player, and
 * Admit adds the other ahead of it. Keys fed to the input stay down until released, so the order
 * of presses and releases shapes each test.
 */
using DeepTime.Content.Animals;
using DeepTime.Engine.Input;
using DeepTime.Game.Core;

namespace DeepTime.Tests.Game.Species;

/// <summary>Jaws must reach their victims, whatever the two animals' sizes.</summary>
public sealed class HunterTests
{
    /// <summary>
    /// Pairs each legged meat-eater with each name in the space-separated list: "Troo Rex" gives
    /// two rows per hunter.
    /// </summary>
    public static IEnumerable<object[]> Against(string victims) =>
        from hunter in SpeciesCatalogue.All
        where !hunter.EatsPlants && !hunter.Design.Body.IsLegless
        from victim in victims.Split()
        select new object[] { hunter.Name, victim };

    [Theory]
    [MemberData(nameof(Against), "Troo Rex Arge")]
    [MemberData(nameof(DefenderTests.Against), "Troo Rex", MemberType = typeof(DefenderTests))]
    public void ThePlayerWalksUpToAnAnimalAndHurtsItOnlyByAttacking(string hunter, string victim)
    {
        using var paddock = new Paddock(SpeciesCatalogue.Named(hunter), AnimalRole.Player);
        var prey = paddock.Admit(SpeciesCatalogue.Named(victim), ahead: 16, heading: 90);
        prey.UseAI = false;
        paddock.Game.Seconds(1);
        // The hind legs are all that a small hunter can reach of a tall animal.
        var ankle = prey.Legs[^2].Lower;
        // Slides the prey sideways until its ankle is straight ahead, since the hunter walks along
        // Z without steering.
        prey.Node.Position += Vectors.Right * (paddock.Animal.Node.Position.X - ankle.Position.X);

        App.Input.Feed.Press(Key.Shift);
        App.Input.Feed.Press(Key.W);
        // A small hunter stops with its head at the ankle, while a large one may touch the body
        // first; either ends the walk.
        paddock.Game.Until(() =>
            ankle.Position.Z - paddock.Animal.HeadPos.Z < 0.2f || paddock.Animal.objCOL == prey.Node
        );
        App.Input.Feed.Release(Key.W);
        paddock.Game.Seconds(0.5f);
        // Contact alone must cost next to nothing, so the loss checked after F is held can be put
        // down to the attack.
        Assert.InRange(prey.Health, 99, 100);

        paddock.Game.Bot.Hold(2, Key.F);
        Assert.InRange(prey.Health, 0, 96);
    }

    [Theory]
    [MemberData(nameof(Against), "Troo Rex")]
    [InlineData("Troo", "Arge")]
    [InlineData("Rap", "Brach")]
    public void AWildHunterRunsDownAndHurtsThePlayer(string hunter, string victim)
    {
        using var paddock = new Paddock(SpeciesCatalogue.Named(victim), AnimalRole.Player);
        var wild = paddock.Admit(SpeciesCatalogue.Named(hunter), ahead: 25, heading: 180);
        wild.TargetEditor.Add(new(paddock.Animal.Node, Creature.TargetType.Enemy, 100));

        paddock.Game.Until(() => paddock.Animal.Health < 91, withinSeconds: 40);
    }

    [Theory]
    [InlineData("Troo", new[] { Key.Space }, "IdleJumpStart JumpIdle IdleJumpEnd IdleA")]
    [InlineData("Troo", new[] { Key.W, Key.Space }, "RunJumpStart JumpIdle RunJumpEnd Run")]
    [InlineData("Troo", new[] { Key.Space, Key.F }, "IdleJumpStart JumpAtk JumpIdle IdleJumpEnd")]
    [InlineData("Comp", new[] { Key.Space }, "IdleJumpStart JumpIdle IdleJumpEnd IdleA")]
    [InlineData("Dilo", new[] { Key.W, Key.Space }, "RunJumpStart JumpIdle RunJumpEnd Run")]
    [InlineData("Dryo", new[] { Key.Space, Key.F }, "IdleJumpStart JumpIdle IdleJumpEnd IdleA")]
    public void ASmallBipedJumpsItsOwnHeightAndLandsReadyToJumpAgain(string species, Key[] keys, string expected)
    {
        using var paddock = new Paddock(SpeciesCatalogue.Named(species), AnimalRole.Player);
        var (animal, played, peak) = (paddock.Animal, new List<string>(), 0f);
        foreach (var key in keys)
        {
            // Only Space waits a second first. With W then Space the animal is running before it
            // jumps; with Space then F, F goes down three frames into the jump.
            paddock.Game.Seconds(key == Key.Space ? 1 : 0);
            App.Input.Feed.Press(key);
            paddock.Game.Frames(3);
        }
        App.Input.Feed.Release(Key.Space);

        paddock.Game.Until(() =>
        {
            peak = MathF.Max(peak, paddock.HeightOf(animal.Node));
            // Notes a state only when it differs from the last one noted, so the list holds the
            // order of states, not their lengths. It stops at four, the length of every expected
            // sequence.
            if (animal.OnAnm.Name.Split('|')[1] is var state && state != played.LastOrDefault())
                played.Add(state);
            // Letting go once the bite shows lets the jump return to JumpIdle, as the expected
            // order requires.
            if (state == "JumpAtk")
                App.Input.Feed.Release(Key.F);
            return played.Count == 4;
        });

        Assert.Equal(expected, string.Join(' ', played));
        Assert.InRange(peak / animal.withersSize, 0.8f, 2);
        Assert.False(animal.OnJump);
    }
}
