using DeepTime.Content.Animals.Anatomy;
using DeepTime.Engine.Rendering;

namespace DeepTime.Content.Animals.Sculpting;

/// <summary>Adds the feathers of the right side of a body.</summary>
internal sealed class Plumage(Skinner skinner, MeshBuilder mesh)
{
    /// <summary>Each feather is turned a little about its shaft, so that neighbours overlap like slats.</summary>
    private const float SlatDegrees = 14;

    /// <summary>From the root to the tip: the place along the shaft, the share of the full breadth, and the brightness.</summary>
    private static readonly (float Along, float Breadth, float Shade)[] Outline =
    [
        (0, 0.35f, 0.3f),
        (0.55f, 1, 1.1f),
        (0.86f, 0.85f, 0.8f),
        (1, 0.2f, 0.15f),
    ];

    public void Add(FeatherRow row)
    {
        for (var i = 0; i < row.Count; i++)
        {
            var share = i / (row.Count - 1f);
            var quill = new Quill(
                Vector3.Lerp(row.First.Root, row.Last.Root, share),
                Vector3.Lerp(row.First.Tip, row.Last.Tip, share)
            );
            AddFeather(quill, fanning: row.Last.Tip - row.First.Tip, row.Width, shade: i % 2 == 0 ? 1 : 0.8f);
        }
    }

    private void AddFeather(Quill quill, Vector3 fanning, float width, float shade)
    {
        var shaft = (quill.Tip - quill.Root).Normalized();
        var normal = Vector3.Cross(fanning, shaft).Normalized().Rotated(Rotations.About(shaft, SlatDegrees));
        var across = Vector3.Cross(shaft, normal) * width;
        var weights = skinner.VertexAt(quill.Root, shaft).Weights;
        foreach (var face in (float[])[1, -1])
            mesh.Sheet(2, Outline.Length, (edge, step) => OnVane(face, edge, step));

        Vertex OnVane(float face, int edge, int step) =>
            SkinChannels.Part(Colour.White * Outline[step].Shade * shade, gloss: 0.2f, tint: 1) with
            {
                Position =
                    Vector3.Lerp(quill.Root, quill.Tip, Outline[step].Along)
                    + across * face * (2 * edge - 1) * Outline[step].Breadth,
                Normal = normal * face,
                Weights = weights,
            };
    }
}
