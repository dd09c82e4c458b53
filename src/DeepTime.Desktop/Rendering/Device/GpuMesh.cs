/*
 * Uploads a mesh once and draws it singly or as many instances in one call. The constructor
 * records the vertex buffers, the instance buffer and the 16-bit indices in one vertex array, so a
 * draw only has to enable that array. Only the instance data changes later: the instanced Draw
 * refills its buffer first.
 */
using DeepTime.Engine.Rendering;
using Raylib_cs;
using Mesh = DeepTime.Engine.Rendering.Mesh;

namespace DeepTime.Desktop.Rendering.Device;

/// <summary>A mesh on the device, with attributes in the places that the vertex shaders name.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private const uint FirstInstanceAttribute = 6;

    private static readonly BoneWeights Rigid = new(0, 0, 0, 0, Vector4.UnitX);

    private readonly uint array = Rlgl.LoadVertexArray();
    private readonly List<uint> buffers = [];
    private readonly int indexCount;
    private readonly StreamBuffer instances = new(Gl.ArrayBuffer);

    public GpuMesh(Mesh mesh)
        : this(mesh, sizeof(Instance)) { }

    /// <param name="instanceBytes">The size of what describes one copy of it, which is all floats.</param>
    public GpuMesh(Mesh mesh, int instanceBytes)
    {
        var count = mesh.Positions.Length;
        var weights = OrDefault(mesh.Weights, Rigid);
        Rlgl.EnableVertexArray(array);
        Attach(0, mesh.Positions, 3);
        Attach(1, mesh.Normals, 3);
        Attach(2, OrDefault(mesh.Coordinates, default), 2);
        Attach(3, OrDefault(mesh.Colours, Colour.White), 4);
        Attach(4, Array.ConvertAll(weights, each => new Vector4(each.A, each.B, each.C, each.D)), 4);
        Attach(5, Array.ConvertAll(weights, each => each.Shares), 4);
        AttachInstances(instanceBytes);

        indexCount = mesh.Indices.Length;
        // The vertex array remembers the index buffer bound while it is enabled, so this has to
        // come before it is disabled.
        fixed (ushort* indices = mesh.Indices)
            buffers.Add(Rlgl.LoadVertexBufferElement(indices, indexCount * sizeof(ushort), false));
        Rlgl.DisableVertexArray();

        // An empty attribute becomes one fallback per position; any other is used as it stands,
        // its length unchecked.
        T[] OrDefault<T>(T[] values, T fallback) =>
            values.Length > 0 ? values : [.. Enumerable.Repeat(fallback, count)];
    }

    public void Draw()
    {
        Rlgl.EnableVertexArray(array);
        Rlgl.DrawVertexArrayElements(0, indexCount, null);
    }

    /// <summary>
    /// T must be as large as the instanceBytes given at construction, which fixed the stride.
    /// </summary>
    public void Draw<T>(ReadOnlySpan<T> copies)
        where T : unmanaged
    {
        instances.Fill(copies);
        Rlgl.EnableVertexArray(array);
        Rlgl.DrawVertexArrayElementsInstanced(0, indexCount, null, copies.Length);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(array);
        buffers.ForEach(Rlgl.UnloadVertexBuffer);
        instances.Dispose();
    }

    private void Attach<T>(uint attribute, T[] values, int floats)
        where T : unmanaged
    {
        fixed (T* data = values)
            buffers.Add(Rlgl.LoadVertexBuffer(data, values.Length * sizeof(T), false));
        // Reads from the array buffer bound now, the one just loaded.
        Rlgl.SetVertexAttribute(attribute, floats, Gl.Float, false, 0, 0);
        Rlgl.EnableVertexAttribute(attribute);
    }

    private void AttachInstances(int bytes)
    {
        // Fill leaves the buffer bound for the attributes below, and one zeroed copy gives the
        // plain Draw something to read.
        instances.Fill<byte>(new byte[bytes]);
        // Splits a copy into attributes of up to four floats: 72 bytes take attributes 6 to 10,
        // the last with two floats at offset 64.
        for (var (attribute, offset) = (FirstInstanceAttribute, 0); offset < bytes; offset += sizeof(Vector4))
        {
            var floats = Math.Min(4, (bytes - offset) / sizeof(float));
            Rlgl.SetVertexAttribute(attribute, floats, Gl.Float, false, bytes, offset);
            Rlgl.SetVertexAttributeDivisor(attribute, 1);
            Rlgl.EnableVertexAttribute(attribute++);
        }
    }
}
