using System.Globalization;
using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace DeepTime.Desktop.Hosting;

/// <summary>The log in the save folder. It rolls over and drops its oldest part, so it never fills a disk.</summary>
internal sealed class LogFile : IDisposable
{
    private const int BytesPerFile = 1 << 20;
    private const int FilesKept = 3;

    private readonly string folder;
    private readonly Logger logger;

    public LogFile(string folder)
    {
        this.folder = folder;
        logger = new LoggerConfiguration()
            .WriteTo.File(
                Path.Combine(folder, "game.log"),
                formatProvider: CultureInfo.InvariantCulture,
                fileSizeLimitBytes: BytesPerFile,
                rollOnFileSizeLimit: true,
                retainedFileCountLimit: FilesKept
            )
            .CreateLogger();
        AppDomain.CurrentDomain.UnhandledException += OnFaultInOtherThread;
    }

    public void Write(LogEntry entry)
    {
        var level = entry.Level switch
        {
            LogLevel.Info => LogEventLevel.Information,
            LogLevel.Warning => LogEventLevel.Warning,
            _ => LogEventLevel.Error,
        };
        logger.Write(level, entry.Exception, "{Message:l}", entry.Message);
    }

    /// <summary>Does some work, logging the exception that ends it.</summary>
    /// <exception cref="LaunchException">The work failed, expectedly or not.</exception>
    public void Guard(Action work)
    {
        try
        {
            work();
        }
        catch (Exception exception)
        {
            WriteFatal(exception);
            throw exception as LaunchException
                ?? new($"DeepTime stopped on an unexpected error. The log in {folder} has the details.", exception);
        }
    }

    public void Dispose()
    {
        AppDomain.CurrentDomain.UnhandledException -= OnFaultInOtherThread;
        logger.Dispose();
    }

    private void OnFaultInOtherThread(object sender, UnhandledExceptionEventArgs fault) =>
        WriteFatal(fault.ExceptionObject as Exception);

    /// <summary>Notes the failure that ends the game.</summary>
    public void WriteFatal(Exception? exception) => logger.Fatal(exception, "The game stopped.");
}
