using DeepTime.Desktop.Rendering.Device;
using DeepTime.Engine.Rendering;
using Rlgl = Raylib_cs.Rlgl;

namespace DeepTime.Desktop.Rendering;

/// <summary>
/// The depth of things as the sun sees them. Scenery is kept from frame to frame and scrolled as the camera moves, so
/// that only a new strip of it is ever drawn; whatever moves is drawn over a copy.
/// </summary>
internal sealed class ShadowMap(int size) : IDisposable
{
    // All the scenery is drawn again once the sun has moved this far.
    private const float StaleSunDegrees = 0.15f;

    private readonly RenderTarget whole = RenderTarget.ForShadows(size);
    private readonly RenderTarget scenery = RenderTarget.ForShadows(size);
    private (ShadowBox Box, int Mask)? drawn;
    private Vector3 toSun;

    /// <summary>Gives the box to draw for a camera.</summary>
    public ShadowBox Follow(Camera camera, Vector3 towardsSun)
    {
        if (Vector3.Distance(towardsSun, toSun) > StaleSunDegrees * Angle.ToRadians)
            toSun = towardsSun;
        return new(camera, toSun);
    }

    public void Draw(in Pass pass, MeshRenderer meshes, ScatterRenderer scatters)
    {
        CatchUp(pass, scatters);
        whole.CopyDepth(scenery);
        RenderTarget.Select(whole);
        meshes.Draw(Seeing(pass, new(0, 0, size, size)));
        whole.Texture.Bind(TextureSlot.ShadowMap);
    }

    public void Dispose()
    {
        whole.Dispose();
        scenery.Dispose();
    }

    private static Pass Seeing(in Pass pass, Area texels) =>
        pass with
        {
            View = pass.View with { Frustum = pass.Shadows.VolumeOver(texels) },
        };

    private void CatchUp(in Pass pass, ScatterRenderer scatters)
    {
        var shift = drawn is var (box, mask) && mask == pass.View.Mask ? pass.Shadows.ShiftFrom(box) : null;
        drawn = (pass.Shadows, pass.View.Mask);
        if (shift is not var (x, y))
        {
            Redraw(new(0, 0, size, size), pass, scatters);
        }
        else if ((x, y) != (0, 0))
        {
            // A copy may not overlap itself, so it goes by way of the other target.
            whole.CopyDepth(scenery);
            scenery.CopyDepth(whole, x, y);
            Redraw(new(x > 0 ? 0 : size + x, 0, Math.Abs(x), size), pass, scatters);
            Redraw(new(0, y > 0 ? 0 : size + y, size, Math.Abs(y)), pass, scatters);
        }
    }

    private void Redraw(Area texels, in Pass pass, ScatterRenderer scatters)
    {
        if (texels.Width * texels.Height == 0)
            return;

        RenderTarget.Select(scenery);
        Rlgl.EnableScissorTest();
        Rlgl.Scissor((int)texels.X, (int)texels.Y, (int)texels.Width, (int)texels.Height);
        RenderTarget.Clear(Colour.Clear);
        scatters.DrawShadows(Seeing(pass, texels));
        Rlgl.DisableScissorTest();
    }
}
