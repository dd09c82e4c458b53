using DeepTime.Content.Animals.Anatomy;
using DeepTime.Engine.Rendering;

namespace DeepTime.Content.Animals.Sculpting;

/// <summary>Adds the feathers of the right side of a body.</summary>
internal sealed class Plumage(Skinner skinner, MeshBuilder mesh)
{
    /// <summary>Each feather is turned a little about its shaft, so that neighbours overlap like slats.</summary>
    private const float SlatDegrees = 14;

    /// <summary>The leading vane is this much narrower than the trailing one, as on a flight feather.</summary>
    private const float LeadingVane = 0.6f;

    /// <summary>
    /// From the root to the rounded tip: the place along the shaft, the share of the full breadth, the brightness, and
    /// how far the detail colour has taken over from the hide's where the feather grows.
    /// </summary>
    private static readonly (float Along, float Breadth, float Shade, float Display)[] Outline =
    [
        (0, 0.3f, 0.5f, 0),
        (0.4f, 0.9f, 0.85f, 0.5f),
        (0.8f, 1, 0.95f, 1),
        (1, 0.35f, 0.8f, 1),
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
            var shaft = (quill.Tip - quill.Root).Normalized();
            var facing = row.Facing is { } flat
                ? flat - shaft * Vector3.Dot(flat, shaft)
                : Vector3.Cross(row.Last.Tip - row.First.Tip, shaft);
            AddFeather(quill, facing.Normalized(), row.Width, shade: i % 2 == 0 ? 1 : 0.8f, row.Display);
        }
    }

    private void AddFeather(Quill quill, Vector3 facing, float width, float shade, float shown)
    {
        var shaft = (quill.Tip - quill.Root).Normalized();
        var normal = facing.Rotated(Rotations.About(shaft, SlatDegrees));
        var across = Vector3.Cross(shaft, normal) * width;
        var root = skinner.VertexAt(quill.Root, shaft);
        foreach (var face in (float[])[1, -1])
            mesh.Sheet(2, Outline.Length, (edge, step) => OnVane(face, edge, step));

        Vertex OnVane(float face, int edge, int step)
        {
            var (along, breadth, brightness, display) = Outline[step];
            var side = face * (2 * edge - 1);
            return SkinChannels.Feather(root, brightness * shade, display * shown) with
            {
                Position =
                    Vector3.Lerp(quill.Root, quill.Tip, along) + across * side * breadth * (side > 0 ? 1 : LeadingVane),
                Normal = normal * face,
            };
        }
    }
}
