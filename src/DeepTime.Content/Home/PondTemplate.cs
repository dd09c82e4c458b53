using DeepTime.Content.Effects;
using DeepTime.Content.Maps.Plants;
using DeepTime.Content.Props;
using DeepTime.Engine.Physics;
using DeepTime.Engine.Rendering;

namespace DeepTime.Content.Home;

/// <summary>
/// A pond about four cells of the home's terrain across: a disc of water, ringed by stones and reeds. The water is
/// the first child and starts level with the ground, so that it shows only once the ground under it is sunk.
/// </summary>
public static class PondTemplate
{
    public const string SurfaceName = "Water";

    /// <summary>The water's radius, which stays inside the ground that the pond sinks.</summary>
    public const float Radius = 7.5f;

    private const int Rings = 6;
    private const int Sides = 40;
    private const int RimStones = 11;
    private const int ReedClumps = 4;

    private static readonly Colour Deep = Colour.Hex(0x2A7A9A);
    private static readonly Colour Shallow = Colour.Hex(0x7CC8C8);
    private static readonly Colour Edge = Colour.Hex(0xB8E4DC);

    private static readonly Lazy<Mesh> Disc = new(DiscModel);
    private static readonly Lazy<Mesh[]> Stones = new(() => Modelling.Levels(StonesModel));

    public static Template Template { get; } = new(Build);

    public static void Prepare()
    {
        _ = Disc.Value;
        _ = Stones.Value;
        Flora.Reeds.Grow();
    }

    private static Node Build()
    {
        var surface = new Node(
            SurfaceName,
            new MeshView(new(Shading.Solid), Disc.Value) { CastsShadow = false },
            new WaterCollider { Radius = Radius },
            EffectTemplates.Pool()
        )
        {
            Layer = Layers.Water,
        };
        var pond = new Node("Pond").With(surface, new("Stones", new MeshView(new(Shading.Rock), Stones.Value)));
        var reeds = Flora.Reeds.Grow()[0];
        for (var i = 0; i < ReedClumps; i++)
        {
            var bearing = 360f * i / ReedClumps + 30 + 17 * (i % 2);
            pond.AddChild(
                new("Reeds", new MeshView(Flora.Reeds.Form.NewMaterial(), reeds) { CastsShadow = false })
                {
                    LocalPosition = Modelling.Towards(bearing) * (Radius + 0.4f),
                    LocalRotation = Rotations.Euler(0, bearing * 3, 0),
                    LocalScale = new(0.8f + 0.2f * (i % 2)),
                }
            );
        }
        return pond;
    }

    /// <summary>A disc, pale at its rim and deep in the middle.</summary>
    private static Mesh DiscModel() =>
        Modelling.Model(mesh =>
            mesh.Sheet(
                Sides,
                Rings,
                (side, ring) =>
                {
                    var share = 1 - ring / (Rings - 1f);
                    var colour =
                        share > 0.85f
                            ? Colour.Lerp(Shallow, Edge, Scalar.Progress(0.85f, 1, share))
                            : Colour.Lerp(Deep, Shallow, share / 0.85f);
                    return new(Modelling.Towards(-360f * side / Sides) * (Radius * share), colour, Normal: Vectors.Up);
                },
                closed: true
            )
        );

    private static void StonesModel(MeshBuilder mesh, Detail detail)
    {
        for (var i = 0; i < RimStones; i++)
        {
            var bearing = 360f * i / RimStones + 9 * (i % 3);
            var size = new Vector3(1.3f, 0.7f, 1) * (0.7f + 0.25f * (i % 3));
            mesh.Append(
                Modelling.Stone(size, 2.6f, Colour.Hex(0x9A9284), Colour.Hex(0x74883E), seed: i + 5, detail),
                Modelling.At(Modelling.Towards(bearing) * (Radius + 0.6f) + Vectors.Up * 0.1f, y: bearing)
            );
        }
    }
}
