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
    private const float OpenSeaDistance = 320;
    private const float OpenSeaRange = 160;

    /// <summary>Where the first few swim, measured from the start.</summary>
    private static readonly Vector3[] SchoolPlaces = [new(-9, 1, 20), new(-13, -1, 24), new(-7, -2, 27)];

    /// <summary>A herd of prey that is met on the reef.</summary>
    public Herd OnReef(SpeciesProfile species, int count) =>
        new(species, count, new Patch(start.Position.X, start.Position.Z, ReefRange));

    /// <summary>A herd of hunters, which is met once the player has swum out past the reef.</summary>
    public Herd RoundTheReef(SpeciesProfile species, int count) =>
        new(species, count, Herd.Beyond(new(start.Position.X, start.Position.Z, ClearingHalfWidth), ClearingHalfWidth));

    /// <summary>A herd of great hunters, which is met only by leaving the reef.</summary>
    public Herd InOpenSea(SpeciesProfile species, int count) =>
        new(
            species,
            count,
            [
                .. from way in (Vector3[])[Vectors.Left, Vectors.Right, Vectors.Forward, Vectors.Back]
                let centre = start.Position + way * OpenSeaDistance
                select new Patch(centre.X, centre.Z, OpenSeaRange),
            ]
        );

    /// <summary>A few that cross the view as the map opens.</summary>
    public IEnumerable<Local> School(SpeciesProfile species) =>
        SchoolPlaces.Select(place => new Local(
            species,
            new(start.Position + place.Rotated(start.Rotation), start.Heading + 80)
        ));
}
