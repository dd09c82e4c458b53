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
    private const int Twigs = 40;
    private const int Ferns = 5;
    private const int Stones = 9;
    private const int Weeds = 4;

    private static readonly Colour Earth = Colour.Hex(0x7A5E3E);
    private static readonly Colour Litter = Colour.Hex(0xA8875A);
    private static readonly Colour Bark = Colour.Hex(0x6B4A2C);
    private static readonly Colour PaleBark = Colour.Hex(0xB59468);

    private static readonly Material Solid = new(Shading.Solid);
    private static readonly Material Rock = new(Shading.Rock);

    private static readonly Colour Sand = Colour.Hex(0xD8CCA4);
    private static readonly Colour WetSand = Colour.Hex(0xB8AA84);

    private static readonly Lazy<Mesh[]> Bowl = new(() => Modelling.Levels(detail => BowlModel(detail, Earth, Litter)));
    private static readonly Lazy<Mesh[]> SandBowl = new(() =>
        Modelling.Levels(detail => BowlModel(detail, WetSand, Sand))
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
            var bearing = 360f * i / Weeds + 40;
            nest.AddChild(
                new("Weed", new MeshView(weed.NewMaterial(), meshes[i % 2]))
                {
                    LocalPosition = Modelling.Towards(bearing) * 0.66f,
                    LocalScale = new(0.09f + 0.02f * (i % 2)),
                }
            );
        }
        return nest;
    }

    /// <summary>A shallow bowl of earth with a soft raised rim, sunk a little into the ground.</summary>
    private static Mesh BowlModel(Detail detail, Colour ground, Colour rim) =>
        // Listed from the rim inwards, so that the bowl faces up.
        Modelling.Lathe(
            detail.Sides(24),
            (0.62f, -0.05f, ground),
            (0.58f, 0.03f, ground),
            (0.5f, 0.12f, rim),
            (0.44f, 0.13f, rim),
            (0.34f, 0.07f, ground),
            (0.2f, 0.03f, ground * 0.85f),
            (0.0f, 0.02f, ground * 0.8f)
        );

    /// <summary>Twigs laid round the rim, each leaning on the next.</summary>
    private static Mesh TwigModel(Detail detail) =>
        Modelling.Model(mesh =>
        {
            for (var i = 0; i < Twigs; i++)
            {
                // Two rings of twigs, the inner lower and more slanted, so that no two lie alike.
                var isInner = i % 2 == 1;
                var bearing = 360f * i / Twigs + 7 * MathF.Sin(i * 2.3f);
                var reach = isInner ? 0.41f : 0.5f + 0.03f * MathF.Sin(i * 1.7f);
                var span = isInner ? 70 : 44;
                var (from, to) = (
                    Modelling.Towards(bearing) * reach,
                    Modelling.Towards(bearing + span) * (reach - 0.04f)
                );
                var rise = (isInner ? 0.05f : 0.08f) + 0.03f * (i % 3);
                var colour = i % 4 == 0 ? PaleBark : Bark;
                var sag = (from + to) / 2 * 1.08f + Vectors.Up * (rise + 0.03f);
                mesh.Tube(
                    [
                        (new(from + Vectors.Up * rise, colour), 0.011f),
                        (new(sag, colour), 0.01f),
                        (new(to + Vectors.Up * (rise - 0.04f), colour), 0.006f),
                    ],
                    detail.Sides(6)
                );
            }
        });

    /// <summary>Rounded stones in a ring, a little apart.</summary>
    private static Mesh StoneModel(Detail detail) =>
        Modelling.Model(mesh =>
        {
            var stone = Island.Sea.Species.Stone;
            for (var i = 0; i < Stones; i++)
            {
                var bearing = 360f * i / Stones + 10 * (i % 2);
                var size = new Vector3(0.2f, 0.13f, 0.16f) * (0.85f + 0.3f * (i % 3) / 2);
                mesh.Append(
                    Modelling.Stone(size, 2.6f, stone.Foot, stone.Tips, seed: i + 1, detail),
                    Modelling.At(Modelling.Towards(bearing) * 0.6f + Vectors.Up * 0.04f, y: bearing)
                );
            }
        });
}
