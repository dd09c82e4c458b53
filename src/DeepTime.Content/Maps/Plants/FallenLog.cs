/*
 * Lays one thick limb along the ground, adds stubs close up, then tints the upward faces with
 * moss. The stubs come after the other random draws, so leaving them out does not change the
 * coarse log's bend.
 */
using DeepTime.Engine.Rendering;

namespace DeepTime.Content.Maps.Plants;

/// <summary>A mossy trunk sunk in the forest floor, with the stubs of its roots and branches.</summary>
public sealed record FallenLog(float Length, float Radius, Colour Bark, Colour Moss) : Form
{
    public override Shading Shading => Shading.Solid;

    protected override void Grow(Growth growth)
    {
        var random = growth.Random;
        var butt = new Vector3(0, Radius * 0.55f, -Length / 2);
        var middle = new Vector3(random.Range(-0.4f, 0.4f), Radius * 0.45f, 0);
        var tip = new Vector3(0, 0, Length / 2);
        // The rings of radius 0 draw both ends to a point, which closes the tube.
        growth.Limb(
            Bark,
            growth.IsFine ? 8 : 4,
            (butt + Vectors.Back * 0.2f, 0),
            (butt, Radius * 1.2f),
            (middle, Radius),
            (tip, Radius * 0.7f),
            (tip + Vectors.Forward * Radius, 0)
        );
        for (var stub = 0; growth.IsFine && stub < 8; stub++)
        {
            // The first five stubs fan out from the butt as roots, at -94 to 94 degrees in steps
            // of 47. The other three are branches further along.
            var root = stub < 5 ? butt : Vector3.Lerp(middle, tip, random.Range(-0.4f, 0.7f));
            var outward = (Vectors.Up + Vectors.Back * 0.4f).Rotated(Rotations.Euler(0, 0, (stub % 5 - 2) * 47));
            growth.Limb(Bark, 4, (root, Radius * 0.42f), (root + outward * Radius * random.Range(1.8f, 3), 0.03f));
        }
        // Moss starts where the normal's height passes 0.3125 and is full at 0.9375, so the sides
        // stay bark.
        growth.Mesh.Edit(vertex => vertex with { Colour = Colour.Lerp(Bark, Moss, vertex.Normal.Y * 1.6f - 0.5f) });
    }
}
