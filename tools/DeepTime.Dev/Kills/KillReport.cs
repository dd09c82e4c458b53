namespace DeepTime.Dev.Kills;

/// <summary>What a run of kills found.</summary>
/// <param name="ReachedMap">How many of the killed processes had reached the map first.</param>
/// <param name="Stopped">How many of them were told to stop, as a closed window or the system stops the game, not killed.</param>
/// <param name="Closed">How many of those were told by closing their window.</param>
/// <param name="SetAside">How many damaged files the store set aside on opening.</param>
/// <param name="Losses">Each value that was saved and then lost, or that was found and never saved.</param>
public sealed record KillReport(
    int Kills,
    int ReachedMap,
    int Stopped,
    int Closed,
    int SetAside,
    IReadOnlyList<string> Losses
)
{
    public static KillReport Sum(KillReport a, KillReport b) =>
        new(
            a.Kills + b.Kills,
            a.ReachedMap + b.ReachedMap,
            a.Stopped + b.Stopped,
            a.Closed + b.Closed,
            a.SetAside + b.SetAside,
            [.. a.Losses, .. b.Losses]
        );
}
