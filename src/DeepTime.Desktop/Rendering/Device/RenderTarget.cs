using Raylib_cs;

namespace DeepTime.Desktop.Rendering.Device;

/// <summary>A texture that can be drawn into.</summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly uint framebuffer = Rlgl.LoadFramebuffer();

    private RenderTarget(GpuTexture texture, FramebufferAttachType role)
    {
        Texture = texture;
        Rlgl.FramebufferAttach(framebuffer, texture.Id, role, FramebufferAttachTextureType.Texture2D, 0);
    }

    public GpuTexture Texture { get; }

    public static RenderTarget ForColour(int width, int height)
    {
        var target = ForCopies(width, height);
        var depth = Rlgl.LoadTextureDepth(width, height, true);
        Rlgl.FramebufferAttach(
            target.framebuffer,
            depth,
            FramebufferAttachType.Depth,
            FramebufferAttachTextureType.Renderbuffer,
            0
        );
        return target;
    }

    public static RenderTarget ForCopies(int width, int height) =>
        new(GpuTexture.Blank(width, height), FramebufferAttachType.ColorChannel0);

    public static RenderTarget ForShadows(int side) => new(GpuTexture.ForShadows(side), FramebufferAttachType.Depth);

    /// <summary>Depth alone, which a <see cref="DepthCopier"/> can copy from.</summary>
    public static RenderTarget ForDepth(int side) => new(GpuTexture.ForDepth(side), FramebufferAttachType.Depth);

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

    /// <summary>Takes the colour of another target, or of the window when there is none, scaled to fit.</summary>
    public void CopyColour(RenderTarget? source) =>
        Gl.CopyColour(
            source?.framebuffer ?? 0,
            source is null
                ? (Raylib.GetRenderWidth(), Raylib.GetRenderHeight())
                : (source.Texture.Width, source.Texture.Height),
            framebuffer,
            (Texture.Width, Texture.Height)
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
