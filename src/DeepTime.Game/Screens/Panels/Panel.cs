namespace DeepTime.Game.Screens;

/// <summary>A window that a <see cref="PanelHub"/> opens and closes by the name of its node.</summary>
public sealed record Panel(Node Node)
{
    /// <summary>Whether it shows the model of the player's animal, with the scene's fog off meanwhile.</summary>
    public bool ShowsPlayer { get; init; }

    /// <summary>Whether the scene's fog is off while it shows, with no model of the player's animal.</summary>
    public bool ClearsFog { get; init; }
}
