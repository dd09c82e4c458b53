/*
 * Checks how a child gains levels and size from experience, and what reaches its saved record.
 * Each test opens an app, hatches a child from a record through Hatch, adds experience, then
 * compares the child's level and experience with the record or the store. The size checks read the
 * node's scale, which combines the level's size, the species scale and the grown size.
 */
using DeepTime.Game.Core;
using DeepTime.Game.Home;

namespace DeepTime.Tests.Game.Home;

public sealed class ChildGrowthTests
{
    private const float RexScale = 0.5f;

    /// <summary>
    /// Init is called by hand once the node is in the world, so the child has taken its level and
    /// size from the record before a test adds experience.
    /// </summary>
    private static Child Hatch(ChildData? data)
    {
        var child = App
            .World.Add(new Node("Child", new Child { Data = data, SpeciesScale = RexScale }))
            .Require<Child>();
        child.Init();
        return child;
    }

    /// <summary>
    /// Level 1 costs 100 and level 2 costs 200, so 350 from nothing passes both and leaves 50 at
    /// level 3. In the last row 4,000 + 3,500 less the 5,000 for level 10 leaves 2,500. Size rises
    /// by 0.01 a level from 0.1, giving 0.12 at level 3 and 0.2 at level 11.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 350, 3, 50, 0.12f)]
    [InlineData(1, 99, 1, 2, 0, 0.11f)]
    [InlineData(3, 10, 100, 3, 110, 0.12f)]
    [InlineData(10, 0, 20_000, 11, 0, 0.2f)]
    [InlineData(10, 4_000, 3_500, 11, 2_500, 0.2f)]
    public void Experience_raises_the_level_through_the_thresholds_and_the_child_grows(
        int level,
        float experience,
        float gain,
        int grownLevel,
        float left,
        float size
    )
    {
        using var app = new TestApp();
        var data = new ChildData
        {
            ID = "Child1",
            Level = level,
            Exp = experience,
        };
        var child = Hatch(data);
        child.AddLevelExp(gain);

        Assert.Equal((grownLevel, left), (child.CurrentLevel, child.CurrentExp));
        Assert.Equal((grownLevel, left), (data.Level, data.Exp));
        Assert.Equal(size * RexScale / Child.GrownSize, child.Node.LocalScale.X, 1e-5f);
        app.Logged.Clear();
    }

    [Fact]
    public void A_child_at_the_top_level_takes_nothing_and_a_new_one_starts_small()
    {
        using var app = new TestApp();
        var top = new ChildData { ID = "Child1", Level = 11 };
        Hatch(top).AddLevelExp(9_000);
        // At level 11 the gain is dropped before anything is written, so the store holds no
        // experience key for this child.
        Assert.False(App.Store.Has(SavedKeys.ChildExperience(top.ID)));

        var fresh = Hatch(new ChildData { ID = "Child2" });
        Assert.Equal((1, 0f), (fresh.CurrentLevel, fresh.CurrentExp));
        Assert.Equal(0.1f * RexScale / Child.GrownSize, fresh.Node.LocalScale.X, 1e-5f);
        app.Logged.Clear();
    }

    [Fact]
    public void A_child_with_no_record_says_so_and_keeps_nothing()
    {
        using var app = new TestApp();
        var child = Hatch(null);
        child.AddLevelExp(500);

        Assert.Equal((1, 0f), (child.CurrentLevel, child.CurrentExp));
        Assert.Contains(app.Logged, entry => entry.Level == LogLevel.Warning && entry.Message.Contains("no record"));
        Assert.DoesNotContain(app.Logged, entry => entry.Level == LogLevel.Error);
        // With no record there is no ID to save under, so this makes sure nothing was written
        // under an empty one.
        Assert.False(App.Store.Has(SavedKeys.ChildLevel("")) || App.Store.Has(SavedKeys.ChildExperience("")));
        app.Logged.Clear();
    }

    /// <summary>
    /// NaN and negative amounts count as 0, so adding 1 leaves level 1 with 1. Amounts that are too
    /// large come down to the 100 that level 1 costs, so adding 1 makes 101, which buys level 2 and
    /// leaves 1.
    /// </summary>
    [Theory]
    [InlineData(float.NaN, 1)]
    [InlineData(-5f, 1)]
    [InlineData(float.PositiveInfinity, 2)]
    [InlineData(float.MaxValue, 2)]
    public void Saved_experience_out_of_reach_gives_way_to_an_amount_in_reach(float saved, int grownLevel)
    {
        using var app = new TestApp();
        App.Store.SetFloat(SavedKeys.ChildExperience("Child1"), saved);
        var child = Hatch(new ChildData { ID = "Child1" });

        child.AddLevelExp(1);

        Assert.Equal((grownLevel, 1f), (child.CurrentLevel, child.CurrentExp));
        Assert.Contains(app.Logged, entry => entry.Level == LogLevel.Warning && entry.Message.Contains("out of reach"));
        app.Logged.Clear();
    }
}
