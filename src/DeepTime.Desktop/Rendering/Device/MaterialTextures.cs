using DeepTime.Engine.Rendering;

namespace DeepTime.Desktop.Rendering.Device;

/// <summary>The device's copies of materials' pictures.</summary>
internal sealed class MaterialTextures : IDisposable
{
    private static readonly Picture White = Picture.Generate(2, 2, _ => Colour.White);

    private readonly GpuCache<(Picture Picture, bool IsCutOut), GpuTexture> textures = new(key =>
        GpuTexture.Of(key.IsCutOut ? Premultiplied(key.Picture) : key.Picture).Mipmapped()
    );

    public GpuTexture Of(Material material, string name) =>
        textures[(material.Textures.GetValueOrDefault(name, White), material.Shading == Shading.Foliage)];

    public void Clear() => textures.Clear();

    public void Dispose() => textures.Dispose();

    private static Picture Premultiplied(Picture picture)
    {
        var result = new Picture(picture.Width, picture.Height) { Repeats = picture.Repeats };
        for (var i = 0; i < result.Pixels.Length; i++)
            result.Pixels[i] = i % 4 == 3 ? picture.Pixels[i] : (byte)(picture.Pixels[i] * picture.Pixels[i | 3] / 255);
        return result;
    }
}
