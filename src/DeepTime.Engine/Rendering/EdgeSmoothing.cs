namespace DeepTime.Engine.Rendering;

/// <summary>Softens the jagged edges in what the main camera, on the same node, draws while this is enabled.</summary>
public sealed class EdgeSmoothing : Component;
