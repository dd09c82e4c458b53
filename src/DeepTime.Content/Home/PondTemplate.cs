using DeepTime.Content.Effects;
using DeepTime.Content.Maps.Plants;
using DeepTime.Content.Props;
using DeepTime.Engine.Physics;
using DeepTime.Engine.Rendering;
using DeepTime.Game.Home;

namespace DeepTime.Content.Home;

/// <summary>
/// A pond five cells of the home's terrain across: a disc of water, deep and dark in the middle, silty in the shallows
/// and muddy at its margin, with ripples and the sky's glint on it; a bank of stones, pebbles and reeds stands on its
/// edge. The water is the first child and starts level with the ground, so that it shows only once that is sunk; the
/// ground hides what of the disc lies beyond the hollow, which follows the terrain's grid rather than the pond.
/// </summary>
public static class PondTemplate
{
    public const string SurfaceName = "Water";

    /// <summary>The water's radius, in world units.</summary>
    public const float Radius = 10;

    /// <summary>Where the stones of the bank stand, on the water's edge, so that they hide the hollow's jagged margin.</summary>
    private const float BankRadius = 10.4f;

    /// <summary>Where the reeds stand, just outside the stones.</summary>
    private const float ReedRadius = 11.6f;

    /// <summary>How many cells of the terrain the pond sinks across, and how deep, in world units.</summary>
    private const int SunkCells = 4;

    private const float SunkDepth = 1;

    private const int Sides = 40;
    private const int BankStones = 14;
    private const int Pebbles = 12;
    private const int ReedClumps = 6;

    /// <summary>Where the ripples run, as shares of the radius, and how wide each is.</summary>
    private static readonly float[] Ripples = [0.3f, 0.52f, 0.7f];

    private const float RippleWidth = 0.045f;
    private const float RippleLight = 0.2f;

    /// <summary>The bearing from which the sky glints on the water, and how bright it is at most.</summary>
    private const float GlintBearing = 20;

    private const float GlintLight = 0.3f;

    /// <summary>From the middle to the margin, as shares of the radius.</summary>
    private static readonly (float Share, Colour Colour)[] Depths =
    [
        (0, Colour.Hex(0x1B5468)),
        (0.45f, Colour.Hex(0x2A7284)),
        (0.78f, Colour.Hex(0x4C9288)),
        (0.9f, Colour.Hex(0x6E7A52)),
        (1, Colour.Hex(0x4A3E2C)),
    ];

    private static readonly Lazy<Mesh[]> Disc = new(() => Modelling.Levels(DiscModel));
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
            var bearing = 360f * i / ReedClumps + 30 + 23 * (i % 2);
            pond.AddChild(
                new("Reeds", new MeshView(Flora.Reeds.Form.NewMaterial(), reeds) { CastsShadow = false })
                {
                    LocalPosition = Modelling.Towards(bearing) * ReedRadius,
                    LocalRotation = Rotations.Euler(0, bearing * 3, 0),
                    LocalScale = new(0.8f + 0.2f * (i % 2)),
                }
            );
        }
        return pond;
    }

    /// <summary>A disc coloured by its depth, with rings of ripples and a glint of the sky on its far side.</summary>
    private static Mesh DiscModel(Detail detail)
    {
        var rings = detail == Detail.Fine ? 22 : 8;
        return Modelling.Model(mesh =>
            mesh.Sheet(
                Sides,
                rings,
                (side, ring) =>
                {
                    var share = 1 - ring / (rings - 1f);
                    var bearing = 360f * side / Sides;
                    var ripple = Ripples.Sum(at => MathF.Max(0, 1 - MathF.Abs(share - at) / RippleWidth));
                    var facing = MathF.Cos((bearing - GlintBearing) * Angle.ToRadians);
                    var glint =
                        Scalar.SmoothStep(0.2f, 1, facing)
                        * Scalar.SmoothStep(0.1f, 0.45f, share)
                        * (1 - Scalar.SmoothStep(0.7f, 0.9f, share));
                    var light = 1 + RippleLight * ripple + GlintLight * glint;
                    return new(
                        Modelling.Towards(bearing) * (Radius * share),
                        DepthColour(share) * light,
                        Normal: Vectors.Up
                    );
                },
                closed: true
            )
        );
    }

    private static Colour DepthColour(float share)
    {
        var next = Array.FindIndex(Depths, depth => depth.Share >= share);
        if (next <= 0)
            return Depths[0].Colour;
        var (from, to) = (Depths[next - 1], Depths[next]);
        return Colour.Lerp(from.Colour, to.Colour, Scalar.Progress(from.Share, to.Share, share));
    }

    /// <summary>Mossy stones half sunk on the water's edge, with pebbles between them.</summary>
    private static void StonesModel(MeshBuilder mesh, Detail detail)
    {
        for (var i = 0; i < BankStones; i++)
        {
            var bearing = 360f * i / BankStones + 13 * MathF.Sin(i * 2.1f);
            var size = new Vector3(2.6f, 1.3f, 2) * (0.7f + 0.4f * (i % 3) / 2);
            var reach = BankRadius + 0.4f * MathF.Sin(i * 1.7f);
            mesh.Append(
                Modelling.Stone(size, 2.6f, Colour.Hex(0x8E877A), Colour.Hex(0x6A7E3A), seed: i + 5, detail),
                Modelling.At(Modelling.Towards(bearing) * reach + Vectors.Up * 0.05f, y: bearing * 2)
            );
        }
        for (var i = 0; i < Pebbles; i++)
        {
            var bearing = 360f * (i + 0.5f) / Pebbles + 9 * (i % 2);
            var size = new Vector3(1.1f, 0.6f, 0.9f) * (0.8f + 0.2f * (i % 3));
            mesh.Append(
                Modelling.Stone(size, 2.4f, Colour.Hex(0x6E675C), Colour.Hex(0x5E6E38), seed: i + 31, Detail.Coarse),
                Modelling.At(
                    Modelling.Towards(bearing) * (BankRadius - 0.9f + 0.5f * (i % 2)) + Vectors.Up * 0.02f,
                    y: bearing
                )
            );
        }
    }
}
