using System.Globalization;
using DeepTime.Engine.Interface;
using DeepTime.Engine.Packages;
using DeepTime.Engine.Rendering;
using DeepTime.Game.Core;
using DeepTime.Game.Services;

namespace DeepTime.Game.Screens;

/// <summary>
/// The species codex: an entry for every species, which opens once the player has killed or met one of it, and a card
/// with a model to turn. The build's own species is always open.
/// </summary>
public sealed class UIMapping : Component
{
    /// <summary>The paths of the images of an entry that show whether it is open.</summary>
    public const string BackImage = "Mask/Back";

    public const string IconImage = "Mask/Icon";

    private const string HerbivoreTerm = "Mapping_Herbivore";
    private const string CarnivoreTerm = "Mapping_Carnivore";

    /// <summary>The card, shown while an entry is chosen.</summary>
    public required Node InfoPanel { get; init; }

    /// <summary>The entries, which make way for the card while it shows.</summary>
    public Node? ListPanel { get; init; }

    public required Label NameText { get; init; }
    public required Label TypeText { get; init; }
    public required Label DamageText { get; init; }
    public required Label ArmorText { get; init; }
    public required Label LengthText { get; init; }
    public required Label DesText { get; init; }

    /// <summary>What the card's model stands on. It holds that model at most.</summary>
    public required Node DinoPos { get; init; }

    /// <summary>
    /// The place of <see cref="DinoPos"/> and the camera that shows it, off in the world where nothing else is seen. It
    /// runs only while a card shows.
    /// </summary>
    public required Node Stage { get; init; }

    /// <summary>One for each species, named as the species' kill count is.</summary>
    public required IReadOnlyList<Button> DinoButtons { get; init; }

    /// <summary>The tint of the images of an entry that is still closed.</summary>
    public Colour DisableColor { get; init; } = new(0.2f, 0.24f, 0.22f, 0.85f);

    /// <summary>The markers of danger, of which the first <see cref="DinoInfo.riskFactor"/> show.</summary>
    public required IReadOnlyList<Node> Risk { get; init; }

    /// <summary>The build's own species.</summary>
    public string CurrentDino { get; init; } = "";

    public static string CardPath(string species) => "DinosInfo/" + species;

    public static string ModelPath(string species) => "DinosUI/" + species;

    /// <summary>Has the codex open at a species' card the next time it is opened, after the first of it is met.</summary>
    public static void Discover(string species) => App.Shared<Discovery>().Species = species;

    /// <summary>Counts a kill or a meeting of a species. The first opens its page, and its icon flies to the codex.</summary>
    public static void CountEncounter(Reward reward)
    {
        var (species, key) = (reward.Animal.CreatureName, SavedKeys.Kills(reward.Animal.CreatureName));
        var count = App.Store.GetInt(key);
        App.Store.SetInt(key, count + 1);
        if (count != 0)
            return;
        SpawnManager.Instance?.SpawnPickEffect(PickKinds.Dino, reward.Animal.Node.Position);
        Discover(species);
    }

    public static bool IsOpen(string species, string ownSpecies) =>
        species == ownSpecies || App.Store.GetInt(SavedKeys.Kills(species)) != 0;

    public static string GetTypeTranslation(string type) =>
        Translations.Get(type == DinoInfo.Herbivore ? HerbivoreTerm : CarnivoreTerm);

    public void SelectDino(string nameTemp)
    {
        AudioManager.Instance?.PlaySound(SoundNames.PanelShow);
        if (App.Resources.Load<DinoInfo>(CardPath(nameTemp)) is not { } card)
        {
            Log.Warning($"The codex has no card for \"{nameTemp}\".");
            return;
        }

        ShowCard(card);
        ShowModel(nameTemp, card);
        SetFog(false);
        AnalyticsManager.Instance?.TrackEventDesign("Click:SelectDino:" + nameTemp);
    }

    public void Back()
    {
        AudioManager.Instance?.PlaySound(SoundNames.PanelHide);
        DelayHide();
    }

    public void DelayHide()
    {
        InfoPanel.Active = false;
        ListPanel?.Active = true;
        RemoveModel();
        Stage.Active = false;
        // In the lobby the fog comes back with the closing of the whole panel.
        if (App.Scenes.ActiveName == SceneNames.Map)
            SetFog(true);
    }

    protected override void OnWake()
    {
        Stage.Active = false;
        if (Stage.Parent is null && !App.World.Roots.Contains(Stage))
            App.World.Add(Stage);
    }

    protected override void OnEnabled()
    {
        foreach (var button in DinoButtons)
            ShowEntry(button, IsOpen(button.Node.Name, CurrentDino));

        if (App.Shared<Discovery>().Species is { } found)
        {
            App.Shared<Discovery>().Species = null;
            SelectDino(found);
        }
        else if (InfoPanel.Active)
        {
            // A card left open when the panel closed is shown again, model and all.
            Stage.Active = true;
            SetFog(false);
        }
    }

    protected override void OnDisabled()
    {
        if (!InfoPanel.Active)
            return;
        // However the panel was closed, even by a death, the model stops being drawn and the fog returns.
        Stage.Active = false;
        if (App.Scenes.ActiveName == SceneNames.Map)
            SetFog(true);
    }

    protected override void OnDestroyed() => Stage.Destroy();

    private static void SetFog(bool isOn) => App.World.Find<Atmosphere>()?.HasFog = isOn;

    private void ShowEntry(Button button, bool isOpen)
    {
        button.IsInteractable = isOpen;
        var tint = isOpen ? Colour.White : DisableColor;
        foreach (var path in (ReadOnlySpan<string>)[BackImage, IconImage])
            button.Node.Find(path)?.Get<Image>()?.Tint = tint;
    }

    private void ShowCard(DinoInfo card)
    {
        NameText.Text = Translations.Get(card.dinoNameTerm);
        TypeText.Text = GetTypeTranslation(card.diet);
        DamageText.Show(card.damageMult);
        ArmorText.Show(card.armorMult);
        LengthText.Text = card.bodyLength.ToString(CultureInfo.InvariantCulture);
        DesText.Text = Translations.Get(card.dinoDescriptionTerm);
        for (var i = 0; i < Risk.Count; i++)
            Risk[i].Active = i < card.riskFactor;
        InfoPanel.Active = true;
        ListPanel?.Active = false;
    }

    private void ShowModel(string species, DinoInfo card)
    {
        RemoveModel();
        Stage.Active = true;
        if (App.Resources.Load<Template>(ModelPath(species)) is not { } template)
        {
            Log.Warning($"The codex has no model of \"{species}\".");
            return;
        }

        var model = template.Create(DinoPos);
        model.LocalScale = card.BodyScale;
        model.SetLocalPose(Vector3.Zero, Rotations.Euler(card.BodyRotate));
    }

    // Every child goes, since one that was replaced earlier in this frame is still there until its end.
    private void RemoveModel()
    {
        foreach (var model in DinoPos.Children.ToArray())
            model.Destroy();
    }

    /// <summary>The species whose first meeting is still to be shown in the codex.</summary>
    private sealed class Discovery
    {
        public string? Species { get; set; }
    }
}
