/*
 * Checks what the player is shown in reply to events in play: headings for kill streaks, pop-ups,
 * bars over wounded animals, water effects and a coin that flies to its counter. Tests of the
 * first three run in an Arena, and the others drive a Playthrough to a scenario. They cause an
 * event, let game time pass and read the interface, so the waits matter as much as the calls: many
 * stop just short of a limit and then step just past it.
 */
using DeepTime.Content;
using DeepTime.Dev.Scenarios;
using DeepTime.Engine.Input;
using DeepTime.Engine.Interface;
using DeepTime.Engine.Particles;
using DeepTime.Engine.Rendering;
using DeepTime.Game.Core;
using DeepTime.Game.Screens;

namespace DeepTime.Tests.Game.Core;

public sealed class FeedbackTests
{
    [Fact]
    public void Kills_within_ten_seconds_of_each_other_make_a_streak()
    {
        using var arena = new Arena();
        (float Pause, string Heading)[] kills =
        [
            (0, "OneKill"),
            (9.9f, "DoubleKill"),
            (1, "TripleKill"),
            (1, "MultiKill"),
            (1, "UltraKill"),
            (1, "UltraKill"),
            (10.1f, "OneKill"),
        ];
        // Each pause runs from the kill before, not from the start of the streak: the third kill
        // comes 10.9 seconds after the first and still counts. The sixth repeats UltraKill because
        // the headings climb no further, and a gap of 10.1 seconds starts again at OneKill.
        foreach (var (pause, heading) in kills)
        {
            arena.Game.Seconds(pause);
            Arena.Spawner.SpawnUI("Kill", "Ignored", "");
            Assert.Equal(heading, Arena.PopUp?.Header.Text);
        }
    }

    [Fact]
    public void A_pop_up_replaces_the_last_inherits_its_text_colours_and_lives_its_own_time()
    {
        using var arena = new Arena();
        Arena.Spawner.SpawnUI("Gold", "Gold", "First");
        Assert.Equal(0, Arena.PopUp!.Description.Backing.A);
        Arena.Spawner.SpawnUI("Message", "", "Second", icon: "Star");
        Assert.Equal((false, true), (Arena.PopUp.Header.IsRunning, Arena.PopUp.Icon.Active));

        arena.Game.Seconds(2);
        Arena.Spawner.SpawnUI("Gold", "Gold", "Third");
        // This ends four seconds after the second pop-up came but only two after the third, so the
        // third must not be closed by time already used up by the one it replaced.
        arena.Game.Seconds(2);
        // The first Gold pop-up had a clear backing, but this one is black, a colour it takes over
        // from the Message shown before it.
        Assert.Equal(("Third", Colour.Black), (Arena.PopUp.Description.Text, Arena.PopUp.Description.Backing));
        Assert.Equal((true, false), (Arena.PopUp.Header.IsRunning, Arena.PopUp.Icon.Active));

        Arena.Spawner.PickUps!.Active = false;
        Arena.Spawner.SpawnUI("Gold", "Gold", "Unseen");
        Arena.Spawner.PickUps.Active = true;
        Assert.Null(Arena.PopUp);
    }

    [Fact]
    public void A_bar_shows_over_a_wounded_animal_until_fifteen_seconds_after_the_last_wound()
    {
        using var arena = new Arena();
        var animal = arena.AddWild(new(24, 0, 32));
        var bar = animal.FollowBlood!.BloodFollow!;
        Assert.False(bar.Blood.Enabled);

        animal.OnParticleHit(40);
        arena.Game.Frames(3);
        Assert.Equal(0.6f, bar.BloodImage.Fill, 0.01f);
        Assert.Equal(0.5f, bar.Blood.Tint.A, 0.01f);
        var overAnimal = Camera.Main!.ToScreen(animal.Node.Position + animal.FollowBlood.Offset);
        Near.Equal(overAnimal with { Z = 0 }, new(bar.Node.Require<Rect>().OnScreen.Centre, 0), tolerance: 1);

        // The refill to full health starts the count again. The bar is still up about 24.8 seconds
        // after the hit and gone by 25.2, which is fifteen seconds from the refill.
        arena.Game.Seconds(10);
        animal.Health = animal.MaxHealth;
        arena.Game.Seconds(14.8f);
        Assert.True(bar.Blood.Enabled);
        arena.Game.Seconds(0.4f);
        Assert.False(bar.Blood.Enabled);
    }

    [Theory]
    [InlineData("behind the camera")]
    [InlineData("dead")]
    [InlineData("put away")]
    [InlineData("destroyed")]
    public void No_bar_is_left_on_screen_for_an_animal_that_is(string fate)
    {
        using var arena = new Arena();
        var animal = arena.AddWild(new(20, 0, fate == "behind the camera" ? -70 : 30));
        // Taken before the animal meets its fate, so that the bar can still be examined once the
        // animal is destroyed.
        var frame = animal.FollowBlood!.BloodFollow!.Blood;
        animal.OnParticleHit(10);
        arena.Game.Frames(3);

        animal.Health = fate == "dead" ? 0 : animal.Health;
        animal.Node.Active = fate != "put away";
        if (fate == "destroyed")
            animal.Node.Destroy();
        arena.Game.Frames(3);

        // A bar counts as hidden if it has stopped running or if it runs with no opacity, so
        // either way of hiding it passes.
        Assert.False(frame is { IsRunning: true, Tint.A: > 0 });
    }

    [Fact]
    public void Water_splashes_and_ripples_only_round_an_animal_that_moves_in_it()
    {
        using var game = new Playthrough(new() { Build = Builds.Find("Arge")! });
        FeedbackScenarios.Wading.Reach(game);
        Assert.Contains("Splash", EffectsAtPlayer());
        game.Bot.Hold(0.5f, Key.W);
        Assert.Contains("Ripples", EffectsAtPlayer());
        game.Seconds(3);
        Assert.DoesNotContain("Ripples", EffectsAtPlayer());

        // Counts only effects within half of boxscale.Z of the animal's position, so the reach
        // grows with the animal and effects farther off are left out.
        static IEnumerable<string> EffectsAtPlayer() =>
            from effect in App.World.All<ParticleEffect>().ToList()
            let animal = Player.Instance!.PlayerCreature
            where Vector3.Distance(effect.Node.Position, animal.Node.Position) < animal.boxscale.Z / 2
            select effect.Node.Name;
    }

    [Fact]
    public void A_picked_up_coin_flies_to_its_counter_and_pulses_it()
    {
        using var game = new Playthrough();
        WorldScenarios.Map.Reach(game);
        var counter = UIMainScene.Instance!.GoldTween;
        SpawnManager.Instance!.SpawnPickEffect("Unknown", Player.Instance!.Node.Position);
        SpawnManager.Instance.SpawnPickEffect(PickKinds.Coin, Player.Instance.Node.Position);
        // Two pick-ups were asked for, but the unknown kind makes no icon, so exactly one is
        // found.
        var icon = Assert.Single(App.World.All<EffectMove>().ToList()).Node;

        // The flight takes about a second: at 0.97 the icon is within 5 of the counter, which is
        // still at rest, and by 1.04 the counter pulses and the icon is gone.
        game.Seconds(0.97f);
        var miss = icon.Require<Rect>().OnScreen.Centre - counter.Node.Require<Rect>().OnScreen.Centre;
        Assert.InRange(miss.Length(), 0, 5);
        Assert.False(counter.Enabled);
        game.Seconds(0.07f);
        Assert.True(counter.Enabled);
        Assert.False(icon.IsActiveInScene);
    }
}
