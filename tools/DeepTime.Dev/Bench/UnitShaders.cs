/*
 * Links a variant of the measuring frame's shader program from two GLSL files embedded in the
 * assembly. Link puts one shared head before both sources that Read fetches, so the two stages see
 * the same defines.
 */
using System.Text;
using DeepTime.Desktop.Shaders;

namespace DeepTime.Dev.Bench;

/// <summary>The measuring frame's own shaders, which this assembly carries.</summary>
internal static class UnitShaders
{
    private const string VertexFile = "unit.vert.glsl";
    private const string FragmentFile = "unit.frag.glsl";

    /// <param name="defines">Names to define, each choosing a variant.</param>
    public static ShaderProgram Link(params ReadOnlySpan<string> defines)
    {
        // GLSL wants #version before any other statement, so the head opens with it and the files
        // must carry none of their own. Link("A") heads both with "#version 330\n#define A\n".
        var head = new StringBuilder("#version 330\n");
        foreach (var define in defines)
            head.Append("#define ").Append(define).Append('\n');
        return ShaderProgram.FromSource(
            $"{FragmentFile} [{string.Join(", ", defines)}]",
            head + Read(VertexFile),
            head + Read(FragmentFile)
        );
    }

    private static string Read(string file)
    {
        using var reader = new StreamReader(
            typeof(UnitShaders).Assembly.GetManifestResourceStream(file)
                ?? throw new FileNotFoundException($"There is no shader file \"{file}\".")
        );
        return reader.ReadToEnd();
    }
}
