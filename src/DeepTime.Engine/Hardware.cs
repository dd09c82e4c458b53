namespace DeepTime.Engine;

/// <summary>What the machine offers. Whatever cannot be found out reads as strong.</summary>
public sealed record Hardware
{
    public int MemoryMb { get; init; } = int.MaxValue;
    public int GraphicsMemoryMb { get; init; } = int.MaxValue;

    /// <summary>The shader model times ten.</summary>
    public int ShaderLevel { get; init; } = 50;

    public string GraphicsVersion { get; init; } = "";
}
