using DeepTime.Desktop.Rendering.Device;
using DeepTime.Engine.Rendering;

namespace DeepTime.Desktop.Rendering;

/// <summary>
/// Keeps the copy of its camera's picture that a <see cref="ScreenCopy"/> asks for. It is taken once the solid world
/// and the water are drawn, so that what is drawn after, such as a lens, can show what lies behind it. Only the part of
/// the picture that the lenses in view cover is copied: a whole screen costs as much as drawing one.
/// </summary>
internal sealed class ScreenCopier : IDisposable
{
    /// <summary>
    /// How far aside of itself a lens shows the world behind it, as a share of the screen's width and height, with room
    /// to spare: its winding moves the picture by at most two hundredths.
    /// </summary>
    private const float LensReach = 0.03f;

    private RenderTarget? copy;

    /// <param name="drawn">Where the camera is drawing: a target, or the window when there is none.</param>
    /// <param name="lenses">The boxes of the lenses in view, which alone read the copy.</param>
    public void CopyFor(Camera camera, RenderTarget? drawn, ReadOnlySpan<Bounds> lenses)
    {
        if (camera.Node.Get<ScreenCopy>() is not { IsRunning: true, Size: var size })
        {
            Dispose();
            return;
        }

        if (copy is null || (copy.Texture.Width, copy.Texture.Height) != size)
        {
            Dispose();
            copy = RenderTarget.ForCopies("the copy of the screen", size.Width, size.Height);
        }
        copy.CopyColour(drawn, Covering(camera.View * camera.Projection, lenses));
        copy.Texture.Bind(TextureSlot.ScreenCopy);
        RenderTarget.Select(drawn);
    }

    /// <summary>
    /// The part of the screen, from 0 to 1 across and up, that holds every box and what lies within a lens's reach of
    /// it. A box that reaches behind the eye may cover any of it.
    /// </summary>
    public static (Vector2 Min, Vector2 Max) Covering(in Matrix4x4 viewProjection, ReadOnlySpan<Bounds> boxes)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var box in boxes)
        {
            for (var corner = 0; corner < 8; corner++)
            {
                var clip = Vector4.Transform(box.Corner(corner), viewProjection);
                if (clip.W <= 0)
                    return (Vector2.Zero, Vector2.One);
                var onScreen = (new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) / 2;
                (min, max) = (Vector2.Min(min, onScreen), Vector2.Max(max, onScreen));
            }
        }
        var reach = new Vector2(LensReach);
        return (
            Vector2.Clamp(min - reach, Vector2.Zero, Vector2.One),
            Vector2.Clamp(max + reach, Vector2.Zero, Vector2.One)
        );
    }

    public void Dispose()
    {
        copy?.Dispose();
        copy = null;
    }
}
