/*
 * Puts species from the catalogue into a Paddock, lets the game run, and measures bones against
 * the ground and against the skeleton's rest pose. The theories over legged species take names
 * from Species and Walkers and look the profile up again, while the lying and button tests use
 * ArgeProfile alone. Lift turns a foot's height into a share of leg length, so one tolerance
 * serves animals of any size. SetOff starts a gait through the intent of a wild animal or the keys
 * of a player's.
 */
using DeepTime.Content.Animals;
using DeepTime.Engine.Input;
using DeepTime.Game.Core;

namespace DeepTime.Tests.Game.Species;

/// <summary>Every species' skeleton, clips and rules together, in the running game.</summary>
public sealed class RigTests
{
    /// <summary>How far a planted foot may be from its height at rest, as a share of the longest leg's height.</summary>
    private const float FootTolerance = 0.025f;

    /// <summary>At size 1.</summary>
    private const float QuadrupedSag = 0.25f;

    public static TheoryData<string> Species =>
        [.. SpeciesCatalogue.All.Where(species => !species.Design.Body.IsLegless).Select(species => species.Name)];

    /// <summary>
    /// A playable species gives six cases, three gaits for each of two roles, and any other gives
    /// three. Legless species are left out, having no feet to plant.
    /// </summary>
    public static TheoryData<string, AnimalRole, int> Walkers
    {
        get
        {
            TheoryData<string, AnimalRole, int> cases = [];
            foreach (var species in SpeciesCatalogue.All.Where(species => !species.Design.Body.IsLegless))
            foreach (var gait in (int[])[Gait.Walk, Gait.Run, Gait.Back])
            {
                cases.Add(species.Name, AnimalRole.Wild, gait);
                if (species.Playable is not null)
                    cases.Add(species.Name, AnimalRole.Player, gait);
            }
            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(Species))]
    public void BonesBendTheWayTheirAnglesSayAndFeetSettleOnASlope(string name)
    {
        // The side slope is steeper than a body will roll, so the legs have to make up the rest.
        var species = SpeciesCatalogue.Named(name);
        // A sprawler rides at the mean height of its feet and its legs only fold, so its slope is barely steeper.
        var sideSlope = species.Design.Figure.Sprawls ? -0.2f : -0.3f;
        using var paddock = new Paddock(species, AnimalRole.Wild, slope: new(sideSlope, 0.15f));
        var animal = paddock.Animal;
        // A leg folds in proportion to what is still wanted, and a biped's uphill leg has twice as far to fold.
        // A sprawler's elbow folds half as fast.
        var sinking = FootTolerance * (species.Design.Figure is { IsBiped: true } or { Sprawls: true } ? 2 : 1);
        paddock.Game.Seconds(5);
        foreach (var foot in paddock.Feet)
        {
            var rest = species.Design.Skeleton[foot.Name];
            // Undoing the rest rotation before applying the present one leaves just the foot's
            // turn since rest, so this is where the upright of a flat foot now points.
            var sole = Vectors.Up.Rotated(foot.Rotation * rest.Rotation.Inverse());
            Assert.InRange(Lift(paddock, species, foot), -sinking, FootTolerance);
            Assert.InRange(Angle.Between(sole, animal.normal), 0, 4);
        }

        // With the clip stopped, the bones below move because of the angle being set and not
        // because of the animation.
        animal.AnimSpeed = 0;
        var (mouth, tail) = (animal.Bone("MouthTip"), animal.Bone(species.Design.Skeleton.Tail[^1].Name));
        AssertMoves(mouth, Vectors.Left, degrees => animal.headX = degrees);
        AssertMoves(mouth, Vectors.Up, degrees => animal.headY = degrees);
        AssertMoves(mouth, Vectors.Down, degrees => animal.lastHit = degrees);
        // A biped's spine follows its head instead, and a flyer banks.
        if (!species.Design.Figure.IsBiped && !animal.CanFly)
            AssertMoves(mouth, Vectors.Left, degrees => animal.spineX = degrees);
        if (!animal.CanFly || species.Design.Skeleton.Tail.Count > 2)
            AssertMoves(tail, Vectors.Left, degrees => animal.spineX = degrees);

        void AssertMoves(Node bone, Vector3 way, Action<float> bend)
        {
            // The bent place is measured first and the straight one second, so the angle is back
            // at 0 before the next one is tried.
            var travel = PlaceAfter(2) - PlaceAfter(0);
            // No travel at all is ruled out first, since a zero vector has no direction to
            // compare.
            Assert.True(!travel.IsZero() && Angle.Between(travel, way) < 45, $"{bone} moves by {travel}, not {way}.");

            Vector3 PlaceAfter(float degrees)
            {
                bend(degrees);
                paddock.Game.Frames(2);
                // Taken in the animal's own space, so that a shift of the whole body does not
                // count as the bone moving.
                return animal.Node.ToLocal(bone.Position);
            }
        }
    }

    [Theory]
    [MemberData(nameof(Walkers))]
    public void PlantedFeetNeitherSlideNorSink(string name, AnimalRole role, int gait)
    {
        const int Frames = 360;
        var species = SpeciesCatalogue.Named(name);
        using var paddock = new Paddock(species, role);
        SetOff(paddock, role, gait);
        paddock.Game.Seconds(3);

        // A quadruped rides a little low, and a leg takes a moment to make that up as its foot lands.
        var sinking = MathF.Max(FootTolerance, QuadrupedSag / species.Design.Figure.Height);
        List<float> slips = [];
        var feet = paddock.Feet;
        for (var frame = 0; frame < Frames; frame++)
        {
            var before = Array.ConvertAll(feet, foot => foot.Position);
            paddock.Game.Frames();
            foreach (var (foot, was) in feet.Zip(before))
            {
                var lift = Lift(paddock, species, foot);
                Assert.True(lift > -sinking, $"{foot} sinks by {-lift:P0}.");
                // A foot this close to its rest height counts as planted, and its level travel
                // over the frame becomes a speed.
                if (lift < FootTolerance / 2)
                    slips.Add((foot.Position - was).Flat().Length() / Playthrough.FrameSeconds);
            }
        }

        slips.Sort();
        // Bounds the share of samples with a planted foot, so feet that hover or never lift fail
        // here. It also ensures that slips is not empty before its middle is read.
        Assert.InRange(slips.Count / (float)(Frames * feet.Length), 0.25f, 0.9f);
        // The median lets a few feet slip while landing or leaving; at a body speed of 3 it may be
        // at most 0.3.
        Assert.InRange(slips[slips.Count / 2] / paddock.Animal.body.Velocity.Length(), 0, 0.1f);
    }

    [Theory]
    [InlineData(5, 0, 0.3f)]
    [InlineData(5, -0.3f, -0.1f)]
    [InlineData(5, 0.3f, 0)]
    [InlineData(AnimalParameters.DeadIdle, -0.3f, 0.1f)]
    public void AnAnimalLiesOnASlopeWithItsNeckAndTailOnIt(int idle, float slopeX, float slopeZ)
    {
        using var paddock = new Paddock(ArgeProfile.Profile, AnimalRole.Wild, new(slopeX, slopeZ));
        var animal = paddock.Animal;
        paddock.Game.Seconds(4);
        animal.Intent.Idle = idle;
        paddock.Game.Seconds(8);

        Assert.InRange(paddock.HeightOf(animal.Node), -0.5f, 0.1f);
        // The lower bound of 0 keeps both ends of the body out of the ground, and the upper one
        // keeps them from jutting off the slope.
        Assert.All(["Head", "MouthTip", "Tail8"], bone => Assert.InRange(paddock.HeightOf(animal.Bone(bone)), 0, 1.5f));
    }

    [Theory]
    [InlineData(Key.X, 0.05f, "IdleB IdleA")]
    [InlineData(Key.Space, 0.05f, "ToRise RiseIdle ToRise- IdleA")]
    [InlineData(Key.Space, 8, "ToRise RiseIdle RiseGrowl RiseIdle ToRise- IdleA")]
    [InlineData(Key.Z, 4, "ToSit SitIdle Sleep")]
    public void AButtonPlaysItsWholeAction(Key key, float heldSeconds, string expected)
    {
        using var paddock = new Paddock(ArgeProfile.Profile, AnimalRole.Player);
        List<string> played = [];
        App.Input.Feed.Press(key);
        for (var seconds = 0f; seconds < 20; seconds += 0.05f)
        {
            // A hold of 0.05 lasts a single step, so the rest of the action has to play out
            // without the key. Releasing again on later steps changes nothing in the outcome.
            if (seconds >= heldSeconds)
                App.Input.Feed.Release(key);
            paddock.Game.Seconds(0.05f);
            // Drops the species before the bar, as in "Arge|IdleB", and skips a state equal to the
            // last one noted. A state returned to later is noted again, which is why RiseIdle can
            // appear twice.
            if (paddock.Animal.anm.Next?.Name.Split('|')[1] is { } state && state != played.LastOrDefault())
                played.Add(state);
        }

        Assert.Equal(expected, string.Join(' ', played));
    }

    /// <summary>
    /// Positive above the rest height and negative below it. With size 2, a foot at 0.5, a rest
    /// height of 0.2 and the highest hip at 2, it is (0.25 - 0.2) / 2 = 0.025.
    /// </summary>
    private static float Lift(Paddock paddock, SpeciesProfile species, Node foot) =>
        (paddock.HeightOf(foot) / paddock.Animal.size - species.Design.Skeleton[foot.Name].Position.Y)
        / species.Design.Figure.Legs.Max(leg => leg.Hip.Position.Y);

    /// <summary>
    /// For a player W alone runs, Shift with it walks and S backs away; the keys stay down, so the
    /// gait lasts for the rest of the test.
    /// </summary>
    private static void SetOff(Paddock paddock, AnimalRole role, int gait)
    {
        if (role == AnimalRole.Wild)
        {
            paddock.Animal.Intent.Move = gait;
            return;
        }

        PlayerPrefsKey.MoveControlType = ControlScheme.BodyForward;
        App.Input.Feed.Press(gait == Gait.Back ? Key.S : Key.W);
        if (gait == Gait.Walk)
            App.Input.Feed.Press(Key.Shift);
    }
}
