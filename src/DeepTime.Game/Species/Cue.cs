namespace DeepTime.Game.Species;

/// <summary>The moments of an animation that make a sound.</summary>
public enum Cue
{
    Step,

    /// <summary>A stroke through the water, or a flop out of it.</summary>
    Swim,

    /// <summary>The rush of water as it darts.</summary>
    Flush,
    Hit,

    /// <summary>The body comes to rest, and from then on counts as dead.</summary>
    Die,
    Chew,
    Repose,
    Growl,

    /// <summary>A species with two kinds of growl has these instead.</summary>
    GrowlA,
    GrowlB,
    Call,
    Sniff,

    /// <summary>A foot scrapes along the ground.</summary>
    Slip,
    Bite,

    /// <summary>It swallows.</summary>
    Food,

    /// <summary>The cry of an attack. A species with two kinds has <see cref="AtkA"/> and <see cref="AtkB"/> instead.</summary>
    Atk,
    AtkA,
    AtkB,
}

/// <summary>A cue and the frames, from 0 to 15, at which it falls.</summary>
public sealed record TimedCue(Cue Cue, int[] Frames);

public static class Cues
{
    public static TimedCue At(this Cue cue, params int[] frames) => new(cue, frames);
}
