using DeepTime.Game.Species;

namespace DeepTime.Content.Animals.Motion;

/// <summary>
/// A way of travelling on two legs or four. Lengths are in hip heights, angles in degrees, and times in shares of the
/// cycle, in which each foot takes one step.
/// </summary>
/// <param name="Force">The species' push in this gait, which sets the ground speed that the feet must match.</param>
public sealed record GaitPlan(float Force)
{
    /// <summary>The speed that a unit of force settles at against the ground's damping, at scale 1.</summary>
    private const float SpeedPerForce = 0.23f;

    public Vector3 Heading { get; init; } = Vectors.Forward;

    /// <summary>The ground covered in a cycle.</summary>
    public float Stride { get; init; } = 0.65f;

    /// <summary>How long each foot is on the ground.</summary>
    public float Duty { get; init; } = 0.68f;

    /// <summary>The cue frames on which the left and right hind feet land.</summary>
    public (int Left, int Right) Footfalls { get; init; } = (5, 12);

    /// <summary>How long after a hind foot the fore foot on its side lands: 0.25 in a walk, and 0.5 in a trot.</summary>
    public float ForeLag { get; init; } = 0.22f;

    public float FootLift { get; init; } = 0.07f;

    public float HeelLift { get; init; } = 24;

    /// <summary>How far the body rises over a planted foot. In a springing run it sinks instead, so this is negative.</summary>
    public float Bob { get; init; } = 0.01f;

    /// <summary>How far the body moves over to the side that bears its weight.</summary>
    public float Sway { get; init; } = 0.018f;

    /// <summary>How far the hips turn with each step; the neck and tail swing in proportion.</summary>
    public float Swing { get; init; } = 2.5f;

    /// <summary>How far the hips and shoulders turn against each other, as a sprawling body snakes along.</summary>
    public float Undulation { get; init; }

    /// <summary>How far the neck is stretched out, and the tail raised to balance it.</summary>
    public float Stretch { get; init; } = 3;

    /// <summary>
    /// Whether its sweep allows for the folding of a quadruped's legs in play, which draws each foot in towards its hip.
    /// Only on short legs is that enough to show as sliding.
    /// </summary>
    public bool AllowsForSag { get; init; }

    /// <summary>The stretches of the cycle in which the species pushes, if it does not throughout.</summary>
    public Window[] Pushes { get; init; } = [new(0, 1)];

    /// <summary>The mean speed over a cycle.</summary>
    public float Speed => Force * SpeedPerForce * Pushes.Sum(push => push.Before - push.After);

    /// <summary>This gait under another force. The stride takes up half of the change, and the cadence the rest.</summary>
    public GaitPlan At(float force) => this with { Force = force, Stride = Stride * MathF.Sqrt(force / Force) };

    /// <summary>This gait in reverse, with shorter and flatter steps.</summary>
    public GaitPlan Backward(float force) =>
        this with
        {
            Force = force,
            Heading = Vectors.Back,
            Stride = Stride * 0.8f,
            ForeLag = 1 - ForeLag,
            HeelLift = HeelLift / 3,
            Stretch = -Stretch,
            Undulation = -Undulation,
        };

    /// <summary>This gait to one side, in steps too short for the feet to cross.</summary>
    public GaitPlan Sideways(float force, Vector3 heading) =>
        this with
        {
            Force = force,
            Heading = heading,
            Stride = Stride * 0.33f,
            HeelLift = HeelLift / 3,
            Swing = Swing / 3,
            Undulation = 0,
            Stretch = 0,
        };
}
