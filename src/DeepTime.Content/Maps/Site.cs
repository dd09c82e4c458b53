namespace DeepTime.Content.Maps;

/// <summary>The conditions at one place on a map.</summary>
/// <param name="Point">Its x and z.</param>
/// <param name="Altitude">Its height above the water level.</param>
/// <param name="Slope">In degrees.</param>
/// <param name="Inland">The distance from the sea; negative offshore.</param>
/// <param name="Shore">The distance from any water.</param>
/// <param name="Moisture">From 0, parched, to 1, lush.</param>
/// <param name="Forest">From 0 in the open to 1 deep in a grove; the edge of the trees is at about a half.</param>
public readonly record struct Site(
    Vector2 Point,
    float Altitude,
    float Slope,
    float Inland,
    float Shore,
    float Moisture,
    float Forest
);
