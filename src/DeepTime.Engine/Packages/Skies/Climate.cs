namespace DeepTime.Engine.Packages.Skies;

/// <summary>Everything that is authored about a <see cref="Sky"/>.</summary>
public sealed record Climate
{
    public required DayCycle Day { get; init; }

    /// <summary>The weathers, by number.</summary>
    public required IReadOnlyList<Weather> Presets { get; init; }

    public required int OpeningPreset { get; init; }

    /// <summary>For each <see cref="Season"/>, its look and the presets it brings. A preset listed twice comes twice as often.</summary>
    public required IReadOnlyList<(SeasonLook Look, int[] Presets)> Seasons { get; init; }

    /// <summary>How long automatic weather keeps to one preset.</summary>
    public required (float Min, float Max) SpellSeconds { get; init; }

    public required float SeasonSeconds { get; init; }
}
