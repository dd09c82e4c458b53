/*
 * Lets a camera draw into an off-screen image when its resolution or effects call for one, then
 * draws that image over the window. TargetFor comes first and decides; Present takes the image it
 * gave, makes the glow if bloom is running, and picks the program for the effects at hand. The
 * three targets are kept between frames and remade when the size changes, so Present relies on
 * those that the last TargetFor left.
 */
using DeepTime.Desktop.Rendering.Device;
using DeepTime.Desktop.Shaders;
using DeepTime.Engine.Rendering;
using Rlgl = Raylib_cs.Rlgl;

namespace DeepTime.Desktop.Rendering;

/// <summary>Takes a camera's image to the window: stretched to fit, with its edges smoothed and its bright parts aglow.</summary>
internal sealed class ImageEffects : IDisposable
{
    // The glow is made at this height whatever the window's, so that it always spreads as far.
    private const int GlowHeight = 108;

    private readonly GpuMesh screen = Shapes.Square();
    private readonly GpuCache<string, SceneProgram> glowPrograms = new(step => new("screen", step));
    private readonly GpuCache<(bool Smooths, bool Blooms), SceneProgram> presenting = new(key =>
        new("screen", "present", key.Smooths ? "SMOOTHS" : "SHARP", key.Blooms ? "BLOOMS" : "MATT")
    );

    private Targets? targets;

    /// <summary>Where a camera must draw for its effects to apply. Null when it has none, and can draw the window itself.</summary>
    public RenderTarget? TargetFor(Camera camera)
    {
        // A 1920 by 1080 window at a resolution of 0.5 gives 960 by 540. The floor of one texel
        // each way avoids an empty target, and keeps the upper bound of the width clamp in Small
        // from falling below its lower bound, which would throw.
        var size = Vector2.Max(Vector2.One, Vector2.Round(App.Display.Size * camera.Quality.Resolution));
        if (size == App.Display.Size && Running<EdgeSmoothing>(camera) is null && Running<Bloom>(camera) is null)
            return null;

        if (targets?.Size != size)
        {
            targets?.Dispose();
            targets = new(size);
        }
        return targets.Image;
    }

    /// <summary>Shows what was drawn into the target that <see cref="TargetFor"/> gave.</summary>
    public void Present(Camera camera, RenderTarget image)
    {
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        var bloom = Running<Bloom>(camera);
        if (bloom is not null)
            MakeGlow(bloom, targets!);

        Select(presenting[(Running<EdgeSmoothing>(camera) is not null, bloom is not null)], image, null);
        screen.Draw();
    }

    public void Dispose()
    {
        screen.Dispose();
        glowPrograms.Dispose();
        presenting.Dispose();
        targets?.Dispose();
    }

    private static T? Running<T>(Camera camera)
        where T : Component => camera.Node.Get<T>() is { IsRunning: true } effect ? effect : null;

    private static ShaderProgram Select(SceneProgram step, RenderTarget from, RenderTarget? to)
    {
        RenderTarget.Select(to);
        from.Texture.Bind(TextureSlot.Material);
        var program = step.Use();
        // One texel of the image being read, not of the one drawn to, as a share of its size:
        // 1/192 across for a glow 192 texels wide.
        program.Set("pixel", Vector2.One / new Vector2(from.Texture.Width, from.Texture.Height));
        return program;
    }

    private void MakeGlow(Bloom bloom, Targets into)
    {
        var gathering = Select(glowPrograms["highlights"], into.Image, into.Glow);
        gathering.Set("threshold", bloom.Threshold);
        gathering.Set("intensity", bloom.Intensity);
        screen.Draw();

        // Two one-way blurs spread the light both ways for fewer reads than a square one. The
        // second must end in Glow, since that is the texture bound below, in a slot that Present's
        // next Select leaves alone.
        Blur(into.Glow, into.HalfBlurred, Vector2.UnitX);
        Blur(into.HalfBlurred, into.Glow, Vector2.UnitY);
        into.Glow.Texture.Bind(TextureSlot.Glow);
    }

    private void Blur(RenderTarget from, RenderTarget to, Vector2 direction)
    {
        Select(glowPrograms["blur"], from, to).Set("direction", direction);
        screen.Draw();
    }

    private sealed class Targets(Vector2 size) : IDisposable
    {
        public Vector2 Size => size;
        public RenderTarget Image { get; } =
            RenderTarget.ForColour("the image before its effects", (int)size.X, (int)size.Y);
        /// <summary>
        /// Small keeps the image's proportions: 1920 by 1080 gives 108 * 1920 / 1080 = 192 texels
        /// across.
        /// </summary>
        public RenderTarget Glow { get; } = Small("the glow", size);
        public RenderTarget HalfBlurred { get; } = Small("the glow's first blur", size);

        public void Dispose()
        {
            Image.Dispose();
            Glow.Dispose();
            HalfBlurred.Dispose();
        }

        private static RenderTarget Small(string name, Vector2 size) =>
            RenderTarget.ForCopies(name, (int)Math.Clamp(GlowHeight * size.X / size.Y, 1, size.X), GlowHeight);
    }
}
