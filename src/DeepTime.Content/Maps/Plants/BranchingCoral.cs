/*
 * Grows antlers from one foot, each a limb that bends at a fork, then colours the whole mesh by
 * distance from the foot. Close up, each antler also gets a side tine, which draws no random
 * numbers, so both levels of detail keep the same antlers.
 */
using DeepTime.Engine.Rendering;

namespace DeepTime.Content.Maps.Plants;

/// <summary>A thicket of forking antlers with pale tips: a coral, or a dead bush.</summary>
public sealed record BranchingCoral(float Height, Colour Foot, Colour Tips) : Form
{
    private const int Antlers = 9;

    /// <summary>The radius of an antler as a share of the height.</summary>
    public float Thickness { get; init; } = 0.075f;

    public override Shading Shading => Shading.Solid;

    protected override void Grow(Growth growth)
    {
        var random = growth.Random;
        var radius = Height * Thickness;
        for (var i = 0; i < Antlers; i++)
        {
            // The first antler rises at 22 degrees, the fifth at 53.5 and the last at 85.
            var (heading, elevation) = (i * Growth.GoldenAngle, float.Lerp(22, 85, i / (Antlers - 1f)));
            var fork = Growth.Direction(heading, elevation) * Height * random.Range(0.45f, 0.7f);
            var tip = fork + Growth.Direction(heading - 25, elevation + 25) * Height * 0.45f;
            growth.Limb(Foot, growth.IsFine ? 4 : 3, (Vector3.Zero, radius * 1.3f), (fork, radius), (tip, radius / 4));
            if (growth.IsFine)
            {
                var tine = fork + Growth.Direction(heading + 45, elevation) * Height * 0.35f;
                // Starting at 0.9 of the way to the fork hides the tine's open end inside the
                // antler.
                growth.Limb(Foot, 4, (fork * 0.9f, radius * 0.8f), (tine, radius / 4));
            }
        }
        // This needs all the limbs in place. A point at half the height from the origin is midway
        // between the two colours.
        growth.Mesh.Edit(vertex => vertex with { Colour = Colour.Lerp(Foot, Tips, vertex.Position.Length() / Height) });
    }
}
