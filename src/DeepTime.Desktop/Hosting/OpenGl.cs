using System.Runtime.InteropServices;

namespace DeepTime.Desktop.Hosting;

/// <summary>The OpenGL 1.1 calls that Raylib does not pass on. They need an open window.</summary>
public static unsafe class OpenGl
{
    private const int VersionName = 0x1F02;

    private static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1"
    );

    public static string Version =>
        Marshal.PtrToStringUTF8(((delegate* unmanaged<int, nint>)Export("glGetString"))(VersionName)) ?? "";

    /// <summary>Waits until everything that was asked for has been drawn.</summary>
    public static void Finish() => ((delegate* unmanaged<void>)Export("glFinish"))();

    private static nint Export(string name) => NativeLibrary.GetExport(Library, name);
}
