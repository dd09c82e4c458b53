using DeepTime.Engine.Physics;

namespace DeepTime.Tests.Engine.Physics;

public sealed class TouchTests : IDisposable
{
    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void Each_pair_of_colliders_is_reported_to_both_sides_while_it_touches()
    {
        var (biter, victim) = (Walker.Add(Vector3.Zero), Walker.Add(new(1.2f, 0, 1.5f)));
        var (biterLog, victimLog) = (biter.Node.Add(new TouchLog()), victim.Node.Add(new TouchLog()));
        (biter.Body.IsKinematic, victim.Body.IsKinematic) = (true, true);
        app.Frames(1, 0.07f);

        Assert.Equal(
            ["root", "jaw", "root", "jaw", "root", "jaw"],
            victimLog.Contacts.Select(contact => contact.Collider.Node.Name)
        );
        Assert.All(victimLog.Contacts, contact => Assert.True(contact.Node == biter.Node && contact.Normal.X > 0.99f));
        Assert.All(biterLog.Contacts, contact => Assert.True(contact.Node == victim.Node && contact.Normal.X < -0.99f));

        biter.Node.Find("jaw")!.LocalPosition += Vectors.Up * 3;
        app.Steps();
        Assert.Equal(["end jaw"], victimLog.Events);

        biter.Node.GetInChildren<Collider>()!.Ignore(victim.Node.GetInChildren<Collider>()!);
        app.Steps();
        Assert.Equal(["end jaw", "end root"], victimLog.Events);
    }

    [Fact]
    public void A_trigger_is_entered_stayed_in_and_left_without_slowing_anything()
    {
        var gate = App.World.Add(new Node("Gate", new BoxCollider(new(0, 2, 6), new(9, 9, 1)) { IsTrigger = true }));
        var walker = Walker.Add(Vector3.Zero);
        var (gateLog, walkerLog) = (gate.Add(new TouchLog()), walker.Node.Add(new TouchLog()));
        walker.Push = new(0, 0, 30);
        app.Seconds(3);

        Assert.Equal(
            ["enter jaw", "enter root", "exit jaw", "enter tail", "exit root", "exit tail"],
            gateLog.Events.Where(line => !line.StartsWith('s'))
        );
        Assert.Contains("stay root", gateLog.Events);
        Assert.Equal(3, walkerLog.Events.Count(line => line == "enter Gate"));
        Assert.Empty(walkerLog.Contacts);
    }

    [Fact]
    public void An_animal_reused_between_steps_enters_again_and_still_collides_as_one_body()
    {
        var log = App.World.Add(new Node("Zone", new SphereCollider(9) { IsTrigger = true })).Add(new TouchLog());
        var walker = Walker.Add(Vector3.Zero);
        app.Steps(2);
        walker.Node.Active = false;
        Assert.False(Casts.Ray(new(0, 5, 0), Vectors.Down, out _));
        walker.Node.Active = true;
        app.Steps(2);

        Assert.Equal(2, log.Events.Count(line => line == "enter root"));
        Assert.All(walker.Node.GetAllInChildren<Collider>(), collider => Assert.Same(walker.Body, collider.Body));
    }

    [Theory]
    [InlineData("destroy")]
    [InlineData("deactivate")]
    [InlineData("switch off")]
    public void A_pickup_that_removes_itself_is_taken_once(string how)
    {
        var (trigger, log) = (new SphereCollider(9) { IsTrigger = true }, new TouchLog());
        var pickup = App.World.Add(new Node("Pickup", trigger, log));
        log.Entered = how switch
        {
            "destroy" => () => pickup.Destroy(),
            "deactivate" => () => pickup.Active = false,
            _ => () => trigger.Enabled = false,
        };
        Walker.Add(Vector3.Zero);
        app.Frames(2, 0.1f);

        Assert.Single(log.Events, line => line.StartsWith("enter", StringComparison.Ordinal));
    }
}
