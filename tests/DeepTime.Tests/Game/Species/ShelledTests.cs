/*
 * Runs shelled swimmers in a Paddock and checks which end leads, how they cross between sea and
 * land, and how they hide. Wild animals are steered through their behaviour and intent, players
 * through keys pressed on the input feed. Head positions are compared with the body's root, since
 * the arms or head may point away from the direction of travel.
 */
using DeepTime.Content.Animals;
using DeepTime.Engine.Input;
using DeepTime.Game.Core;

namespace DeepTime.Tests.Game.Species;

/// <summary>What swimmers with shells do that others cannot.</summary>
public sealed class ShelledTests
{
    /// <summary>
    /// One animal goes through both behaviours in turn, so the second pass also shows that it swaps
    /// ends. The direction of travel must stay the same in both: forward and about 18 degrees down,
    /// the slope of 0.32 to 1.
    /// </summary>
    [Fact]
    public void A_reversed_cephalopod_leads_with_its_arms_and_still_dives_forward()
    {
        using var paddock = new Paddock(AmmoProfile.Profile, AnimalRole.Wild);
        var animal = paddock.Animal;
        (animal.UseAI, animal.Intent.Move, animal.Intent.Pitch) = (true, Gait.Walk, 0.2f);
        foreach (var (behaviour, armsLead) in new[] { (Behaviour.ToFlee, false), (Behaviour.ToHunt, true) })
        {
            animal.behavior = behaviour;
            paddock.Game.Seconds(6);
            Assert.Equal(armsLead, animal.Node.ToLocal(animal.Head.Position).Z > 0);
            Assert.InRange(Angle.Between(animal.body.Velocity, new(0, -0.32f, 1)), 0, 10);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Cameroceras_turns_its_arms_on_its_target(bool isReversed)
    {
        using var paddock = new Paddock(CameProfile.Profile, AnimalRole.Player);
        var (animal, prey) = (paddock.Animal, paddock.Admit(ArcheProfile.Profile, ahead: 12, heading: 0));
        prey.UseAI = false;
        // Now 12 ahead and 12 to the side, the prey is about 45 degrees off, so an animal that
        // never turned would miss the 25 allowed below.
        prey.Node.Position += Vectors.Right * 12;
        animal.OnInvert = isReversed;
        App.Input.Feed.Press(Key.F);
        paddock.Game.Seconds(0.2f);
        animal.objTGT = prey.Node;
        paddock.Game.Seconds(4);

        // Measured from the root to the head rather than by the node's forward, so one check
        // serves both ways round.
        var (toArms, toPrey) = (animal.Head.Position - animal.Node.Position, prey.Node.Position - animal.Node.Position);
        Assert.InRange(Angle.Between(toArms.Flat(), toPrey.Flat()), 0, 25);
    }

    [Fact]
    public void Archelon_swims_up_a_beach_walks_ashore_and_returns_to_the_sea()
    {
        using var paddock = new Paddock(ArcheProfile.Profile, AnimalRole.Player, slope: new(0, 0.25f));
        var animal = paddock.Animal;
        paddock.Game.Frames(2);
        // The bed rises by a quarter and meets the surface about 240 out, so the water here is
        // some 5 deep and the animal starts 2 under, clear of the bed.
        animal.Node.Position = (animal.Node.Position + Vectors.Forward * 220) with { Y = animal.waterY - 2 };
        PlayerPrefsKey.MoveControlType = ControlScheme.CameraRelative;

        App.Input.Feed.Press(Key.W);
        paddock.Game.Until(() => animal.Node.Position.Y > animal.waterY + 1, withinSeconds: 30);
        Assert.Equal("Arche|Walk", animal.OnAnm.Name);

        // W goes up before S goes down, so the two never pull against each other.
        App.Input.Feed.Release(Key.W);
        App.Input.Feed.Press(Key.S);
        paddock.Game.Until(() => animal.OnAnm.Name == "Arche|Swim", withinSeconds: 30);
    }

    /// <param name="drawnIn">
    /// The most of its reach that its head keeps once hidden: a sea turtle cannot pull its head into its shell, and
    /// draws it back only to the shell's front edge.
    /// </param>
    [Theory]
    [InlineData("Came", false, 0.75f)]
    [InlineData("Arche", false, 0.95f)]
    [InlineData("Arche", true, 0.95f)]
    public void It_hides_while_the_button_is_held_and_then_moves_off(string name, bool isAshore, float drawnIn)
    {
        using var paddock = new Paddock(SpeciesCatalogue.Named(name), AnimalRole.Player, isDrained: isAshore);
        var animal = paddock.Animal;
        paddock.Game.Seconds(2);
        // The reach before hiding is the yardstick: an outside reach of 4 must shrink to 3 or less
        // where drawnIn is 0.75.
        var outside = Reach();
        App.Input.Feed.Press(Key.Z);
        paddock.Game.Seconds(4);
        Assert.Equal(name + "|ToHide", animal.OnAnm.Name);
        Assert.InRange(Reach(), 0, drawnIn * outside);

        App.Input.Feed.Release(Key.Z);
        var from = animal.Node.Position;
        // Moving off shows that letting go of the button ends the hiding; the animation must then
        // suit the place, a walk when drained and a fast swim otherwise.
        paddock.Game.Bot.Hold(4, Key.W);
        Assert.Equal(name + (isAshore ? "|Walk" : "|SwimFast"), animal.OnAnm.Name);
        Assert.InRange(Vector3.Distance(from, animal.Node.Position), 3, 30);

        // A distance between two points of the same animal, so drifting or walking does not alter
        // it.
        float Reach() => Vector3.Distance(animal.HeadPos, animal.Bone("Root").Position);
    }
}
