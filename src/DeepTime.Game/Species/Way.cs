namespace DeepTime.Game.Species;

/// <summary>The directions in which a state can push, relative to the body.</summary>
public enum Way
{
    Forward,
    Back,
    Right,
    Left,
}
