using DeepTime.Content;
using DeepTime.Desktop;
using DeepTime.Engine.Packages;

namespace DeepTime.Dev;

public sealed record PlaythroughOptions
{
    public Build Build { get; init; } = Builds.Default;

    public int Seed { get; init; } = 1;

    /// <summary>The folder of an earlier run to carry on from. With none, the run has a fresh one of its own.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Whether frames go on during a load, as they do for a player. Such a run cannot be repeated exactly.</summary>
    public bool LoadsInBackground { get; init; }

    /// <summary>What opens web pages; with none, the run opens none.</summary>
    public ILinkOpener? Links { get; init; }

    /// <summary>The store whose pages the game links to; with none, as for a player by default, there is no store.</summary>
    public Uri? StoreAddress { get; init; }

    /// <summary>Where frames are drawn, when any are asked for.</summary>
    public GameWindow? Window { get; init; }
}
