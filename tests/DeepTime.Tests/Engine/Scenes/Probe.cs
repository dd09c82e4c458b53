/*
 * Turns the callbacks of a component into text in a list that the test supplies. Each callback
 * goes through Note, which then runs the action set for that moment, if there is one.
 */
namespace DeepTime.Tests.Engine.Scenes;

/// <summary>Notes each moment of its life as "name.moment", and can act at one of them.</summary>
internal sealed class Probe(string name, List<string> notes) : Component, IStepHandler, IFrameHandler
{
    private readonly Dictionary<string, Action> actions = [];

    public Probe On(string moment, Action action)
    {
        // A second action for the same moment replaces the first.
        actions[moment] = action;
        return this;
    }

    public void Step() => Note("step");

    public void Frame() => Note("frame");

    protected override void OnWake() => Note("wake");

    protected override void OnEnabled() => Note("enabled");

    protected override void OnStart() => Note("start");

    protected override void OnDisabled() => Note("disabled");

    protected override void OnDestroyed() => Note("destroyed");

    private void Note(string moment)
    {
        // Noting comes first, so the moment is on record even if the action throws or causes
        // further notes.
        notes.Add($"{name}.{moment}");
        actions.GetValueOrDefault(moment)?.Invoke();
    }
}
