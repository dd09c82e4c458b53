/*
 * Describes a lakeside scene as static data, then wraps it in one Landscape that Backdrop uses.
 * Positions near the stage are offsets from X and Z, but the ridges, the volcano and its lawn have
 * absolute coordinates, so moving the stage leaves those behind and changes the view. Static
 * initialisers run from top to bottom: StagePoint and TroddenEarth feed Description, which feeds
 * Landscape and Backdrop.
 */
using DeepTime.Content.Maps.Land;
using DeepTime.Content.Maps.Plants;

namespace DeepTime.Content.Maps;

/// <summary>The lobby's backdrop: a lakeside clearing in the evening sun.</summary>
public static class LobbySet
{
    private const float X = 512;
    private const float Z = 160;

    /// <summary>Nothing small can be made out beyond the near shore.</summary>
    private const float CarpetReach = 70;

    /// <summary>
    /// The earth coat and the carpets are both banded around this point. It must be set before
    /// Description, whose initialiser reads it through KeptOffTheStage; below it, the carpets would
    /// be banded around (0, 0).
    /// </summary>
    private static readonly Vector2 StagePoint = new(X, Z);
    /// <summary>
    /// Its band goes with the one in KeptOffTheStage: this coat belongs near the stage and the
    /// carpets farther out, so change the two together.
    /// </summary>
    private static readonly Coat TroddenEarth = new(
        Colour.Hex(0xB89C6A),
        new() { Around = (StagePoint, Band.Below(4.2f, 4.5f)) },
        0.8f
    );

    /// <summary>
    /// The coast's radius of 1200 covers the whole map, even its corners 724 from the centre, so
    /// the landforms start from a level 5. Their order matters: weathering roughens the hills and
    /// ridges above 20 but not the volcano added after it, the lake cuts into all of these, and the
    /// terrace comes last so that nothing disturbs the stage.
    /// </summary>
    public static MapDescription Description { get; } =
        new()
        {
            Size = 1024,
            Coast = new(new Patch(512, 512, 1200)) { Plain = 5 },
            Landforms =
            [
                new Hills(Height: 12, Wavelength: 150),
                new Ridge(Reach: 150, new(100, 60, 760), new(300, 78, 800), new(480, 40, 880)),
                new Ridge(Reach: 120, new(820, 45, 760), new(980, 65, 700)),
                new Weathering(Above: 20, Depth: 9),
                new Volcano(new(655, 790, 260), Height: 128),
                new Lake(Depth: 4, new(X + 8, Z + 75, 60), new(X + 35, Z + 175, 80)) { ShallowsWidth = 10 },
                new Terrace(new(X, Z - 5, 13), Altitude: 1),
            ],
            Woodland = (Share: 0.55f, GroveSize: 130),
            Groves =
            [
                new(X + 60, Z + 500, 60),
                new(X + 170, Z + 490, 50),
                new(X - 85, Z + 110, 45),
                new(X + 100, Z + 90, 35),
            ],
            Clearings = [new(X - 30, Z - 15, 85), new(X + 60, Z + 280, 55)],
            // These keep trees out of the view of the volcano, off the stage and out of the sun's way.
            Lawns = [new(X + 55, Z + 290, 45), new(655, 790, 150), new(X, Z - 5, 32), new(X - 55, Z - 25, 50)],
            Palette = Subtropics.Palette.Under(TroddenEarth),
            Cliffs = Subtropics.Cliffs,
            Communities = [Subtropics.Canopy, Subtropics.Understorey, Subtropics.Herbage],
            Specimens =
            [
                new(Flora.TreeFern, X - 11.5f, Z + 6, 1.1f),
                new(Flora.TreeFern, X - 15, Z + 11, 0.8f),
                new(Flora.TreeFern, X + 14, Z + 9, 1.15f),
                new(Flora.Cycad, X - 8.5f, Z - 3.5f, 0.8f),
                new(Flora.Cycad, X + 10, Z + 2, 0.9f),
                new(Flora.Boulder, X + 7.5f, Z - 3.5f, 0.55f),
                new(Flora.Boulder, X - 9, Z + 9, 0.9f),
                new(Flora.GoldenGinkgo, X - 52, Z + 118, 0.9f),
                new(Flora.GoldenGinkgo, X + 2, Z + 275),
                new(Flora.Bracken, X - 5.1f, Z - 9.5f, 0.6f),
                new(Flora.Bracken, X - 7.2f, Z - 6, 0.9f),
                new(Flora.Bracken, X + 5.4f, Z - 9.2f, 0.62f),
                new(Flora.Bracken, X + 9, Z - 2.5f, 0.9f),
                new(Flora.Bracken, X - 11, Z + 3),
                new(Flora.Bracken, X + 12.5f, Z + 7),
                new(Flora.Reeds, X + 10, Z + 17),
                new(Flora.Reeds, X + 13, Z + 16, 0.8f),
                new(Flora.Reeds, X - 12, Z + 19, 0.9f),
            ],
            Carpets = [.. Subtropics.Carpets.Select(KeptOffTheStage)],
            Atmosphere = () =>
                new()
                {
                    ToSun = new(-0.85f, 0.4f, -0.35f),
                    SunColour = Colour.Hex(0xFFD498),
                    SunStrength = 1.2f,
                    Zenith = Colour.Hex(0x58A8E8),
                    Horizon = Colour.Hex(0xFFDFA6),
                    AmbientSky = Colour.Hex(0x94A2BE),
                    CloudColour = Colour.Hex(0xFFE6C4),
                    CloudCover = 0.56f,
                    FogDensity = 0.0008f,
                    Wind = 0.6f,
                },
            Water = () => new() { Choppiness = 0.35f },
        };

    /// <summary>
    /// Backdrop holds this same instance, so parts generated for one user are there for the other
    /// until Release is called.
    /// </summary>
    public static Landscape Landscape { get; } = new(Description);

    /// <summary>
    /// Both poses take their height from the description alone, so no terrain is generated here.
    /// The stage lies inside the terrace at altitude 1, which puts it at 55 + 1 = 56.
    /// </summary>
    public static Backdrop Backdrop { get; } =
        new(Landscape, new(Description.OnGround(X, Z), Heading: 128))
        {
            // On the near shore, clear of the stage and of the buttons down the left.
            Showcase = new(Description.OnGround(X - 6, Z + 14), Heading: 115),
        };

    /// <summary>
    /// Works on copies, leaving the Subtropics carpets as they are, and replaces any Around their
    /// habitats had. The order of the carpets is kept, which matters because a carpet's index is
    /// its detail layer.
    /// </summary>
    private static Carpet KeptOffTheStage(Carpet carpet) =>
        carpet with
        {
            Reach = CarpetReach,
            Habitat = carpet.Habitat with { Around = (StagePoint, Band.Above(5, 4)) },
        };
}
