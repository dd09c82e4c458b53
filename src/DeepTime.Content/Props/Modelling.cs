using DeepTime.Engine.Rendering;

namespace DeepTime.Content.Props;

/// <summary>How finely a prop is modelled: in full, or for the distance, where a quarter of the triangles will do.</summary>
internal enum Detail
{
    Fine,
    Coarse,
}

/// <summary>The solids that props are made of.</summary>
internal static class Modelling
{
    private static readonly Vector3[] Faces =
    [
        Vectors.Right,
        Vectors.Left,
        Vectors.Up,
        Vectors.Down,
        Vectors.Forward,
        Vectors.Back,
    ];

    /// <summary>The level direction at a compass bearing.</summary>
    public static Vector3 Towards(float degrees) => Vectors.Forward.Rotated(Rotations.Euler(0, degrees, 0));

    /// <summary>Turns by Euler angles, then moves.</summary>
    public static Matrix4x4 At(Vector3 position, float x = 0, float y = 0, float z = 0) =>
        Matrix4x4.CreateFromQuaternion(Rotations.Euler(x, y, z)) * Matrix4x4.CreateTranslation(position);

    public static Mesh Model(Action<MeshBuilder> shape)
    {
        var mesh = new MeshBuilder();
        shape(mesh);
        return mesh.Build();
    }

    /// <summary>The same model at each level of detail, finest first.</summary>
    public static Mesh[] Levels(Func<Detail, Mesh> model) => [model(Detail.Fine), model(Detail.Coarse)];

    /// <inheritdoc cref="Levels(Func{Detail, Mesh})"/>
    public static Mesh[] Levels(Action<MeshBuilder, Detail> shape) =>
        Levels(detail => Model(mesh => shape(mesh, detail)));

    /// <summary>Fewer sides for a coarser model, but never so few that a round thing looks square.</summary>
    public static int Sides(this Detail detail, int fine) => detail == Detail.Fine ? fine : Math.Max(5, fine / 2);

    /// <summary>An outline, listed from the bottom up, spun round the upright axis.</summary>
    public static Mesh Lathe(int sides, params (float Radius, float Height, Colour Colour)[] outline) =>
        Model(mesh =>
            mesh.Sheet(
                sides,
                outline.Length,
                (side, row) =>
                    new(
                        Towards(360f * side / sides) * outline[row].Radius + Vectors.Up * outline[row].Height,
                        outline[row].Colour
                    ),
                closed: true
            )
        );

    /// <summary>A box with rounded edges, which are a little darker than its faces.</summary>
    /// <param name="detail">A coarse box keeps only its corners, whose slanted normals still shade its edges.</param>
    public static Mesh Block(Vector3 size, float rounding, Colour colour, Detail detail = Detail.Fine) =>
        Model(mesh =>
        {
            // Corners lie 1.5 from the middle of a face; a fine face has two more rows where its rounding begins.
            var cells = detail == Detail.Fine ? 4 : 2;
            var spacing = 3f / (cells - 1);
            foreach (var face in Faces)
            {
                var across = new Vector3(face.Y, face.Z, face.X);
                var along = Vector3.Cross(face, across);
                mesh.Sheet(
                    cells,
                    cells,
                    (column, row) =>
                        Corner(
                            face,
                            (across * (column - (cells - 1) / 2f) + along * (row - (cells - 1) / 2f)) * spacing
                        )
                );
            }

            Vertex Corner(Vector3 face, Vector3 offset)
            {
                var side = face + Vector3.Clamp(offset * 2, -Vector3.One, Vector3.One);
                var normal = Vector3.Normalize(face + Vector3.Truncate(offset));
                var shade = 0.45f + 0.55f * Vector3.Dot(normal, face);
                return new(
                    side * (size / 2 - new Vector3(rounding)) + normal * rounding,
                    colour * shade,
                    Normal: normal
                );
            }
        });

    /// <summary>A weathered stone, with moss on whatever faces the sky.</summary>
    /// <param name="squareness">2 is an egg, and 6 nearly a brick.</param>
    public static Mesh Stone(
        Vector3 size,
        float squareness,
        Colour stone,
        Colour moss,
        int seed,
        Detail detail = Detail.Fine
    )
    {
        var (sides, rows) = detail == Detail.Fine ? (16, 9) : (8, 5);
        return Model(mesh => mesh.Sheet(sides, rows, VertexAt, closed: true));

        Vertex VertexAt(int side, int row)
        {
            var direction = Vectors.Forward.Rotated(
                Rotations.Euler(90 - 180f * row / (rows - 1), 360f * side / sides, 0)
            );
            var lean = Vector3.Abs(direction);
            var powers = MathF.Pow(lean.X, squareness) + MathF.Pow(lean.Y, squareness) + MathF.Pow(lean.Z, squareness);
            var mottle = Noise.Smooth(direction * 1.6f, seed);
            var colour = Colour.Lerp(stone, moss, Scalar.SmoothStep(0.6f, 1.1f, direction.Y + mottle * 0.7f));
            return new(
                direction / MathF.Pow(powers, 1 / squareness) * (1 + 0.12f * mottle) * size / 2,
                colour * (0.92f + 0.14f * direction.Y + 0.15f * mottle)
            );
        }
    }

    /// <summary>A pointed leaf, seen from both sides, that sets out along +Z and arches over.</summary>
    /// <param name="rise">Its slope at the stalk and at the tip, in degrees.</param>
    public static Mesh Blade(
        float length,
        float width,
        (float Stalk, float Tip) rise,
        Colour blade,
        Colour edge,
        Detail detail = Detail.Fine
    )
    {
        var (columns, rows) = detail == Detail.Fine ? (5, 9) : (3, 5);
        var rib = new Vector3[rows];
        for (var row = 1; row < rows; row++)
        {
            var slope = float.Lerp(rise.Stalk, rise.Tip, row / (rows - 1f));
            rib[row] = rib[row - 1] + Vectors.Forward.Rotated(Rotations.Euler(-slope, 0, 0)) * length / (rows - 1);
        }

        return Model(mesh =>
        {
            mesh.Sheet(columns, rows, (column, row) => VertexAt(1 - Across(column), row));
            mesh.Sheet(columns, rows, (column, row) => VertexAt(Across(column) - 1, row));
        });

        float Across(int column) => 2f * column / (columns - 1);

        Vertex VertexAt(float across, int row)
        {
            var along = row / (rows - 1f);
            var half = width / 2 * MathF.Sin(MathF.PI * (0.1f + 0.9f * along)) * (row % 2 == 0 ? 1 : 0.88f);
            var colour = Colour.Lerp(blade, edge, across * across * across * across * 0.7f + along * along * 0.6f);
            return new(
                rib[row] + new Vector3(across, MathF.Abs(across) * 0.4f, 0) * half,
                colour * ((across == 0 ? 1.2f : 1) * (0.7f + 0.4f * along))
            );
        }
    }

    /// <summary>A tooth or thorn that points up.</summary>
    public static Mesh Spike(float length, float radius, Colour root, Colour tip) =>
        Lathe(5, (radius, 0, root), (radius * 0.7f, length * 0.5f, tip), (0, length, tip));
}
