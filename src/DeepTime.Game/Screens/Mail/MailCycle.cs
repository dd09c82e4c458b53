namespace DeepTime.Game.Screens;

/// <summary>The seven days of mail, each richer than the last. A day outside the week gives the richest.</summary>
public static class MailCycle
{
    public const int Length = 7;

    public const string OtherTitle = "Reward";
    public const string OtherOrdinal = "Number_Many";

    public static IReadOnlyList<string> Titles => TitleList;

    private static readonly string[] TitleList =
    [
        "First Day Reward",
        "Second Day Reward",
        "Third Day Reward",
        "Fourth Day Reward",
        "Fifth Day Reward",
        "Sixth Day Reward",
        "Seventh Day Reward",
    ];

    /// <summary>The terms of the ordinals that each title puts into the translated day title.</summary>
    public static readonly IReadOnlyList<string> Ordinals =
    [
        "Number_First",
        "Number_Second",
        "Number_Third",
        "Number_Fourth",
        "Number_Fifth",
        "Number_Sixth",
        "Number_Seventh",
    ];

    public static readonly IReadOnlyList<int> Coins = [100, 200, 400, 600, 800, 1000, 1200];
    public static readonly IReadOnlyList<int> Gems = [1, 1, 2, 2, 3, 3, 4];

    public static string TitleOf(int day) => IsInWeek(day) ? Titles[day] : OtherTitle;

    public static string OrdinalOf(string title) =>
        Array.IndexOf(TitleList, title) is var day and >= 0 ? Ordinals[day] : OtherOrdinal;

    /// <summary>The day after one, starting the week again after its last.</summary>
    public static int Next(int day) => (day + 1) % Length;

    public static int Clamped(int day) => IsInWeek(day) ? day : Length - 1;

    private static bool IsInWeek(int day) => day is >= 0 and < Length;
}
