using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace DeepTime.Desktop.Hosting;

/// <summary>Keeps Raylib's chatter off the console, and hands its warnings to a caller that asks for them.</summary>
internal static unsafe class NativeMessages
{
    [ThreadStatic]
    private static List<string>? collected;

    public static void Listen()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&Receive);
    }

    /// <summary>Makes a call and returns the warnings it caused.</summary>
    public static List<string> During(Action call)
    {
        var warnings = collected = [];
        try
        {
            call();
            return warnings;
        }
        finally
        {
            collected = null;
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Receive(int level, sbyte* format, sbyte* arguments) =>
        collected?.Add(Logging.GetLogMessage((nint)format, (nint)arguments));
}
