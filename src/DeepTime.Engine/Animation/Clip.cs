namespace DeepTime.Engine.Animation;

/// <summary>Something that changes over a span of time. One that does not loop holds its end.</summary>
public abstract class Clip(float seconds, bool loops)
{
    public float Seconds => seconds;

    public bool Loops => loops;

    /// <summary>How far through the clip a normalised time is, in 0..1.</summary>
    public float ProgressAt(float time) => loops ? Scalar.Fraction(time) : Scalar.Clamp01(time);
}

/// <summary>A clip that hands the animator's node and its progress, 0..1, to a function. It cuts rather than blends.</summary>
public sealed class FunctionClip(float seconds, Action<Node, float> show, bool loops = false) : Clip(seconds, loops)
{
    internal void Show(Node node, float time) => show(node, ProgressAt(time));
}
