using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace DeepTime.Desktop.Audio;

/// <summary>Linux's sound library, which a machine may lack.</summary>
internal static unsafe class Alsa
{
    /// <summary>Keeps it from printing a screenful of complaints for each device that is tried and not found.</summary>
    public static void Hush()
    {
        if (
            NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler)
        )
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore() { }
}
