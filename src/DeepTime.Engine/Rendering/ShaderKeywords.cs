namespace DeepTime.Engine.Rendering;

/// <summary>The names that choose between variants of every shader.</summary>
public sealed class ShaderKeywords
{
    private readonly HashSet<string> enabled = [];

    public static ISet<string> Enabled => App.Shared<ShaderKeywords>().enabled;
}
