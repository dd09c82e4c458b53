using DeepTime.Content;
using DeepTime.Dev.Scenarios;
using DeepTime.Engine.Input;
using DeepTime.Game.Species;

namespace DeepTime.Tests.Game.Species;

/// <summary>
/// The keys of the controls table, each tapped once as quickly as a key can be, in the real map with its real buttons.
/// A tap starts and ends between two frames.
/// </summary>
public sealed class KeyTableTests
{
    public enum Effect
    {
        /// <summary>Its jaws are live.</summary>
        Strikes,

        /// <summary>It is well clear of the ground.</summary>
        TakesOff,

        /// <summary>It is drawn into its shell, and stays there.</summary>
        Hides,

        /// <summary>It charges.</summary>
        Sprints,
    }

    [Theory]
    [InlineData("Quet", Key.F, false, Effect.Strikes)]
    [InlineData("Ptera", Key.F, false, Effect.Strikes)]
    [InlineData("Dimo", Key.F, false, Effect.Strikes)]
    [InlineData("Quet", Key.Space, true, Effect.TakesOff)]
    [InlineData("Ptera", Key.Space, true, Effect.TakesOff)]
    [InlineData("Dimo", Key.Space, true, Effect.TakesOff)]
    [InlineData("Arche", Key.Z, false, Effect.Hides)]
    [InlineData("Came", Key.Z, false, Effect.Hides)]
    [InlineData("Mega", Key.Q, false, Effect.Sprints)]
    public void A_tap_of_the_key_does_what_the_table_says(string species, Key key, bool isRunning, Effect effect)
    {
        using var game = Open(species);
        var animal = Staging.PlayerAnimal;
        if (isRunning)
        {
            App.Input.Feed.Press(Key.W);
            game.Seconds(2);
        }

        var (struck, sprinted, highest) = (false, false, 0f);
        Tap(key);
        Watch(
            game,
            seconds: 4,
            () =>
            {
                struck |= animal.OnAttack;
                sprinted |= animal is MegaMove { Sprint: true };
                highest = MathF.Max(highest, animal.Node.Position.Y - animal.main.T!.HeightAt(animal.Node.Position));
            }
        );

        var (did, state) = effect switch
        {
            Effect.Strikes => (struck, "bite"),
            Effect.TakesOff => (highest > 2, "leave the ground"),
            Effect.Hides => (animal.OnAnm.Name == species + "|ToHide", "stay in its shell"),
            _ => (sprinted, "charge"),
        };
        Assert.True(did, $"It did not {state}, and is in {animal.OnAnm.Name}.");
    }

    /// <summary>The land animals that sleep, rather than draw into a shell.</summary>
    public static TheoryData<string> Sleepers =>
        [
            .. from build in Builds.All
            where build.Player.Controller().Definition.Idles.Sleep > 0 && build.Species.Design.Body.Shell is null
            select build.ShortName,
        ];

    [Theory]
    [MemberData(nameof(Sleepers))]
    public void A_tap_of_Z_or_of_the_sleep_button_sleeps_until_the_animal_moves(string species)
    {
        // The slowest, a sauropod, sits, dozes off and only then sleeps.
        const float FallingAsleepSeconds = 8;
        const float Tired = 40;
        const float SleptSeconds = 3;
        using var game = Open(species);
        var animal = Staging.PlayerAnimal;
        // Some species are drawn on the rig of a kindred one, and their states bear its name.
        var sleep = animal.OnAnm.Name.Split('|')[0] + "|Sleep";
        (Action Press, string Name)[] presses =
        [
            (() => Tap(Key.Z), "Z"),
            (() => game.Bot.Click("SleepButton"), "the button"),
        ];
        foreach (var (press, name) in presses)
        {
            animal.Stamina = Tired;
            press();
            game.Until(
                () => animal.OnAnm.Name == sleep && animal.Stamina > Tired + 1,
                FallingAsleepSeconds,
                $"a tap of {name} to bring restful sleep"
            );
            var asleep = animal.Stamina;
            game.Seconds(SleptSeconds);
            Assert.Equal(sleep, animal.OnAnm.Name);
            Assert.InRange(animal.Stamina - asleep, 2 * SleptSeconds, 3 * SleptSeconds);

            game.Bot.Hold(0.3f, Key.W);
            game.Until(() => animal.OnAnm.Name != sleep, withinSeconds: 1, $"a step to wake it from {name}");
            // It may rest a moment longer while sleep fades.
            game.Seconds(1);
            var awake = animal.Stamina;
            game.Seconds(SleptSeconds);
            Assert.InRange(animal.Stamina, 0, awake);
        }
    }

    [Fact]
    public void Each_tap_of_R_turns_a_cameroceras_about_even_in_a_frame_without_a_step()
    {
        using var game = Open("Came");
        var animal = Staging.PlayerAnimal;
        var turns = 0;
        // At sixty frames a second, one frame in six has no step, and one of these taps falls in it.
        for (var tap = 0; tap < 6; tap++)
        {
            var before = animal.OnInvert;
            Tap(Key.R);
            game.Frames(7);
            turns += animal.OnInvert != before ? 1 : 0;
        }

        Assert.Equal(6, turns);
    }

    private static Playthrough Open(string species)
    {
        var game = new Playthrough(new() { Build = Builds.Find(species)! });
        Staging.OpenEmptyMap(game);
        game.Seconds(1);
        return game;
    }

    private static void Tap(Key key)
    {
        App.Input.Feed.Press(key);
        App.Input.Feed.Release(key);
    }

    private static void Watch(Playthrough game, float seconds, Action check)
    {
        for (var frame = 0; frame < seconds / Playthrough.FrameSeconds; frame++)
        {
            game.Frames();
            check();
        }
    }
}
