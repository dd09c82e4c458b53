using DeepTime.Engine.Packages.Quests;

namespace DeepTime.Game.Rpg;

/// <summary>The quest window: a row for each active quest, or a hint when there is none.</summary>
public sealed class UIQuestList : Component
{
    public required QuestDatabase database { get; init; }
    public required Node QuestContanier { get; init; }
    public required Template QuestItem { get; init; }

    /// <summary>Asks whether to skip, with its confirming button at <see cref="QuestItemUI.SkipConfirmPath"/>.</summary>
    public required Node Panel_Skip { get; init; }

    public required Node Tips_NoQuest { get; init; }

    /// <summary>Gives the quest that replaces a skipped one; the scene's own unless the window is given one.</summary>
    public SaveQuest? SaveSet { get; set; }

    public void RefreshUI()
    {
        foreach (var row in QuestContanier.Children)
            row.Destroy();
        PlayerPrefsQuest.MigrateStates(database);
        foreach (var id in PlayerPrefsQuest.QuestKeys)
            SetQuestShow(id);
        Tips_NoQuest.Active = PlayerPrefsQuest.QuestDict.Count == 0;
    }

    public void SetQuestShow(string questId)
    {
        var row = QuestItem.Create(QuestContanier);
        row.Active = true;
        if (QuestLookup.Find(questId) is { } quest)
            row.Require<QuestItemUI>().AddContents(quest);
    }

    protected override void OnEnabled()
    {
        SaveSet ??= App.World.Find<SaveQuest>();
        Panel_Skip.Active = false;
        RefreshUI();
    }
}
