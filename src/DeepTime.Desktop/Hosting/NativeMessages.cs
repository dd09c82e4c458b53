using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace DeepTime.Desktop.Hosting;

/// <summary>Keeps Raylib's chatter off the console, and hands its warnings to a caller that asks for them.</summary>
internal static unsafe class NativeMessages
{
    [ThreadStatic]
    private static Action<string>? listener;

    public static void During(Action call, Action<string> onWarning)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&Receive);
        listener = onWarning;
        try
        {
            call();
        }
        finally
        {
            listener = null;
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Receive(int level, sbyte* format, sbyte* arguments) =>
        listener?.Invoke(Logging.GetLogMessage((nint)format, (nint)arguments));
}
