using DeepTime.Engine.Audio;
using DeepTime.Game.Core;

namespace DeepTime.Game.Screens;

/// <summary>A clip for a button to play.</summary>
public sealed class UIPlaySound : Component
{
    public Sound? ClipSound { get; init; }

    public void PlaySound() => AudioManager.Instance?.PlaySound(ClipSound);
}
