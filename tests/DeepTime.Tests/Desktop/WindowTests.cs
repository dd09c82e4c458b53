/*
 * Tests the game's window, its input and its shader linking in child processes on a virtual
 * screen, and judges them by exit code and by what they print. Each test passes a private static
 * method, a string and the DISPLAY setting to ChildProcess.OfMethod, and the method runs in the
 * child. Nothing is shared with it in memory, so PrintInput and LinkShader report through the
 * console and the exit code.
 */
using DeepTime.Desktop;
using DeepTime.Desktop.Hosting;
using DeepTime.Desktop.Shaders;
using DeepTime.Engine.Input;

namespace DeepTime.Tests.Desktop;

[Trait("Category", "Window")]
public sealed class WindowTests : IDisposable
{
    private const string Vertex = "#version 330\nout vec2 spot; void main() { spot = vec2(0); gl_Position = vec4(0); }";

    private readonly VirtualScreen screen = new();

    public void Dispose() => screen.Dispose();

    [Fact]
    public void Instant_clicks_and_keys_all_arrive_in_order_at_five_frames_a_second()
    {
        using var game = ChildProcess.OfMethod(PrintInput, "", screen.Display);
        // Input sent before the window is up would be lost, so this waits for the "ready" that
        // follows the first frame, or for an early exit.
        Eventually.True(() => game.Output.Count > 0 || game.HasExited);

        // xdotool counts y from the top and the game from the bottom, so 20 arrives as 720 - 20 =
        // 700. A frame lasts 200 ms here, so clicks 1 ms apart can share one.
        screen.Send("mousemove 100 20 click 1 mousemove 200 20 click --repeat 3 --delay 1 1 click 3");
        // PrintInput writes a frame's typed characters before its clicks, so keys sent before the
        // right click is seen could be printed ahead of it.
        Eventually.True(() => game.Output.Contains("MouseRight") || game.HasExited);
        screen.Send("key --delay 1 a a BackSpace shift+b Escape");

        Assert.Equal(0, game.Finish());
        Assert.Equal(
            "ready <100, 700> <200, 700> <200, 700> <200, 700> MouseRight a a Backspace B Escape",
            string.Join(' ', game.Output)
        );
    }

    /// <summary>
    /// The first shader links, the second fails to compile on an undeclared name, and the third
    /// compiles alone but fails to link, because Vertex writes spot as a vec2.
    /// </summary>
    [Theory]
    [InlineData("in vec2 spot; out vec4 colour; void main() { colour = spot.xyxy; }", "")]
    [InlineData("out vec4 colour; void main() { colour = nonsense; }", "nonsense")]
    [InlineData("in vec4 spot; out vec4 colour; void main() { colour = spot; }", "spot")]
    public void A_shader_that_does_not_compile_or_link_is_an_error_that_says_why(string fragment, string complaint)
    {
        using var game = ChildProcess.OfMethod(LinkShader, "#version 330\n" + fragment, screen.Display);

        Assert.Equal(complaint == "" ? 0 : 1, game.Finish());
        if (complaint != "")
            Assert.Contains(game.Errors, line => line.Contains("trial") && line.Contains(complaint));
    }

    private static void PrintInput(string _)
    {
        using var window = new GameWindow();
        using var game = new Playthrough(new() { Window = window });
        App.Display.TargetFrameRate = 5;
        game.DrawFrame();
        Console.WriteLine("ready");
        game.PlayUntil(() =>
        {
            foreach (var character in App.Input.Typed)
                Console.WriteLine(character);
            if (App.Input.WasPressed(Key.MouseLeft))
                Console.WriteLine(App.Input.MousePosition);
            foreach (var key in new[] { Key.MouseRight, Key.Backspace, Key.Escape }.Where(App.Input.WasPressed))
                Console.WriteLine(key);
            return App.Input.WasPressed(Key.Escape);
        });
    }

    private static void LinkShader(string fragment) =>
        Environment.Exit(
            Launcher.Run(() =>
            {
                using var window = new NativeWindow("", 64, 64);
                ShaderProgram.Link("trial", Vertex, fragment);
            })
        );
}
