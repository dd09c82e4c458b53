using DeepTime.Game.Species;

namespace DeepTime.Content.Animals.Motion;

/// <summary>How a body that is pushed for only parts of a cycle speeds up and coasts, cycle after cycle.</summary>
public sealed class Surge
{
    private const int Intervals = 240;
    private const int SettlingCycles = 6;
    private const float GroundDamping = 4;

    private readonly float[] covered = new float[Intervals + 1];

    public Surge(float seconds, Window[] pushes)
    {
        var (speed, response) = (1f, 1 - MathF.Exp(-GroundDamping * seconds / Intervals));
        for (var tick = 0; tick < Intervals * SettlingCycles; tick++)
        {
            var i = tick % Intervals;
            speed = float.Lerp(speed, pushes.Any(push => push.Contains((i + 0.5f) / Intervals)) ? 1 : 0, response);
            covered[i + 1] = covered[i] + speed;
        }
    }

    /// <summary>The share of a cycle's distance that is behind the body at a point of its time.</summary>
    public float CoveredAt(float t)
    {
        var i = Math.Min((int)(t * Intervals), Intervals - 1);
        return float.Lerp(covered[i], covered[i + 1], t * Intervals - i) / covered[^1];
    }
}
