/*
 * Checks how positions, rotations and scales combine down a chain of nodes, with no world or
 * running app. The tests share the setup of a body at x = 10 that faces right at twice the size,
 * made anew for each.
 */
namespace DeepTime.Tests.Engine.Scenes;

public sealed class NodePoseTests
{
    private static readonly Quaternion FacingRight = Quaternion.CreateFromAxisAngle(Vectors.Up, MathF.PI / 2);

    private readonly Node body = new("body")
    {
        Position = new(10, 0, 0),
        Rotation = FacingRight,
        LocalScale = new(2),
    };

    [Fact]
    public void A_world_pose_follows_every_change_above_it()
    {
        var neck = body.AddChild(new("neck") { LocalPosition = Vectors.Forward });
        var head = neck.AddChild(new("head") { LocalPosition = Vectors.Forward });
        // Forward for the body is along x and doubled, so the neck is at 12 and the head at 14.
        Near.Equal(new(14, 0, 0), head.Position);

        neck.Turn(FacingRight);
        // A second quarter turn points the neck along negative z, so the head lies 2 units that
        // way from x = 12.
        Near.Equal(new(12, 0, -2), head.Position);
        body.LocalScale = Vector3.One;
        body.Position = Vector3.Zero;
        Near.Equal(new(1, 0, -1), head.Position);
        Near.Equal(head.ToWorld(new(1, 2, 3)), Vector3.Transform(new(1, 2, 3), head.WorldMatrix));
    }

    [Fact]
    public void Reparenting_keeps_either_the_world_pose_or_the_local_one()
    {
        var carried = new Node("carried") { Position = new(1, 2, 3) };
        carried.SetParent(body, keepWorldPose: true);
        Near.Equal(new(1, 2, 3), carried.Position);
        Near.Equal(Vectors.Forward, carried.Forward);
        Near.Equal(Vector3.One, carried.Scale);

        var worn = new Node("worn") { Position = new(1, 2, 3) };
        worn.SetParent(body, keepWorldPose: false);
        // Doubling gives (2, 4, 6), the quarter turn (6, 4, -2), and the body's place adds 10 to
        // x.
        Near.Equal(new(16, 4, -2), worn.Position);
        Near.Equal(Vectors.Right, worn.Forward);
    }

    [Fact]
    public void A_long_chain_posed_in_world_space_keeps_its_shape()
    {
        var (link, turn) = (new Node("neck"), Rotations.Euler(37, 11, 80));
        for (var i = 0; i < 30; i++)
        {
            link = link.AddChild(new("link"));
            (link.Position, link.Rotation) = (new(0, i, i), turn);
        }

        // The last link is number 29. Rounding can pile up over 30 parents, hence the wider
        // tolerance.
        Near.Equal(new Vector3(0, 29, 29) + Vectors.Forward.Rotated(turn), link.ToWorld(Vectors.Forward), 1e-3f);
    }
}
