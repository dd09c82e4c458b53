using DeepTime.Content.Maps;
using DeepTime.Content.Maps.Land;
using DeepTime.Content.Maps.Plants;

namespace DeepTime.Content.Home;

/// <summary>The home of an animal of the sea: a sunlit lagoon of sand, ringed by coral banks over the deep.</summary>
public static class HomeLagoon
{
    private const float X = 507;
    private const float Z = 437;

    /// <summary>The level of the sea, so that swimmers start 14 below it, above the lagoon and short of the nest.</summary>
    private const float WaterLevel = 160.5f;

    private const float LagoonDepth = 27;

    private static readonly Vector2 NestPoint = new(X + 2, Z + 26);

    private static readonly SeaLife Life = Island.Sea.Species;

    private static readonly Sea Sea = new(
        Life,
        Colour.Hex(0xE8DCB4),
        new(new(X, Z + 20, 120), LagoonDepth),
        kelpShare: 0.35f,
        heading: 0
    );

    public static MapDescription Description { get; } =
        new()
        {
            Size = 768,
            WaterLevel = WaterLevel,
            Coast = new(new Patch(X, 2100, 100)),
            Landforms =
            [
                Sea.Shoal,
                new Ridge(Reach: 45, new(X - 110, 19, Z - 40), new(X - 60, 21, Z + 120), new(X + 40, 18, Z + 150)),
                new Ridge(Reach: 40, new(X + 95, 20, Z + 90), new(X + 115, 17, Z - 30)),
                new Terrace(new(NestPoint.X, NestPoint.Y, 16), Altitude: -LagoonDepth),
            ],
            Woodland = (Share: 0, GroveSize: 100),
            Lawns = [new(NestPoint.X, NestPoint.Y, 20), new(X, Z, 14)],
            Palette = Subtropics.Palette.Under(Sea.Coats),
            Cliffs = Subtropics.Cliffs,
            Communities = [Sea.Rocks, Sea.Life],
            Specimens =
            [
                Sea.Gateway,
                new(Life.Kelp, X - 22, Z + 30, 0.6f),
                new(Life.Kelp, X + 24, Z + 36, 0.55f),
                new(Life.Stack, X - 30, Z + 48, 0.6f),
                new(Life.SeaFan, X + 14, Z + 22),
                new(Life.TableCoral, X - 12, Z + 26, 0.8f),
                new(Life.BrainCoral, X + 11, Z + 8, 0.6f),
                new(Life.AntlerCoral, X - 9, Z + 6, 0.7f),
                new(Life.TubeSponge, X + 18, Z + 30, 0.8f),
            ],
            Carpets = Sea.Carpets,
            Atmosphere = () =>
                new()
                {
                    ToSun = new(-0.35f, 0.8f, -0.5f),
                    SunStrength = 1,
                    FogDensity = 0.0012f,
                },
            Water = () => new() { Choppiness = 0.3f },
        };

    public static Landscape Landscape { get; } = new(Description);

    /// <summary>Where a swimmer hangs as it comes home: in open water over the lagoon.</summary>
    public static Vector3 Start => new(X, 146.5f, Z);

    /// <summary>The coral ahead and to the right of the start, which a swimmer looks out on as it comes home.</summary>
    public static Vector3 Reef => Description.OnGround(X + 40, Z + 12);

    /// <summary>The nest, on the sand in front of the start.</summary>
    public static Vector3 Nest => Description.OnGround(NestPoint.X, NestPoint.Y);
}
