using DeepTime.Content.Animals;

namespace DeepTime.Content.Maps;

/// <summary>A landscape, with all that makes it a place to live in.</summary>
/// <param name="Id">What the save knows it by, from 1.</param>
public sealed record PlayableMap(int Id, string NameTerm, Landscape Landscape)
{
    /// <summary>On the ground, near trees, grazing and shallows.</summary>
    public required Spot Start { get; init; }

    /// <summary>Under water, by a reef.</summary>
    public required Spot OffshoreStart { get; init; }

    public required Wildlife Wildlife { get; init; }
    public required Attractions Attractions { get; init; }
    public required MusicArea[] MusicAreas { get; init; }

    public MapDescription Description => Landscape.Description;

    public Spot StartOf(SpeciesProfile species) => species.Design.Body.IsLegless ? OffshoreStart : Start;
}

/// <summary>A stretch of a map, this wide and this long about a point, in which music plays.</summary>
public sealed record MusicArea(float X, float Z, float Width, float Length);
