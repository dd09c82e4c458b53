using DeepTime.Desktop.Shaders;
using Raylib_cs;
using Material = DeepTime.Engine.Rendering.Material;

namespace DeepTime.Desktop.Rendering.Device;

/// <summary>
/// A shader program, connected to the shared uniform blocks and texture slots. Its uniforms that begin with an
/// underscore are filled from the material values of the same names.
/// </summary>
internal sealed class SceneProgram : IDisposable
{
    public const uint FrameSlot = 0;
    public const uint PoseSlot = 1;

    private readonly List<string> colours = [];
    private readonly List<string> floats = [];
    private readonly List<string> textures = [];

    public SceneProgram(string vertexName, string fragmentName, params ReadOnlySpan<string> defines)
    {
        Uniforms = new($"{vertexName}.vert.glsl", $"{fragmentName}.frag.glsl", defines);
        var id = Uniforms.Shader.Id;
        Gl.ConnectBlock(id, "Frame", FrameSlot);
        Gl.ConnectBlock(id, "Pose", PoseSlot);
        foreach (var (name, type) in Gl.UniformsOf(id))
        {
            if (name == Engine.Rendering.ScreenCopy.TextureName)
                Uniforms.Set(name, (int)TextureSlot.ScreenCopy);
            else if (name.StartsWith('_'))
                (
                    type switch
                    {
                        Gl.FloatVector4 => colours,
                        Gl.Float => floats,
                        _ => textures,
                    }
                ).Add(name);
            else if (Enum.TryParse<TextureSlot>(name, ignoreCase: true, out var slot))
                Uniforms.Set(name, (int)slot);
        }
        for (var i = 0; i < textures.Count; i++)
            Uniforms.Set(textures[i], (int)TextureSlot.Material + i);
    }

    public ShaderProgram Uniforms { get; }

    public ShaderProgram Use()
    {
        Rlgl.EnableShader(Uniforms.Shader.Id);
        return Uniforms;
    }

    /// <summary>Uses the program with a material. A missing colour or texture is white, and a missing float is 0.</summary>
    public ShaderProgram Use(Material material, MaterialTextures pictures)
    {
        foreach (var name in colours)
            Uniforms.Set(name, material.Colours.GetValueOrDefault(name, Colour.White));
        foreach (var name in floats)
            Uniforms.Set(name, material.Floats.GetValueOrDefault(name));
        for (var i = 0; i < textures.Count; i++)
            pictures.Of(material, textures[i]).Bind(TextureSlot.Material + i);
        return Use();
    }

    public void Dispose() => Uniforms.Dispose();
}
