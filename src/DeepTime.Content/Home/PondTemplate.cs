using DeepTime.Content.Effects;
using DeepTime.Content.Maps.Plants;
using DeepTime.Content.Props;
using DeepTime.Engine.Physics;
using DeepTime.Engine.Rendering;
using DeepTime.Game.Home;

namespace DeepTime.Content.Home;

/// <summary>
/// A pond five cells of the home's terrain across: a disc of water, ringed by stones and reeds beyond the ground that it
/// sinks. The water is the first child and starts level with the ground, so that it shows only once that is sunk; the
/// ground hides what of the disc lies beyond the hollow, which follows the terrain's grid rather than the pond.
/// </summary>
public static class PondTemplate
{
    public const string SurfaceName = "Water";

    /// <summary>The water's radius, in world units.</summary>
    public const float Radius = 10;

    /// <summary>Where the stones and reeds stand, clear of the farthest that the hollow reaches from the pond.</summary>
    private const float RimRadius = 14;

    /// <summary>How many cells of the terrain the pond sinks across, and how deep, in world units.</summary>
    private const int SunkCells = 4;

    private const float SunkDepth = 1;

    private const int Rings = 6;
    private const int Sides = 40;
    private const int RimStones = 14;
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
        var sinking = new InternalEditTerrainAddon { BrushSize = SunkCells + 1, BrushOpacity = SunkDepth };
        var pond = new Node("Pond", sinking).With(
            surface,
            new("Stones", new MeshView(new(Shading.Rock), Stones.Value))
        );
        var reeds = Flora.Reeds.Grow()[0];
        for (var i = 0; i < ReedClumps; i++)
        {
            var bearing = 360f * i / ReedClumps + 30 + 17 * (i % 2);
            pond.AddChild(
                new("Reeds", new MeshView(Flora.Reeds.Form.NewMaterial(), reeds) { CastsShadow = false })
                {
                    LocalPosition = Modelling.Towards(bearing) * RimRadius,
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
                    return new(Modelling.Towards(360f * side / Sides) * (Radius * share), colour, Normal: Vectors.Up);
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
                Modelling.At(Modelling.Towards(bearing) * RimRadius + Vectors.Up * 0.1f, y: bearing)
            );
        }
    }
}
