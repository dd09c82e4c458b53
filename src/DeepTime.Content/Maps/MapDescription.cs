using DeepTime.Content.Maps.Land;
using DeepTime.Engine.Rendering;
using DeepTime.Engine.Terrain;

namespace DeepTime.Content.Maps;

/// <summary>All that sets one landscape apart. Its corner is at the origin, and north is +Z.</summary>
public sealed record MapDescription
{
    /// <summary>The side of a terrain cell and of a detail cell.</summary>
    public const int CellSize = 4;

    public int Size { get; init; } = 2048;
    public float WaterLevel { get; init; } = 55;

    public required Coast Coast { get; init; }

    /// <summary>Applied in order to the plain inside the coast.</summary>
    public required Landform[] Landforms { get; init; }

    /// <summary>The share of the land that is wooded, in groves about this far across.</summary>
    public required (float Share, float GroveSize) Woodland { get; init; }

    /// <summary>Places that are wooded whatever chance would have.</summary>
    public Patch[] Groves { get; init; } = [];

    /// <summary>Places kept open.</summary>
    public Patch[] Clearings { get; init; } = [];

    /// <summary>Places where only carpets and specimens grow.</summary>
    public Patch[] Lawns { get; init; } = [];

    public required Palette Palette { get; init; }
    public required Colour Cliffs { get; init; }

    /// <inheritdoc cref="GroundView.Strata"/>
    public Colour Strata { get; init; }

    /// <inheritdoc cref="GroundView.RockSlope"/>
    public float CliffSlope { get; init; } = 40;

    public required Community[] Communities { get; init; }
    public Specimen[] Specimens { get; init; } = [];

    /// <summary>One for each detail layer. The fourth is what a grazing player eats.</summary>
    public required Carpet[] Carpets { get; init; }

    /// <summary>Where its picture is taken from, looking north: (x, altitude, z).</summary>
    public Vector3 Viewpoint { get; init; }

    public required Func<Atmosphere> Atmosphere { get; init; }
    public required Func<WaterSurface> Water { get; init; }

    /// <summary>The height of the ground above the water at a point (x, z).</summary>
    public float AltitudeAt(Vector2 point)
    {
        var altitude = Coast.Altitude(point);
        foreach (var landform in Landforms)
            altitude = landform.Shape(point, altitude);
        return altitude;
    }

    /// <summary>The point of the ground at x and z. This needs nothing generated.</summary>
    public Vector3 OnGround(float x, float z) => new(x, WaterLevel + AltitudeAt(new(x, z)), z);
}
