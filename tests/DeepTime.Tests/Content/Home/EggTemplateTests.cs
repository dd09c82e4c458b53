/*
 * Drives one egg through the State integer of its animator and checks after each change which
 * state plays, how far the cap has moved and whether the first chip is active. The steps depend on
 * their order, since the cap's offset measured while the egg breaks becomes the yardstick for the
 * empty shell.
 */
using DeepTime.Content.Home;
using DeepTime.Engine.Animation;
using DeepTime.Game.Home;

namespace DeepTime.Tests.Content.Home;

public class EggTemplateTests
{
    [Fact]
    public void The_egg_follows_its_state_from_whole_through_cracking_to_an_open_shell()
    {
        using var app = new TestApp();
        var egg = App.World.Add(EggTemplate.Build(height: 1));
        var animator = egg.Require<Animator>();
        var (cap, chip) = (egg.FindDeep("Cap")!, egg.FindDeep("Chip0")!);
        app.Seconds(0.5f);

        Assert.Equal(EggTemplate.WholeState, animator.Current.Name);
        Assert.Equal(Vector3.Zero, cap.LocalPosition);
        Assert.False(chip.Active);

        animator.SetInt(EggControl.State, EggControl.Breaking);
        app.Seconds(2);
        Assert.Equal(EggTemplate.BreakingState, animator.Current.Name);
        var capAside = cap.LocalPosition.Flat().Length();
        Assert.True(capAside > 0.3f, $"The cap is only {capAside} aside.");
        Assert.True(chip.Active);

        animator.SetInt(EggControl.State, EggControl.Empty);
        app.Seconds(0.5f);
        Assert.Equal(EggTemplate.EmptyState, animator.Current.Name);
        // The empty shell must keep the pose that breaking ended in: a cap that snaps back or
        // slides on fails here.
        Assert.Equal(capAside, cap.LocalPosition.Flat().Length(), tolerance: 0.01f);

        animator.SetInt(EggControl.State, EggControl.Whole);
        app.Seconds(0.5f);
        Assert.Equal(EggTemplate.WholeState, animator.Current.Name);
        Assert.False(chip.Active);
    }
}
