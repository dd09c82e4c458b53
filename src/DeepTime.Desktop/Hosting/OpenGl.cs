using System.Runtime.InteropServices;
using System.Text;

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

    /// <summary>The address of any OpenGL call. Windows exports only the oldest and hands out the rest on request.</summary>
    internal static nint Export(string name)
    {
        if (NativeLibrary.TryGetExport(Library, name, out var address))
            return address;

        fixed (byte* text = Encoding.ASCII.GetBytes(name + '\0'))
            return ((delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(Library, "wglGetProcAddress"))(text);
    }
}
