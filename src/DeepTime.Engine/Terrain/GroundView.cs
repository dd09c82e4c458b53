using DeepTime.Engine.Rendering;

namespace DeepTime.Engine.Terrain;

/// <summary>Shows the <see cref="Ground"/> on the same node.</summary>
/// <param name="colourMap">
/// The unlit colour of the whole terrain, with x across and z up. Alpha picks the grain seen close up: 1 is turf and 0
/// is bare sand or soil. Steep ground takes the grain of rock.
/// </param>
public sealed class GroundView(Picture colourMap) : Component
{
    public Picture ColourMap => colourMap;

    /// <summary>The colour of cliffs. Its alpha says how far it replaces the map's colour there.</summary>
    public Colour Rock { get; init; } = Colour.Hex(0x8C8172, 0.8f);

    /// <summary>The colour of level bands across cliffs. Its alpha is their strength.</summary>
    public Colour Strata { get; init; }

    /// <summary>The slope, in degrees, at which ground is half rock.</summary>
    public float RockSlope { get; init; } = 40;

    public IReadOnlyList<GroundCover> Covers { get; init; } = [];
}
