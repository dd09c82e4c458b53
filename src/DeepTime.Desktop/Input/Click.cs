using DeepTime.Engine.Input;

namespace DeepTime.Desktop.Input;

/// <summary>A press or a release of a mouse button.</summary>
/// <param name="Position">In pixels from the window's top left.</param>
internal readonly record struct Click(Key Button, bool IsDown, Vector2 Position);
