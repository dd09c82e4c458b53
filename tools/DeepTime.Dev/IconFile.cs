/*
 * Builds a Windows icon file in memory: a header, then one entry for each picture, then the PNG
 * data in the same order. Encode keeps a running offset that ties each entry to its data. Numbers
 * longer than a byte are written little-endian, as the format asks.
 */
using System.Buffers.Binary;
using DeepTime.Engine.Rendering;

namespace DeepTime.Dev;

/// <summary>A Windows icon file, which holds the same picture at several sizes, each as a PNG.</summary>
public static class IconFile
{
    private const int HeaderBytes = 6;
    private const int EntryBytes = 16;
    private const ushort IconType = 1;
    private const ushort BitsPerPixel = 32;

    /// <summary>The largest size that an entry can name; it is written as 0.</summary>
    public const int LargestSize = 256;

    public static byte[] Encode(IReadOnlyList<Picture> pictures)
    {
        var images = pictures.Select(PngCodec.Encode).ToArray();
        // Images of 100 and 300 bytes make 6 + 32 + 400 = 438 bytes, with their data at 38 and
        // 138. A new array is all zeros, so fields not written below stay 0.
        var file = new byte[HeaderBytes + EntryBytes * images.Length + images.Sum(image => image.Length)];
        var header = file.AsSpan();
        BinaryPrimitives.WriteUInt16LittleEndian(header[2..], IconType);
        BinaryPrimitives.WriteUInt16LittleEndian(header[4..], (ushort)images.Length);

        var offset = HeaderBytes + EntryBytes * images.Length;
        for (var i = 0; i < images.Length; i++)
        {
            var picture = pictures[i];
            var entry = file.AsSpan(HeaderBytes + EntryBytes * i, EntryBytes);
            if (picture.Width != picture.Height || picture.Width is < 1 or > LargestSize)
                throw new ArgumentException($"An icon is square and at most {LargestSize} pixels across.");
            // A byte cannot hold 256, so the remainder writes it as 0, while 48 stays 48. The
            // check above rules out larger sizes, which would wrap round.
            entry[0] = entry[1] = (byte)(picture.Width % LargestSize);
            BinaryPrimitives.WriteUInt16LittleEndian(entry[4..], 1);
            BinaryPrimitives.WriteUInt16LittleEndian(entry[6..], BitsPerPixel);
            BinaryPrimitives.WriteInt32LittleEndian(entry[8..], images[i].Length);
            BinaryPrimitives.WriteInt32LittleEndian(entry[12..], offset);
            images[i].CopyTo(file, offset);
            offset += images[i].Length;
        }
        return file;
    }
}
