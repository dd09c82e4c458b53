/*
 * Gives each picture a mipmapped texture at first use and refreshes it when the picture's version
 * has changed. The cache key includes the cut-out flag, so one picture can have both a plain and a
 * premultiplied copy. The textures handed out stay owned by the cache and are freed by Clear.
 */
using DeepTime.Engine.Rendering;

namespace DeepTime.Desktop.Rendering.Device;

/// <summary>The device's copies of materials' pictures.</summary>
internal sealed class MaterialTextures : IDisposable
{
    private static readonly Picture White = Picture.Generate(2, 2, _ => Colour.White);

    private readonly GpuCache<(Picture Picture, bool IsCutOut), Copy> textures = new(key =>
        new(key.Picture, key.IsCutOut)
    );

    public GpuTexture Of(Material material, string name) =>
        Of(material.Textures.GetValueOrDefault(name, White), material.Shading == Shading.Foliage);

    public GpuTexture Of(Picture picture, bool isCutOut = false) => textures[(picture, isCutOut)].Current();

    public void Clear() => textures.Clear();

    public void Dispose() => textures.Dispose();

    private static Picture Premultiplied(Picture picture)
    {
        var result = new Picture(picture.Width, picture.Height) { Repeats = picture.Repeats };
        // Here i | 3 is the index of the same pixel's alpha, as 4 to 6 all give 7. A red of 200
        // with alpha 128 becomes 200 * 128 / 255 = 100.
        for (var i = 0; i < result.Pixels.Length; i++)
            result.Pixels[i] = i % 4 == 3 ? picture.Pixels[i] : (byte)(picture.Pixels[i] * picture.Pixels[i | 3] / 255);
        return result;
    }

    private sealed class Copy(Picture picture, bool isCutOut) : IDisposable
    {
        private readonly GpuTexture texture = GpuTexture.Of(isCutOut ? Premultiplied(picture) : picture).Mipmapped();
        private int version = picture.Version;

        public GpuTexture Current()
        {
            if (version == picture.Version)
                return texture;

            version = picture.Version;
            texture.Update(isCutOut ? Premultiplied(picture) : picture);
            // The update changed the largest level alone, so the smaller ones are made again.
            return texture.Mipmapped();
        }

        public void Dispose() => texture.Dispose();
    }
}
