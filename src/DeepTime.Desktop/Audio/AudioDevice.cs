using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using DeepTime.Engine.Audio;
using Raylib_cs;

namespace DeepTime.Desktop.Audio;

/// <summary>Plays the run's soundscape on the machine's audio device. Without one, the game runs silently.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private const int BitsPerSample = 32;
    private const int Channels = 2;

    // Raylib's pan law plays a centred stream at this share of its volume.
    private const float CentredGain = 0.6875f;

    // The device's callback carries no context, and a process has one device.
    private static readonly SampleStream Samples = new();

    private readonly AudioStream? output;

    public AudioDevice()
    {
        Alsa.Hush();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Info("There is no audio device, so the game is silent.");
            return;
        }

        var stream = Raylib.LoadAudioStream(SampleStream.SampleRate, BitsPerSample, Channels);
        Raylib.SetAudioStreamVolume(stream, 1 / CentredGain);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
        output = stream;
        Soundscape.Current.Output = Samples;
    }

    public void Dispose()
    {
        if (output is not { } stream)
            return;

        Soundscape.Current.Output = null;
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint count) => Samples.Fill(new(buffer, (int)count));
}
