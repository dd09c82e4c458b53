using DeepTime.Engine.Packages;

namespace DeepTime.Engine;

/// <summary>Everything the engine's app run takes from outside. The same settings and input give the same run.</summary>
public sealed record AppSettings
{
    /// <summary>Names this build of the game.</summary>
    public required string Identifier { get; init; }

    /// <summary>An existing folder for everything the run keeps.</summary>
    public required string DataFolder { get; init; }

    public required Action<LogEntry> Log { get; init; }

    public int Seed { get; init; }

    public TimeProvider WallClock { get; init; } = TimeProvider.System;

    public Hardware Hardware { get; init; } = new();

    /// <summary>Opens web pages outside the game. With none, as in tests, links are refused and logged.</summary>
    public ILinkOpener? Links { get; init; }

    /// <summary>
    /// Whether frames go on while a scene's content is generated. Without it a load takes the same number of frames
    /// on every machine, which repeatable runs need.
    /// </summary>
    public bool LoadsInBackground { get; init; }
}
