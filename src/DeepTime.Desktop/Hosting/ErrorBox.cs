using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace DeepTime.Desktop.Hosting;

/// <summary>The system's message box, for a windowed program on Windows, which has no console to write to.</summary>
internal static partial class ErrorBox
{
    private const uint ErrorIcon = 0x10;

    [SupportedOSPlatform("windows")]
    public static void Show(string message) => MessageBox(0, message, "DeepTime", ErrorIcon);

    [LibraryImport("user32.dll", EntryPoint = "MessageBoxW", StringMarshalling = StringMarshalling.Utf16)]
    private static partial int MessageBox(nint owner, string text, string caption, uint type);
}
