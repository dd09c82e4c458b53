using DeepTime.Game.Core;

namespace DeepTime.Game.Species;

/// <summary>The words that species definitions are written in.</summary>
public static class SpeciesTables
{
    public static StateRow On(params string[] states) => new(states);

    /// <summary>A relative's rows, with a change to each that names one of some states, each of which a row names.</summary>
    public static StateRow[] Amending(this IEnumerable<StateRow> rows, string[] states, Func<StateRow, StateRow> change)
    {
        var table = rows.ToArray();
        if (states.FirstOrDefault(state => !table.Any(row => row.States.Contains(state))) is { } missing)
            throw new ArgumentException($"No row names the state \"{missing}\" to amend.", nameof(states));
        return [.. table.Select(row => row.States.Any(states.Contains) ? change(row) : row)];
    }

    /// <summary>A relative's rows, where each of some others takes the place of the one for its states and window.</summary>
    public static StateRow[] Substituting(this IEnumerable<StateRow> rows, params StateRow[] others)
    {
        var table = rows.ToArray();
        if (others.FirstOrDefault(other => !table.Any(row => IsPlaceOf(other, row))) is { } stray)
            throw new ArgumentException(
                $"No row of the states \"{string.Join(", ", stray.States)}\" in that window is there to replace.",
                nameof(others)
            );
        return [.. table.Select(row => Array.Find(others, other => IsPlaceOf(other, row)) ?? row)];

        static bool IsPlaceOf(StateRow other, StateRow row) =>
            other.Window == row.Window && other.States.SequenceEqual(row.States);
    }

    /// <summary>A relative's rows, less those of some states.</summary>
    public static StateRow[] Without(this IEnumerable<StateRow> rows, params string[] states) =>
        [.. rows.Where(row => !row.States.Any(states.Contains))];

    /// <summary>A relative's sounds, with other clips for one cue.</summary>
    public static CueSound[] Replacing(this IEnumerable<CueSound> sounds, Cue cue, params string[] clips) =>
        [.. sounds.Select(sound => sound.Cue == cue ? sound with { Clips = clips } : sound)];

    /// <summary>A relative's sounds, with calls of its own in place of the relative's, numbered alike.</summary>
    public static SpeciesDef CallingAs(this SpeciesDef relative, string prefix)
    {
        return relative with
        {
            Pain = [.. relative.Pain.Select(Own)],
            Cues =
            [
                .. relative.Cues.Select(sound =>
                    sound with
                    {
                        Clips = [.. sound.Clips.Select(clip => clip is null ? null : Own(clip))],
                        Louder = sound.Louder is var (clip, volume) ? (Own(clip), volume) : null,
                    }
                ),
            ],
        };

        string Own(string clip) =>
            clip.Length > relative.Prefix.Length
            && clip.StartsWith(relative.Prefix, StringComparison.Ordinal)
            && clip[relative.Prefix.Length..].All(char.IsAsciiDigit)
                ? prefix + clip[relative.Prefix.Length..]
                : clip;
    }

    /// <summary>A sound from the throat.</summary>
    public static CueSound Voice(Cue cue, Spread pitch, Spread volume, params string?[] clips) =>
        new(cue, Creature.VoiceSource, pitch, volume, clips);

    /// <summary>A sound of the body meeting something.</summary>
    public static CueSound Impact(Cue cue, Spread pitch, Spread volume, string clip, string? splash = null) =>
        new(cue, Creature.BodySource, pitch, volume, [clip]) { OnWater = splash };

    public static CueSound Footstep(string ground, string splash) =>
        Impact(Cue.Step, pitch: (0.75f, 1.25f), volume: (0.25f, 0.5f), ground, splash) with
        {
            InWater = "Waterflush",
            IsSilentInAir = true,
        };

    /// <summary>Numbered names such as "Neck0" to "Neck7", both ends included.</summary>
    public static string[] Numbered(string stem, int first, int last) =>
        [.. Enumerable.Range(first, last - first + 1).Select(number => stem + number)];

    public static BoneBend Bend(string[] bones, Func<SpeciesCreature, Vector3> degrees) =>
        new(animal => Array.ConvertAll(bones, animal.Bone), degrees);

    /// <summary>Turns the jaw of a living animal.</summary>
    public static BoneBend Jaw(Func<SpeciesCreature, Vector3> degrees) =>
        new(animal => [animal.Head.Children[0]], animal => animal.IsDead ? Vector3.Zero : degrees(animal));
}
