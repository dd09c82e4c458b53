using DeepTime.Engine.Navigation;
using DeepTime.Engine.Physics;
using DeepTime.Engine.Terrain;

namespace DeepTime.Tests.Engine.Navigation;

/// <summary>
/// Ground 64 units square, level at height 10, in cells of 2: a pool under the water along the low x edge, a cliff
/// up to a plateau along the high z edge, a gentle ramp at high x, a trunk in the middle and a box near the low z edge.
/// </summary>
internal static class Yard
{
    public const float WaterLevel = 5;
    public const float Level = 10;
    public static readonly Vector3 TrunkFoot = new(30, Level, 30);
    public static readonly Bounds Box = new(new(40, 0, 4), new(44, 20, 8));

    private const int Samples = 33;
    private const float Side = 64;
    private const float Top = 20;

    public static TerrainData Terrain()
    {
        var spacing = Side / (Samples - 1);
        var heights = new float[Samples, Samples];
        for (var z = 0; z < Samples; z++)
        for (var x = 0; x < Samples; x++)
            heights[z, x] = HeightAt(x * spacing, z * spacing) / Top;
        return new(new(Side, Top, Side), heights);
    }

    public static WalkGrid Grid() =>
        WalkGrid.Bake(
            Terrain(),
            Vector3.Zero,
            new WalkRules
            {
                WaterLevel = WaterLevel,
                CellSize = 2,
                Clearance = 0.5f,
            },
            [new Trunk(TrunkFoot, Height: 8, Radius: 1)],
            [Box]
        );

    private static float HeightAt(float x, float z) =>
        x < 12 ? 2
        : z > 50 ? MathF.Min(Top, Level + (z - 50) * 3)
        : x > 40 && z is > 16 and < 44 ? Level + (x - 40) * MathF.Tan(20 * Angle.ToRadians)
        : Level;
}
