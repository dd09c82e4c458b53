using System.Runtime.InteropServices;

namespace DeepTime.Desktop.Hosting;

/// <summary>The system's idle timer, which takes no notice of a gamepad or of a player who is only watching.</summary>
internal sealed partial class ScreenSaver
{
    private const float ResetPeriodSeconds = 20;
    private const uint DisplayRequired = 2;

    private float nextReset;

    public void PutOff()
    {
        if (App.Clock.UnscaledNow < nextReset)
            return;

        nextReset = App.Clock.UnscaledNow + ResetPeriodSeconds;
        if (OperatingSystem.IsLinux())
            X11.ResetScreenSaver(X11.CurrentDisplay());
        else if (OperatingSystem.IsWindows())
            SetThreadExecutionState(DisplayRequired);
    }

    [LibraryImport("kernel32")]
    private static partial void SetThreadExecutionState(uint flags);
}
