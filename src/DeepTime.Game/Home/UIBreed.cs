using System.Globalization;
using DeepTime.Engine.Animation;
using DeepTime.Engine.Interface;
using DeepTime.Engine.Packages;
using DeepTime.Engine.Packages.Quests;
using DeepTime.Engine.Rendering;
using DeepTime.Game.Core;
using DeepTime.Game.Rpg;
using DeepTime.Game.Screens;
using DeepTime.Game.Services;

namespace DeepTime.Game.Home;

/// <summary>
/// The family window: a row for the partner and each child, the sale of the next child's egg, and the way into the
/// skin window for a member. Everything it shows is read back from the records.
/// </summary>
public sealed class UIBreed : Component
{
    public const string PartnerPanelName = "PartnerPanel";
    public const string BuyDinoPanelName = "BuyDinoPanel";
    public const string RequireLevelPanelName = "RequireLevelPanel";

    /// <summary>Goes before a child's level in its row.</summary>
    public const string LevelTerm = "Home_Level";

    public static readonly Parameter Fold = new("Fold");
    public static readonly Parameter UnFold = new("UnFold");

    public required Node PartnerPanel { get; init; }
    public required Node BuyDinoPanel { get; init; }
    public required Node RequireLevelPanel { get; init; }
    public required Node BreedButton { get; init; }

    /// <summary>Says where a family comes from, in place of the rows, until the partner has been found.</summary>
    public Node? NoFamilyNote { get; init; }
    public required FamilyData Partner { get; init; }
    public required IReadOnlyList<ChildData> Childs { get; init; }
    public required IReadOnlyList<BreedRow> ChildsUI { get; init; }
    public required BreedRow PartnerUI { get; init; }
    public required Animator FoldAnimator { get; init; }
    public required UIHomeScene UIHomeSet { get; init; }

    /// <summary>What the open window lies over, such as the stick: hidden while it is open, so that none shows through.</summary>
    public IReadOnlyList<Node> CoveredControls { get; init; } = [];

    /// <summary>Folds the window for Escape, on top of the windows that show, while it is open.</summary>
    public Closable? WhileOpen { get; init; }
    public UISkin? SkinSet { get; init; }

    /// <summary>The egg's price on the buying pop-up.</summary>
    public required Label BuyPriceText { get; init; }

    /// <summary>The new child's name on the buying pop-up.</summary>
    public required TextField BuyNameField { get; init; }

    /// <summary>The message of the pop-up that tells the level a child needs.</summary>
    public required ReachLevelCallback RequireLevelText { get; init; }

    /// <summary>The model that the skin window shows, handed over each time the player builder makes it anew.</summary>
    public IReadOnlyList<SkinnedView> Renders { get; set; } = [];

    public ChildData? currentData { get; private set; }

    public bool IsFold { get; private set; } = true;

    public void InitData()
    {
        ShowChildren();
        NoFamilyNote?.Active = !PlayerPrefsKey.FoundPartner;

        if (PlayerPrefsKey.FoundPartner)
        {
            PartnerUI.Node.Active = true;
            PartnerUI.Toggle.SetSilently(PlayerPrefsKey.PartnerFollow);
            PartnerUI.InputName?.Text = FamilyData.PartnerName;
        }

        if (Childs.All(child => child.IsBought))
        {
            BreedButton.Active = false;
            QuestMessages.Send(this, QuestWords.Hatch, QuestWords.Baby);
        }
    }

    public void SetUnfoldState()
    {
        AudioManager.Instance?.PlaySound(SoundNames.ClickButton);
        SetFold(!IsFold);
    }

    /// <summary>Folds the window if it is open, giving back the controls that it lies over.</summary>
    public void FoldAway()
    {
        if (!IsFold)
            SetFold(true);
    }

    private void SetFold(bool isFold)
    {
        FoldAnimator.SetTrigger(isFold ? Fold : UnFold);
        IsFold = isFold;
        foreach (var control in CoveredControls)
            control.Active = IsFold;
        WhileOpen?.Enabled = !IsFold;
        // The children grow while the window is folded, so it shows them anew as it opens.
        if (!IsFold)
            ShowChildren();
    }

    public void StartBreed()
    {
        AudioManager.Instance?.PlaySound(SoundNames.ClickButton);
        if (!PlayerPrefsKey.FoundPartner || UIHomeSet.PartnerCreature is null)
            ShowPanel(PartnerPanelName);
        else if (Childs.Any(child => child.IsEgg))
            SpawnManager.Instance?.SpawnUI(
                "Egg",
                Translations.Get("UIPrompt_Egg"),
                Translations.Get("UIPrompt_EggDes")
            );
        else if (Childs.FirstOrDefault(child => !child.IsBought) is { } next)
        {
            currentData = next;
            ShowBuyData();
        }
    }

    public void ShowBuyData()
    {
        if (currentData is not { } data)
            return;
        ShowPanel(PlayerPrefsKey.PlayerLevel < data.RequireLevel ? RequireLevelPanelName : BuyDinoPanelName);
    }

    public void ShowPanel(string panelName)
    {
        AudioManager.Instance?.PlaySound(SoundNames.PanelShow);
        switch (panelName)
        {
            case BuyDinoPanelName when currentData is { } data:
                BuyPriceText.Show(data.BreedPrice);
                BuyNameField.Text = data.ChildName;
                BuyDinoPanel.Active = true;
                break;
            case RequireLevelPanelName when currentData is { } data:
                RequireLevelText.SetShowString(data.RequireLevel.ToString(CultureInfo.InvariantCulture));
                RequireLevelPanel.Active = true;
                break;
            case PartnerPanelName:
                PartnerPanel.Active = true;
                break;
        }
    }

    public void HidePanel(string panelName)
    {
        AudioManager.Instance?.PlaySound(SoundNames.PanelHide);
        (
            panelName switch
            {
                BuyDinoPanelName => BuyDinoPanel,
                RequireLevelPanelName => RequireLevelPanel,
                PartnerPanelName => PartnerPanel,
                _ => null,
            }
        )?.Active = false;
    }

    /// <summary>Sells the offered child's egg, once it has a name and the player has the coins.</summary>
    public void BuyDinosaur()
    {
        AudioManager.Instance?.PlaySound(SoundNames.ClickButton);
        if (currentData is not { ChildName.Length: > 0 } data)
            return;
        if (PlayerPrefsKey.GameCoins < data.BreedPrice)
        {
            UIHomeSet.ShowPanel(PanelNames.NoCoin);
            return;
        }

        PlayerPrefsKey.AddGameCoins(-data.BreedPrice);
        data.IsBought = true;
        SetUnfoldState();
        HidePanel(BuyDinoPanelName);
        UIHomeSet.SetEggState(data);
        UILoadAnimator.Instance?.FadeInAction(autoFadeOut: true, delayTime: 0.8f);
        InitData();
        AnalyticsManager.Instance?.TrackEventDesign("Home:BuyChild:" + data.ID);
        QuestMessages.Send(this, QuestWords.Hatch, QuestWords.Baby);
    }

    public void SetFollowState(FamilyData data)
    {
        AudioManager.Instance?.PlaySound(SoundNames.ClickButton);
        data.IsFollow = !data.IsFollow;
    }

    /// <summary>Every animal of the family in the scene shows its name again.</summary>
    public static void ResetFamilyName()
    {
        foreach (var skin in App.World.All<PlayerSkin>())
            skin.UpdateName();
    }

    public void ShowSkinPanel(FamilyData data)
    {
        AudioManager.Instance?.PlaySound(SoundNames.ClickButton);
        if (SkinSet is not { } skins)
            return;

        skins.PlayerControl?.ResetUIPlayer(isPlayer: false);
        var material = data.SkinMaterial;
        foreach (var view in Renders)
            view.Material = material;
        skins.PlayerMate = material;
        skins.familyData = data;
        skins.InitImageColor();
        UIHomeSet.ShowPanel(PanelNames.Skin);
    }

    public void HideSkinPanel() => SkinSet?.PlayerControl?.ResetUIPlayer(isPlayer: true);

    protected override void OnWake()
    {
        BuyNameField.Changed += name => Rename(name, value => currentData?.ChildName = value);
        BuyNameField.EditEnded += name => Rename(name, value => currentData?.ChildName = value, isComplete: true);
        Bind(PartnerUI, Partner, value => FamilyData.PartnerName = value);
        for (var i = 0; i < Childs.Count && i < ChildsUI.Count; i++)
        {
            var child = Childs[i];
            Bind(ChildsUI[i], child, value => child.ChildName = value);
        }
    }

    protected override void OnStart() => InitData();

    private void ShowChildren()
    {
        for (var i = 0; i < Childs.Count && i < ChildsUI.Count; i++)
            if (Childs[i].IsBought)
                ShowChild(Childs[i], ChildsUI[i]);
    }

    private static void ShowChild(ChildData child, BreedRow row)
    {
        row.Node.Active = true;
        row.Toggle.SetSilently(child.IsFollow);
        row.InputName?.Text = child.ChildName;
        row.LevelText?.Text = Translations.Get(LevelTerm) + " " + child.Level.ToString(CultureInfo.InvariantCulture);
        row.ExpSlider?.Fill = child.Exp / child.ExpToLeave(child.Level);
    }

    /// <summary>An empty name is never kept: a child must always be called something.</summary>
    private static void Rename(string name, Action<string> store, bool isComplete = false)
    {
        if (name.Length == 0)
            return;
        store(name);
        if (isComplete)
            ResetFamilyName();
    }

    private void Bind(BreedRow row, FamilyData member, Action<string> storeName)
    {
        row.Toggle.Changed += _ => SetFollowState(member);
        row.SkinButton?.OnClick = () => ShowSkinPanel(member);
        if (row.InputName is not { } field)
            return;
        field.Changed += name => Rename(name, storeName);
        field.EditEnded += name => Rename(name, storeName, isComplete: true);
    }
}
