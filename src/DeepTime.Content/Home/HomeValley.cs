using DeepTime.Content.Maps;
using DeepTime.Content.Maps.Land;
using DeepTime.Content.Maps.Plants;

namespace DeepTime.Content.Home;

/// <summary>The land home: a sheltered upland valley under a ring of ridges, with a tarn below the nest.</summary>
public static class HomeValley
{
    /// <summary>Where a land animal stands as it comes home: (x, altitude, z).</summary>
    public static readonly Vector3 Start = new(250, 130.77f, 250);

    /// <summary>Where the big hunters stand, a little off the nest's path.</summary>
    public static readonly Vector3 LargeStart = new(289, 130.85f, 227.3f);

    /// <summary>The level of the tarn, below the valley floor.</summary>
    private const float WaterLevel = 124;

    /// <summary>The valley floor around the nest, above the water.</summary>
    private const float FloorAltitude = 6.8f;

    private static readonly Vector2 NestPoint = new(252, 266);
    private static readonly Vector2 TarnPoint = new(330, 340);
    private static readonly Coat TroddenEarth = new(
        Colour.Hex(0xB09466),
        new() { Around = (NestPoint, Band.Below(5.5f, 3)) },
        0.75f
    );

    public static MapDescription Description { get; } =
        new()
        {
            Size = 512,
            WaterLevel = WaterLevel,
            Coast = new(new Patch(256, 256, 1400)) { Plain = FloorAltitude },
            Landforms =
            [
                new Hills(Height: 7, Wavelength: 90),
                new Ridge(Reach: 150, new(0, 80, 470), new(200, 110, 500), new(330, 96, 500), new(512, 84, 470)),
                new Ridge(Reach: 120, new(20, 88, 0), new(25, 86, 150), new(30, 90, 300), new(10, 92, 470)),
                new Ridge(Reach: 120, new(505, 84, 0), new(490, 80, 130), new(495, 84, 300), new(512, 88, 470)),
                new Ridge(Reach: 110, new(0, 84, 20), new(180, 62, 20), new(340, 70, 25), new(512, 80, 10)),
                new Weathering(Above: 24, Depth: 9),
                new Lake(Depth: 4, new(318, 330, 38), new(350, 355, 26)) { ShallowsWidth = 7 },
                // Last, so that the lake's banks leave the floor round the nest level.
                new Terrace(new(265, 255, 46), Altitude: FloorAltitude),
            ],
            Woodland = (Share: 0.5f, GroveSize: 80),
            Groves = [new(170, 330, 45), new(370, 200, 40), new(150, 180, 35)],
            Clearings = [new(262, 262, 55), new(318, 330, 50)],
            // These keep the nest and the build ground open.
            Lawns = [new(NestPoint.X, NestPoint.Y, 26), new(250, 245, 18)],
            Palette = Subtropics.Palette.Under(TroddenEarth),
            Cliffs = Subtropics.Cliffs,
            Communities = [Subtropics.Canopy, Subtropics.Understorey, Subtropics.Herbage],
            Specimens =
            [
                new(Flora.TreeFern, 236, 275, 1.1f),
                new(Flora.TreeFern, 281, 281, 0.9f),
                new(Flora.TreeFern, 240, 288, 0.8f),
                new(Flora.Cycad, 276, 262, 0.8f),
                new(Flora.Cycad, 239, 258, 0.9f),
                new(Flora.Boulder, 272, 289, 0.9f),
                new(Flora.Boulder, 229, 266, 0.6f),
                new(Flora.GoldenGinkgo, 214, 300, 0.9f),
                new(Flora.Araucaria, 300, 292, 0.85f),
                new(Flora.Bracken, 250, 280),
                new(Flora.Bracken, 268, 280, 0.8f),
                new(Flora.Bracken, 245, 262, 0.7f),
                new(Flora.Reeds, 300, 310),
                new(Flora.Reeds, 306, 306, 0.8f),
            ],
            Carpets = [.. Subtropics.Carpets.Select(KeptOffTheNest)],
            Atmosphere = () =>
                new()
                {
                    ToSun = new(-0.6f, 0.55f, -0.45f),
                    SunColour = Colour.Hex(0xFFE0AC),
                    SunStrength = 1.15f,
                    Zenith = Colour.Hex(0x5AA6E2),
                    Horizon = Colour.Hex(0xF8E2B4),
                    AmbientSky = Colour.Hex(0x98A6BE),
                    CloudColour = Colour.Hex(0xFFEBD0),
                    CloudCover = 0.5f,
                    FogDensity = 0.0016f,
                    Wind = 0.5f,
                },
            Water = () => new() { Choppiness = 0.25f },
        };

    public static Landscape Landscape { get; } = new(Description);

    private static Carpet KeptOffTheNest(Carpet carpet) =>
        carpet with
        {
            Habitat = carpet.Habitat with { Around = (NestPoint, Band.Above(4, 3)) },
        };

    /// <summary>The tarn's far shore, which a land animal looks out on as it comes home.</summary>
    public static Vector3 Tarn => Description.OnGround(TarnPoint.X, TarnPoint.Y);

    /// <summary>The nest, on the valley floor in front of the start.</summary>
    public static Vector3 Nest => Description.OnGround(NestPoint.X, NestPoint.Y);
}
