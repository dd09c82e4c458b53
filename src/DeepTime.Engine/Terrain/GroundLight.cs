using DeepTime.Engine.Rendering;

namespace DeepTime.Engine.Terrain;

/// <summary>
/// How the sun falls on a whole terrain: the shadows of its hills and the soft shadows of what stands on it. Baking
/// touches no node, so it can run in the background while the sun moves.
/// </summary>
/// <param name="corner">Where the terrain's origin is in the world.</param>
public sealed class GroundLight(TerrainData terrain, Vector3 corner, IReadOnlyList<Scatter> scatters)
{
    private const int OpennessChannel = 3;

    // A low sun would stretch a plant's shadow without limit.
    private const float LowestSunHeight = 0.25f;

    // A crown is mostly gaps, so it never takes all the light.
    private const float CrownOpacity = 0.85f;

    private readonly HillShadows hills = new(terrain);

    /// <summary>Red and green hold the normal's x and z, blue the sun that hills let through, and alpha what plants do.</summary>
    public Picture Map { get; } = new((terrain.Resolution - 1) * 2, (terrain.Resolution - 1) * 2);

    public Vector3 ToSun { get; private set; }

    public void Bake(Vector3 toSun)
    {
        // Only the first bake is waited for. The rest keep to one core, and leave the others to the frame.
        var cores = ToSun == Vector3.Zero ? Environment.ProcessorCount : 1;
        ToSun = toSun;
        hills.Cast(toSun);
        Parallel.For(0, Map.Height, new() { MaxDegreeOfParallelism = cores }, BakeRow);
        foreach (var scatter in scatters.Where(scatter => scatter.CastsShadow))
            CastShadows(scatter);
        Map.MarkChanged();
    }

    /// <summary>The share of sunlight that the hills let through to a point in the world.</summary>
    public float SunAt(Vector3 point) => hills.SunAt(point - corner);

    /// <summary>The share of sunlight that plants let through to the ground beneath a point in the world.</summary>
    public float OpennessAt(Vector3 point) => Map.Sample(OnMap(point)).A;

    /// <summary>A copy of the ground's colours, darker wherever something stands over it.</summary>
    public Picture Shaded(Picture colours)
    {
        var shaded = new Picture(colours.Width, colours.Height);
        colours.Pixels.CopyTo(shaded.Pixels, 0);
        var light = new float[colours.Width * colours.Height];
        Array.Fill(light, 1);
        foreach (var scatter in scatters.Where(scatter => scatter.GroundShade > 0))
        {
            var spread = Radius(scatter) * 1.3f;
            foreach (var at in scatter.Placements)
            {
                foreach (var (texel, cover) in Spot(shaded, at.Position, spread * at.Scale))
                    light[texel] *= 1 - scatter.GroundShade * cover;
            }
        }

        // However many crowns overlap, some light always finds the floor.
        for (var i = 0; i < shaded.Pixels.Length; i++)
        {
            if (i % 4 < 3)
                shaded.Pixels[i] = (byte)(shaded.Pixels[i] * float.Lerp(0.5f, 1, light[i / 4]));
        }
        return shaded;
    }

    private static float Radius(Scatter scatter)
    {
        var extents = scatter.Levels[0].Mesh.Bounds.Extents;
        return (extents.X + extents.Z) / 2;
    }

    private Vector2 OnMap(Vector3 point) => terrain.Normalised(point - corner);

    private void BakeRow(int row)
    {
        var z = (row + 0.5f) / Map.Height * terrain.Size.Z;
        for (var column = 0; column < Map.Width; column++)
        {
            var x = (column + 0.5f) / Map.Width * terrain.Size.X;
            var normal = terrain.NormalAt(x, z) / 2 + new Vector3(0.5f);
            Map[column, row] = new(normal.X, normal.Z, hills.SunAt(new(x, terrain.HeightAt(x, z), z)));
        }
    }

    /// <summary>Lays two spots for each copy, where the middle and the top of its crown fall.</summary>
    private void CastShadows(Scatter scatter)
    {
        var tip = -ToSun.Flat() / MathF.Max(ToSun.Y, LowestSunHeight) * scatter.Levels[0].Mesh.Bounds.Max.Y;
        var radius = Radius(scatter);
        foreach (var at in scatter.Placements)
        {
            Darken(at.Position + tip * 0.5f * at.Scale, radius * at.Scale);
            Darken(at.Position + tip * 0.8f * at.Scale, radius * 0.8f * at.Scale);
        }
    }

    private void Darken(Vector3 centre, float radius)
    {
        foreach (var (texel, cover) in Spot(Map, centre, radius))
        {
            ref var openness = ref Map.Pixels[texel * 4 + OpennessChannel];
            openness = (byte)(openness * (1 - CrownOpacity * MathF.Min(1, cover * 1.5f)));
        }
    }

    private SoftSpot Spot(Picture map, Vector3 position, float radius) =>
        new(map, OnMap(position), radius / terrain.Size.X);
}
