namespace DeepTime.Game.Species;

/// <summary>A value that is drawn anew each time, written as one number or as a pair.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    public float Draw() => App.Random.Range(Min, Max);
}
