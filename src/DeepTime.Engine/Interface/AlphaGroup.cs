namespace DeepTime.Engine.Interface;

/// <summary>Fades its node and everything below it as one.</summary>
public sealed class AlphaGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>When clear, the pointer passes through the whole group.</summary>
    public bool TakesPointer { get; set; } = true;
}
