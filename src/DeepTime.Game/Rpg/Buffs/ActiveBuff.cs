namespace DeepTime.Game.Rpg;

/// <summary>A potion's multiplier while it lasts.</summary>
/// <param name="duration">In seconds of game time from now.</param>
public sealed class ActiveBuff(string name, float duration, float value, BuffType type)
{
    public string name { get; } = name;

    /// <summary>On the game clock.</summary>
    public double endTime { get; } = App.Clock.Now + duration;

    public float value { get; } = value;
    public BuffType type { get; } = type;
}
