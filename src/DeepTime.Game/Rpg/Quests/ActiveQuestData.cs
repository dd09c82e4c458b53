namespace DeepTime.Game.Rpg;

/// <summary>An active quest's progress, kept for one run of the app.</summary>
public sealed class ActiveQuestData
{
    /// <summary>The quest's first counter, as it stood when the player last left a map.</summary>
    public int Counter { get; set; }

    public bool ShowInTrack { get; set; } = true;
}
