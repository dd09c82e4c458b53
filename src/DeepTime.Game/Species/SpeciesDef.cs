using DeepTime.Game.Core;

namespace DeepTime.Game.Species;

/// <summary>All that sets one species' rules apart. Its wild class and its player controller share it.</summary>
public sealed record SpeciesDef
{
    /// <summary>What its animator's state names begin with.</summary>
    public required string Prefix { get; init; }

    public required IdleSet Idles { get; init; }
    public required Medium Medium { get; init; }

    /// <summary>Only for an animal whose pitch steers it through the water.</summary>
    public SwimAxis? SwimAxis { get; init; }

    /// <summary>The parts of the stance that last for one step only.</summary>
    public required Stance Cleared { get; init; }

    public required Look Look { get; init; }

    /// <summary>The player's <see cref="Look"/>, where it differs.</summary>
    public Look? PlayerLook { get; init; }

    public required Feet Feet { get; init; }
    public required StickDrive Stick { get; init; }

    /// <summary>One of these sounds when it is hurt.</summary>
    public required IReadOnlyList<string> Pain { get; init; }

    public required IReadOnlyList<CueSound> Cues { get; init; }

    /// <summary>The first row that matches the animator's state acts.</summary>
    public required IReadOnlyList<StateRow> Rows { get; init; }

    /// <summary>The point, found from the head bone, that the animal reaches with: the tip of its mouth.</summary>
    public Func<Node, Node> Mouth { get; init; } = static head => head.Children[0].Children[0];

    /// <summary>Whether it takes note of what enters its triggers, as it does of what touches it.</summary>
    public bool AnswersTriggers { get; init; } = true;

    /// <summary>Runs in each frame, between animation and the bends.</summary>
    public Action<SpeciesCreature>? BeforeBends { get; init; }

    /// <summary>Applied in order, after animation.</summary>
    public required IReadOnlyList<BoneBend> Bends { get; init; }
}
