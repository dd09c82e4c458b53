using System.Collections.Immutable;
using DeepTime.Game.Core;

namespace DeepTime.Game.Species;

/// <summary>
/// What an animal does in each physics step that its animator spends in some states: a list of effects, run in the
/// order they were written. A player's animal skips the pushes and stops, because its stick moves it.
/// </summary>
public sealed record StateRow(IReadOnlyList<string> States)
{
    /// <summary>Outside this the row does not match, and later rows are tried.</summary>
    public Window Window { get; private init; } = Window.Always;

    /// <summary>The cues that the row asks for.</summary>
    public ImmutableArray<TimedCue> Cues { get; private init; } = [];

    private ImmutableArray<Action<SpeciesCreature>> Effects { get; init; } = [];

    public StateRow During(Window window) => this with { Window = window };

    public StateRow Do(Action<SpeciesCreature> effect) => this with { Effects = Effects.Add(effect) };

    /// <summary>Turns the body toward its heading without pushing it.</summary>
    public StateRow Stop() => Do(static animal => animal.Pace(Vector3.Zero, 0));

    public StateRow Push(Way way, float force) => Do(animal => animal.Pace(animal.Along(way), force));

    /// <summary>Like <see cref="Stop"/>, but the player's animal does it too.</summary>
    public StateRow Face() => Do(static animal => animal.Move(Vector3.Zero, 0));

    /// <summary>Pushes any animal, the player's too, the way it faced when it left the ground.</summary>
    public StateRow Coast(float force) => Do(animal => animal.Move(animal.dir, force));

    /// <summary>Throws any animal upward.</summary>
    public StateRow Leap(float force) => Do(animal => animal.Move(Vectors.Up, force, jump: true));

    /// <summary>Keeps the vertical speed between 0 and <paramref name="maxRise"/>.</summary>
    public StateRow StopFalling(float maxRise = float.PositiveInfinity) =>
        Do(animal =>
            animal.body.Velocity = animal.body.Velocity with { Y = Math.Clamp(animal.body.Velocity.Y, 0, maxRise) }
        );

    /// <summary>Leans the legs into a turn, by <paramref name="gain"/> times the bend of the spine.</summary>
    public StateRow Lean(float gain, float rate, float limit) => Do(animal => Lean(animal, gain, rate, limit));

    /// <summary>The same, at the rate at which the animal turns.</summary>
    public StateRow Lean(float gain, float limit) => Do(animal => Lean(animal, gain, animal.Ang_T, limit));

    /// <summary>Puts a guard on the effect written just before. The rest of the row acts regardless.</summary>
    public StateRow Only(Func<SpeciesCreature, bool> guard)
    {
        var effect = Effects[^1];
        return (this with { Effects = Effects[..^1] }).Do(animal =>
        {
            if (guard(animal))
                effect(animal);
        });
    }

    /// <inheritdoc cref="Only"/>
    public StateRow Within(Window window) => Only(animal => window.Contains(animal.OnAnm.Time));

    /// <inheritdoc cref="Only"/>
    public StateRow OnMove(params int[] gaits) => Only(animal => gaits.Contains(animal.Intent.Move));

    public StateRow Clear(Stance stance) => Do(animal => animal.Stance &= ~stance);

    public StateRow Set(Stance stance) => Do(animal => animal.Stance |= stance);

    public StateRow Play(params TimedCue[] cues) => Asking(cues).Do(animal => animal.PlaySounds(cues));

    /// <summary>Plays cues until the body has come to rest, so that a held death is not heard again.</summary>
    public StateRow WhileAlive(params TimedCue[] cues) => Play(cues).Only(static animal => !animal.IsDead);

    /// <summary>Ends a row with the sound of swimming, on every frame that no other cue has taken.</summary>
    public StateRow Washing() => Do(static animal => animal.PlaySoundNow(Cue.Swim));

    public StateRow Revive() => Do(static animal => animal.IsDead = false);

    public void Act(SpeciesCreature animal)
    {
        foreach (var effect in Effects)
            effect(animal);
    }

    private static void Lean(SpeciesCreature animal, float gain, float rate, float limit) =>
        animal.roll = Math.Clamp(Scalar.Lerp(animal.roll, gain * animal.spineX, rate), -limit, limit);

    private StateRow Asking(TimedCue[] cues) => this with { Cues = Cues.AddRange(cues) };
}
