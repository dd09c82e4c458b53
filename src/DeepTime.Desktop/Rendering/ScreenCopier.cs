using DeepTime.Desktop.Rendering.Device;
using DeepTime.Engine.Rendering;

namespace DeepTime.Desktop.Rendering;

/// <summary>
/// Keeps the copy of its camera's picture that a <see cref="ScreenCopy"/> asks for. It is taken once the solid world
/// and the water are drawn, so that what is drawn after, such as a lens, can show what lies behind it.
/// </summary>
internal sealed class ScreenCopier : IDisposable
{
    private RenderTarget? copy;

    /// <param name="drawn">Where the camera is drawing: a target, or the window when there is none.</param>
    public void CopyFor(Camera camera, RenderTarget? drawn)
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
        copy.CopyColour(drawn);
        copy.Texture.Bind(TextureSlot.ScreenCopy);
        RenderTarget.Select(drawn);
    }

    public void Dispose()
    {
        copy?.Dispose();
        copy = null;
    }
}
