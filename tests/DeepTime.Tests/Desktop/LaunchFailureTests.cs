/*
 * Launches the game as a child process under conditions that stop it, then checks the exit code,
 * the single line of error output and, in some tests, the log in the save folder. AssertRefuses
 * does the launching for all but one test, which calls LogFile.Guard directly. xUnit creates the
 * class anew for each test, so no two share a save folder.
 */
using DeepTime.Desktop;
using DeepTime.Desktop.Hosting;

namespace DeepTime.Tests.Desktop;

/// <summary>Whatever keeps the real executable from running is told in one line, with exit code 1.</summary>
public sealed class LaunchFailureTests : IDisposable
{
    /// <summary>
    /// Keeps the child from opening a window even on a desktop. A launch that gets as far as "no
    /// display" has had its arguments accepted.
    /// </summary>
    private static readonly (string, string) NoDisplay = ("DISPLAY", "");

    private readonly TempFolder saves = new();

    public void Dispose() => saves.Dispose();

    [Theory]
    [InlineData("aRGE", "no display")]
    [InlineData("argentinosaurus", "no display")]
    [InlineData("Dragon", "Arge (Argentinosaurus)")]
    public void A_species_goes_by_either_name_and_an_unknown_one_lists_the_choices(string species, string complaint) =>
        AssertRefuses(complaint, ["--species", species, "--data-dir", saves.Path], NoDisplay);

    [Fact]
    public void The_save_folder_is_named_after_the_build_and_its_log_keeps_the_failure()
    {
        // With no --data-dir the folder is derived from XDG_DATA_HOME, which is pointed at the
        // temporary folder.
        AssertRefuses("no display", ["--species", "Arge"], NoDisplay, ("XDG_DATA_HOME", saves.Path));
        Assert.Contains("no display", GameLog.Read(Path.Combine(saves.Path, "DeepTime", "deeptime.arge")));
    }

    [Fact]
    public void A_save_folder_that_cannot_be_made_or_written_to_is_named()
    {
        // A plain file already has this name, so no folder can be made there.
        var file = Path.Combine(saves.Path, "file");
        File.WriteAllText(file, "");
        AssertRefuses($"\"{file}\" cannot be written", ["--data-dir", file], NoDisplay);
        // Permissions do not bind the superuser, but nobody can add a file here.
        AssertRefuses("\"/proc\" cannot be written", ["--data-dir", "/proc"], NoDisplay);
    }

    [Fact]
    public void A_second_copy_on_the_same_save_folder_says_so()
    {
        // Held by the test's own process until the method ends, and so throughout the child's run.
        using var first = new SaveFolder(saves.Path);
        AssertRefuses("already running", ["--data-dir", saves.Path], NoDisplay);
    }

    [Fact]
    public void An_unexpected_exception_is_written_to_the_log_with_its_trace()
    {
        using (var log = new LogFile(saves.Path))
        {
            var told = Assert.Throws<LaunchException>(() => log.Guard(() => throw new FormatException("Odd {value}.")));
            Assert.Contains(saves.Path, told.Message);
        }
        // The braces must come through literally, and "at" after the message is where the stack
        // trace begins.
        Assert.Matches(@"FormatException: Odd \{value\}\.\s+at ", GameLog.Read(saves.Path));
    }

    [Fact]
    [Trait("Category", "Window")]
    public void A_graphics_driver_that_is_too_old_is_named_as_the_cause_and_the_log_keeps_the_driver_s_words()
    {
        using var screen = new VirtualScreen();
        AssertRefuses("OpenGL 3.3", ["--data-dir", saves.Path], screen.Display, ("MESA_GL_VERSION_OVERRIDE", "2.1"));
        Assert.Matches(@"OpenGL 3\.3\. GLFW: Error: 6554\d", GameLog.Read(saves.Path));
    }

    private static void AssertRefuses(string complaint, string[] arguments, params (string, string)[] environment)
    {
        using var game = ChildProcess.OfAssembly(typeof(GameWindow).Assembly, arguments, environment);
        Assert.Equal(1, game.Finish());
        // Single fails on no line as well as on several.
        Assert.Contains(complaint, Assert.Single(game.Errors));
    }
}
