using DeepTime.Engine.Interface;
using DeepTime.Game.Core;
using DeepTime.Game.Services;

namespace DeepTime.Game.Screens;

/// <summary>
/// One gift a day, in a week of rising gifts. Days in a row go on through the week; a missed day starts it again.
/// The mail is decided when the window opens on a new day, and what it gave can be had once more for a video.
/// </summary>
public sealed class UIMail : Component, IFrameHandler
{
    public const string CoinsPath = "content/middle/coins";
    public const string GemsPath = "content/middle/gems";
    public const string AmountName = "text_num";

    private readonly List<ItemMail> rows = [];
    private int rewardDay;
    private int pendingCoins;
    private int pendingGems;

    /// <summary>The pop-up that shows what a claim gave. It holds the groups at <see cref="CoinsPath"/> and <see cref="GemsPath"/>.</summary>
    public required Node RewardPanel { get; init; }

    /// <summary>A row, which carries an <see cref="ItemMail"/>.</summary>
    public required Template TemplateMail { get; init; }

    public required Node MailParent { get; init; }
    public required Button CollectButton { get; init; }
    public required Label MailNumText { get; init; }
    public Node? VideoDoubleButton { get; init; }

    /// <summary>Where the coins stand in the pop-up alone, and beside the gems.</summary>
    public required (Vector2 Alone, Vector2 BesideGems) CoinsAt { get; init; }

    /// <summary>A mark for each day of the week, shown on the day of the mail that waits.</summary>
    public IReadOnlyList<Node> DayMarks { get; init; } = [];

    public IReadOnlyList<int> DailyReard { get; init; } = MailCycle.Coins;
    public IReadOnlyList<int> DailyReardGem { get; init; } = MailCycle.Gems;

    /// <summary>The rows shown, of which there is never more than one.</summary>
    public IReadOnlyList<ItemMail> Rows => rows;

    private Node CoinGroup => Require(CoinsPath);
    private Node GemGroup => Require(GemsPath);

    public void Frame() => MailNumText.Show(rows.Count);

    public void GetReward(ItemMail row)
    {
        AudioManager.Instance?.PlaySound(SoundNames.PanelShow);
        (pendingCoins, pendingGems) = (row.Coins, row.Gems);
        Pay(row.Coins, row.Gems);
        ShowRewardPanel(row.Coins, row.Gems, showVideoButton: true);
        var title = row.TextDes.Text;
        RemoveRow(row);
        Claimed();
        AnalyticsManager.Instance?.TrackEventDesign("Click:MainCoin:" + title);
    }

    public void GetAll()
    {
        var (coins, gems) = (0, 0);
        foreach (var row in rows.ToArray())
        {
            (coins, gems) = (coins + row.Coins, gems + row.Gems);
            RemoveRow(row);
        }
        AudioManager.Instance?.PlaySound(SoundNames.PanelShow);
        (pendingCoins, pendingGems) = (coins, gems);
        Pay(coins, gems);
        ShowRewardPanel(coins, gems, showVideoButton: true);
        Claimed();
        AnalyticsManager.Instance?.TrackEventDesign("Click:MainCoin:All");
    }

    public void ShowRewardPanel(int coinAmount, int gemAmount, bool showVideoButton)
    {
        RewardPanel.Active = true;
        ShowAmount(CoinGroup, "+" + coinAmount);
        var coinPlace = CoinGroup.Require<Rect>();
        var hasGems = gemAmount > 0;
        GemGroup.Active = hasGems;
        if (hasGems)
            ShowAmount(GemGroup, "+" + gemAmount);
        coinPlace.Place = coinPlace.Place with { Position = hasGems ? CoinsAt.BesideGems : CoinsAt.Alone };
        VideoDoubleButton?.Active = showVideoButton && pendingCoins > 0;
    }

    public void HideRewardPanel()
    {
        AudioManager.Instance?.PlaySound(SoundNames.PanelHide);
        RewardPanel.Active = false;
        (pendingCoins, pendingGems) = (0, 0);
    }

    public void OnVideoDoubleClick()
    {
        if (pendingCoins <= 0)
            return;

        // A double is paid only while the window is open to show it.
        RewardedVideo.Watch(
            this,
            placement: null,
            () =>
            {
                if (Node.IsActiveInScene)
                    OnVideoRewardComplete();
            }
        );
    }

    public void OnVideoRewardComplete()
    {
        AudioManager.Instance?.PlaySound(SoundNames.Gold);
        Pay(pendingCoins, pendingGems);
        ShowAmount(CoinGroup, $"+{2 * pendingCoins} (x2)");
        if (2 * pendingGems > 0)
            ShowAmount(GemGroup, $"+{2 * pendingGems} (x2)");
        VideoDoubleButton?.Active = false;
        (pendingCoins, pendingGems) = (0, 0);
        AnalyticsManager.Instance?.TrackEventDesign("Click:MailCoin:VideoDouble");
    }

    protected override void OnEnabled()
    {
        RemoveOldMail();
        CollectButton.IsInteractable = false;
        var today = MailDate.Today;
        if (today == PlayerPrefsKey.MailLastClaim)
            return;

        var interval = PlayerPrefsKey.MailLastLogin.DaysUntil(today);
        PlayerPrefsKey.MailLastLogin = today;
        rewardDay = PlayerPrefsKey.MailRewardDay;
        switch (interval)
        {
            case 1:
                CreateMail(rewardDay);
                PlayerPrefsKey.MailRewardDay = MailCycle.Next(rewardDay);
                break;
            case > 1:
                CreateMail(0);
                PlayerPrefsKey.MailRewardDay = MailCycle.Next(0);
                break;
            // Today's mail, closed unclaimed, is still today's; the week does not move on for it.
            case 0 when PlayerPrefsKey.MailUnclaimedDay is var waiting and not PlayerPrefsKey.NoMailWaiting:
                CreateMail(waiting);
                break;
        }
    }

    protected override void OnDisabled() => RewardPanel.Active = false;

    private static void ShowAmount(Node group, string text) => group.Find(AmountName)?.Require<Label>().Show(text);

    private static void Pay(int coins, int gems)
    {
        PlayerPrefsKey.AddGameCoins(coins);
        if (gems > 0)
            PlayerPrefsKey.AddGameGems(gems);
    }

    private void RemoveOldMail()
    {
        foreach (var row in rows.ToArray())
            RemoveRow(row);
    }

    private void CreateMail(int day)
    {
        CollectButton.IsInteractable = true;
        var shown = MailCycle.Clamped(day);
        CloneMail(MailCycle.TitleOf(day), DailyReard[shown], DailyReardGem[shown]);
        MarkDay(shown);
        PlayerPrefsKey.MailUnclaimedDay = day;
    }

    private void CloneMail(string title, int coins, int gems)
    {
        var row = TemplateMail.Create(MailParent).Require<ItemMail>();
        row.InitData(coins, gems, title);
        row.Apply.OnClick = () => GetReward(row);
        rows.Add(row);
    }

    private void RemoveRow(ItemMail row)
    {
        rows.Remove(row);
        row.Node.Destroy();
        MarkDay(null);
    }

    private void MarkDay(int? day)
    {
        for (var i = 0; i < DayMarks.Count; i++)
            DayMarks[i].Active = i == day;
    }

    private void Claimed()
    {
        PlayerPrefsKey.MailLastClaim = MailDate.Today;
        PlayerPrefsKey.MailUnclaimedDay = PlayerPrefsKey.NoMailWaiting;
        App.World.Find<UIMailControl>()?.RefreshMail();
        CollectButton.IsInteractable = false;
    }

    private Node Require(string path) =>
        RewardPanel.Find(path) ?? throw new InvalidOperationException($"The mail's pop-up has nothing at \"{path}\".");
}
