namespace DeepTime.Game.Rpg;

/// <summary>Marks the object of a shield.</summary>
public sealed class Shield : Component;
