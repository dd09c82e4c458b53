using DeepTime.Desktop.Rendering.Device;
using DeepTime.Engine.Rendering;

namespace DeepTime.Desktop.Rendering;

/// <summary>Keeps the copy of the window that a <see cref="ScreenCopy"/> asks for.</summary>
internal sealed class ScreenCopier : IDisposable
{
    private RenderTarget? copy;

    public void CopyFor(Camera camera)
    {
        if (camera.Node.Get<ScreenCopy>() is not { IsRunning: true, Size: var size })
        {
            Dispose();
            return;
        }

        if (copy is null || (copy.Texture.Width, copy.Texture.Height) != size)
        {
            Dispose();
            copy = RenderTarget.ForCopies(size.Width, size.Height);
        }
        copy.CopyWindow();
        copy.Texture.Bind(TextureSlot.ScreenCopy);
    }

    public void Dispose()
    {
        copy?.Dispose();
        copy = null;
    }
}
