using DeepTime.Content.Animals;
using DeepTime.Content.Maps.Land;

namespace DeepTime.Content.Maps;

/// <summary>The animals of a map's sea, laid out round the reef where swimmers start.</summary>
public sealed class SeaHerds(Spot start)
{
    private const float ReefRange = 250;

    /// <summary>
    /// From the start to the nearest edge of a hunter's zone: past the coral of the shoal, so that a new swimmer can
    /// hunt the reef's prey before the first hunter comes.
    /// </summary>
    private const float ClearingHalfWidth = 140;

    /// <summary>The radius of each of the zones that ring the reef's clearing, which together reach out to the open sea.</summary>
    private const float RingZoneRadius = 110;
    private const int RingZones = 8;

    private const float OpenSeaDistance = 320;
    private const float OpenSeaRange = 160;
    private const int OpenSeaZones = 4;

    /// <summary>
    /// Where the first few swim, measured from the start: on the radar and in deep water ahead and to the left, far
    /// enough that, sent at a newcomer that does nothing, they take some twenty seconds to reach it.
    /// </summary>
    private static readonly Vector3[] SchoolPlaces = [new(-55, 1, 62), new(-62, -1, 68), new(-48, -2, 70)];

    /// <summary>A herd of prey that is met on the reef.</summary>
    public Herd OnReef(SpeciesProfile species, int count) =>
        new(species, count, new Patch(start.Position.X, start.Position.Z, ReefRange));

    /// <summary>
    /// A herd of hunters, which is met once the player has swum out past the reef, in the sea round it, and never by a
    /// player on land.
    /// </summary>
    public Herd RoundTheReef(SpeciesProfile species, int count) =>
        new(species, count, Ring(ClearingHalfWidth + RingZoneRadius, RingZoneRadius, RingZones));

    /// <summary>A herd of great hunters, which is met only by leaving the reef.</summary>
    public Herd InOpenSea(SpeciesProfile species, int count) =>
        new(species, count, Ring(OpenSeaDistance, OpenSeaRange, OpenSeaZones));

    /// <summary>Zones evenly round the start, each this far from it.</summary>
    private Patch[] Ring(float distance, float radius, int zones) =>
        [
            .. from zone in Enumerable.Range(0, zones)
            let centre = start.Position + Vectors.Forward.Rotated(Rotations.Euler(0, 360f * zone / zones, 0)) * distance
            select new Patch(centre.X, centre.Z, radius),
        ];

    /// <summary>A few that cross the view ahead as the map opens.</summary>
    public IEnumerable<Local> School(SpeciesProfile species) =>
        SchoolPlaces.Select(place => new Local(
            species,
            new(start.Position + place.Rotated(start.Rotation), start.Heading + 80)
        ));
}
