using DeepTime.Game.Screens;

namespace DeepTime.Game.Core;

// What the daily mail and the rating prompt keep between runs.
public static partial class PlayerPrefsKey
{
    /// <summary>What <see cref="MailUnclaimedDay"/> reads when no mail is waiting.</summary>
    public const int NoMailWaiting = -1;

    public static MailDate MailLastClaim
    {
        get => ReadDate(SavedKeys.MailLastClaimYear, SavedKeys.MailLastClaimDay);
        set => WriteDate(SavedKeys.MailLastClaimYear, SavedKeys.MailLastClaimDay, value);
    }

    /// <summary>The day of the last opening that decided on a mail.</summary>
    public static MailDate MailLastLogin
    {
        get => ReadDate(SavedKeys.MailLastLoginYear, SavedKeys.MailLastLoginDay);
        set => WriteDate(SavedKeys.MailLastLoginYear, SavedKeys.MailLastLoginDay, value);
    }

    /// <summary>The day of the week that the next day's mail gives, if it follows straight on.</summary>
    public static int MailRewardDay
    {
        get => App.Store.GetInt(SavedKeys.MailRewardDay);
        set => App.Store.SetInt(SavedKeys.MailRewardDay, value);
    }

    /// <summary>The day of the week of the mail that the last deciding opening brought and nobody has claimed.</summary>
    public static int MailUnclaimedDay
    {
        get => App.Store.GetInt(SavedKeys.MailUnclaimedDay, NoMailWaiting);
        set => App.Store.SetInt(SavedKeys.MailUnclaimedDay, value);
    }

    /// <summary>Whether the player has rated the game, so that the rating prompt no longer comes by itself.</summary>
    public static bool IsRated
    {
        get => App.Store.GetInt(SavedKeys.Rated) != 0;
        set => App.Store.SetInt(SavedKeys.Rated, value ? 1 : 0);
    }

    private static MailDate ReadDate(string yearKey, string dayKey) =>
        new(App.Store.GetInt(yearKey), App.Store.GetInt(dayKey));

    private static void WriteDate(string yearKey, string dayKey, MailDate date)
    {
        App.Store.SetInt(yearKey, date.Year);
        App.Store.SetInt(dayKey, date.Day);
    }
}
