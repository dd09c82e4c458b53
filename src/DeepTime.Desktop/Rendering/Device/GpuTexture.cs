/*
 * Wraps a two-dimensional device texture from its upload to its release. The factories create it
 * on the scratch slot, where the constructor then binds it and sets its filtering and wrapping.
 * Later changes go through that slot too, so the textures that shaders read stay bound. Update
 * rewrites the largest level alone, so a mipmapped texture needs Mipmapped again afterwards.
 */
using DeepTime.Engine.Rendering;
using Raylib_cs;

namespace DeepTime.Desktop.Rendering.Device;

/// <summary>A smoothly filtered texture on the device.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private const int MagnifyFilter = 0x2800;
    private const int MinifyFilter = 0x2801;
    private const int WrapAcross = 0x2802;
    private const int WrapUp = 0x2803;
    private const int CompareMode = 0x884C;
    private const int Linear = 0x2601;
    private const int LinearInNearestMipmap = 0x2701;
    private const int Repeat = 0x2901;
    private const int ClampToEdge = 0x812F;
    private const int CompareWithReference = 0x884E;
    private const PixelFormat Rgba = PixelFormat.UncompressedR8G8B8A8;

    private GpuTexture(uint id, int width, int height, bool repeats = false)
    {
        (Id, Width, Height) = (id, width, height);
        Bind(TextureSlot.Scratch);
        Gl.SetTexture(MagnifyFilter, Linear);
        Gl.SetTexture(MinifyFilter, Linear);
        Gl.SetTexture(WrapAcross, repeats ? Repeat : ClampToEdge);
        Gl.SetTexture(WrapUp, repeats ? Repeat : ClampToEdge);
    }

    public uint Id { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>
    /// The empty span pins to a null pointer, so storage is set aside without any texels being
    /// uploaded.
    /// </summary>
    public static GpuTexture Blank(int width, int height) => Load<byte>([], width, height, Rgba);

    public static GpuTexture Of(Picture picture) =>
        Load<byte>(picture.Pixels, picture.Width, picture.Height, Rgba, picture.Repeats);

    /// <summary>
    /// Expects side * side values, one float to a texel, since the upload reads that many from the
    /// pointer.
    /// </summary>
    public static GpuTexture OfFloats(float[] values, int side) =>
        Load<float>(values, side, side, PixelFormat.UncompressedR32);

    /// <summary>A depth texture that answers how much of a point is lit.</summary>
    public static GpuTexture ForShadows(int side)
    {
        var texture = ForDepth(side);
        // Relies on the constructor having left the new texture bound. Sampling then compares a
        // reference depth with the stored one and gives the result, not the depth itself.
        Gl.SetTexture(CompareMode, CompareWithReference);
        return texture;
    }

    /// <summary>A depth texture that is read texel for texel.</summary>
    public static GpuTexture ForDepth(int side)
    {
        Rlgl.ActiveTextureSlot((int)TextureSlot.Scratch);
        return new GpuTexture(Rlgl.LoadTextureDepth(side, side, false), side, side);
    }

    public void Bind(TextureSlot slot)
    {
        Rlgl.ActiveTextureSlot((int)slot);
        Rlgl.EnableTexture(Id);
    }

    /// <summary>
    /// The picture must have the size the texture was made with, because Width and Height decide
    /// how many bytes are read.
    /// </summary>
    public void Update(Picture picture)
    {
        Bind(TextureSlot.Scratch);
        fixed (byte* pixels = picture.Pixels)
            Rlgl.UpdateTexture(Id, 0, 0, Width, Height, Rgba, pixels);
    }

    /// <summary>Replaces the values of a texture made by <see cref="OfFloats"/>.</summary>
    public void Update(float[] values)
    {
        Bind(TextureSlot.Scratch);
        fixed (float* texels = values)
            Rlgl.UpdateTexture(Id, 0, 0, Width, Height, PixelFormat.UncompressedR32, texels);
    }

    /// <summary>Makes its mipmaps. They are not blended with each other, which would double the cost of a look-up.</summary>
    public GpuTexture Mipmapped()
    {
        int levels;
        Bind(TextureSlot.Scratch);
        Rlgl.GenTextureMipmaps(Id, Width, Height, Rgba, &levels);
        // Raylib unbinds the texture once it has made the mipmaps, so without this the filter
        // would not reach it.
        Bind(TextureSlot.Scratch);
        Gl.SetTexture(MinifyFilter, LinearInNearestMipmap);
        return this;
    }

    public void Dispose() => Rlgl.UnloadTexture(Id);

    private static GpuTexture Load<T>(
        ReadOnlySpan<T> texels,
        int width,
        int height,
        PixelFormat format,
        bool repeats = false
    )
        where T : unmanaged
    {
        // Loading changes the binding of the active slot, so the scratch slot is chosen first.
        Rlgl.ActiveTextureSlot((int)TextureSlot.Scratch);
        fixed (T* data = texels)
            return new(Rlgl.LoadTexture(data, width, height, format, 1), width, height, repeats);
    }
}
