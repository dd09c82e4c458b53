using DeepTime.Engine.Animation;

namespace DeepTime.Content.Animals.Posing;

/// <summary>Adds to a pose what the body does at a point <paramref name="t"/>, from 0 to 1, of a clip.</summary>
public delegate void Movement(Pose pose, float t);

/// <summary>A movement with a length in time, ready to be baked into a clip.</summary>
public sealed record Act(Figure Figure, float Seconds, Movement Movement)
{
    private const int Intervals = 60;

    public bool Loops { get; init; }

    /// <summary>An act that takes some seconds for an animal of middling size, and longer for a ponderous one.</summary>
    public static Act Once(Figure figure, float seconds, Movement movement) =>
        new(figure, seconds * figure.Tempo, movement);

    public static Act Loop(Figure figure, float seconds, Movement movement) =>
        Once(figure, seconds, movement) with
        {
            Loops = true,
        };

    /// <summary>The same act with another movement layered on it.</summary>
    public Act And(Movement layer) => this with { Movement = Movement + layer };

    /// <summary>A stretch of this act, played once.</summary>
    public Act Portion(float start, float end) =>
        new(Figure, Seconds * (end - start), (pose, t) => Movement(pose, float.Lerp(start, end, t)));

    public Placement At(float t)
    {
        var pose = new Pose(Figure);
        Movement(pose, t);
        return new(pose);
    }

    public SkeletalClip Bake() =>
        new(
            Seconds,
            Loops,
            [.. Enumerable.Range(0, Intervals + 1).Select(i => At(i / (float)Intervals).ToLocalPoses())]
        );
}
