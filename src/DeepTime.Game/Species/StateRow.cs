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

    public StateRow Set(Stance stance) => Do(animal => animal.Stance |= stance);

    public StateRow Play(params TimedCue[] cues) => Asking(cues).Do(animal => animal.PlaySounds(cues));

    /// <summary>Plays cues until the body has come to rest, so that a held death is not heard again.</summary>
    public StateRow WhileAlive(params TimedCue[] cues) =>
        Asking(cues)
            .Do(animal =>
            {
                if (!animal.IsDead)
                    animal.PlaySounds(cues);
            });

    public StateRow Revive() => Do(static animal => animal.IsDead = false);

    public void Act(SpeciesCreature animal)
    {
        foreach (var effect in Effects)
            effect(animal);
    }

    private StateRow Asking(TimedCue[] cues) => this with { Cues = Cues.AddRange(cues) };
}
