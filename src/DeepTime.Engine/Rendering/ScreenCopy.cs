namespace DeepTime.Engine.Rendering;

/// <summary>
/// While this is enabled on the main camera's node, shaders can read that camera's picture of the world: the sky,
/// the solid things and the water, copied before lenses and particles are drawn over them.
/// </summary>
public sealed class ScreenCopy : Component
{
    /// <summary>The sampler through which any shader reads the copy.</summary>
    public const string TextureName = "_ScreenCopyTex";

    /// <summary>How many times the copy's width and height are halved.</summary>
    public int downsample { get; init; }

    /// <summary>The size of the copy, in pixels.</summary>
    public (int Width, int Height) Size =>
        (Math.Max(1, App.Display.Width >> downsample), Math.Max(1, App.Display.Height >> downsample));
}
