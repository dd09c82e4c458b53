using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Reflection;

namespace DeepTime.Tests;

/// <summary>A program that a test has started. It does not outlive the test.</summary>
public sealed class ChildProcess : IDisposable
{
    private readonly Process process;
    private readonly Thread[] readers;
    private readonly ConcurrentQueue<string> output = [];
    private readonly ConcurrentQueue<string> errors = [];

    public ChildProcess(string program, string[] arguments, params (string Name, string Value)[] environment)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        process = Process.Start(start)!;
        readers = [Collect(process.StandardOutput, output), Collect(process.StandardError, errors)];
    }

    public IReadOnlyList<string> Output => [.. output];
    public IReadOnlyList<string> Errors => [.. errors];
    public bool HasExited => process.HasExited;

    public static ChildProcess OfAssembly(
        Assembly assembly,
        string[] arguments,
        params (string, string)[] environment
    ) => new("dotnet", [assembly.Location, .. arguments], environment);

    /// <summary>Runs a static method of the tests in a process of its own, where it can have a window or be killed.</summary>
    public static ChildProcess OfMethod(
        Action<string> method,
        string argument,
        params (string, string)[] environment
    ) => OfAssembly(method.Method.Module.Assembly, [$"{method.Method.MetadataToken}", argument], environment);

    /// <summary>Waits for the program's end and returns its exit code.</summary>
    public int Finish()
    {
        Assert.True(process.WaitForExit(Eventually.Limit), $"{process.StartInfo.FileName} did not end.");
        Array.ForEach(readers, reader => reader.Join());
        return process.ExitCode;
    }

    /// <summary>Asks the program to end, as a system that is shutting down does, and returns its exit code.</summary>
    public int Terminate()
    {
        using var signal = new ChildProcess("sh", ["-c", $"kill {process.Id}"]);
        signal.Finish();
        return Finish();
    }

    public void Kill()
    {
        process.Kill();
        Finish();
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
    }

    // The far end of OfMethod: the test assembly's entry point.
    private static void Main(string[] arguments) =>
        typeof(ChildProcess)
            .Module.ResolveMethod(int.Parse(arguments[0], CultureInfo.InvariantCulture))!
            .Invoke(null, [arguments[1]]);

    // Threads of their own, since the pool's may all be busy with other tests.
    private static Thread Collect(StreamReader stream, ConcurrentQueue<string> lines)
    {
        var reader = new Thread(() =>
        {
            while (stream.ReadLine() is { } line)
                lines.Enqueue(line);
        });
        reader.Start();
        return reader;
    }
}
