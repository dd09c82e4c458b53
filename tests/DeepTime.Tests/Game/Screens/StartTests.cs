/*
 * Checks what the start screen decides before the lobby loads: the quality for the device, and the
 * player's name. The first test puts the screen's component alone into a small app with made-up
 * hardware; the second plays the whole scene by keys and clicks. Each test makes and disposes of
 * its own app.
 */
using DeepTime.Engine.Input;
using DeepTime.Game;
using DeepTime.Game.Core;
using DeepTime.Game.Screens;

namespace DeepTime.Tests.Game.Screens;

public sealed class StartTests
{
    /// <summary>
    /// The first three rows fall short in one value each: memory, shader level or graphics memory.
    /// The fourth passes all three and gets 1, with shaders at 30 and graphics memory just over
    /// 1024. The last is weak throughout but keeps its saved 3.
    /// </summary>
    [Theory]
    [InlineData(3072, 45, 2048, null, 0)]
    [InlineData(4096, 29, 2048, null, 0)]
    [InlineData(4096, 45, 1024, null, 0)]
    [InlineData(4096, 30, 1025, null, 1)]
    [InlineData(1024, 20, 512, 3, 3)]
    public void A_weak_device_starts_at_the_lowest_quality_unless_one_is_saved(
        int memory,
        int shaders,
        int graphicsMemory,
        int? saved,
        int expected
    )
    {
        var hardware = new Hardware
        {
            MemoryMb = memory,
            ShaderLevel = shaders,
            GraphicsMemoryMb = graphicsMemory,
        };
        using var app = new TestApp(settings => settings with { Hardware = hardware });
        // A saved quality has to be in place before the screen is added, as the screen decides
        // from it.
        if (saved is { } quality)
            PlayerPrefsKey.GameQuality = quality;

        // The component gets empty nodes for its panels and button, which is enough for it to run
        // without the scene.
        App.World.Add(
            new(
                "Start",
                new UIStart
                {
                    LoginPanel = new(""),
                    CirclePanel = new(""),
                    StartButton = new(""),
                }
            )
        );
        app.Frames();

        Assert.Equal(expected, PlayerPrefsKey.GameQuality);
    }

    /// <summary>
    /// The name is saved as it is typed, but never as empty: "Al" loses its "l" and "A" is saved,
    /// then the second Backspace empties the field and "A" stays. With nothing typed, "Dino" stays.
    /// </summary>
    [Theory]
    [InlineData("", "Dino", false)]
    [InlineData("Al", "A", false)]
    [InlineData("", "Dino", true)]
    public void An_emptied_name_starts_nothing_and_skipping_keeps_the_last_one_saved(
        string typed,
        string expected,
        bool byEscape
    )
    {
        using var game = new Playthrough();
        game.Open(SceneNames.Start);
        game.Bot.Tap(Key.Enter);
        game.Bot.Type(typed);
        Array.ForEach([Key.Backspace, Key.Backspace, Key.Enter], game.Bot.Tap);
        game.Seconds(0.5f);
        // Enter on an empty field must neither leave the scene nor let go of the field.
        Assert.Equal((SceneNames.Start, true), (App.Scenes.ActiveName, App.Input.IsTyping));

        if (byEscape)
        {
            // The first lets go of the field, and the second closes the window.
            game.Bot.Tap(Key.Escape);
            Assert.Equal((SceneNames.Start, false), (App.Scenes.ActiveName, App.Input.IsTyping));
            game.Bot.Tap(Key.Escape);
        }
        else
            game.Bot.Click("SkipButton");

        Assert.Equal(expected, PlayerPrefsKey.PlayerName);
        game.UntilScene(SceneNames.LoadingLobby);
    }
}
