/*
 * Builds a heap of stones, each a dome of points that random planes cut flat before it is
 * stretched to size. Grow puts the largest at the origin and the rest around it, and AddStone adds
 * each to the one mesh. The random numbers are drawn outside VertexAt, in counts that do not
 * depend on the detail, so the fine and coarse meshes keep the same stones and cuts.
 */
using DeepTime.Engine.Rendering;

namespace DeepTime.Content.Maps.Plants;

/// <summary>A half-buried stone with smaller ones about its foot, or a head of coral.</summary>
/// <param name="Cap">The colour of what grows on top.</param>
public sealed record Boulders(float Radius, float Height, Colour Stone, Colour Cap) : Form
{
    /// <summary>Animals step over anything lower.</summary>
    private const float BlockingHeight = 3;

    /// <summary>
    /// Counts the large stone too, so 1 leaves it alone.
    /// </summary>
    public int Stones { get; init; } = 3;

    /// <summary>The number of flat faces split off each stone.</summary>
    public int Fractures { get; init; } = 14;

    public override Shading Shading => Shading.Rock;

    /// <summary>
    /// A radius of 6 and a height of 9 give (4.8, 9), which Form.Trunks turns into one trunk; null
    /// gives none.
    /// </summary>
    public override (float Radius, float Height)? Column => Height < BlockingHeight ? null : (Radius * 0.8f, Height);

    protected override void Grow(Growth growth)
    {
        var size = new Vector3(Radius, Height, Radius);
        AddStone(growth, Vector3.Zero, size, growth.IsFine ? 11 : 6);
        for (var i = 1; i < Stones; i++)
        {
            var place = Growth.Direction(i * Growth.GoldenAngle, 0) * Radius * growth.Random.Range(0.7f, 1.1f);
            AddStone(growth, place, size * growth.Random.Range(0.3f, 0.6f), growth.IsFine ? 7 : 4);
        }
    }

    private void AddStone(Growth growth, Vector3 place, Vector3 size, int sides)
    {
        var random = growth.Random;
        var faces = new Plane[Fractures];
        // The negative distance sets each plane 0.6 to 0.88 out from the centre, along its normal.
        for (var i = 0; i < faces.Length; i++)
            faces[i] = new(Growth.Direction(i * Growth.GoldenAngle, random.Range(-10, 75)), -random.Range(0.6f, 0.88f));

        var rows = sides / 2 + 2;
        growth.Mesh.Sheet(sides, rows, VertexAt, closed: true);

        Vertex VertexAt(int side, int row)
        {
            // Each row is turned half a step from the one below. The lowest lies 40 degrees under
            // the horizon, which sinks the open rim in the ground.
            var direction = Growth.Direction(360 * (side + row * 0.5f) / sides, float.Lerp(-40, 90, row / (rows - 1f)));
            var mottle = Noise.Smooth(direction * 1.7f + place, growth.Seed);
            var (point, normal) = (direction * (1.1f + 0.25f * mottle), direction);
            foreach (var face in faces)
            {
                // A positive distance means the point is beyond the face, so it drops straight
                // back on to it. The last face to move a point gives its normal.
                var beyond = Plane.DotCoordinate(face, point);
                if (beyond > 0)
                    (point, normal) = (point - face.Normal * beyond, face.Normal);
            }

            var colour = Colour.Lerp(Stone, Cap, Scalar.SmoothStep(0.55f, 1, normal.Y + mottle * 0.6f));
            var shade = 0.72f + 0.3f * Scalar.Progress(-0.1f, 0.6f, point.Y) + 0.12f * mottle;
            // Stretching by size tilts the surface, and dividing the normal by size keeps it
            // square to it.
            return new(place + point * size, colour * shade, Normal: normal / size);
        }
    }
}
