using DeepTime.Content;
using DeepTime.Dev.Scenarios;

namespace DeepTime.Dev.Bench;

/// <summary>A stretch of real play that frames are timed in: where it starts, and what the player does along it.</summary>
/// <param name="Qualities">The quality levels that it is timed at.</param>
internal sealed record BenchScene(string Name, Scenario Start, params int[] Qualities)
{
    /// <summary>The species whose build plays it, when the scenario names none or another.</summary>
    public string? Species { get; init; }

    /// <summary>What the player does before each timed frame, given its number from 0.</summary>
    public Action<int> Drive { get; init; } = static _ => { };

    public Build Build => Builds.Find(Species ?? Start.Species ?? "") ?? Builds.Default;
}
