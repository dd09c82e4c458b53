using DeepTime.Engine.Interface;
using DeepTime.Engine.Packages;
using DeepTime.Engine.Packages.Quests;
using DeepTime.Engine.Rendering;
using DeepTime.Game.Core;
using DeepTime.Game.Home;
using DeepTime.Game.Rpg;
using DeepTime.Game.Services;

namespace DeepTime.Game.Screens;

/// <summary>
/// The skin window: the build's skins as cards, the one worn on the animal, and the four body colours of that skin,
/// which the picker edits and the store keeps per skin. In the home it colours one member of the family instead.
/// </summary>
public sealed class UISkin : Component
{
    /// <summary>What <see cref="currentIndex"/> holds once the window has closed.</summary>
    public const int Closed = -2;

    /// <summary>What the picker's own close button hands to <see cref="SelectSkin"/>.</summary>
    public const int PickerClosed = -1;

    /// <summary>Stands for the family member's name in the texts that say whose colours are shown.</summary>
    public const string NamePlaceholder = "{Name}";

    private readonly List<ItemSkin> smallCards = [];
    private readonly List<ItemSkin> bigCards = [];

    /// <summary>The colour channel that the picker edits, or a negative number while it is closed.</summary>
    private int currentIndex = Closed;

    /// <summary>Empty for the default skin, whose colours are saved under the bare keys.</summary>
    private string currentSkinSaveName = "";

    /// <summary>Rebuilds the animals on show; the scene's own when none is given.</summary>
    public InitPlayer? PlayerControl
    {
        get => field ?? App.World.Find<InitPlayer>();
        init;
    }

    /// <summary>The material of the skin worn, whose four colours are what the window edits.</summary>
    public Material? PlayerMate { get; set; }

    /// <summary>The colours that a skin has before the player changes any.</summary>
    public required Func<SkinData, BodyColorData> SkinStartColor { get; init; }

    /// <summary>Shown only while the skin worn lets its colours be changed.</summary>
    public required Node ColorsPanel { get; init; }

    public required Node ColorsPickPanel { get; init; }

    /// <summary>The swatches of belly, body 1, body 2 and detail, in that order.</summary>
    public required IReadOnlyList<Image> ColorsImage { get; init; }

    /// <summary>Above the swatches and below them: whose colours they are, since the home colours its family too.</summary>
    public Label? TextWhose { get; init; }

    public Label? TextHint { get; init; }

    /// <summary>The member of the family being coloured; none in the lobby.</summary>
    public FamilyData? familyData { get; set; }

    /// <summary>The build's skins; none in the home, where only colours are edited.</summary>
    public SkinDataBase? SkinDatas { get; init; }

    /// <summary>A small card, which carries an <see cref="ItemSkin"/>.</summary>
    public required Template TemplateSkinSmall { get; init; }

    public Node? ItemSmallParent { get; init; }
    public Label? TextGem { get; init; }
    public Label? TextGem2 { get; init; }

    /// <summary>The name and description of the skin worn.</summary>
    public Label? TextSkinName { get; init; }

    public Label? TextSkinDes { get; init; }

    /// <summary>The full list of skins, in big cards.</summary>
    public required Node Panel_AllSkin { get; init; }

    public required Template TemplateSkinBig { get; init; }
    public Node? ItemBigParent { get; init; }

    public SkinData? selectedData { get; private set; }

    public int CurrentIndex => currentIndex;

    public IReadOnlyList<ItemSkin> SmallCards => smallCards;
    public IReadOnlyList<ItemSkin> BigCards => bigCards;

    private ColorPick Picker => ColorsPickPanel.Require<ColorPick>();

    /// <summary>The saved key of a colour channel for the animal that the window colours.</summary>
    public string KeyOf(int channel)
    {
        var prefix = PlayerSkin.Channels[channel].KeyPrefix;
        if (familyData is not null)
            return prefix + familyData.ID;
        return currentSkinSaveName.Length == 0 ? prefix : prefix + "_" + currentSkinSaveName;
    }

    public void UpdateGem()
    {
        TextGem?.Show(PlayerPrefsKey.GameGems);
        TextGem2?.Show(PlayerPrefsKey.GameGems);
    }

    /// <summary>Makes the saved skin current; a saved name that is no skin of this build stands for the default.</summary>
    public void InitSkin()
    {
        if (SkinDatas is null)
            return;
        MakeCurrent(SkinDatas.Selected);
    }

    public void InitSkinList()
    {
        if (SkinDatas is null || ItemSmallParent is null)
            return;
        foreach (var skin in SkinDatas.SkinList)
            smallCards.Add(NewCard(TemplateSkinSmall, ItemSmallParent, skin));
    }

    /// <summary>Names the animal being coloured and fills the swatches with its saved colours, or with its skin's own.</summary>
    public void InitImageColor()
    {
        ShowWhose();
        if (selectedData is { CanEditColor: false })
            return;
        for (var channel = 0; channel < ColorsImage.Count; channel++)
        {
            var key = KeyOf(channel);
            ColorsImage[channel].Tint =
                App.Store.Has(key) ? PlayerPrefsKey.GetColor(App.Store.GetText(key))
                : WornColour(channel) is { } worn ? worn
                : PlayerSkin.Channels[channel].Default(StartColours());
        }
    }

    private void ShowWhose()
    {
        var name = familyData switch
        {
            null => null,
            ChildData child => child.ChildName,
            _ => FamilyData.PartnerName,
        };
        TextWhose?.Text = Owned("Skin_Colours", "Skin_ColoursOf", name);
        TextHint?.Text = Owned("Skin_Hint", "Skin_HintOf", name);
    }

    private static string Owned(string ownTerm, string memberTerm, string? member) =>
        member is null
            ? Translations.Get(ownTerm)
            : Translations.Get(memberTerm).Replace(NamePlaceholder, member, StringComparison.Ordinal);

    /// <summary>
    /// The colour that a family member not yet coloured by the player wears on a channel: it is born or met with
    /// colours of its own, which the swatches must show rather than the skin's first ones.
    /// </summary>
    private Colour? WornColour(int channel) =>
        familyData is not null
        && PlayerMate?.Colours.TryGetValue(PlayerSkin.Channels[channel].Property, out var worn) == true
            ? worn
            : null;

    /// <summary>Opens the picker on a channel beside its swatch, or closes it for a negative index.</summary>
    public void SelectSkin(int index)
    {
        currentIndex = index;
        if (index < 0)
        {
            ColorsPickPanel.Active = false;
            return;
        }

        AudioManager.Instance?.PlaySound(SoundNames.PanelShow);
        Picker.Image_ColorInit = ColorsImage[index];
        Picker.Image_ColorReset.Tint = PlayerSkin.Channels[index].Default(StartColours());
        ColorsPickPanel.Active = true;
        Picker.Init();
        AnalyticsManager.Instance?.TrackEventDesign($"Click:SelectSkinColor:{index}");
    }

    /// <summary>Opens the full list afresh, so that opening it again never doubles its cards.</summary>
    public void ShowAllSkin()
    {
        AudioManager.Instance?.PlaySound(SoundNames.PanelShow);
        AnalyticsManager.Instance?.TrackEventDesign("Click:ShowAllSkin");
        Panel_AllSkin.Active = true;
        Clear(bigCards);
        if (ItemBigParent is null)
            return;
        foreach (var skin in SkinDatas?.SkinList ?? [])
            bigCards.Add(NewCard(TemplateSkinBig, ItemBigParent, skin));
    }

    public void HideAllSkin()
    {
        AudioManager.Instance?.PlaySound(SoundNames.PanelHide);
        Panel_AllSkin.Active = false;
        Clear(bigCards);
    }

    /// <summary>Redraws every card, after a skin has been bought or opened by videos.</summary>
    public void RefreshSkinList()
    {
        foreach (var card in smallCards)
            card.InitUIState();
        if (Panel_AllSkin.Active)
            foreach (var card in bigCards)
                card.InitUIState();
    }

    /// <summary>Dresses the animals on show in a skin, and edits that skin's colours from now on.</summary>
    public void SelectNewSkin(SkinData data)
    {
        PlayerControl?.ClonePlayer(data, showUI: true);
        MakeCurrent(data);
        if (data.CanEditColor)
            InitImageColor();
        ColorsPickPanel.Active = false;
    }

    /// <summary>Shows a colour on the animal at once and saves it for the channel being edited.</summary>
    public void SelectColor(Colour colour)
    {
        if (currentIndex < 0 || currentIndex >= ColorsImage.Count)
            return;
        PlayerMate?.Colours[PlayerSkin.Channels[currentIndex].Property] = colour;
        App.Store.SetText(KeyOf(currentIndex), CompositeText.Join(colour.R, colour.G, colour.B, colour.A));
        QuestMessages.Send(this, QuestWords.Modify, QuestWords.SkinColor);
    }

    /// <summary>Gives the family member's animals in the scene the colours just saved for it.</summary>
    public void HideSkinPanel()
    {
        if (familyData is not { } member)
            return;
        foreach (var skin in App.World.All<PlayerSkin>())
            skin.UpdateColor(member.ID);
    }

    protected override void OnEnabled()
    {
        UpdateGem();
        PlayerPrefsKey.OnCoinChanged += UpdateGem;
        InitSkin();
        InitSkinList();
        InitImageColor();
    }

    protected override void OnDisabled()
    {
        Clear(smallCards);
        familyData = null;
        SelectSkin(Closed);
        PlayerPrefsKey.OnCoinChanged -= UpdateGem;
    }

    private static void Clear(List<ItemSkin> cards)
    {
        foreach (var card in cards)
            card.Node.Destroy();
        cards.Clear();
    }

    /// <summary>The colours of the skin worn; in the home, where no skin is chosen, those of the default skin.</summary>
    private BodyColorData StartColours() =>
        SkinStartColor(selectedData ?? (SkinDatas ?? PlayerControl!.SkinDatas).SkinList.First(skin => skin.IsDefault));

    private void MakeCurrent(SkinData skin)
    {
        selectedData = skin;
        // A family member wears its own material, which the home hands in before the window opens.
        if (familyData is null)
            PlayerMate = App.Resources.Require<Material>(skin.SkinMaterialPath);
        currentSkinSaveName = skin.IsDefault ? "" : skin.SkinSaveName;
        ColorsPanel.Active = skin.CanEditColor;
        TextSkinName?.Text = Translations.Get(skin.SkinNameTerm);
        TextSkinDes?.Text = Translations.Get(skin.SkinDescription);
    }

    private ItemSkin NewCard(Template template, Node parent, SkinData skin)
    {
        var card = template.Create(parent).Require<ItemSkin>();
        card.InitWithData(skin, this);
        return card;
    }
}
