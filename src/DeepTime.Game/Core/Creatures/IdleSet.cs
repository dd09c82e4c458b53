namespace DeepTime.Game.Core;

/// <summary>The values of <see cref="AnimalParameters.Idle"/> that select a species' actions; 0 where it has none.</summary>
public sealed record IdleSet(int Idle1, int Idle2, int Idle3, int Idle4, int Eat, int Drink, int Sleep, int Rise = 0)
{
    private readonly int[] variants = [Idle1, Idle2, Idle3, Idle4];

    public int VariantCount => variants.Length - variants.AsSpan().Count(AnimalParameters.NoIdle);

    /// <summary>The idle variant at a position from 1 to 4.</summary>
    public int Variant(int position) => variants[position - 1];
}
