using System.Diagnostics;
using DeepTime.Desktop.Audio;
using DeepTime.Desktop.Hosting;
using DeepTime.Desktop.Input;
using DeepTime.Desktop.Interface;
using DeepTime.Desktop.Rendering;
using DeepTime.Engine.Rendering;
using Raylib_cs;

namespace DeepTime.Desktop;

/// <summary>The window and its frame loop. A process has one at a time, opened before the run that it shows.</summary>
public sealed class GameWindow : IDisposable
{
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;

    private readonly NativeWindow native;
    private readonly SceneRenderer sceneRenderer;
    private readonly InterfaceRenderer interfaceRenderer = new();
    private readonly Action draw;

    /// <summary>Where the window's place is kept between runs, if it is.</summary>
    private readonly string? placementFolder;

    /// <summary>Where the window was last seen out of full screen.</summary>
    private ScreenArea windowed;

    /// <summary>A window of a set size, in the middle of the screen.</summary>
    /// <exception cref="LaunchException">There is no display, or it cannot draw the game.</exception>
    public GameWindow(int width = DefaultWidth, int height = DefaultHeight)
        : this(width, height, isHidden: false) { }

    /// <summary>
    /// The player's window, as it was when last closed, or else as large as the work area holds in the game's shape.
    /// </summary>
    /// <param name="placementFolder">Where the window's place is kept.</param>
    /// <exception cref="LaunchException">There is no display, or it cannot draw the game.</exception>
    public GameWindow(string placementFolder)
        : this(DefaultWidth, DefaultHeight, isHidden: true)
    {
        this.placementFolder = placementFolder;
        var placement = WindowPlacement.Choose(
            WindowPlacement.Read(placementFolder),
            WorkArea.Screens(),
            WorkArea.OfCurrentScreen()
        );
        NativeWindow.Show(placement);
        windowed = placement.Window;
    }

    private GameWindow(int width, int height, bool isHidden)
    {
        native = new("DeepTime", width, height, isHidden);
        sceneRenderer = new();
        draw = Draw;
    }

    /// <summary>Tells the run how large the window is, as every drawn frame does.</summary>
    public static void ReportSize() => (App.Display.Width, App.Display.Height) = NativeWindow.Size;

    /// <summary>Runs frames in real time, on the player's input, until the window is closed or play is over.</summary>
    public void Play(AppRun run, Func<bool> isOver)
    {
        using var input = new DeviceInput(App.Input.Feed);
        using var audio = new AudioDevice();
        Raylib.SetWindowState(ConfigFlags.VSyncHint);
        var screenSaver = new ScreenSaver();
        var shownScene = App.Scenes.ActiveName;
        var frameRate = 0;
        var isCursorLocked = false;
        var lastFrame = Stopwatch.GetTimestamp();
        while (!Raylib.WindowShouldClose() && !isOver())
        {
            if (frameRate != App.Display.TargetFrameRate)
                Raylib.SetTargetFPS(frameRate = App.Display.TargetFrameRate);

            if (App.Display.KeepAwake)
                screenSaver.PutOff();

            if (!Raylib.IsWindowFocused())
                App.Display.IsCursorLocked = false;
            if (isCursorLocked != App.Display.IsCursorLocked)
                LockCursor(isCursorLocked = App.Display.IsCursorLocked);

            if (!NativeWindow.IsFullScreen && NativeWindow.Area is { } area)
                windowed = area;

            var now = Stopwatch.GetTimestamp();
            input.Read();
            if (input.IsFullScreenAsked)
                NativeWindow.ToggleFullScreen();
            Frame(run, (float)Stopwatch.GetElapsedTime(lastFrame, now).TotalSeconds);
            lastFrame = now;

            if (shownScene != App.Scenes.ActiveName)
                Log.Info($"Showing {App.Scenes.ActiveName}.");
            shownScene = App.Scenes.ActiveName;
        }

        if (isCursorLocked)
            LockCursor(false);
        if (placementFolder is not null)
            new WindowPlacement(windowed, NativeWindow.IsFullScreen).TryWrite(placementFolder);

        // The pacing would otherwise hold back scripted frames, even in a later window.
        Raylib.SetTargetFPS(0);
        Raylib.ClearWindowState(ConfigFlags.VSyncHint);
    }

    /// <summary>
    /// Reads the window's events, as each frame shown does, and says whether it has been asked to close: for scripted
    /// frames that show nothing, in a window that the player may still close.
    /// </summary>
    public static bool IsCloseAsked()
    {
        Raylib.PollInputEvents();
        return Raylib.WindowShouldClose();
    }

    /// <summary>Runs one frame and shows it.</summary>
    public void Frame(AppRun run, float seconds)
    {
        RunAndDraw(run, seconds);
        Raylib.EndDrawing();
    }

    /// <summary>Runs one frame, shows it and returns its picture.</summary>
    public Picture Capture(AppRun run, float seconds)
    {
        RunAndDraw(run, seconds);
        var picture = NativeWindow.ReadPixels();
        Raylib.EndDrawing();
        return picture;
    }

    public void Dispose()
    {
        sceneRenderer.Dispose();
        interfaceRenderer.Dispose();
        native.Dispose();
    }

    private static void LockCursor(bool isLocked)
    {
        if (isLocked)
            Raylib.DisableCursor();
        else
            Raylib.EnableCursor();
    }

    private void RunAndDraw(AppRun run, float seconds)
    {
        ReportSize();
        run.Frame(seconds, draw);
    }

    private void Draw()
    {
        Raylib.BeginDrawing();
        sceneRenderer.Draw();
        interfaceRenderer.Draw();
    }
}
