using DeepTime.Game.Core;

namespace DeepTime.Game.Species;

/// <summary>What a species plays for a cue.</summary>
/// <param name="Source">The index of the speaker it comes from.</param>
/// <param name="Clips">One of these is drawn; a null is silence.</param>
public sealed record CueSound(Cue Cue, int Source, Spread Pitch, Spread Volume, IReadOnlyList<string?> Clips)
{
    /// <summary>Played instead while the animal wades or floats, and under water unless that has its own.</summary>
    public string? OnWater { get; init; }

    /// <summary>Played instead while the animal is under water.</summary>
    public string? InWater { get; init; }

    /// <summary>The volume in or on water, where that differs.</summary>
    public Spread? SplashVolume { get; init; }

    /// <summary>The volume on the ground, where that differs.</summary>
    public Spread? GroundVolume { get; init; }

    /// <summary>One of the clips that has a volume of its own.</summary>
    public (string Clip, float Volume)? Louder { get; init; }

    public bool IsSilentInAir { get; init; }

    /// <summary>Picks among the clips by where the animal is, in place of the usual rule.</summary>
    public Func<Creature, string?>? Choose { get; init; }

    public void Play(Creature animal)
    {
        var (speaker, clip) = (animal.source[Source], ClipFor(animal));
        speaker.Pitch = Pitch.Draw();
        var volume = animal.IsInWater || (animal.IsOnWater && OnWater is not null) ? SplashVolume ?? Volume : Volume;
        if (animal.IsOnGround)
            volume = GroundVolume ?? volume;
        speaker.PlayOnce(AnimalClips.Get(clip), Louder is { } own && own.Clip == clip ? own.Volume : volume.Draw());
    }

    private string? ClipFor(Creature animal) =>
        animal switch
        {
            _ when Choose is not null => Choose(animal),
            { IsInWater: true } when InWater is not null => InWater,
            { IsInWater: true } or { IsOnWater: true } when OnWater is not null => OnWater,
            { IsOnGround: false } when IsSilentInAir => null,
            _ => App.Random.Pick(Clips),
        };
}
