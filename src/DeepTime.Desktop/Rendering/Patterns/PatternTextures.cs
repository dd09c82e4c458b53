/*
 * Paints the four pattern pictures once on a worker thread, then has Bind wait for them if need
 * be, upload them with mipmaps the first time and bind each to its slot.
 */
using DeepTime.Desktop.Rendering.Device;
using DeepTime.Engine.Rendering;

namespace DeepTime.Desktop.Rendering.Patterns;

/// <summary>The patterns on the device. They are painted in the background while the first screens show.</summary>
internal sealed class PatternTextures : IDisposable
{
    private static readonly Task<(TextureSlot Slot, Picture Picture)[]> Painting = Task.Run(() =>
        new[]
        {
            (TextureSlot.Soil, PatternPictures.Soil()),
            (TextureSlot.Stone, PatternPictures.Stone()),
            (TextureSlot.Clouds, PatternPictures.Clouds()),
            (TextureSlot.Waves, PatternPictures.Waves()),
        }
    );

    /// <summary>
    /// Reading the static field here ensures that painting has begun once an instance exists,
    /// rather than at the first Bind.
    /// </summary>
    private readonly Task<(TextureSlot Slot, Picture Picture)[]> pictures = Painting;
    private readonly GpuCache<Picture, GpuTexture> textures = new(picture => GpuTexture.Of(picture).Mipmapped());

    public void Bind()
    {
        foreach (var (slot, picture) in pictures.Result)
            textures[picture].Bind(slot);
    }

    public void Dispose() => textures.Dispose();
}
