/*
 * Checks that a tube's normals point outward with and without a mirroring transform, both those
 * carried through Append and those that Build works out from the faces.
 */
using DeepTime.Engine.Rendering;
using DeepTime.Tests.Engine.Terrain;

namespace DeepTime.Tests.Engine.Rendering;

public sealed class MeshBuilderTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_tube_faces_outward_even_when_mirrored(float mirror)
    {
        var builder = new MeshBuilder();
        builder.Append(Stage.Post(4, 1, Colour.White), Matrix4x4.CreateScale(mirror, 1, 1));
        var carried = builder.Build();
        // With the stored normals cleared, the second Build must take them from the winding of the
        // triangles, which a mirror reverses.
        builder.Edit(vertex => vertex with { Normal = default });
        var fromFaces = builder.Build();

        for (var i = 0; i < carried.Positions.Length; i++)
        {
            Near.Equal(carried.Positions[i].Flat(), carried.Normals[i]);
            Near.Equal(carried.Positions[i].Flat(), fromFaces.Normals[i], tolerance: 0.2f);
        }
    }
}
