using DeepTime.Content.Maps;
using DeepTime.Content.Maps.Plants;
using DeepTime.Content.Props;
using DeepTime.Engine.Rendering;

namespace DeepTime.Content.Home;

/// <summary>
/// The nest, one unit across: on land a scraped bowl rimmed with twigs and ringed by ferns, on the sea bed a ring of
/// stones with weed growing between them.
/// </summary>
public static class NestTemplate
{
    private const int Twigs = 108;
    private const int WovenLayers = 3;
    private const int TwigRings = 5;
    private const int Strays = 9;
    private const int Strands = 18;
    private const int StrandRings = 5;

    /// <summary>The rings that the twigs wind round: the rim and the foot of the mound, across a nest 1 wide.</summary>
    private static readonly (float Radius, float Height, float Round) Rim = (0.5f, 0.08f, 0.085f);

    private static readonly (float Radius, float Height, float Round) Skirt = (0.6f, 0.012f, 0.055f);
    private const int Ferns = 5;
    private const int Stones = 13;
    private const int Weeds = 5;

    private static readonly Colour Earth = Colour.Hex(0x86744A);
    private static readonly Colour Litter = Colour.Hex(0xA8875A);
    private static readonly Colour Bark = Colour.Hex(0x6B4A2C);
    private static readonly Colour PaleBark = Colour.Hex(0xB59468);
    private static readonly Colour MidBark = Colour.Hex(0x8C6840);

    /// <summary>The dry grass that lines the hollow.</summary>
    private static readonly Colour Lining = Colour.Hex(0xC7AC72);
    private static readonly Colour Straw = Colour.Hex(0xD4BC80);

    private static readonly Material Solid = new(Shading.Solid);
    private static readonly Material Rock = new(Shading.Rock);

    private static readonly Colour Sand = Colour.Hex(0xD8CCA4);
    private static readonly Colour WetSand = Colour.Hex(0xB8AA84);

    /// <summary>The stones of the sea nest, paler than the bed's, so that the ring shows from above.</summary>
    private static readonly Colour PaleStone = Colour.Hex(0xC8C2B4);

    /// <summary>The hollow of the sea nest, shaded so that it reads as a dip in the sand.</summary>
    private static readonly Colour SandHollow = Colour.Hex(0x9C8C68);

    private static readonly Lazy<Mesh[]> Bowl = new(() =>
        Modelling.Levels(detail => BowlModel(detail, Earth, Litter, Lining))
    );
    private static readonly Lazy<Mesh[]> SandBowl = new(() =>
        Modelling.Levels(detail => BowlModel(detail, WetSand, Sand, SandHollow))
    );
    private static readonly Lazy<Mesh[]> TwigRing = new(() => Modelling.Levels(TwigModel));
    private static readonly Lazy<Mesh[]> StoneRing = new(() => Modelling.Levels(StoneModel));

    /// <param name="width">Its width in world units.</param>
    public static Node Build(float width, bool isUnderWater) => isUnderWater ? OnTheSeaBed(width) : OnLand(width);

    private static Node OnLand(float width)
    {
        var nest = new Node("Nest") { LocalScale = new(width) }.With(
            new("Bowl", new MeshView(Solid, Bowl.Value) { CastsShadow = false }),
            new("Twigs", new MeshView(Solid, TwigRing.Value))
        );
        var fern = Flora.Fern;
        var ferns = new[] { fern.Build(1, true), fern.Build(2, true) };
        for (var i = 0; i < Ferns; i++)
        {
            var bearing = 360f * i / Ferns + 25;
            nest.AddChild(
                new("Fern", new MeshView(fern.NewMaterial(), ferns[i % 2]))
                {
                    LocalPosition = Modelling.Towards(bearing) * 0.7f,
                    LocalRotation = Rotations.Euler(0, bearing * 2, 0),
                    LocalScale = new(0.2f + 0.04f * (i % 3)),
                }
            );
        }
        return nest;
    }

    private static Node OnTheSeaBed(float width)
    {
        var weed = Island.Sea.Species.Wrack.Form;
        var nest = new Node("Nest") { LocalScale = new(width) }.With(
            new("Bowl", new MeshView(Solid, SandBowl.Value) { CastsShadow = false }),
            new("Stones", new MeshView(Rock, StoneRing.Value))
        );
        var meshes = new[] { weed.Build(1, true), weed.Build(2, true) };
        for (var i = 0; i < Weeds; i++)
        {
            var bearing = 360f * i / Weeds + 40 + 12 * (i % 2);
            nest.AddChild(
                new("Weed", new MeshView(weed.NewMaterial(), meshes[i % 2]))
                {
                    LocalPosition = Modelling.Towards(bearing) * (0.72f + 0.06f * (i % 2)),
                    LocalRotation = Rotations.Euler(0, bearing * 2, 0),
                    LocalScale = new(0.08f + 0.03f * (i % 3) / 2),
                }
            );
        }
        return nest;
    }

    /// <summary>
    /// A mound of earth and litter that rises from the ground to a rounded rim and falls to a hollow lined with dry
    /// grass, darker where it is deepest, so that the nest reads as a cup even where the twigs leave gaps.
    /// </summary>
    private static Mesh BowlModel(Detail detail, Colour ground, Colour rim, Colour lining) =>
        // Listed from the rim inwards, so that the bowl faces up.
        Modelling.Lathe(
            detail.Sides(28),
            (0.66f, -0.03f, ground),
            (0.6f, 0.04f, ground * 0.85f),
            (0.55f, 0.11f, rim * 0.8f),
            (0.5f, 0.15f, rim),
            (0.43f, 0.12f, rim * 0.8f),
            (0.36f, 0.07f, lining),
            (0.24f, 0.035f, lining * 0.78f),
            (0.1f, 0.02f, lining * 0.6f),
            (0.0f, 0.02f, lining * 0.55f)
        );

    /// <summary>
    /// Twigs woven round the rim, each crossing over it from the hollow to the outside as it goes round, in layers
    /// that run both ways, with a few strays lying loose on the ground about it.
    /// </summary>
    private static Mesh TwigModel(Detail detail) =>
        Modelling.Model(mesh =>
        {
            var sides = detail.Sides(6);
            // From afar a third of the twigs, each with fewer joints, still make the rim.
            var (step, joints) = detail == Detail.Fine ? (1, TwigRings) : (3, 3);
            for (var i = 0; i < Twigs; i += step)
            {
                var layer = i % WovenLayers;
                // Every fourth twig binds the foot of the mound, so that no bare earth shows below the rim.
                var (radius, height, round) = i % 4 == 3 ? Skirt : Rim;
                var bearing = 360f * i / Twigs + 11 * MathF.Sin(i * 2.3f);
                // Alternate layers wind the other way, so that the twigs cross like a weave.
                var (span, turn) = layer % 2 == 0 ? (58f, 1f) : (-52f, -1f);
                var lift = 0.012f * layer;
                var colour = (i % 5) switch
                {
                    0 => PaleBark,
                    1 or 3 => MidBark,
                    _ => Bark,
                };
                var thickness = 0.011f + 0.004f * MathF.Sin(i * 1.3f) * MathF.Sin(i * 1.3f);
                var rings = new List<(Vertex, float)>(joints);
                for (var k = 0; k < joints; k++)
                {
                    var t = k / (joints - 1f);
                    // Over the top of the rim, from its inner slope to its outer one (or back), and a little beyond.
                    var across = (MathF.PI * (0.15f + 0.7f * (turn > 0 ? t : 1 - t))) + 0.25f * MathF.Sin(i);
                    var (up, outward) = MathF.SinCos(across);
                    var position =
                        Modelling.Towards(bearing + span * t) * (radius - round * outward)
                        + Vectors.Up * (height + lift + round * up);
                    rings.Add((new(position, colour * (0.9f + 0.1f * t)), thickness * (1 - 0.45f * t)));
                }
                mesh.Tube(rings, sides);
            }
            for (var i = 0; i < Strands; i += step)
            {
                // Dry grass curled round the hollow, paler than the twigs, so that the lining has a grain.
                var bearing = 360f * i / Strands + 23 * MathF.Sin(i * 3.1f);
                var reach = 0.14f + 0.2f * ((i * 7) % Strands) / Strands;
                var arc = 40 + 25 * (i % 3);
                mesh.Tube(
                    [
                        .. Enumerable
                            .Range(0, StrandRings)
                            .Select(k =>
                            {
                                var t = k / (StrandRings - 1f);
                                var at = Modelling.Towards(bearing + arc * t) * (reach + 0.03f * t);
                                var height = 0.03f + 0.06f * (reach + 0.03f * t);
                                return (new Vertex(at + Vectors.Up * height, Straw * (0.9f + 0.15f * (i % 2))), 0.006f);
                            }),
                    ],
                    detail.Sides(4)
                );
            }
            for (var i = 0; i < Strays; i += step)
            {
                var bearing = 360f * i / Strays + 17;
                var reach = 0.7f + 0.06f * (i % 3);
                var from = Modelling.Towards(bearing) * reach;
                var to = Modelling.Towards(bearing + 14 + 6 * (i % 2)) * (reach + 0.12f);
                mesh.Tube(
                    [
                        (new(from + Vectors.Up * 0.02f, i % 2 == 0 ? Bark : PaleBark), 0.009f),
                        (new(to + Vectors.Up * 0.005f, MidBark), 0.006f),
                    ],
                    sides
                );
            }
        });

    /// <summary>
    /// Pale rounded stones heaped close in a ring, as a mound that stands out of the sand, with pebbles inside them
    /// round the hollow.
    /// </summary>
    private static Mesh StoneModel(Detail detail) =>
        Modelling.Model(mesh =>
        {
            var stone = Island.Sea.Species.Stone;
            for (var i = 0; i < Stones; i++)
            {
                var bearing = 360f * i / Stones + 8 * MathF.Sin(i * 2.3f);
                var size = new Vector3(0.26f, 0.18f, 0.2f) * (0.85f + 0.3f * (i % 3) / 2);
                mesh.Append(
                    Modelling.Stone(size, 2.6f, PaleStone, stone.Tips, seed: i + 1, detail),
                    Modelling.At(Modelling.Towards(bearing) * 0.54f + Vectors.Up * 0.15f, y: bearing)
                );
            }
            for (var i = 0; i < Stones; i++)
            {
                var bearing = 360f * (i + 0.5f) / Stones;
                var size = new Vector3(0.12f, 0.08f, 0.1f) * (0.8f + 0.2f * (i % 3));
                mesh.Append(
                    Modelling.Stone(size, 2.4f, stone.Foot, stone.Tips, seed: i + 40, Detail.Coarse),
                    Modelling.At(Modelling.Towards(bearing) * 0.4f + Vectors.Up * 0.1f, y: bearing)
                );
            }
        });
}
