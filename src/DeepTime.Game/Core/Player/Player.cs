using DeepTime.Engine.Packages;
using DeepTime.Game.Home;
using DeepTime.Game.Rpg;
using DeepTime.Game.Screens;
using DeepTime.Game.Services;
using DeepTime.Game.Services.Analytics;

namespace DeepTime.Game.Core;

/// <summary>
/// What belongs to the player rather than to the animal: level, experience, mana and bonuses. The lobby's animal is
/// only for show and has no creature, so there it is not <see cref="Instance"/>, which the rules of play ask for.
/// </summary>
public sealed class Player : Component, IRunEndHandler, ILevelling
{
    public const int MaxLevel = 50;
    public const float MaxMana = 100;

    private const float BaseHealth = 100;

    /// <summary>The experience needed to leave each level, from level 1.</summary>
    private static readonly int[] PlayerLevelExp =
    [
        5,
        20,
        40,
        100,
        200,
        400,
        600,
        800,
        900,
        .. Enumerable.Range(10, MaxLevel - 9).Select(level => level * 100),
    ];

    private bool isFirstInit = true;

    private Creature? creature;

    /// <summary>The player of the animal that plays, in a map or the home.</summary>
    public static Player? Instance => Sole<Player>.Instance;

    /// <summary>The player's animal in the current scene, the lobby's included, which carries its items.</summary>
    public static Node? player => App.Shared<Current>().Player is { IsDestroyed: false } current ? current.Node : null;

    public Creature PlayerCreature =>
        creature ?? throw new InvalidOperationException("The lobby's animal is only for show, and has no creature.");

    /// <summary>The push of a fully held stick, which a haste buff raises for a while.</summary>
    public float MoveSpeed { get; set; } = 20;

    /// <summary>How far ahead of it loot drops.</summary>
    public float SpawnForwardLength { get; init; } = 10;

    /// <summary>The shield's scale on all axes; at 0.1 or less, the shield takes its size from the body instead.</summary>
    public float ShieldSize { get; init; }

    /// <summary>Where the shield sits on the animal, when <see cref="ShieldSize"/> sizes it.</summary>
    public Vector3 ShieldPos { get; init; }

    /// <summary>The mana regained each second.</summary>
    public int recoveryPerTick { get; init; } = 1;

    public int DamageBouns { get; private set; }
    public int DefenseBonus { get; private set; }
    public int HealthBonus { get; private set; }
    public int CooldownBonus { get; private set; }
    public int SpeedBonus { get; private set; }

    public int CurrentLevel { get; private set; } = 1;
    public float CurrentExp { get; private set; }

    int ILevelling.TopLevel => MaxLevel;

    float ILevelling.CurrentExp
    {
        get => CurrentExp;
        set => CurrentExp = value;
    }

    float ILevelling.ExpToLeaveLevel => ExpToLeaveLevel;
    public float CurrentMana { get; private set; } = MaxMana;

    /// <summary>Spent on skill upgrades.</summary>
    public float skillExperience { get; private set; }

    /// <summary>The animal's health as it was last shown.</summary>
    public float Health { get; private set; } = BaseHealth;

    public float Speed => MoveSpeed + SpeedBonus;

    /// <summary>What the player's level adds to a hit, raised by an attack buff.</summary>
    public static float PlayerAttack => BuffManager.Instance.GetAttackMultiplier();

    private int ExpToLeaveLevel => PlayerLevelExp[CurrentLevel - 1];

    public float GetBaseAttack() => (10 + 2 * CurrentLevel) / 10f;

    public void AddBlood(float usage) => PlayerCreature.ChangeHealth(usage);

    public void AddMana(float value)
    {
        CurrentMana = MathF.Min(CurrentMana + value, MaxMana);
        Show(HudValue.Mana, CurrentMana, MaxMana);
    }

    public void AddSkillExp(float value)
    {
        skillExperience += value;
        App.Store.SetFloat(SavedKeys.SkillExperience, skillExperience);
        RefreshSkillList();
    }

    /// <summary>The player's children in the scene, who gain what the player gains.</summary>
    public List<Child> ChildList { get; } = [];

    public void AddLevelExp(float value)
    {
        foreach (var child in ChildList)
            child.AddLevelExp(value);
        if (!this.Gain(value))
            return;

        App.Store.SetFloat(SavedKeys.LevelExperience, CurrentExp);
        Show(HudValue.LevelExp, CurrentExp, ExpToLeaveLevel);
    }

    /// <summary>The experience of a kill or a meeting, for the player of the scene.</summary>
    private void TakeReward(Reward reward)
    {
        if (Instance != this)
            return;
        AddLevelExp(reward.LevelExperience);
        AddSkillExp(reward.SkillExperience);
    }

    /// <summary>
    /// Takes the bonuses of what the animal wears. The first call also gives the animal its saved health, or full health
    /// in a new run.
    /// </summary>
    public void RefreshEquip()
    {
        if (Node.Get<PlayerEquipment>() is { } equipment)
        {
            (DamageBouns, DefenseBonus, HealthBonus, CooldownBonus, SpeedBonus) = (
                equipment.GetDamageBonus(),
                equipment.GetDefenseBonus(),
                equipment.GetHealthBonus(),
                equipment.GetCooldownBonus(),
                equipment.GetSpeedBonus()
            );
        }
        if (creature is null)
            return;

        creature.MaxHealth = BaseHealth + HealthBonus;
        if (!isFirstInit)
            return;

        isFirstInit = false;
        if (TakeFirstLoad(ref PlayerPrefsKey.IsFirstLoadHealth))
            PlayerPrefsKey.PlayerHealth = PlayerCreature.MaxHealth;
        PlayerCreature.Health = PlayerPrefsKey.PlayerHealth;
    }

    /// <summary>Takes over the animal's health and shows it.</summary>
    public void ShowHealth()
    {
        Health = PlayerCreature.Health;
        Show(HudValue.Health, Health, PlayerCreature.MaxHealth);
    }

    /// <summary>Closing the window or stopping the process keeps what leaving by the settings keeps.</summary>
    public void EndRun() => PlayerPrefsKey.SaveAtEnd();

    protected override void OnWake()
    {
        App.Shared<Current>().Player = this;
        creature = Node.Get<Creature>();
        if (creature is null)
            return;
        Sole<Player>.Instance = this;
        CombatEvents.Current.ListenToRewards(RewardPart.Experience, TakeReward);
        if (App.Scenes.ActiveName == SceneNames.Map && PlayerPrefsKey.HasPlayerPos)
            Node.Position = PlayerPrefsKey.PlayerPos;
    }

    protected override void OnDestroyed() => CombatEvents.Current.ForgetRewards(TakeReward);

    protected override void OnStart()
    {
        CurrentLevel = Math.Clamp(PlayerPrefsKey.PlayerLevel, 1, MaxLevel);
        CurrentExp = PlayerPrefsKey.GetAmount(SavedKeys.LevelExperience, most: ExpToLeaveLevel);
        skillExperience = PlayerPrefsKey.GetAmount(SavedKeys.SkillExperience);
        if (creature is null)
            return;
        LoadVitals();
        RefreshEquip();
        ShowAll();
        Every(1, 1, Recover);
    }

    private static bool TakeFirstLoad(ref bool isFirstLoad)
    {
        var wasFirst = isFirstLoad;
        isFirstLoad = false;
        return wasFirst;
    }

    private static void Show(string name, float value, float maximum)
    {
        if (UIMainScene.Instance is { } map)
            map.UpdateData(name, value, maximum);
        else
            UIHomeScene.Instance?.UpdateData(name, value, maximum);
    }

    private void LoadVitals()
    {
        if (TakeFirstLoad(ref PlayerPrefsKey.IsFirstLoadMana))
            PlayerPrefsKey.PlayerMana = MaxMana;
        if (TakeFirstLoad(ref PlayerPrefsKey.IsFirstLoadSurvival))
            PlayerPrefsKey.PlayerWater = PlayerPrefsKey.PlayerFood = PlayerPrefsKey.PlayerStamina = Creature.FullNeed;

        CurrentMana = PlayerPrefsKey.PlayerMana;
        PlayerCreature.Water = PlayerPrefsKey.PlayerWater;
        PlayerCreature.Food = PlayerPrefsKey.PlayerFood;
        PlayerCreature.Stamina = PlayerPrefsKey.PlayerStamina;
    }

    void ILevelling.AddLevel() => AddLevel();

    private void AddLevel()
    {
        PlayerPrefsKey.PlayerLevel = CurrentLevel = Math.Min(CurrentLevel + 1, MaxLevel);
        PlayerCreature.Health = PlayerCreature.MaxHealth;
        CurrentMana = MaxMana;
        ShowAll();
        Celebrate();
        AnalyticsManager.Instance?.TrackEventProgression(
            ProgressionStatus.Complete,
            "Player",
            "Level_" + CurrentLevel,
            "LevelProgress",
            0
        );
    }

    private void Celebrate()
    {
        var (heading, text) = (Translations.Get("UIPrompt_LevelUp"), Translations.Get("UIPrompt_LevelUpDes"));
        SpawnManager.Instance?.SpawnEffect(Node.Position, EffectPaths.LevelUp);
        SpawnManager.Instance?.SpawnUI("LevelUp", heading, text, SoundNames.LevelUp);
    }

    /// <summary>Shows the level, experience, mana and health, and in a map the skills that the level now allows.</summary>
    private void ShowAll()
    {
        Show(HudValue.Level, CurrentLevel, MaxLevel);
        Show(HudValue.LevelExp, CurrentExp, ExpToLeaveLevel);
        Show(HudValue.Mana, CurrentMana, MaxMana);
        ShowHealth();
        RefreshSkillList();
    }

    /// <summary>Has the map's skill list show what the level and the skill experience now pay for.</summary>
    private static void RefreshSkillList() => UIMainScene.Instance?.UpdateScripts(UIMainScene.SkillListScript);

    private void Recover()
    {
        if (Enabled && Health > 0 && CurrentMana < MaxMana)
            AddMana(recoveryPerTick);
    }

    private sealed class Current
    {
        public Player? Player;
    }
}
