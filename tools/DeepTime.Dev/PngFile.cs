/*
 * Encodes a picture as PNG and writes it, creating the folder first.
 */
using DeepTime.Engine.Rendering;

namespace DeepTime.Dev;

public static class PngFile
{
    public static void Write(string path, Picture picture)
    {
        new FileInfo(path).Directory?.Create();
        File.WriteAllBytes(path, PngCodec.Encode(picture));
    }
}
