namespace DeepTime.Game.Core;

/// <summary>Something that levels up as its experience reaches the threshold of the level that it has.</summary>
public interface ILevelling
{
    int CurrentLevel { get; }

    /// <summary>The level beyond which it takes no more experience.</summary>
    int TopLevel { get; }

    float CurrentExp { get; set; }

    /// <summary>The experience that takes it from its level to the next.</summary>
    float ExpToLeaveLevel { get; }

    void AddLevel();
}

public static class Levelling
{
    /// <summary>
    /// Adds experience and levels up each time that it reaches the threshold of the level at hand, which it spends; so
    /// one gain may climb several levels. At the top level it takes none, but a gain that reaches the top goes on
    /// spending thresholds there, each with its celebration, and keeps only what is left.
    /// </summary>
    /// <returns>Whether it took the experience.</returns>
    public static bool Gain(this ILevelling levelling, float experience)
    {
        if (levelling.CurrentLevel >= levelling.TopLevel)
            return false;

        levelling.CurrentExp += experience;
        while (levelling.CurrentExp >= levelling.ExpToLeaveLevel)
        {
            levelling.CurrentExp -= levelling.ExpToLeaveLevel;
            levelling.AddLevel();
        }
        return true;
    }
}
