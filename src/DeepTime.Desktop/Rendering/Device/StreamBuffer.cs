using Raylib_cs;

namespace DeepTime.Desktop.Rendering.Device;

/// <summary>A buffer that is filled afresh before each use.</summary>
internal sealed unsafe class StreamBuffer(int target) : IDisposable
{
    public uint Id { get; } = Rlgl.LoadVertexBuffer(null, 0, true);

    public void Fill<T>(ReadOnlySpan<T> items)
        where T : unmanaged => Gl.Stream(target, Id, items);

    public void Dispose() => Rlgl.UnloadVertexBuffer(Id);
}
