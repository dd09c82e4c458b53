namespace DeepTime.Game.Screens;

/// <summary>
/// Shuts what opens over a window when the window itself closes, however it closes, as a death does, so that the
/// window opens again as it was first shown and not with a forgotten shop or question over it.
/// </summary>
public sealed class UIClosesWith : Component
{
    /// <summary>Panels inside the window that open over it.</summary>
    public required IReadOnlyList<Node> covers { get; init; }

    protected override void OnDisabled()
    {
        foreach (var cover in covers)
            cover.Active = false;
    }
}
