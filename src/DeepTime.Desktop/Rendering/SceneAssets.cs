using DeepTime.Desktop.Rendering.Device;
using DeepTime.Desktop.Shaders;
using DeepTime.Engine.Rendering;
using Rlgl = Raylib_cs.Rlgl;

namespace DeepTime.Desktop.Rendering;

/// <summary>The device's copies of a scene's meshes and materials, and the programs that draw them.</summary>
internal sealed class SceneAssets : IDisposable
{
    public const int MaxBones = 128;

    private static readonly string[] SeeThroughDefines = ["SEE_THROUGH"];

    private readonly GpuCache<
        (Shading Shading, bool IsInstanced, Finish Finish, Sunlight Sunlight, bool IsSeenThrough),
        SceneProgram
    > programs = new(key =>
        new(
            "mesh",
            key.Finish == Finish.Shadow ? "shadow" : key.Shading.ToString().ToLowerInvariant(),
            [
                .. ShaderKeywords.Enabled,
                .. key.Sunlight.Defines(),
                key.IsInstanced ? "INSTANCED" : $"MAX_BONES {MaxBones}",
                key.Shading.ToString().ToUpperInvariant(),
                key.Finish.ToString().ToUpperInvariant(),
                .. key.IsSeenThrough ? SeeThroughDefines : [],
            ]
        )
    );

    public GpuCache<Mesh, GpuMesh> Meshes { get; } = new(mesh => new(mesh));
    public MaterialTextures Textures { get; } = new();

    /// <summary>Sets up everything for drawing a mesh in a material, and gives the program for further uniforms.</summary>
    /// <param name="isSeenThrough">
    /// Whether it stands in the camera's tunnel of sight, where it is cut away. Plants always are, so this is for the
    /// rest.
    /// </param>
    public ShaderProgram Use(
        Material material,
        Mesh mesh,
        bool isInstanced,
        Finish finish,
        Sunlight sunlight,
        bool isSeenThrough = false
    )
    {
        var isFoliage = material.Shading == Shading.Foliage;
        var (shading, needed) = (material.Shading, finish) switch
        {
            (not Shading.Foliage, Finish.Shadow) => (Shading.Solid, finish),
            (Shading.Solid or Shading.Rock, Finish.Distant) => (material.Shading, Finish.Full),
            var distinct => distinct,
        };
        var felt = (isFoliage, finish) switch
        {
            (_, Finish.Shadow) or (true, Finish.Distant) => Sunlight.Plain,
            (true, _) when sunlight.HasFlag(Sunlight.Shadowed) => sunlight & (Sunlight.Shadowed | Sunlight.AtCorners),
            (true, _) => Sunlight.Plain,
            _ => sunlight,
        };
        var cuts = isSeenThrough && !isFoliage && needed != Finish.Shadow;
        var program = programs[(shading, isInstanced, needed, felt, cuts)].Use(material, Textures);
        if (isFoliage)
        {
            program.Set("meshHeight", MathF.Max(mesh.Bounds.Max.Y, 0.01f));
            Rlgl.DisableBackfaceCulling();
        }
        else
        {
            Rlgl.EnableBackfaceCulling();
        }
        return program;
    }

    /// <summary>Frees what belongs to the scene. Programs are slow to make and serve every scene, so they stay.</summary>
    public void Clear()
    {
        Meshes.Clear();
        Textures.Clear();
    }

    public void Dispose()
    {
        Meshes.Dispose();
        Textures.Dispose();
        programs.Dispose();
    }
}
