using DeepTime.Engine.Audio;
using DeepTime.Engine.Packages.Skies;
using DeepTime.Engine.Rendering;
using DeepTime.Engine.Terrain;

namespace DeepTime.Engine.Packages;

/// <summary>Plays surf as part of the weather: the more open water there is around the camera, the louder.</summary>
public sealed class ShoreAudio(SkyAudio sky, Speaker surf) : Component, IFrameHandler
{
    private const float Earshot = 130;
    private const float OpenWaterDepth = 3;
    private const int Soundings = 24;
    private const float GoldenAngle = 2.39996f;

    // The share of water within earshot on a straight beach.
    private const float FullShare = 0.5f;

    public void Frame() => surf.Volume = sky.WeatherLevel * Nearness();

    private static float Nearness()
    {
        if (
            Camera.Main is not { } camera
            || Ground.Active is not { } ground
            || App.World.Find<WaterSurface>() is not { } water
        )
            return 0;

        var (listener, wet) = (camera.Node.Position, 0f);
        for (var i = 0; i < Soundings; i++)
        {
            var (x, z) = MathF.SinCos(i * GoldenAngle);
            var point = listener + new Vector3(x, 0, z) * (Earshot * i / Soundings);
            wet += Scalar.Progress(0, OpenWaterDepth, water.Level - ground.HeightAt(point));
        }
        return Scalar.Progress(0, FullShare, wet / Soundings) * Scalar.SmoothStep(Earshot, 0, listener.Y - water.Level);
    }
}
