using DeepTime.Content.Maps.Plants;

namespace DeepTime.Content.Maps;

/// <summary>A small plant that covers the ground near the camera, and the detail layer that says where.</summary>
/// <param name="Spacing">The mean distance between plants where the habitat suits best.</param>
/// <param name="Reach">The distance at which it has thinned to nothing.</param>
public sealed record Carpet(Form Form, float Spacing, float Reach, Habitat Habitat)
{
    public bool TakesGroundColour { get; init; }
}
