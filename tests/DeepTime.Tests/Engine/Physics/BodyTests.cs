using DeepTime.Engine.Physics;

namespace DeepTime.Tests.Engine.Physics;

public sealed class BodyTests : IDisposable
{
    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_walker_climbs_a_slope_at_its_cruising_speed_without_touching_it()
    {
        var ground = Walker.AddGround((_, z) => z * 0.3f);
        var walker = Walker.Add(new(60, 3, 10));
        var log = walker.Node.Add(new TouchLog());
        walker.Push = new(0, 0, 30);
        app.Seconds(5);

        Assert.Equal(0.23f * 30, walker.Body.Velocity.Z, 0.001f);
        Assert.Equal(ground.HeightAt(walker.Node.Position), walker.Node.Position.Y, 0.25f);
        Assert.Empty(log.Contacts);
    }

    [Fact]
    public void Pushes_survive_a_written_velocity_and_obey_mass_and_locks()
    {
        var body = App
            .World.Add(new Node("Body"))
            .Add(new Body { Mass = 4, Locks = AxisLocks.PositionY | AxisLocks.Rotation });
        body.AddImpulse(new(8, 8, 0));
        body.AddForce(new(0, 0, 200));
        body.AddTorque(Vector3.One);
        body.Velocity = Vectors.Right;
        app.Steps(3);

        Near.Equal(new(3, 0, 1), body.Velocity);
        Assert.Equal(Quaternion.Identity, body.Node.Rotation);
    }

    [Fact]
    public void Frames_show_even_motion_and_keep_what_is_written_between_steps()
    {
        var body = App.World.Add(new Node("Body")).Add(new Body { Velocity = new(6, 0, 0) });
        var node = body.Node;
        app.Frames(5);
        for (var frame = 0; frame < 90; frame++)
        {
            var before = node.Position.X;
            node.Turn(Rotations.Euler(0, 1, 0));
            app.Frames();
            Assert.Equal(0.1f, node.Position.X - before, 0.001f);
        }
        Assert.Equal(90, node.Rotation.Yaw(), 0.01f);

        node.Position = new(500, 7, 0);
        body.Sleep();
        app.Frames(10);
        Assert.Equal(new(500, 7, 0), node.Position);
    }

    [Fact]
    public void A_walker_slides_round_a_trunk_upright_and_is_stopped_by_a_wall()
    {
        App.World.Add(new Node("Trees", new TrunkColliders([new(new(1000.2f, 0, 1010), 2, 1)])));
        App.World.Add(new Node("Wall", new BoxCollider(new(1000, 0, 1040), new(2048, 1000, 20))));
        var walker = Walker.Add(new(1000, 0, 1000));
        walker.Push = new(0, 0, 40);
        app.Seconds(8);

        Near.Equal(new(998.1f, 0, 1027.5f), walker.Node.Position, 0.3f);
        Assert.Equal(0, walker.Node.Position.Y, 0.01f);
        Assert.Equal(Quaternion.Identity, walker.Node.Rotation);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.25f, 0.05f)]
    public void An_overlap_is_undone_no_faster_than_the_limit(float limit, float movedInTenSteps)
    {
        App.World.Add(new Node("Rock", new SphereCollider(new(-0.5f, 2, 0), 1)));
        var walker = Walker.Add(Vector3.Zero);
        walker.Body.MaxDepenetrationSpeed = limit;
        app.Steps(11);

        Near.Equal(new(movedInTenSteps, 0, 0), walker.Node.Position, 0.006f);
    }

    [Fact]
    public void A_heap_of_walkers_parts_without_climbing_and_repeats_exactly()
    {
        Assert.Equal(Heap(), Heap());

        Vector3[] Heap()
        {
            var random = new RandomSource(3);
            var walkers = Enumerable
                .Range(0, 20)
                .Select(_ => Walker.Add(new(random.Range(-3f, 3f), 0, random.Range(-3f, 3f)), random.Range(0.6f, 1.4f)))
                .ToList();
            walkers.ForEach(walker => walker.Node.Rotation = Rotations.Euler(0, random.Range(0f, 360f), 0));
            for (var step = 0; step < 400; step++)
            {
                walkers.ForEach(walker => walker.Push = step < 200 ? -walker.Node.Position.Normalized() * 30 : default);
                app.Steps();
                Assert.All(
                    walkers,
                    walker =>
                        Assert.True(MathF.Abs(walker.Node.Position.Y) < 0.01f && walker.Body.Velocity.Length() < 12)
                );
            }

            var centres = walkers.Select(walker => walker.Body.CentreOfMass).ToArray();
            Assert.All(centres, centre => Assert.Single(centres, other => Vector3.Distance(centre, other) < 0.9f));
            walkers.ForEach(walker => walker.Node.Destroy());
            app.Steps();
            return centres;
        }
    }

    [Fact]
    public void Debris_given_a_body_at_run_time_tumbles_and_comes_to_rest_on_the_ground()
    {
        Walker.AddGround((_, _) => 5);
        var plank = App.World.Add(new Node("Plank", new BoxCollider(Vector3.One)) { LocalPosition = new(60, 8, 60) });
        var body = plank.Add(
            new Body
            {
                UsesGravity = true,
                Tumbles = true,
                AngularDamping = 0.6f,
            }
        );
        body.AddForce(new(200, 100, 0));
        body.AddTorque(new(40, 0, 30));
        app.Seconds(0.3f);
        Assert.True(Angle.Between(plank.Up, Vectors.Up) > 30);

        app.Seconds(6);
        Assert.Equal(5.5f, plank.Position.Y, 0.03f);
        Near.Equal(Vector3.Zero, body.Velocity, 0.1f);
    }

    [Fact]
    public void Steady_contact_allocates_nothing()
    {
        Walker.AddGround((_, _) => 0);
        for (var i = 0; i < 6; i++)
            Walker.Add(new(60 + i, 0, 60)).Push = new(25 - i * 10, 0, 0);
        app.Seconds(5);

        var before = GC.GetAllocatedBytesForCurrentThread();
        app.Frames(100);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 4000);
    }
}
