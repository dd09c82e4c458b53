namespace DeepTime.Game.Core;

/// <summary>How a foot that tilts in one piece, toes and all, is laid on a slope. Axes are the foot bone's own.</summary>
/// <param name="Gauge">The axis whose angle from the ground's normal gives the pitch of the slope.</param>
/// <param name="Level">That angle on level ground, in degrees.</param>
public sealed record StiffFoot(Vector3 Gauge, float Level, Vector3 PitchHinge, Vector3 RollHinge);
