/*
 * Sets up a caster with two box colliders and a target in front of it, then checks the casts and
 * distance helpers of Utils. The casts must pass through the caster's own node and its child and
 * still find the target. A physics step runs after nodes are placed or moved and before they are
 * queried.
 */
using DeepTime.Engine.Physics;
using DeepTime.Game.Rpg;

namespace DeepTime.Tests.Game.Rpg;

public sealed class ReachTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly Node caster;
    private readonly BoxCollider body;
    private readonly BoxCollider target;

    public ReachTests()
    {
        // All boxes are 2 wide. Along z the body spans -1 to 1, the snout 2 to 4 and the target 9
        // to 11.
        body = new BoxCollider(new Vector3(2));
        caster = App.World.Add(new Node("Caster", body));
        caster.AddChild(new("Snout", new BoxCollider(new Vector3(2))) { LocalPosition = new(0, 0, 3) });
        target = new BoxCollider(new Vector3(2));
        App.World.Add(new Node("Target", target) { LocalPosition = new(0, 0, 10) });
        app.Steps();
    }

    public void Dispose() => app.Dispose();

    [Fact]
    public void Casts_look_past_every_collider_of_the_caster()
    {
        // A plain ray stops at the snout, which proves that the casts below have something to look
        // past.
        Assert.True(Casts.Ray(Vector3.Zero, Vectors.Forward, out var plain, 20));
        Assert.Equal("Snout", plain.Node.Name);

        Assert.True(Utils.RaycastWithout(Vector3.Zero, Vectors.Forward, out var hit, 20, caster));
        Assert.Same(target, hit.Collider);
        Assert.True(Utils.SphereCastWithout(Vector3.Zero, 0.5f, Vectors.Forward, out hit, 20, caster));
        Assert.Same(target, hit.Collider);
        // The line ends at 8, short of the target's near face at 9, so the caster's own colliders
        // are all it could hit.
        Assert.False(Utils.LinecastWithout(Vector3.Zero, new(0, 0, 8), out _, caster));
    }

    /// <summary>
    /// The facing sides are 8 apart, yet a reach of 8.5 is too short, so the reach is not measured
    /// from face to face.
    /// </summary>
    [Theory]
    [InlineData(10, true)]
    [InlineData(8.5f, false)]
    public void Another_is_in_reach_only_within_the_distance(float reach, bool reaches) =>
        Assert.Equal(reaches, Utils.IsReachableVertically(body, target, reach));

    [Fact]
    public void Boxes_that_touch_are_no_distance_apart()
    {
        Assert.Equal(8, Utils.ClosestDistance(body, target), 3);
        // The target now spans 1 to 3 and shares the face at z = 1 with the body.
        target.Node.LocalPosition = new(0, 0, 2);
        app.Steps();
        Assert.Equal(0, Utils.ClosestDistance(body, target));
    }
}
