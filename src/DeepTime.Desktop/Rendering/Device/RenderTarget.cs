using Raylib_cs;

namespace DeepTime.Desktop.Rendering.Device;

/// <summary>A texture that can be drawn into.</summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly uint framebuffer = Rlgl.LoadFramebuffer();

    private RenderTarget(string name, GpuTexture texture, FramebufferAttachType role, bool withDepth = false)
    {
        Texture = texture;
        Rlgl.FramebufferAttach(framebuffer, texture.Id, role, FramebufferAttachTextureType.Texture2D, 0);
        if (withDepth)
            Rlgl.FramebufferAttach(
                framebuffer,
                Rlgl.LoadTextureDepth(texture.Width, texture.Height, true),
                FramebufferAttachType.Depth,
                FramebufferAttachTextureType.Renderbuffer,
                0
            );

        // With no colour attached, a strict driver counts the default colour buffer as missing.
        if (role == FramebufferAttachType.Depth)
            Gl.DrawAndReadNoColour(framebuffer);
        if (Gl.FramebufferStatus(framebuffer) is var status and not Gl.FramebufferComplete)
            Log.Error($"The framebuffer for {name} is incomplete (status 0x{status:X4}), so it draws nothing.");
    }

    public GpuTexture Texture { get; }

    /// <param name="name">What the target is for, as the log names it.</param>
    public static RenderTarget ForColour(string name, int width, int height) =>
        new(name, GpuTexture.Blank(width, height), FramebufferAttachType.ColorChannel0, withDepth: true);

    /// <param name="name">What the target is for, as the log names it.</param>
    public static RenderTarget ForCopies(string name, int width, int height) =>
        new(name, GpuTexture.Blank(width, height), FramebufferAttachType.ColorChannel0);

    /// <param name="name">What the target is for, as the log names it.</param>
    public static RenderTarget ForShadows(string name, int side) =>
        new(name, GpuTexture.ForShadows(side), FramebufferAttachType.Depth);

    /// <summary>Depth alone, which is read texel for texel.</summary>
    /// <param name="name">What the target is for, as the log names it.</param>
    public static RenderTarget ForDepth(string name, int side) =>
        new(name, GpuTexture.ForDepth(side), FramebufferAttachType.Depth);

    /// <summary>Sends drawing to a target, or to the window when there is none.</summary>
    public static void Select(RenderTarget? target)
    {
        Rlgl.EnableFramebuffer(target?.framebuffer ?? 0);
        Rlgl.Viewport(
            0,
            0,
            target?.Texture.Width ?? Raylib.GetRenderWidth(),
            target?.Texture.Height ?? Raylib.GetRenderHeight()
        );
    }

    /// <summary>Clears the colour and depth of whatever is selected.</summary>
    public static void Clear(Colour colour) =>
        Raylib.ClearBackground(
            Raylib.ColorFromNormalized(Vector4.Clamp(colour.Rgba + new Vector4(0.5f / 255), Vector4.Zero, Vector4.One))
        );

    /// <summary>Takes the depth of another square target of the same size, moved by some texels.</summary>
    public void CopyDepth(RenderTarget source, int x = 0, int y = 0) =>
        Gl.CopyDepth(source.framebuffer, framebuffer, Texture.Width, x, y);

    /// <summary>Takes the depth of a rectangle of another target, in the same place.</summary>
    public void CopyDepth(RenderTarget source, (int Left, int Bottom, int Right, int Top) texels) =>
        Gl.CopyDepth(source.framebuffer, framebuffer, texels);

    /// <summary>
    /// Takes a part, from 0 to 1 across and up, of the colour of another target, or of the window when there is none,
    /// scaled into the same part of this one.
    /// </summary>
    public void CopyColour(RenderTarget? source, (Vector2 Min, Vector2 Max) part)
    {
        var from = source is null
            ? (Raylib.GetRenderWidth(), Raylib.GetRenderHeight())
            : (source.Texture.Width, source.Texture.Height);
        Gl.CopyColour(
            source?.framebuffer ?? 0,
            Pixels(part, from),
            framebuffer,
            Pixels(part, (Texture.Width, Texture.Height))
        );
    }

    /// <summary>The pixels that a part of a picture, from 0 to 1 across and up, touches.</summary>
    private static (int Left, int Bottom, int Right, int Top) Pixels(
        (Vector2 Min, Vector2 Max) part,
        (int Width, int Height) size
    ) =>
        (
            (int)MathF.Floor(part.Min.X * size.Width),
            (int)MathF.Floor(part.Min.Y * size.Height),
            (int)MathF.Ceiling(part.Max.X * size.Width),
            (int)MathF.Ceiling(part.Max.Y * size.Height)
        );

    /// <summary>Ends drawing for good: frees the framebuffer and its depth, and hands over the picture, which the caller then owns.</summary>
    public GpuTexture Keep()
    {
        Rlgl.UnloadFramebuffer(framebuffer);
        return Texture;
    }

    public void Dispose()
    {
        // The framebuffer takes its depth attachment with it; freeing a texture twice is harmless.
        Rlgl.UnloadFramebuffer(framebuffer);
        Texture.Dispose();
    }
}
