namespace DeepTime.Dev.Scenes;

/// <summary>A scene for trying the developer components by hand. Only the developer tool knows of these.</summary>
/// <param name="Define">Makes the scene, whose panels show the last lines of the log.</param>
public sealed record DevScene(string Name, string Summary, Func<LogTail, SceneDefinition> Define)
{
    public const string Folder = "DevScenes/";

    public static IReadOnlyList<DevScene> All { get; } =
    [
        new("workbench", "All nine developer components in the lobby's clearing.", Workbench.Define),
        new(
            "sculpting",
            "The home's valley, raised where the pointer is held, and saved and restored.",
            Sculpting.Define
        ),
    ];

    public static DevScene? Find(string name) =>
        All.FirstOrDefault(scene => string.Equals(scene.Name, name, StringComparison.OrdinalIgnoreCase));
}
