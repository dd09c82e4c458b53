/*
 * Checks how the stick moves and turns a body in the home. Every test gets a fresh app with one
 * node holding a HomeMove and its Body. Push sets the stick and runs physics steps, after which
 * the tests read the velocity, MoveVec or heading.
 */
using DeepTime.Engine.Input;
using DeepTime.Engine.Physics;
using DeepTime.Game.Home;

namespace DeepTime.Tests.Game.Home;

public sealed class HomeMoveTests : IDisposable
{
    /// <summary>
    /// Fields are initialised in order, so the app exists before the components are made and before
    /// the constructor adds them to the world.
    /// </summary>
    private readonly TestApp app = new();
    private readonly HomeMove move = new() { IsOnGround = true };
    private readonly Body body = new() { UsesGravity = true };

    public HomeMoveTests()
    {
        // Starting 50 up with gravity keeps the body falling, and the quarter turn makes forward
        // run along X, which is why the first test reads Velocity.X.
        App.World.Add(
            new Node("Anchor", body, move) { LocalPosition = new(0, 50, 0), LocalRotation = Rotations.Euler(0, 90, 0) }
        );
        app.Steps();
    }

    public void Dispose() => app.Dispose();

    [Fact]
    public void Letting_go_of_the_stick_stops_it_on_the_level_in_that_step_and_leaves_its_fall()
    {
        Push(new(0, 1), steps: 20);
        Assert.True(body.Velocity.X > 1, $"It moves at {body.Velocity}.");

        Push(Vector2.Zero);
        Assert.Equal((0, 0), (body.Velocity.X, body.Velocity.Z));
        Assert.True(body.Velocity.Y < -1);
        Assert.Equal(move.MoveVec with { Y = 0 }, Vector3.Zero);
    }

    [Fact]
    public void A_push_only_sideways_after_a_stop_keeps_the_stop_acceleration_while_it_turns()
    {
        Push(Vector2.Zero, steps: 10);
        var stop = move.MoveVec;
        var heading = move.Node.Rotation.Yaw();

        Push(new(1, 0));
        Assert.Equal(stop, move.MoveVec);
        // The kept value has a downward part, so the equality above is not merely comparing two
        // zeros.
        Assert.True(stop.Y < 0);
        Assert.Equal(heading + 5, move.targetEuler.Y, 0.01f);

        // A frame shows the turn part of the way through its step; a still step settles it.
        Push(Vector2.Zero);
        Assert.Equal(heading + 0.5f, move.Node.Rotation.Yaw(), 0.05f);
    }

    /// <summary>
    /// On the ground, pushes below 0.5 move at 2.5 and those from 0.5 up at 5; off the ground speed
    /// falls to a fifth, so 5 becomes 1. Backward speed is the push times 2.5: -0.4 gives -1, and
    /// off the ground -0.2.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 0.49f, true, 2.5f)]
    [InlineData(0.5f, 1f, true, 5f)]
    [InlineData(0.5f, 1f, false, 1f)]
    [InlineData(-1f, -1f, true, -2.5f)]
    [InlineData(-0.4f, -0.4f, false, -0.2f)]
    public void Forward_pushes_move_at_half_or_full_speed_and_backward_ones_in_proportion(
        float push,
        float sameAs,
        bool isOnGround,
        float speed
    )
    {
        move.IsOnGround = isOnGround;
        Push(new(0, push));
        var first = move.MoveVec;
        Push(new(0, sameAs));

        Near.Equal(first, move.MoveVec);
        Near.Equal(move.Node.Forward * speed, first);
    }

    /// <summary>
    /// The stick keeps its value after the steps, so it stays pushed until the next call changes
    /// it.
    /// </summary>
    private void Push(Vector2 stick, int steps = 1)
    {
        Controls.Current.ScreenStick = stick;
        app.Steps(steps);
    }
}
