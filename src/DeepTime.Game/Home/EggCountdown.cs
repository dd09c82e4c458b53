using DeepTime.Engine.Interface;

namespace DeepTime.Game.Home;

/// <summary>The display over the nest while an egg waits: whose egg it is, the time left, and a skip by video.</summary>
public sealed class EggCountdown : Component
{
    public required Label Text_DinoName { get; init; }
    public required Label Text_BornTime { get; init; }

    /// <summary>Fills from empty to full over the hatch time.</summary>
    public required Image Image_Time { get; init; }

    public required Button Skip { get; init; }
}
