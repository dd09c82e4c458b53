using DeepTime.Engine.Rendering;

namespace DeepTime.Tests.Desktop;

/// <summary>An X server of a test's own, exactly as large as the game's window, with a real mouse and keyboard.</summary>
public sealed class VirtualScreen : IDisposable
{
    private const int Width = 1280;
    private const int Height = 720;

    private readonly TempFolder folder = new();
    private readonly ChildProcess server;

    public VirtualScreen()
    {
        server = new(
            "Xvfb",
            ["-displayfd", "1", "-noreset", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", folder.Path]
        );
        Eventually.True(() => server.Output.Count > 0 || server.HasExited, "the virtual screen");
        Assert.False(server.HasExited, string.Join('\n', server.Errors));
    }

    /// <summary>The environment variable that puts a program on this screen.</summary>
    public (string, string) Display => ("DISPLAY", ":" + server.Output[0]);

    /// <summary>Sends xdotool a chain of commands.</summary>
    public void Send(string commands)
    {
        using var tool = new ChildProcess("xdotool", commands.Split(' '), Display);
        Assert.True(tool.Finish() == 0, string.Join('\n', tool.Errors));
    }

    /// <param name="position">In pixels from the bottom left, as the game counts.</param>
    public void Click(Vector2 position) => Send($"mousemove {(int)position.X} {Height - (int)position.Y} click 1");

    /// <summary>What is on the screen now.</summary>
    public Picture Look()
    {
        // The server keeps its pixels at the end of this file: top row first, as blue, green, red and a spare byte.
        var dump = File.ReadAllBytes(Path.Combine(folder.Path, "Xvfb_screen0"));
        var picture = new Picture(Width, Height);
        for (var y = 0; y < Height; y++)
        {
            var row = dump.AsSpan(^((y + 1) * Width * 4)..);
            for (var x = 0; x < Width; x++)
                picture[x, y] = new(row[x * 4 + 2] / 255f, row[x * 4 + 1] / 255f, row[x * 4] / 255f);
        }
        return picture;
    }

    public void Dispose()
    {
        server.Terminate();
        server.Dispose();
        folder.Dispose();
    }
}
