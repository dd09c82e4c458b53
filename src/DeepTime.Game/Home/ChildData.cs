using System.Globalization;
using DeepTime.Game.Core;

namespace DeepTime.Game.Home;

/// <summary>A child that the player can buy as an egg, hatch and raise. What changes in play is read from the store.</summary>
public sealed class ChildData : FamilyData
{
    public const int DefaultPrice = 500;

    /// <summary>The round-trip form of a date and time, the same in every culture.</summary>
    private const string EggTimeFormat = "O";

    /// <summary>The player's level needed before the egg can be bought.</summary>
    public int RequireLevel { get; init; }

    /// <summary>The egg's price in coins.</summary>
    public int BreedPrice { get; init; } = DefaultPrice;

    /// <summary>
    /// The experience that a child needs to leave each level, from level 1. The last entry serves only what is left
    /// over at the top level.
    /// </summary>
    public IReadOnlyList<int> LevelExp { get; init; } = [100, 200, 400, 600, 1000, 1500, 2000, 3000, 4000, 5000, 5000];

    /// <summary>Set once, when the egg is bought; nothing clears it.</summary>
    public bool IsBought
    {
        get => App.Store.GetInt(SavedKeys.ChildBought(ID)) != 0;
        set => App.Store.SetInt(SavedKeys.ChildBought(ID), value ? 1 : 0);
    }

    public int Level
    {
        get => App.Store.GetInt(SavedKeys.ChildLevel(ID), 1);
        set => App.Store.SetInt(SavedKeys.ChildLevel(ID), value);
    }

    /// <summary>The experience gathered towards the next level.</summary>
    public float Exp
    {
        get => PlayerPrefsKey.GetAmount(SavedKeys.ChildExperience(ID), most: ExpToLeave(Level));
        set => App.Store.SetFloat(SavedKeys.ChildExperience(ID), value);
    }

    /// <summary>Whether the child has not hatched yet.</summary>
    public bool IsEgg
    {
        get => App.Store.GetInt(SavedKeys.ChildIsEgg(ID)) != 0;
        set => App.Store.SetInt(SavedKeys.ChildIsEgg(ID), value ? 1 : 0);
    }

    /// <summary>When the egg was laid, as saved text.</summary>
    public string EggTime
    {
        get => App.Store.GetText(SavedKeys.ChildEggTime(ID));
        set => App.Store.SetText(SavedKeys.ChildEggTime(ID), value);
    }

    public string ChildName
    {
        get => App.Store.GetText(SavedKeys.ChildName(ID));
        set => App.Store.SetText(SavedKeys.ChildName(ID), value);
    }

    /// <summary>The experience that the child needs to leave a level, from level 1.</summary>
    public int ExpToLeave(int level) => LevelExp[Math.Clamp(level, 1, LevelExp.Count) - 1];

    /// <summary>Notes the moment the egg is laid.</summary>
    public void LayEgg(DateTimeOffset when) => EggTime = when.ToString(EggTimeFormat, CultureInfo.InvariantCulture);

    /// <summary>
    /// When the egg was laid. A time that cannot be read, from an older save or a damaged one, counts as long ago, so
    /// that the egg hatches rather than blocking the family for good.
    /// </summary>
    public DateTimeOffset LaidAt() =>
        DateTimeOffset.TryParseExact(
            EggTime,
            EggTimeFormat,
            CultureInfo.InvariantCulture,
            DateTimeStyles.None,
            out var laid
        )
            ? laid
            : DateTimeOffset.MinValue;
}
