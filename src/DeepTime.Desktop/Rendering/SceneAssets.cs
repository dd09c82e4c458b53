using DeepTime.Desktop.Rendering.Device;
using DeepTime.Engine.Rendering;
using Rlgl = Raylib_cs.Rlgl;

namespace DeepTime.Desktop.Rendering;

/// <summary>The device's copies of a scene's meshes and materials, and the programs that draw them.</summary>
internal sealed class SceneAssets : IDisposable
{
    public const int MaxBones = 128;

    private readonly GpuCache<(Shading Shading, bool IsInstanced, bool IsShadow), SceneProgram> programs = new(key =>
        new(
            "mesh",
            key.IsShadow ? "shadow" : key.Shading.ToString().ToLowerInvariant(),
            key.IsInstanced ? "INSTANCED" : $"MAX_BONES {MaxBones}",
            key.Shading.ToString().ToUpperInvariant()
        )
    );

    public GpuCache<Mesh, GpuMesh> Meshes { get; } = new(mesh => new(mesh));
    public MaterialTextures Textures { get; } = new();

    /// <summary>Sets up everything for drawing a mesh in a material, and gives the program for further uniforms.</summary>
    public Desktop.Shaders.ShaderProgram Use(Material material, Mesh mesh, bool isInstanced, bool isShadow)
    {
        var isFoliage = material.Shading == Shading.Foliage;
        var shading = isShadow && !isFoliage ? Shading.Solid : material.Shading;
        var program = programs[(shading, isInstanced, isShadow)].Use(material, Textures);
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
