namespace DeepTime.Dev.Scenarios;

/// <summary>A named situation, and the script that takes a fresh game there.</summary>
public sealed record Scenario(string Name, Action<Playthrough> Reach)
{
    /// <summary>The species whose build it shows when none is named, for a situation that only some builds reach.</summary>
    public string? Species { get; init; }

    /// <summary>The scenarios that the classes of this folder declare as public static properties.</summary>
    public static IReadOnlyList<Scenario> All =>
        [
            .. typeof(Scenario)
                .Assembly.GetExportedTypes()
                .SelectMany(type => type.GetProperties())
                .Where(property =>
                    property.PropertyType == typeof(Scenario) && property.GetMethod is { IsStatic: true }
                )
                .Select(property => (Scenario)property.GetValue(null)!)
                .OrderBy(scenario => scenario.Name, StringComparer.Ordinal),
        ];

    public static Scenario? Find(string name) => All.FirstOrDefault(scenario => scenario.Name == name);
}
