using DeepTime.Content.Animals;
using DeepTime.Content.Maps;
using DeepTime.Game.Core;

namespace DeepTime.Content.Home;

/// <summary>Which home a build has, where its animal starts there, and where its nest is.</summary>
/// <param name="Nest">The middle of the nest, on the ground.</param>
/// <param name="Vista">What the animal looks out on beyond the nest as it comes home.</param>
public sealed record HomeSite(Landscape Landscape, Vector3 Nest, Vector3 Vista, bool IsUnderWater)
{
    /// <summary>The nest's width and the egg's height, for an animal of scale 1.</summary>
    private const float NestWidthAtScale1 = 12;

    private const float EggHeightAtScale1 = 2.6f;

    /// <summary>How much wider a nest on the sea bed is, since it is seen from a swimmer's height above it.</summary>
    private const float SeaNestBreadth = 2.2f;

    /// <summary>The radius round the start where no piece may stand, for an animal of scale 1, in world units.</summary>
    private const float StartClearanceAtScale1 = 12;

    public static HomeSite Land { get; } =
        new(HomeValley.Landscape, HomeValley.Nest, HomeValley.Tarn, IsUnderWater: false);

    public static HomeSite Sea { get; } =
        new(HomeLagoon.Landscape, HomeLagoon.Nest, HomeLagoon.Reef, IsUnderWater: true);

    public MapDescription Description => Landscape.Description;

    public static bool LivesInTheSea(SpeciesProfile species) => species.Design.Body.IsLegless || species.DwellsOnShore;

    public static HomeSite For(SpeciesProfile species) => LivesInTheSea(species) ? Sea : Land;

    /// <summary>Whether its young is born where the partner stands rather than hatched: an animal that never lies down.</summary>
    public static bool IsBornLive(SpeciesProfile species) => species.Rules.Idles.Sleep == AnimalParameters.NoIdle;

    /// <summary>Where the species' animal comes home: at the water's middle for a swimmer, else on the valley floor.</summary>
    public static Vector3 StartOf(SpeciesProfile species) =>
        LivesInTheSea(species) ? HomeLagoon.Start
        : species.Playable?.StartsBack == true ? HomeValley.LargeStart
        : HomeValley.Start;

    /// <summary>
    /// The compass heading of the animal as it comes home: between its nest and the vista, so that the camera behind it
    /// sees both beside it rather than hidden by its body.
    /// </summary>
    public static float StartHeading(SpeciesProfile species)
    {
        var (site, start) = (For(species), StartOf(species));
        var (toNest, toVista) = (Bearing(start, site.Nest), Bearing(start, site.Vista));
        return Angle.Unsigned(toNest + Angle.Signed(toVista - toNest) / 2);
    }

    /// <summary>The compass heading from one place to another, in degrees.</summary>
    public static float Bearing(Vector3 from, Vector3 to) => Angle.Heading(to.X - from.X, to.Z - from.Z);

    public static float NestWidth(SpeciesProfile species) =>
        NestWidthAtScale1 * species.Scale * (LivesInTheSea(species) ? SeaNestBreadth : 1);

    public static float EggHeight(SpeciesProfile species) => EggHeightAtScale1 * species.Scale;

    /// <summary>How far round the start the ground is kept free of pieces, so that the animal never comes home inside one.</summary>
    public static float StartClearance(SpeciesProfile species) => StartClearanceAtScale1 * species.Scale;
}
