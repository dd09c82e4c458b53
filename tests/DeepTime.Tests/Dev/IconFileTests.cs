/*
 * Encodes two painted icons and reads the bytes back by the ICO layout: a 6-byte header, 16-byte
 * entries, then the pictures.
 */
using System.Buffers.Binary;
using DeepTime.Content.Screens;
using DeepTime.Engine.Rendering;

namespace DeepTime.Tests.Dev;

public sealed class IconFileTests
{
    [Fact]
    public void Each_size_is_listed_with_its_own_picture_and_the_largest_is_named_zero()
    {
        Picture[] pictures = [AppIcon.Paint(16), AppIcon.Paint(IconFile.LargestSize)];
        var file = IconFile.Encode(pictures);

        // Three little-endian 16-bit numbers: zero, type 1 for an icon, and a count of 2.
        Assert.Equal([0, 0, 1, 0, 2, 0], file[..6]);
        for (var i = 0; i < pictures.Length; i++)
        {
            var entry = file.AsSpan(6 + 16 * i, 16);
            // The remainder turns the largest size into 0 and leaves 16 as it is.
            Assert.Equal(pictures[i].Width % IconFile.LargestSize, entry[0]);
            Assert.Equal(entry[0], entry[1]);
            var (length, offset) = (
                BinaryPrimitives.ReadInt32LittleEndian(entry[8..]),
                BinaryPrimitives.ReadInt32LittleEndian(entry[12..])
            );
            var image = PngCodec.Decode(file[offset..(offset + length)], long.MaxValue, out var error);
            Assert.True(image is not null, error);
            Assert.Equal(pictures[i].Pixels, image.Pixels);
        }
    }
}
