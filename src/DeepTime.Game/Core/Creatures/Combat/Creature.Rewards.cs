using DeepTime.Engine.Packages;
using DeepTime.Engine.Packages.Quests;
using DeepTime.Game.Rpg;
using DeepTime.Game.Screens;
using DeepTime.Game.Services;

namespace DeepTime.Game.Core;

// What a wild animal pays the player for killing it or, if the player cannot attack, for coming close.
public abstract partial class Creature
{
    private const float ExperienceFactor = 1.2f;
    private const float CoinFactor = 1.5f;

    /// <summary>The numbers of the messages that an animal's <see cref="QuestMessageEvents"/> send.</summary>
    private const int KilledMessage = 0;

    private const int MetMessage = 1;

    public int Coins { get; set; } = 5;
    public float SkillExperience { get; set; } = 100;
    public float LevelExperience { get; set; } = 100;

    /// <summary>Whether it has paid a player that cannot attack for coming close.</summary>
    public bool IsClosed { get; private set; }

    private static int Earned(float experience) => (int)((int)experience * ExperienceFactor);

    private void RewardKill()
    {
        PayPlayer("Kill", "UIPrompt_KillNumber");
        Node.Get<QuestMessageEvents>()?.Send(KilledMessage);
        QuestMessages.Send(this, QuestWords.Kill, QuestWords.Dino);
        AnalyticsManager.Instance?.TrackEventDesign("Kill:" + CreatureName);
        KillTracker.Instance.OnEnemyKilled(Node);
    }

    private void RewardApproach()
    {
        IsClosed = true;
        PayPlayer("Close", "UIPrompt_Close");
        Node.Get<QuestMessageEvents>()?.Send(MetMessage);
    }

    private void PayPlayer(string popUpKind, string headingTerm)
    {
        var (level, skill) = (Earned(LevelExperience), Earned(SkillExperience));
        Player.Instance?.AddLevelExp(level);
        Player.Instance?.AddSkillExp(skill);
        PlayerPrefsKey.AddGameCoins((int)(Coins * CoinFactor));

        var earnings =
            $"{Translations.Get("UIPrompt_LevelExp")}:{level} {Translations.Get("UIPrompt_SkillExp")}:{skill}";
        SpawnManager.Instance?.SpawnUI(popUpKind, Translations.Get(headingTerm), earnings);
        SpawnManager.Instance?.SpawnInventoryItems(MaxHealth);
        CountEncounter();
    }

    /// <summary>The first of a species opens its page in the codex.</summary>
    private void CountEncounter()
    {
        var key = SavedKeys.Kills(CreatureName);
        var count = App.Store.GetInt(key);
        App.Store.SetInt(key, count + 1);
        if (count != 0)
            return;
        SpawnManager.Instance?.SpawnPickEffect(PickKinds.Dino, Node.Position);
        UIMapping.Discover(CreatureName);
    }
}
