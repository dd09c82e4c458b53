namespace DeepTime.Game.DevTools;

/// <summary>Marks an animal that a developer scene is about. It has no behaviour of its own.</summary>
public sealed class TestDinoScripts : Component;
