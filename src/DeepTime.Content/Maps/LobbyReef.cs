/*
 * Describes an undersea scene as static data and pairs it with a pose above its stage at (X, Z).
 * One Sea, made from the Island's species, supplies the shoal, coats, communities and carpets,
 * while the specimens are set by hand around the stage. Static initialisers run from top to
 * bottom, so Life must stay above Sea, Sea above Description, and Description above Backdrop.
 */
using DeepTime.Content.Maps.Land;
using DeepTime.Content.Maps.Plants;

namespace DeepTime.Content.Maps;

/// <summary>The lobby's backdrop for an animal of the sea: a pool of sand in a sunlit coral garden.</summary>
public static class LobbyReef
{
    private const float X = 256;
    private const float Z = 160;
    private const float Depth = 13;

    /// <summary>How far above the sand the animal hangs.</summary>
    private const float Hover = 3.2f;

    private static readonly SeaLife Life = Island.Sea.Species;
    private static readonly Sea Sea = new(
        Life,
        Colour.Hex(0xE4D8B0),
        new(new(X, Z + 30, 120), Depth + 4),
        kelpShare: 0.3f,
        heading: 0
    );

    /// <summary>
    /// The coast's one patch lies at z = 1500, far beyond the 512 side, so the bed starts at about
    /// -9 - 36 = -45 before relief. The shoal then raises it, and the terrace must follow, as
    /// landforms apply in order and it has to flatten whatever the shoal left.
    /// </summary>
    public static MapDescription Description { get; } =
        new()
        {
            Size = 512,
            Coast = new(new Patch(X, 1500, 100)),
            Landforms = [Sea.Shoal, new Terrace(new(X, Z - 6, 16), Altitude: -Depth)],
            Woodland = (Share: 0, GroveSize: 100),
            Lawns = [new(X, Z - 9, 17)],
            Palette = Subtropics.Palette.Under(Sea.Coats),
            Cliffs = Subtropics.Cliffs,
            Communities = [Sea.Rocks, Sea.Life],
            Specimens =
            [
                new(Life.Arch, X + 13, Z + 34, 0.8f),
                new(Life.Stack, X - 17, Z + 22, 0.7f),
                new(Life.Kelp, X - 12.5f, Z + 8, 0.7f),
                new(Life.Kelp, X + 15, Z + 11, 0.7f),
                new(Life.Rock, X - 9, Z + 4, 0.6f),
                new(Life.SeaFan, X + 9, Z + 3),
                new(Life.TubeSponge, X - 8, Z - 2, 0.8f),
                new(Life.AntlerCoral, X + 7.5f, Z - 2, 0.7f),
                new(Life.BrainCoral, X - 5.5f, Z - 3, 0.5f),
                new(Life.TableCoral, X + 4, Z + 6, 0.8f),
                new(Life.AntlerCoral, X - 3, Z + 7, 0.8f),
            ],
            Carpets = Sea.Carpets,
            Atmosphere = () => new() { ToSun = new(-0.35f, 0.8f, -0.5f), SunStrength = 0.95f },
            Water = Island.Description.Water,
        };

    /// <summary>
    /// The stage lies within the terrace's radius, so its ground is at 55 - 13 = 42 and the animal
    /// hangs at 45.2.
    /// </summary>
    public static Backdrop Backdrop { get; } =
        new(new(Description), new(Description.OnGround(X, Z) + Vectors.Up * Hover, Heading: 245)) { AimHeight = 0.1f };
}
