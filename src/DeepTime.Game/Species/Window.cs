namespace DeepTime.Game.Species;

/// <summary>A stretch of a state's normalised time, both ends excluded. That time grows past 1 as a clip loops.</summary>
public readonly record struct Window(float After = float.NegativeInfinity, float Before = float.PositiveInfinity)
{
    public static Window Always => new(float.NegativeInfinity);

    public bool Contains(float time) => time > After && time < Before;
}
