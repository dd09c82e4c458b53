namespace DeepTime.Game.Screens;

/// <summary>A local calendar date as the mail keeps it: the year, and the day of that year from 1.</summary>
public readonly record struct MailDate(int Year, int Day)
{
    /// <summary>What an interval reads when the dates are too far apart, or in the wrong order, to be compared.</summary>
    public const int Unrelated = 999;

    private const int DaysInYear = 365;
    private const int DaysInLeapYear = 366;

    /// <summary>The year that a store with no date in it reads.</summary>
    private const int NoYear = 0;

    /// <summary>Today on the device's own calendar.</summary>
    public static MailDate Today
    {
        get
        {
            var now = App.Clock.Wall;
            return new(now.Year, now.DayOfYear);
        }
    }

    /// <summary>
    /// How many days lie between two dates: at most one new year is counted across, so a date two years back, one
    /// never saved, or a clock set back into an earlier year is <see cref="Unrelated"/>.
    /// </summary>
    public static int CalculateDayInterval(int fromYear, int fromDay, int toYear, int toDay)
    {
        if (fromYear == NoYear)
            return Unrelated;
        if (toYear == fromYear)
            return toDay - fromDay;
        if (toYear == fromYear + 1)
            return toDay - fromDay + (DateTime.IsLeapYear(fromYear) ? DaysInLeapYear : DaysInYear);
        return Unrelated;
    }

    public int DaysUntil(MailDate later) => CalculateDayInterval(Year, Day, later.Year, later.Day);
}
