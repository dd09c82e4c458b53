using DeepTime.Desktop.Hosting;
using Raylib_cs;

namespace DeepTime.Desktop.Shaders;

/// <summary>A linked vertex and fragment shader. Setting a uniform that it does not use is harmless.</summary>
internal sealed class ShaderProgram : IDisposable
{
    private readonly Dictionary<string, int> locations = [];

    /// <param name="vertexFile">An embedded file's name, or null for Raylib's own vertex shader.</param>
    /// <param name="defines">Each is a name, or a name and a value: "SKINNED", "BONES 64".</param>
    /// <exception cref="LaunchException">It does not compile or does not link.</exception>
    public ShaderProgram(string? vertexFile, string fragmentFile, params ReadOnlySpan<string> defines) =>
        Shader = Link(
            $"{fragmentFile} [{string.Join(", ", defines)}]",
            vertexFile is null ? null : ShaderSource.Assemble(vertexFile, defines),
            ShaderSource.Assemble(fragmentFile, defines)
        );

    private ShaderProgram(Shader shader) => Shader = shader;

    public Shader Shader { get; }

    /// <summary>A program whose text is given whole, for drawing that belongs to no scene of the game.</summary>
    /// <exception cref="LaunchException">It does not compile or does not link.</exception>
    public static ShaderProgram FromSource(string name, string vertexSource, string fragmentSource) =>
        new(Link(name, vertexSource, fragmentSource));

    /// <summary>Where a uniform is, or -1 when the program has none of that name.</summary>
    public int Location(string uniform)
    {
        if (!locations.TryGetValue(uniform, out var location))
            locations[uniform] = location = Raylib.GetShaderLocation(Shader, uniform);
        return location;
    }

    public void Set(string uniform, int value) => Set(uniform, value, ShaderUniformDataType.Int);

    public void Set(string uniform, float value) => Set(uniform, value, ShaderUniformDataType.Float);

    public void Set(string uniform, Vector2 value) => Set(uniform, value, ShaderUniformDataType.Vec2);

    public void Set(string uniform, Vector3 value) => Set(uniform, value, ShaderUniformDataType.Vec3);

    public void Set(string uniform, Vector4 value) => Set(uniform, value, ShaderUniformDataType.Vec4);

    public void Set(string uniform, Colour value) => Set(uniform, value, ShaderUniformDataType.Vec4);

    /// <summary>Takes a matrix for row vectors; the shader multiplies it on the left, as usual there.</summary>
    public void Set(string uniform, Matrix4x4 value) =>
        Raylib.SetShaderValueMatrix(Shader, Location(uniform), Matrix4x4.Transpose(value));

    public void Dispose() => Raylib.UnloadShader(Shader);

    internal static Shader Link(string name, string? vertexSource, string fragmentSource)
    {
        Shader shader = default;
        List<string> complaints = [];
        NativeMessages.During(() => shader = Raylib.LoadShaderFromMemory(vertexSource, fragmentSource), complaints.Add);

        // Raylib answers a failed link with its default shader, and calls that valid.
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
            throw new LaunchException(
                $"The shader {name} failed: {string.Join(' ', complaints).ReplaceLineEndings(" ")}"
            );
        return shader;
    }

    private void Set<T>(string uniform, T value, ShaderUniformDataType type)
        where T : unmanaged => Raylib.SetShaderValue(Shader, Location(uniform), value, type);
}
