namespace DeepTime.Content;

/// <summary>The authored files that are built into the game.</summary>
internal static class Embedded
{
    public static string Text(string fileName)
    {
        using var reader = new StreamReader(
            typeof(Embedded).Assembly.GetManifestResourceStream(fileName)
                ?? throw new FileNotFoundException($"No file \"{fileName}\" is built in.")
        );
        return reader.ReadToEnd();
    }
}
