using System.Diagnostics;
using DeepTime.Engine.Packages;

namespace DeepTime.Desktop.Hosting;

/// <summary>
/// Opens a web page in the user's browser through the desktop's own opener. The address is handed over as a single
/// argument and no shell reads it, so nothing in it can become a command.
/// </summary>
internal sealed class SystemBrowser : ILinkOpener
{
    public void Open(Uri link)
    {
        var start = new ProcessStartInfo(Opener) { UseShellExecute = false };
        start.ArgumentList.Add(link.AbsoluteUri);
        using var _ = Process.Start(start);
    }

    private static string Opener =>
        OperatingSystem.IsWindows() ? "explorer.exe"
        : OperatingSystem.IsMacOS() ? "open"
        : "xdg-open";
}
