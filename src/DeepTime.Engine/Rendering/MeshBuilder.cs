namespace DeepTime.Engine.Rendering;

/// <summary>Gathers vertices and triangles into a <see cref="Mesh"/>.</summary>
public sealed class MeshBuilder
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];

    public int VertexCount => vertices.Count;
    public int TriangleCount => indices.Count / 3;

    /// <summary>Adds a vertex and gives its index.</summary>
    public int Add(Vertex vertex)
    {
        vertices.Add(vertex);
        return vertices.Count - 1;
    }

    /// <summary>Adds a triangle that faces along cross(b - a, c - a).</summary>
    public void Triangle(int a, int b, int c) => indices.AddRange(a, b, c);

    /// <summary>Adds four corners in order round the rim, facing as the triangle (a, b, c) does.</summary>
    public void Quad(int a, int b, int c, int d) => indices.AddRange(a, b, c, a, c, d);

    /// <summary>Adds a sheet that faces along cross(the way columns advance, the way rows advance).</summary>
    /// <param name="vertexAt">Gives the vertex at a column and a row.</param>
    /// <param name="closed">Joins the last column to the first.</param>
    public void Sheet(int columns, int rows, Func<int, int, Vertex> vertexAt, bool closed = false)
    {
        var first = vertices.Count;
        for (var i = 0; i < columns * rows; i++)
            Add(vertexAt(i % columns, i / columns));

        for (var row = 0; row < rows - 1; row++)
        {
            var start = first + row * columns;
            for (var column = 0; column < (closed ? columns : columns - 1); column++)
            {
                var (here, next) = (start + column, start + (column + 1) % columns);
                Quad(here, next, next + columns, here + columns);
            }
        }
    }

    /// <summary>Adds an open tube through two or more rings. A ring of radius 0 brings an end to a point.</summary>
    /// <param name="rings">Each ring's vertices copy everything but position and normal from its centre.</param>
    public void Tube(IReadOnlyList<(Vertex Centre, float Radius)> rings, int sides)
    {
        // Each ring's frame is the last one turned as little as possible, so that the tube never twists.
        var frames = new Quaternion[rings.Count];
        var frame = Quaternion.Identity;
        for (var i = 0; i < rings.Count; i++)
        {
            var along =
                rings[Math.Min(i + 1, rings.Count - 1)].Centre.Position - rings[Math.Max(i - 1, 0)].Centre.Position;
            frames[i] = frame = Rotations.Between(Vectors.Forward.Rotated(frame), along.Normalized()) * frame;
        }

        Sheet(sides, rings.Count, OnRing, closed: true);

        Vertex OnRing(int side, int ring)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * side / sides);
            var outward = new Vector3(cos, sin, 0).Rotated(frames[ring]);
            var (centre, radius) = rings[ring];
            return centre with { Position = centre.Position + outward * radius, Normal = outward };
        }
    }

    /// <summary>Adds a copy of a mesh. A mirroring transform keeps its faces outward.</summary>
    public void Append(Mesh mesh, Matrix4x4 transform)
    {
        var first = vertices.Count;
        Matrix4x4.Invert(transform, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        for (var i = 0; i < mesh.Positions.Length; i++)
        {
            var vertex = mesh.VertexAt(i);
            Add(
                vertex with
                {
                    Position = Vector3.Transform(vertex.Position, transform),
                    Normal = Vector3.TransformNormal(vertex.Normal, forNormals).Normalized(),
                }
            );
        }

        var (second, third) = transform.GetDeterminant() < 0 ? (2, 1) : (1, 2);
        for (var i = 0; i < mesh.Indices.Length; i += 3)
            Triangle(first + mesh.Indices[i], first + mesh.Indices[i + second], first + mesh.Indices[i + third]);
    }

    /// <summary>Changes every vertex from an index on.</summary>
    public void Edit(Func<Vertex, Vertex> change, int from = 0)
    {
        for (var i = from; i < vertices.Count; i++)
            vertices[i] = change(vertices[i]);
    }

    /// <summary>Makes the mesh. A vertex without a normal gets the mean of its faces', weighted by their areas.</summary>
    public Mesh Build()
    {
        if (vertices.Count > ushort.MaxValue + 1)
            throw new InvalidOperationException($"A mesh cannot index {vertices.Count} vertices.");

        var isSkinned = vertices.Exists(vertex => vertex.Weights != default);
        return new([.. vertices.Select(vertex => vertex.Position)], Normals(), [.. indices.Select(i => (ushort)i)])
        {
            Colours = [.. vertices.Select(vertex => vertex.Colour)],
            Coordinates = [.. vertices.Select(vertex => vertex.Coordinate)],
            Weights = isSkinned ? [.. vertices.Select(vertex => vertex.Weights)] : [],
        };
    }

    private Vector3[] Normals()
    {
        var sums = new Vector3[vertices.Count];
        for (var i = 0; i < indices.Count; i += 3)
        {
            var (a, b, c) = (indices[i], indices[i + 1], indices[i + 2]);
            var corner = vertices[a].Position;
            var face = Vector3.Cross(vertices[b].Position - corner, vertices[c].Position - corner);
            sums[a] += face;
            sums[b] += face;
            sums[c] += face;
        }

        for (var i = 0; i < sums.Length; i++)
        {
            var normal = vertices[i].Normal == Vector3.Zero ? sums[i] : vertices[i].Normal;
            sums[i] = normal.LengthSquared() > 0 ? Vector3.Normalize(normal) : Vectors.Up;
        }
        return sums;
    }
}
