namespace DeepTime.Game.Core;

/// <summary>How a species bends into turns and moves its head.</summary>
/// <param name="MaxX">The range of the spine's sideways bend, in degrees.</param>
/// <param name="Rate">How quickly the head moves.</param>
/// <param name="MaxY">The range of the spine's bend into a climb or dive, in degrees.</param>
/// <param name="CanMoveHead">Whether the head looks about, rather than following the curve of the body.</param>
public readonly record struct Look(float MaxX, float Rate, float MaxY = 0, bool CanMoveHead = true);
