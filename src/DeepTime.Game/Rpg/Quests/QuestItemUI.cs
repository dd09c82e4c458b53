/*
 * Fills one row of the quest window from a quest and carries out what the player does on it.
 * AddContents stores the quest's id, and the later handlers look up the quest and its record by
 * that id rather than holding the quest. A skip goes from the list's panel through a rewarded
 * video to SkipQuest, which ends the quest and refreshes the list.
 */
using DeepTime.Engine.Interface;
using DeepTime.Engine.Packages.Quests;
using DeepTime.Game.Services;

namespace DeepTime.Game.Rpg;

/// <summary>A row of the quest window: the quest, its progress and rewards, whether it is tracked, and its skip.</summary>
public sealed class QuestItemUI : Component
{
    /// <summary>Names the skip in analytics.</summary>
    public const string SkipPlacement = "SkipWithAds";

    /// <summary>The path of the button that confirms a skip, inside the skip panel.</summary>
    public const string SkipConfirmPath = "Contanier/btn_ok";

    public required Label TextTittle { get; init; }
    public required Label TextDescription { get; init; }
    public required Label TextProgress { get; init; }
    public required Label TextReward_1 { get; init; }
    public required Label TextReward_2 { get; init; }
    public required Image ImageIcon { get; init; }
    public required Image ImageReward_1 { get; init; }
    public required Image ImageReward_2 { get; init; }
    public required Image ImageProgress { get; init; }
    public required Toggle ToggleTrack { get; init; }

    public int iconIndex { get; private set; }
    public int bodyIndex { get; private set; }
    public string currentQuestId { get; private set; } = "";
    /// <summary>
    /// Set when the row is destroyed, so that a video's callback arriving later does nothing in
    /// SkipQuest.
    /// </summary>
    public bool isDestroyed { get; private set; }

    private UIQuestList? List => Node.GetInParents<UIQuestList>();

    public static string GetTranslationHeading(string heading) => QuestTexts.Rows.Heading(heading);

    public static string GetTranslationBody(string body) => QuestTexts.Rows.Body(body);

    public void AddContents(Quest quest)
    {
        (currentQuestId, iconIndex) = (quest.Id, 0);
        ImageIcon.Sprite = quest.Icon;
        TextTittle.Text = GetTranslationHeading(quest.Title);
        ToggleTrack.IsOn = quest.ShowInTrack;

        // A first unfinished counter at 3 of 4 shows "3/4" and a bar filled to 0.75; with no
        // unfinished counter the row shows "0/1" and an empty bar.
        var progress = QuestProgress.Of(quest);
        TextProgress.Text = progress.ToString();
        ImageProgress.Fill = progress.Share;

        foreach (var item in quest.Offer)
        {
            switch (item)
            {
                case OfferBody body when bodyIndex == 0:
                    // A rebuilt description ends in a paragraph break, which a row of one line has no room for.
                    TextDescription.Text = GetTranslationBody(body.Text).TrimEnd('\n');
                    bodyIndex++;
                    break;
                case OfferIcon icon:
                    // Index 0 takes the first image and label, and any higher index takes the
                    // second pair.
                    var (image, label) = iconIndex == 0 ? (ImageReward_1, TextReward_1) : (ImageReward_2, TextReward_2);
                    image.Sprite = icon.Icon;
                    label.Show(icon.Count);
                    iconIndex++;
                    break;
            }
        }
    }

    public void ToggleChanged(bool value)
    {
        if (!PlayerPrefsQuest.QuestDict.TryGetValue(currentQuestId, out var record))
            return;
        // The record is written before the live quest is looked up, so the choice is kept even
        // when no live quest is found.
        record.ShowInTrack = value;
        if (QuestLookup.Find(currentQuestId) is not { } quest)
            return;
        quest.ShowInTrack = value;
        App.World.Find<QuestJournal>()?.RefreshDisplays();
    }

    public void ShowSkipPanel()
    {
        if (List?.Panel_Skip is not { } panel)
            return;
        panel.Active = true;
        // Assigning the handler replaces the previous one, so the panel's button skips only the
        // quest of the row that opened it last.
        panel.Find(SkipConfirmPath)?.Get<Button>()?.OnClick = SkipWithAds;
    }

    public void SkipWithAds()
    {
        List?.Panel_Skip.Active = false;
        RewardedVideo.Watch(this, SkipPlacement, RewardAdsCall);
    }

    public void RewardAdsCall() => SkipQuest();

    public void SkipQuest()
    {
        if (isDestroyed || List is not { } list)
            return;

        var removed = false;
        if (QuestLookup.Find(currentQuestId) is { } quest)
        {
            quest.Abandon();
            // Must be read before RemoveQuest, after which the id is no longer in the table and
            // the answer would be false.
            removed = PlayerPrefsQuest.QuestDict.ContainsKey(currentQuestId);
            PlayerPrefsQuest.RemoveQuest(currentQuestId);
            // Saves a non-zero outcome, which makes IsFinished true for this id, before a
            // replacement quest is requested.
            PlayerPrefsQuest.SetState(currentQuestId, QuestState.Abandoned);
        }
        // A skip that removed nothing leaves no gap to fill.
        if (removed)
            list.SaveSet?.AddNewQuest();
        list.RefreshUI();
    }

    protected override void OnEnabled() => ToggleTrack.Changed += ToggleChanged;

    protected override void OnDisabled() => ToggleTrack.Changed -= ToggleChanged;

    protected override void OnDestroyed() => isDestroyed = true;
}
