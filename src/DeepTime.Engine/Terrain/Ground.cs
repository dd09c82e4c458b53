namespace DeepTime.Engine.Terrain;

/// <summary>Puts a terrain in the scene, unturned and unscaled, with its corner at the node.</summary>
public sealed class Ground(TerrainData data) : Component
{
    /// <summary>The scene's terrain. It is found even before it has woken.</summary>
    public static Ground? Active =>
        Sole<Ground>.Instance ??= App
            .World.Roots.Select(root => root.GetInChildren<Ground>())
            .FirstOrDefault(ground => ground is not null);

    public TerrainData Data => data;

    /// <summary>The world height of the surface above or below a point.</summary>
    public float HeightAt(Vector3 point)
    {
        var local = point - Node.Position;
        return data.HeightAt(local.X, local.Z) + Node.Position.Y;
    }

    public Vector3 NormalAt(Vector3 point)
    {
        var local = point - Node.Position;
        return data.NormalAt(local.X, local.Z);
    }
}
