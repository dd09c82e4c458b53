using System.Globalization;
using DeepTime.Engine.Packages;
using DeepTime.Engine.Packages.Quests;
using DeepTime.Engine.Physics;
using DeepTime.Game.Core;
using DeepTime.Game.Home;
using DeepTime.Game.Screens;
using DeepTime.Game.Services;
using DeepTime.Game.Services.Analytics;

namespace DeepTime.Game.Rpg;

/// <summary>
/// Carries out what the quests ask of the game: it pays a quest's reward, records the quests that succeeded and has
/// each replaced, lets a timed quest run out, and calls up the animals and objects that quests need. It keeps no state
/// of its own in the quest package's records: what it records is "null", and what it is given back changes nothing.
/// </summary>
public sealed class QuestInventory : QuestSaver, IQuestListener
{
    /// <summary>What it records, as it has nothing to keep.</summary>
    public const string NoRecord = "null";

    /// <summary>The level experience that every quest grants, whatever its reward says.</summary>
    public const float QuestExperience = 90;

    /// <summary>The template of the pop-up that offers to double a reward.</summary>
    public const string CompletePanelPath = "UIPanels/Panel_QuestComplete";

    private const string QuestCompleteKind = "QuestComplete";
    private const float CoinFactor = 1.2f;
    private const float ItemAhead = 10;
    private const float ItemSearchHeight = 10;
    private const float ItemSearchDepth = 50;
    private const float ItemLift = 2;

    /// <summary>Quests that succeeded in this frame and leave the table at its end.</summary>
    private readonly HashSet<string> leaving = [];

    public SaveQuest? SaveSet { get; init; }

    public void OnMessage(object? sender, QuestMessage message)
    {
        switch (message.Parameter)
        {
            case QuestWords.Coin:
                Reward(message.Text);
                break;
            case QuestWords.MaxTime:
                RunOut(message.Text);
                break;
            case QuestWords.Dinos:
                if (SpeciesAndCount(message.Text) is var (name, count))
                    SpawnManager.Instance?.QuestSpawner(name, count);
                break;
            case QuestWords.Guide:
                if (SpeciesAndCount(message.Text) is var (guideName, guideCount))
                    SpawnManager.Instance?.SpawnGuideDinos(guideName, guideCount);
                break;
            case QuestWords.Items:
                PlaceItem(message.Text.Split(QuestWords.PartSeparator)[0]);
                break;
        }
    }

    /// <summary>Shows the pop-up that offers to double a reward, over the scene's interface.</summary>
    public static void SpawnQuestCompletePanel(int coins, float exp)
    {
        if (App.Resources.Load<Template>(CompletePanelPath) is not { } template)
            return;
        if ((App.World.Find<PanelHub>()?.Node ?? App.World.Find<Engine.Interface.Canvas>()?.Node) is not { } canvas)
            return;
        template.Create(canvas).Require<UIQuestComplete>().InitData(coins, exp);
    }

    public override string RecordData() => NoRecord;

    /// <summary>Its record holds nothing to take back.</summary>
    public override void ApplyData(string data) { }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        QuestMessages.Listen(this, QuestWords.Reward, QuestWords.Coin);
        if (App.Scenes.ActiveName != SceneNames.Map)
            return;
        QuestMessages.Listen(this, QuestWords.Reset, QuestWords.MaxTime);
        QuestMessages.Listen(this, QuestWords.Spawn, QuestWords.Dinos);
        QuestMessages.Listen(this, QuestWords.Spawn, QuestWords.Items);
        QuestMessages.Listen(this, QuestWords.Spawn, QuestWords.Guide);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        QuestMessages.Forget(this);
    }

    private static (string Name, int Count)? SpeciesAndCount(string value) =>
        value.Split(QuestWords.PartSeparator) is [var name, var count, ..]
        && int.TryParse(count, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number)
            ? (name, number)
            : null;

    private void Reward(string value)
    {
        if (value.Length == 0)
            return;
        if (
            value.Split(QuestWords.PartSeparator) is not [var coinText, var expText, ..]
            || !int.TryParse(coinText, NumberStyles.Integer, CultureInfo.InvariantCulture, out var coins)
            || !float.TryParse(expText, NumberStyles.Float, CultureInfo.InvariantCulture, out var exp)
        )
        {
            Log.Error($"A quest's reward \"{value}\" is not coins and experience.");
            return;
        }

        coins = (int)(coins * CoinFactor);
        PlayerPrefsKey.AddGameCoins(coins);
        UIMainScene.Instance?.UIAnimation(PickKinds.Item);
        UIHomeScene.Instance?.UIAnimation(PickKinds.Item);
        Player.Instance?.AddLevelExp(QuestExperience);
        var expShown = exp.ToString(CultureInfo.InvariantCulture);
        SpawnManager.Instance?.SpawnUI(
            QuestCompleteKind,
            Translations.Get("UIPrompt_QuestComplete"),
            $"Great! ${coins} Exp {expShown}",
            SoundNames.QuestComplete
        );
        SpawnQuestCompletePanel(coins, exp);
        RecordSuccesses();
        PlayerPrefsKey.CallRateCount++;
        if (PlayerPrefsKey.CanShowRate)
            ((PanelHub?)UIMainScene.Instance ?? UIPreparScene.Instance)?.ShowRate();
    }

    private void RecordSuccesses()
    {
        foreach (var id in PlayerPrefsQuest.QuestKeys)
        {
            // A quest that an earlier reward of this frame has recorded is already on its way out.
            if (leaving.Contains(id) || QuestLookup.Find(id) is not { State: QuestState.Successful })
                continue;

            PlayerPrefsQuest.SetState(id, QuestState.Successful);
            AnalyticsManager.Instance?.TrackEventProgression(
                ProgressionStatus.Complete,
                "Player",
                "Quest_" + id,
                "QuestProgress",
                0
            );
            leaving.Add(id);
            Run(RemoveQuestAfterDelay(id));
        }
    }

    /// <summary>Waits for the end of the frame, so that the table never changes while a reward walks it.</summary>
    private IEnumerator<Wait> RemoveQuestAfterDelay(string id)
    {
        yield return Wait.EndOfFrame;
        leaving.Remove(id);
        PlayerPrefsQuest.RemoveQuest(id);
        SaveSet?.AddNewQuest();
    }

    private static void RunOut(string id)
    {
        if (App.World.Find<QuestGiver>()?.Offered(id) is not { } offered)
            return;
        offered.MaxAcceptances = 1;
        QuestLookup.Find(id)?.SetState(QuestState.Abandoned);
    }

    private static void PlaceItem(string path)
    {
        if (App.Resources.Load<Template>(path) is not { } template || Player.player is not { } player)
            return;

        var guess = player.Position + ItemAhead * player.Forward;
        var item = template.Create();
        item.Position = Casts.Ray(
            guess + new Vector3(0, ItemSearchHeight, 0),
            -Vector3.UnitY,
            out var hit,
            ItemSearchDepth,
            Layers.Mask(Layers.Water) | Layers.Mask(Layers.WalkLayer)
        )
            ? hit.Point + new Vector3(0, ItemLift, 0)
            : guess;
    }
}
