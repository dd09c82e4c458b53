namespace DeepTime.Game.Species;

/// <summary>The line along which a swimmer is pushed. It pitches with the body, which is how the animal climbs and dives.</summary>
/// <param name="Ahead">Which of the bone's own directions points forward.</param>
public sealed record SwimAxis(string Bone, Vector3 Ahead)
{
    public static SwimAxis Of(string bone) => new(bone, Vectors.Down);
}
