/*
 * Checks the saved record of a child or partner: its defaults, its separation by ID, and the time
 * its egg was laid. The egg tests write and read that time under different cultures, which
 * CultureScope puts in place for the length of a using block. The last test covers the text of the
 * countdown alone and needs no app.
 */
using System.Globalization;
using DeepTime.Game.Core;
using DeepTime.Game.Home;

namespace DeepTime.Tests.Game.Home;

public sealed class FamilyRecordTests
{
    [Fact]
    public void A_child_with_nothing_saved_is_unbought_unnamed_at_level_one_and_follows()
    {
        using var app = new TestApp();
        var child = new ChildData { ID = "Child1" };
        Assert.Equal(
            (false, false, 1, 0f, "", "", true),
            (child.IsBought, child.IsEgg, child.Level, child.Exp, child.ChildName, child.EggTime, child.IsFollow)
        );
        Assert.Equal("Partner", FamilyData.PartnerName);

        var partner = new FamilyData { ID = "Partner" };
        // The partner's flag set through the record must show up in the PartnerFollow preference,
        // so both reach the same stored value.
        partner.IsFollow = false;
        Assert.False(PlayerPrefsKey.PartnerFollow);
        child.IsBought = child.IsEgg = true;
        (child.Level, child.ChildName) = (4, "Pip");
        Assert.Equal((true, true, 4, "Pip"), (child.IsBought, child.IsEgg, child.Level, child.ChildName));
        // A second ID still reads as unbought, which shows that values are stored per child.
        Assert.False(new ChildData { ID = "Child2" }.IsBought);
    }

    /// <summary>
    /// The second laying culture writes no seconds at all, yet the milliseconds must survive, so
    /// the saved text cannot depend on the current culture's patterns.
    /// </summary>
    [Theory]
    [InlineData("dd.MM.yyyy", "HH.mm.ss", "MM/dd/yyyy", "h:mm:ss tt")]
    [InlineData("yyyy/dd/MM", "HH:mm", "d-M-yy", "HH 'h' mm")]
    public void An_egg_laid_under_one_culture_is_read_back_to_the_millisecond_under_another(
        string layingDate,
        string layingTime,
        string readingDate,
        string readingTime
    )
    {
        using var app = new TestApp();
        var child = new ChildData { ID = "Child1" };
        var laid = new DateTimeOffset(2025, 6, 2, 21, 7, 33, 250, TimeSpan.FromHours(2));
        using (Culture(layingDate, layingTime))
            child.LayEgg(laid);
        using (Culture(readingDate, readingTime))
            Assert.Equal(laid, child.LaidAt());
    }

    /// <summary>
    /// Text that can't be parsed yields the earliest possible time instead of an exception, so the
    /// wait since then exceeds any hatch time and the egg is due.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("02/06/2025 21:07:33")]
    [InlineData("۱۴۰۴/۰۳/۱۲")]
    [InlineData("not a time")]
    public void An_egg_time_that_cannot_be_read_counts_as_long_due(string saved)
    {
        using var app = new TestApp();
        var child = new ChildData { ID = "Child1", EggTime = saved };
        Assert.Equal(DateTimeOffset.MinValue, child.LaidAt());
    }

    /// <summary>
    /// 125 seconds is two whole minutes and 5 left over, shown as 02:05 with both parts padded to
    /// two digits.
    /// </summary>
    [Theory]
    [InlineData(0, "00:00")]
    [InlineData(5, "00:05")]
    [InlineData(125, "02:05")]
    [InlineData(600, "10:00")]
    [InlineData(3599, "59:59")]
    public void The_countdown_reads_in_minutes_and_seconds(int seconds, string shown) =>
        Assert.Equal(shown, EggControl.FormatRemaining(seconds));

    /// <summary>A culture that writes dates and times in its own way.</summary>
    private static CultureScope Culture(string datePattern, string timePattern)
    {
        // The invariant culture is read-only, so its patterns can be changed only on a clone.
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (culture.DateTimeFormat.ShortDatePattern, culture.DateTimeFormat.LongTimePattern) = (datePattern, timePattern);
        return new(culture);
    }

    private sealed class CultureScope : IDisposable
    {
        /// <summary>
        /// Field initialisers run before the constructor body, so this holds the previous culture
        /// before the new one replaces it.
        /// </summary>
        private readonly CultureInfo before = CultureInfo.CurrentCulture;

        public CultureScope(CultureInfo culture) => CultureInfo.CurrentCulture = culture;

        public void Dispose() => CultureInfo.CurrentCulture = before;
    }
}
