using DeepTime.Engine.Packages;

namespace DeepTime.Tests.Engine.Packages;

public sealed class PoolTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly Pool pool = new();

    public PoolTests()
    {
        App.World.Add(new("EffectPool", pool));
        pool.Add("Spark", new(() => new("Spark")), keep: 1);
    }

    public void Dispose() => app.Dispose();

    [Fact]
    public void An_early_or_doubled_return_does_not_reach_into_the_next_use()
    {
        var first = pool.Take("Spark")!;
        pool.Return(first, delaySeconds: 1);
        pool.Return(first);
        pool.Return(first);

        var (reused, fresh) = (pool.Take("Spark", Vector3.One)!, pool.Take("Spark")!);
        app.Seconds(2);

        Assert.Same(first, reused);
        Assert.NotSame(first, fresh);
        Assert.Equal((true, Vector3.One), (reused.IsActiveInScene, reused.Position));
        Assert.Null(pool.Take("Unknown"));
    }

    [Fact]
    public void Spares_beyond_the_stock_go_two_at_a_time()
    {
        var sparks = Enumerable.Range(0, 4).Select(_ => pool.Take("Spark")!).ToList();
        sparks.ForEach(spark => pool.Return(spark, delaySeconds: 0.5f));

        app.Seconds(31);
        Assert.Equal(2, pool.Node.Children.Length);
        app.Seconds(90);
        Assert.Equal(1, pool.Node.Children.Length);
    }
}
