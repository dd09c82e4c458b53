/*
 * Tests the daily mail on a clock that the tests set by hand. Setup loads a few translations,
 * builds a mail desk and a button with a dot in code, and runs frames so that they start. A test
 * then places the stored login and due day, moves the clock, and reopens the desk, which is what
 * decides the day's gift. Claims go straight to the desk's methods, and the results are read from
 * the stored balance, the rows and the reward panel.
 */
using DeepTime.Engine.Interface;
using DeepTime.Engine.Packages;
using DeepTime.Game.Core;
using DeepTime.Game.Screens;

namespace DeepTime.Tests.Game.Screens;

public sealed class MailTests : IDisposable
{
    private readonly SetClock clock = new();
    private readonly TestApp run;
    private readonly UIMail mail;
    private readonly Node dot = new("MailPoint", new Rect(Place.Fill()));

    public MailTests()
    {
        run = new(settings => settings with { WallClock = clock });
        // Only the second and seventh day names are loaded; the title test reads the seventh.
        Translations.Load("Mail_DayTitle = Gift of the {Day} day\nNumber_Second = second\nNumber_Seventh = seventh");
        mail = Desk();
        App.World.Add(new("MailButton", new Rect(Place.Fill()), new UIMailControl { MailPoint = dot })).AddChild(dot);
        run.Frames();
    }

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Throws if the desk ever lists two letters, so each use also checks that there is at most
    /// one.
    /// </summary>
    private ItemMail? Row => mail.Rows.SingleOrDefault();

    private string Amount(string group) =>
        mail.RewardPanel.Find(group + "/" + UIMail.AmountName)!.Require<Label>().Text;

    /// <summary>
    /// Calendar days count, not hours: two minutes across midnight make a new day. Day 6 is
    /// followed by 0, and a day in a row may cross a year's end. A gap of two days, or of a year
    /// and a day, gives day 0 and leaves 1 due. A clock set back within the year gives nothing and
    /// keeps 4 due; set back into the previous year, it starts the week again.
    /// </summary>
    public static TheoryData<string, string, int, int?, int> Intervals =>
        new()
        {
            // last opening, this opening, week day due at the last, day given (none for no mail), day due next
            { "", "2025-06-02 12:00", 0, 0, 1 },
            { "2025-06-02 23:59", "2025-06-03 00:01", 3, 3, 4 },
            { "2025-06-02 09:00", "2025-06-03 22:00", 6, 6, 0 },
            { "2025-06-02 12:00", "2025-06-04 12:00", 3, 0, 1 },
            { "2025-12-31 23:00", "2026-01-01 01:00", 2, 2, 3 },
            { "2024-12-31 23:00", "2025-01-01 01:00", 2, 2, 3 },
            { "2024-12-30 12:00", "2025-01-01 12:00", 2, 0, 1 },
            { "2023-12-31 12:00", "2025-01-01 12:00", 2, 0, 1 },
            { "2025-06-05 12:00", "2025-06-03 12:00", 4, null, 4 },
            { "2026-01-02 12:00", "2025-12-31 12:00", 4, 0, 1 },
        };

    [Theory]
    [MemberData(nameof(Intervals))]
    public void A_day_in_a_row_brings_the_next_gift_and_anything_else_starts_the_week_again(
        string lastOpening,
        string opening,
        int dueDay,
        int? givenDay,
        int nextDue
    )
    {
        // An empty last opening leaves login and claim unset, as on a first visit.
        if (lastOpening.Length > 0)
        {
            clock.Now = At(lastOpening);
            // The clock stands at the last opening here, so Today yields that day's stamp; setting
            // the claim as well makes the earlier gift a collected one.
            PlayerPrefsKey.MailLastLogin = PlayerPrefsKey.MailLastClaim = MailDate.Today;
        }
        PlayerPrefsKey.MailRewardDay = dueDay;
        clock.Now = At(opening);

        Reopen();

        Assert.Equal(givenDay is { } day ? MailCycle.Coins[day] : null, Row?.Coins);
        Assert.Equal(givenDay is not null, mail.CollectButton.IsInteractable);
        // The due day and the login move on when the desk opens, although nothing has been
        // claimed; the login is stamped even when no mail comes.
        Assert.Equal((nextDue, MailDate.Today), (PlayerPrefsKey.MailRewardDay, PlayerPrefsKey.MailLastLogin));
    }

    [Fact]
    public void Eight_days_in_a_row_go_through_the_week_and_begin_it_again()
    {
        var paid = new List<(int Coins, int Gems)>();
        // Eight rounds take the due day from 0 through 6 and back to 0, so the last payment must
        // equal the first. Differences are recorded because the balance keeps growing.
        for (var day = 0; day < 8; day++)
        {
            var (coins, gems) = (PlayerPrefsKey.GameCoins, PlayerPrefsKey.GameGems);
            Reopen();
            mail.GetReward(Row!);
            paid.Add((PlayerPrefsKey.GameCoins - coins, PlayerPrefsKey.GameGems - gems));
            mail.HideRewardPanel();
            clock.Now += TimeSpan.FromDays(1);
        }

        Assert.Equal([(100, 1), (200, 1), (400, 2), (600, 2), (800, 3), (1000, 3), (1200, 4), (100, 1)], paid);
    }

    [Fact]
    public void Mail_closed_unclaimed_waits_for_the_rest_of_the_day_and_a_claimed_one_does_not_come_back()
    {
        Reopen();
        clock.Now += TimeSpan.FromHours(3);
        // Opening twice more on the same day must neither replace the waiting letter nor move the
        // due day past 1.
        Reopen();
        Reopen();
        Assert.Equal((100, 1), (Row!.Coins, PlayerPrefsKey.MailRewardDay));

        mail.GetReward(Row);
        var claimed = PlayerPrefsKey.MailLastClaim;
        // Reopening after the claim must leave the claim stamp, the login and the due day as they
        // were.
        Reopen();
        Assert.Null(Row);
        Assert.Equal(
            (claimed, MailDate.Today, 1),
            (PlayerPrefsKey.MailLastClaim, PlayerPrefsKey.MailLastLogin, PlayerPrefsKey.MailRewardDay)
        );

        clock.Now += TimeSpan.FromDays(1);
        Reopen();
        // The next day brings the gift due at index 1, which is 200 coins.
        Assert.Equal(200, Row?.Coins);
    }

    [Fact]
    public void The_dot_shows_until_today_is_claimed_and_comes_back_the_next_day()
    {
        Assert.True(dot.Active);
        Reopen();
        mail.GetAll();
        Assert.False(dot.Active);

        clock.Now += TimeSpan.FromDays(1);
        // The clock changes without any event, so the dot is refreshed by hand.
        App.World.Find<UIMailControl>()!.RefreshMail();
        Assert.True(dot.Active);
    }

    /// <summary>
    /// The labels show the gift and then twice its amount, and the balance must grow by that
    /// doubled figure: 1200 + 1200 coins and 4 + 4 gems on day 6.
    /// </summary>
    [Theory]
    [InlineData(1, "+200", "+1", "+400 (x2)", "+2 (x2)", 400, 2)]
    [InlineData(6, "+1200", "+4", "+2400 (x2)", "+8 (x2)", 2400, 8)]
    public void A_video_pays_the_claim_once_more_and_shows_the_doubled_amounts(
        int day,
        string coinsShown,
        string gemsShown,
        string doubledCoins,
        string doubledGems,
        int coinsPaid,
        int gemsPaid
    )
    {
        // A login stamped today followed by a clock one day later counts as a day in a row, so the
        // desk gives exactly the day set here instead of starting again at 0.
        PlayerPrefsKey.MailLastLogin = MailDate.Today;
        PlayerPrefsKey.MailRewardDay = day;
        clock.Now += TimeSpan.FromDays(1);
        var (coins, gems) = (PlayerPrefsKey.GameCoins, PlayerPrefsKey.GameGems);
        Reopen();
        mail.GetReward(Row!);
        Assert.Equal(
            (coinsShown, gemsShown, true),
            (Amount(UIMail.CoinsPath), Amount(UIMail.GemsPath), mail.VideoDoubleButton!.Active)
        );

        // Calls the reward handler directly, without playing an ad. The click after it must not
        // pay a third time, as the gift has already been doubled.
        mail.OnVideoRewardComplete();
        mail.OnVideoDoubleClick();

        Assert.Equal(
            (doubledCoins, doubledGems, false),
            (Amount(UIMail.CoinsPath), Amount(UIMail.GemsPath), mail.VideoDoubleButton.Active)
        );
        Assert.Equal((coinsPaid, gemsPaid), (PlayerPrefsKey.GameCoins - coins, PlayerPrefsKey.GameGems - gems));
    }

    [Fact]
    public void A_day_without_gems_neither_pays_nor_shows_any_and_the_title_names_its_day()
    {
        mail.Node.Destroy();
        // Lets the destroyed desk leave the world before a second one is built.
        run.Frames();
        var gemless = Desk(gems: [0, 0, 0, 0, 0, 0, 0]);
        PlayerPrefsKey.MailLastLogin = MailDate.Today;
        PlayerPrefsKey.MailRewardDay = 6;
        clock.Now += TimeSpan.FromDays(1);
        Reopen(gemless);
        Assert.Equal("Gift of the seventh day", gemless.Rows.Single().TextDes.Text);

        gemless.GetReward(gemless.Rows.Single());
        // A gift of zero gems must leave the balance at zero and hide the whole gem group, not
        // show +0.
        Assert.Equal((0, false), (PlayerPrefsKey.GameGems, gemless.RewardPanel.Find(UIMail.GemsPath)!.Active));
    }

    /// <summary>
    /// The appended Z reads the text as UTC, and the invariant culture keeps the result independent
    /// of the machine's settings.
    /// </summary>
    private static DateTimeOffset At(string local) =>
        DateTimeOffset.Parse(local + "Z", System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// Builds a desk without the game's own screens. The node names under the reward panel must
    /// match the paths UIMail uses to find its groups, and a gem list may replace the usual one.
    /// </summary>
    private static UIMail Desk(IReadOnlyList<int>? gems = null)
    {
        var panel = Element("RewardPanel")
            .With(Element("content").With(Element("middle").With(Group("coins"), Group("gems"))));
        var count = Text("Count");
        var mail = new UIMail
        {
            RewardPanel = panel,
            TemplateMail = new(Letter),
            MailParent = Element("MailParent"),
            CollectButton = new Button(),
            MailNumText = count.Require<Label>(),
            VideoDoubleButton = Element("VideoDoubleButton"),
            CoinsAt = (Vector2.Zero, new(-50, 0)),
            DailyReardGem = gems ?? MailCycle.Gems,
        };
        // The desk starts inactive, so its first opening happens in Reopen, after a test has set
        // the stored days.
        var node = new Node("Mail", new Rect(Place.Fill()), mail.CollectButton, mail) { Active = false };
        App.World.Add(node.With(panel, mail.MailParent, count, mail.VideoDoubleButton));
        return mail;

        static Node Group(string name) => Element(name).With(Text(UIMail.AmountName));
    }

    /// <summary>
    /// Serves as the factory for the desk's letter template. The title carries the translation key
    /// whose day name is filled in, and it starts hidden.
    /// </summary>
    private static Node Letter()
    {
        var title = Text("Title");
        title.Add(new MailCallback("Mail_DayTitle"));
        title.Active = false;
        var (coins, gems, gemCount) = (Text("Coins"), Element("GemObj"), Text("Gems"));
        var apply = new Node("apply", new Rect(Place.Fill()), new Button());
        var row = new ItemMail
        {
            TextCoin = coins.Require<Label>(),
            GemObj = gems,
            TextGem = gemCount.Require<Label>(),
            TextDes = title.Require<Label>(),
        };
        return new Node("ItemMail", new Rect(Place.Fill()), row).With(
            title,
            coins,
            gems.With(gemCount),
            Element("button").With(apply)
        );
    }

    private static Node Text(string name) => new(name, new Rect(Place.Fill()), new Label(new(16, Colour.White)));

    private static Node Element(string name) => new(name, new Rect(Place.Fill()));

    /// <summary>
    /// Switching the node off and on makes the desk decide the day's mail again; the frames let
    /// that work finish before a test reads the rows.
    /// </summary>
    private void Reopen(UIMail? desk = null)
    {
        desk ??= mail;
        desk.Node.Active = false;
        desk.Node.Active = true;
        run.Frames();
    }
}
