using System.Text;
using System.Text.RegularExpressions;

namespace DeepTime.Desktop.Shaders;

/// <summary>Puts a shader's text together from the embedded <c>.glsl</c> files.</summary>
internal static partial class ShaderSource
{
    [GeneratedRegex("""^[ \t]*#include[ \t]+"([^"]+)".*$""", RegexOptions.Multiline)]
    private static partial Regex Include { get; }

    /// <summary>The version line, the defines, then the file with each file it includes written out once.</summary>
    public static string Assemble(string file, ReadOnlySpan<string> defines)
    {
        var source = new StringBuilder("#version 330\n");
        foreach (var define in defines)
            source.Append("#define ").Append(define).Append('\n');
        return source.Append(Expand(file, [])).ToString();
    }

    private static string Expand(string file, HashSet<string> included) =>
        included.Add(file) ? Include.Replace(Read(file), match => Expand(match.Groups[1].Value, included)) : "";

    private static string Read(string file)
    {
        using var reader = new StreamReader(
            typeof(ShaderSource).Assembly.GetManifestResourceStream(file)
                ?? throw new FileNotFoundException($"There is no shader file \"{file}\".")
        );
        return reader.ReadToEnd();
    }
}
