using DeepTime.Content.Maps.Plants;

namespace DeepTime.Content.Maps;

/// <summary>Plants that share the ground, no two nearer than a spacing. Earlier members have first claim to a place.</summary>
public sealed record Community(float Spacing, params Member[] Members);

/// <summary>A plant of a community, which takes a share of the places that suit it.</summary>
public sealed record Member(Plant Plant, float Share, Habitat Habitat);

/// <summary>A plant placed by hand.</summary>
public sealed record Specimen(Plant Plant, float X, float Z, float Scale = 1)
{
    /// <summary>The way it faces, in degrees, where that matters.</summary>
    public float? Yaw { get; init; }
}
