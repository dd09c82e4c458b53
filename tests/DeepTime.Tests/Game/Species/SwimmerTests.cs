/*
 * Runs animals in a Paddock and checks how swimmers steer, hunt, sense, leap, die and strand. A
 * test sets an animal's intent, health or position, or feeds keys, lets game time pass and then
 * reads its state. Two theories take every legless species in the catalogue, so one added there is
 * tested with no change here; the others name Megalodon or Mosa. Tests that sprint start from
 * PlayMegalodon, since their controls must be enabled first.
 */
using DeepTime.Content.Animals;
using DeepTime.Engine.Input;
using DeepTime.Engine.Packages.Quests;
using DeepTime.Engine.Physics;
using DeepTime.Game.Core;
using DeepTime.Game.Rpg;
using DeepTime.Game.Species;
using DeepTime.Tests.Game.Home;

namespace DeepTime.Tests.Game.Species;

/// <summary>The rigs and rules of the animals of the sea, in open water.</summary>
public sealed class SwimmerTests
{
    /// <summary>
    /// Gives names, not profiles, so that each case is a plain string that the test runner can
    /// show.
    /// </summary>
    public static TheoryData<string> Species =>
        [.. SpeciesCatalogue.All.Where(species => species.Design.Body.IsLegless).Select(species => species.Name)];

    [Theory]
    [MemberData(nameof(Species))]
    public void A_wild_swimmer_goes_the_way_that_its_gait_and_pitch_say(string name)
    {
        using var paddock = new Paddock(SpeciesCatalogue.Named(name), AnimalRole.Wild);
        var animal = paddock.Animal;
        (int Move, float Pitch, Vector3 Way)[] cases =
        [
            (Gait.Walk, 0, Vectors.Forward),
            (Gait.Run, 0, Vectors.Forward),
            (Gait.Back, 0, Vectors.Back),
            (Gait.Left, 0, Vectors.Left),
            (Gait.Walk, 0.2f, new(0, -0.32f, 1)),
            (Gait.Walk, -0.2f, new(0, 0.32f, 1)),
        ];
        // Positive pitch dives: 0.2 must give the way (0, -0.32, 1), about 17.7 degrees below
        // level. With a limit of 10 degrees, an animal that ignored its pitch would fail.
        foreach (var (move, pitch, way) in cases)
        {
            (animal.Intent.Move, animal.Intent.Pitch) = (move, pitch);
            // The cases share one animal, so this must also outlast the velocity left by the case
            // before, as from Run to Back.
            paddock.Game.Seconds(4);
            Assert.True(Angle.Between(animal.body.Velocity, way) < 10, $"Gait {move} gives {animal.body.Velocity}.");
        }
    }

    [Theory]
    [MemberData(nameof(Species))]
    public void A_wild_swimmer_hunts_the_player_down_from_another_depth(string name)
    {
        using var paddock = new Paddock(MosaProfile.Profile, AnimalRole.Player);
        var wild = paddock.Admit(SpeciesCatalogue.Named(name), ahead: 35, heading: 180);
        // The hunter has to climb 10 units as well as close the 35 between them.
        wild.Node.Position += Vectors.Down * 10;
        wild.TargetEditor.Add(new(paddock.Animal.Node, Creature.TargetType.Enemy, 100));

        paddock.Game.Until(() => paddock.Animal.Health < 96, withinSeconds: 60);
    }

    [Theory]
    [InlineData("Mega", false)]
    [InlineData("Mosa", true)]
    public void Megalodon_reaches_with_its_snout_and_takes_no_note_of_what_only_comes_near(string name, bool notes)
    {
        using var paddock = new Paddock(SpeciesCatalogue.Named(name), AnimalRole.Wild);
        var (animal, other) = (paddock.Animal, paddock.Admit(MosaProfile.Profile, ahead: 30, heading: 0));
        paddock.Game.Frames(2);
        var (snout, mouth) = (animal.Head.Find(AnimalModel.SnoutName)!, animal.Head.Children[0].Children[0]);
        Assert.Equal(notes ? mouth.Position : snout.Position, animal.HeadPos);

        // Handed straight to the trigger handler, so the outcome does not hang on the two animals
        // touching.
        var body = other.Node.GetAllInChildren<Collider>().First(part => part.Node.Layer != Layers.IgnoreRaycast);
        ((WildSpecies)animal).OnTriggerEnter(body);
        Assert.Equal(notes, animal.objCOL == other.Node);
    }

    [Fact]
    public void A_sprint_throws_Megalodon_clear_of_the_sea_and_the_quests_hear_of_the_leap_once()
    {
        using var paddock = PlayMegalodon();
        var (animal, leaps) = (paddock.Animal, new Heard());
        QuestMessages.Listen(leaps, QuestWords.Leap, QuestWords.Water);
        animal.Node.Position = animal.Node.Position with { Y = animal.main.WaterAlt - 7 };
        paddock.Game.Bot.Hold(1.5f, Key.Space);
        App.Input.Feed.Press(Key.Space);
        paddock.Game.Bot.Hold(0.1f, Key.Q);
        // Still 0 this soon after the sprint begins, so the 1 below can only come from what
        // follows.
        Assert.Equal(0, leaps.Count);

        paddock.Game.Until(() => animal.Node.Position.Y > animal.waterY + 10, withinSeconds: 3);
        // Leaves time after the peak, when a repeated message would raise the count to 2.
        paddock.Game.Seconds(3);
        Assert.Equal(1, leaps.Count);
    }

    [Fact]
    public void Death_ends_a_sprint()
    {
        using var paddock = PlayMegalodon();
        var animal = paddock.Animal;
        paddock.Game.Bot.Hold(0.5f, Key.Q);
        // Without proof of a sprint under way, the check on distance could pass for an animal that
        // never moved.
        Assert.True(animal.body.Velocity.Z > 10);

        animal.Health = 0;
        paddock.Game.Seconds(0.1f);
        var deathbed = animal.Node.Position;
        paddock.Game.Seconds(3);
        animal.RevivalPlayer();
        paddock.Game.Seconds(3);
        // At over 10 units a second, a sprint that outlived death or came back with the revival
        // would break this limit within about 0.1 seconds.
        Assert.InRange(Vector3.Distance(deathbed, animal.Node.Position), 0, 1);
    }

    [Fact]
    public void A_stranded_swimmer_flops_along_and_dies_lying_there()
    {
        using var paddock = new Paddock(MosaProfile.Profile, AnimalRole.Player, isDrained: true);
        var animal = paddock.Animal;
        paddock.Game.Until(() => animal.OnAnm.Name == "Mosa|OnGround");
        var from = animal.Node.Position;
        paddock.Game.Seconds(5);
        // The test gives no order to move, so this way forward comes from the flopping alone.
        Assert.InRange(animal.Node.Position.Z - from.Z, 1, 10);

        animal.Health = 0;
        paddock.Game.Until(() => animal.IsDead);
        Assert.Equal("Mosa|DieOnGround", animal.OnAnm.Name);
    }

    /// <summary>A paddock has no buttons on screen to turn these actions on.</summary>
    private static Paddock PlayMegalodon()
    {
        var paddock = new Paddock(MegaProfile.Profile, AnimalRole.Player);
        Controls.Current[ActionButtons.Climb].Enabled = Controls.Current[ActionButtons.Sprint].Enabled = true;
        return paddock;
    }
}
