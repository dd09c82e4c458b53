/*
 * Checks that saved values survive odd input: balances at their limits or damaged, positions
 * written under another culture, malformed texts and the locks of skins. Each test that touches
 * the store starts its own TestApp, then writes through PlayerPrefsKey or SkinData, or puts raw
 * values into App.Store, and reads back through the other side. That way both the stored form and
 * the value the game sees are pinned down.
 */
using System.Globalization;
using CsCheck;
using DeepTime.Game.Core;

namespace DeepTime.Tests.Game.Core;

public class SavedStateTests
{
    [Fact]
    public void Balances_stay_in_range_and_every_change_is_announced()
    {
        using var app = new TestApp();
        var changes = 0;
        PlayerPrefsKey.OnCoinChanged += () => changes++;

        PlayerPrefsKey.AddGameCoins(-500);
        PlayerPrefsKey.AddGameGems(int.MaxValue);
        PlayerPrefsKey.AddGameGems(1);

        // Taking 500 coins stops at 0, and one gem more than int.MaxValue stays there instead of
        // wrapping to a negative number. The count of 3 shows that gems raise the coin event too,
        // even when the balance stays the same.
        Assert.Equal((0, int.MaxValue, 3), (PlayerPrefsKey.GameCoins, PlayerPrefsKey.GameGems, changes));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(int.MinValue)]
    public void A_balance_below_zero_in_a_damaged_save_is_put_right_with_one_warning(int saved)
    {
        using var app = new TestApp();
        App.Store.SetInt(SavedKeys.Coins, saved);
        App.Store.SetInt(SavedKeys.Gems, saved);

        // Each balance is read twice but only two warnings are expected, one for each balance, so
        // the second reading must find it already put right.
        Assert.Equal(
            (0, 0, 0, 0),
            (PlayerPrefsKey.GameCoins, PlayerPrefsKey.GameGems, PlayerPrefsKey.GameCoins, PlayerPrefsKey.GameGems)
        );
        Assert.Equal([LogLevel.Warning, LogLevel.Warning], app.Logged.Select(entry => entry.Level));
        PlayerPrefsKey.AddGameCoins(5);
        Assert.Equal(5, PlayerPrefsKey.GameCoins);
    }

    [Fact]
    public void Each_map_keeps_its_own_position_whatever_the_culture()
    {
        using var app = new TestApp();
        var original = CultureInfo.CurrentCulture;
        // The invariant culture is read-only, so a clone is needed before its separator can be
        // changed.
        var decimalComma = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        decimalComma.NumberFormat.NumberDecimalSeparator = ",";

        CultureInfo.CurrentCulture = decimalComma;
        PlayerPrefsKey.SceneId = 2;
        PlayerPrefsKey.PlayerPos = new(12.5f, 3, -4);
        // The position is written under the decimal comma and read under the usual culture, so a
        // comma in the stored text would show up here.
        CultureInfo.CurrentCulture = original;

        Assert.Equal("12.5_3_-4", App.Store.GetText("PlayerPos_Scene2"));
        Assert.Equal(new(12.5f, 3, -4), PlayerPrefsKey.PlayerPos);
        PlayerPrefsKey.SceneId = 1;
        Assert.False(PlayerPrefsKey.HasPlayerPos);
    }

    /// <summary>
    /// The cases are too few parts, a word, NaN, a decimal comma and too many parts. A lenient
    /// parser could take the comma for a thousands separator and read "1,5" as 15.
    /// </summary>
    [Theory]
    [InlineData("1_2")]
    [InlineData("1_x_3")]
    [InlineData("1_NaN_3")]
    [InlineData("1,5_2_3")]
    [InlineData("1_2_3_4_5")]
    public void Malformed_texts_read_as_the_defaults(string text)
    {
        using var app = new TestApp();
        var unsaved = PlayerPrefsKey.PlayerHomePos;
        App.Store.SetText(SavedKeys.HomePosition, text);

        Assert.Equal(unsaved, PlayerPrefsKey.PlayerHomePos);
        Assert.Equal(Colour.White, PlayerPrefsKey.GetColor(text));
    }

    [Fact]
    public void Numbers_read_back_exactly() =>
        Gen
            .Float.Where(float.IsFinite)
            .Array[3]
            .Sample(numbers => CompositeText.Split(CompositeText.Join(numbers), 3)!.SequenceEqual(numbers));

    /// <summary>
    /// With three videos required, two leave the skin locked and the third opens it, but only where
    /// videos are allowed.
    /// </summary>
    [Theory]
    [InlineData(true, 2, true)]
    [InlineData(true, 3, false)]
    [InlineData(false, 3, true)]
    public void Videos_unlock_only_a_skin_that_allows_it(bool allowsVideos, int watched, bool staysLocked)
    {
        using var app = new TestApp();
        var skin = new SkinData
        {
            SkinSaveName = "Ember",
            IsLock = true,
            CanTrialByAd = allowsVideos,
            RequiredAdCount = 3,
        };

        for (var i = 0; i < watched; i++)
            skin.AddWatchedAd();
        Assert.Equal(staysLocked, skin.IsLocked);

        skin.IsLocked = false;
        // The key speaks of a lock, yet the stored 1 goes with an unlocked skin.
        Assert.Equal((false, 1), (skin.IsLocked, App.Store.GetInt("SkinLocked_Ember")));
    }
}
