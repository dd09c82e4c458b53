namespace DeepTime.Game.Home;

/// <summary>One ring of the orbit camera: its height and radius, in world units from the target.</summary>
public sealed record OrbitValue(float h, float r);
