using System.Globalization;
using DeepTime.Engine.Packages;
using DeepTime.Engine.Packages.Building;
using DeepTime.Engine.Packages.Quests;
using DeepTime.Engine.Physics;
using DeepTime.Engine.Terrain;
using DeepTime.Game.Core;
using DeepTime.Game.Rpg;
using DeepTime.Game.Screens;
using DeepTime.Game.Services;

namespace DeepTime.Game.Home;

// Build mode: placing, turning and removing pieces, each kind's stock and each category's limit.
public sealed partial class UIHomeScene : IFrameHandler
{
    public const string BuyPiecePanelName = "BuyPiecePanel";

    /// <summary>The heading of the words that tell why a piece cannot be put down; each refusal adds its own text.</summary>
    public const string RefusedTerm = "UIPrompt_CannotPlace";

    public const string RemovedTerm = "UIPrompt_Removed";
    public const string PiecePlaceholder = "{Piece}";
    public const string CountPlaceholder = "{Count}";

    /// <summary>Pieces of a kind that can be placed before any is bought: each kind once, for free.</summary>
    public const int FreeStock = 1;

    public const int PiecesPerPurchase = 5;
    public const int PiecePackPrice = 100;

    /// <summary>The categories whose placing is a quest's errand.</summary>
    private static readonly string[] QuestCategories =
    [
        PieceCategories.Tree,
        PieceCategories.Stone,
        PieceCategories.Coral,
    ];

    /// <summary>How many pieces of a kind are left to place.</summary>
    public static int StockOf(PieceKind kind) => App.Store.GetInt(SavedKeys.PieceStock(kind.Id), FreeStock);

    private static void SetStock(PieceKind kind, int stock) => App.Store.SetInt(SavedKeys.PieceStock(kind.Id), stock);

    /// <summary>The words for a refusal: its own, or for a clearing, what the ground is kept clear for.</summary>
    public static string RefusalTerm(Refusal refusal, KeepClear? clearing) =>
        refusal == Refusal.KeptClear && clearing is { Reason.Length: > 0 } ? clearing.Reason : RefusedTerm + refusal;

    public void EnterBuildState()
    {
        AnalyticsManager.Instance?.TrackEventDesign("Home:Click:ShowBuildPanel");
        AudioManager.Instance?.PlaySound(SoundNames.ClickButton);
        // The family window hides the stick while it is open, and would keep it hidden after build mode.
        Node.Get<UIBreed>()?.FoldAway();
        CommmonPanel.Active = false;
        Panel_Category.Active = true;
        SetButtonState(false);
        SetCameraState(1);
    }

    public void ExitBuildState()
    {
        AudioManager.Instance?.PlaySound(SoundNames.ClickButton);
        Builder.Instance?.ChangeMode(BuildMode.None);
        BuildContent.Active = DestroyContent.Active = false;
        CommmonPanel.Active = true;
        Panel_Category.Active = false;
        SetButtonState(true);
        SetCameraState(0);
    }

    public void SetButtonState(bool isShown)
    {
        foreach (var control in Button_Controls)
            control.Active = isShown;
    }

    /// <summary>Frames the animal for play (0), or the home from above for building (1); anything else is ignored.</summary>
    public void SetCameraState(int state)
    {
        if (state is not (0 or 1))
            return;

        var isBuilding = state == 1;
        if ((orbitCamera ??= App.World.Find<OrbitCamera>()) is { } camera)
        {
            var presets = FreeCamValue ??= CameraValue.Around(camera);
            var (orbits, offsets) = isBuilding
                ? (presets.BuildOrbit, presets.BuildOffset)
                : (presets.CommonOrbit, presets.CommonOffset);
            for (var i = 0; i < camera.Rigs.Count && i < orbits.Count; i++)
                (camera.Rigs[i].Height, camera.Rigs[i].Radius, camera.Rigs[i].AimOffset) = (
                    orbits[i].h,
                    orbits[i].r,
                    offsets[i]
                );
            Follow(camera, isBuilding);
        }

        foreach (var view in Rend)
            view.Enabled = !isBuilding;
        PlayerCreature?.Node.Get<PlayerSkin>()?.BodyEffect?.Active = !isBuilding;
    }

    public void OpenItem(GroupData data)
    {
        Panel_Item.Active = true;
        ItemPanel.Show(data);
    }

    public void StartBuild(PieceKind item, ItemSlot slot)
    {
        AudioManager.Instance?.PlaySound(SoundNames.ClickButton);
        (currentSlot, currentItem) = (slot, item);
        if (Builder.Instance is not { } builder)
            return;

        builder.ChangeMode(BuildMode.None);
        if (BuildManager.Instance is { Pieces.Count: > 0 } manager && manager.GetPieceById(item.Id) is { } kind)
            builder.SelectPrefab(kind);
        builder.ChangeMode(BuildMode.Placement);
        BuildContent.Active = true;
        DestroyContent.Active = false;
    }

    public void ShowBuyPieces(ItemSlot slot)
    {
        currentSlot = slot;
        AudioManager.Instance?.PlaySound(SoundNames.PanelShow);
        BuyPiecePanel.Active = true;
        BuyPieceIcon.Sprite = slot.icon.Sprite;
    }

    /// <summary>Sells five pieces of the kind on offer; they replace what is left rather than adding to it.</summary>
    public void BuyPieces()
    {
        if (PlayerPrefsKey.GameCoins < PiecePackPrice)
        {
            ShowPanel(PanelNames.NoCoin);
            return;
        }

        AudioManager.Instance?.PlaySound(SoundNames.Gold);
        PlayerPrefsKey.AddGameCoins(-PiecePackPrice);
        BuyPiecePanel.Active = false;
        if (currentSlot?.item is { } kind)
        {
            SetStock(kind, PiecesPerPurchase);
            currentSlot.RefreshQuantity(PiecesPerPurchase);
        }
        currentSlot = null;
        AnalyticsManager.Instance?.TrackEventDesign("Home:Click:BuyPieces");
    }

    public void PlacePrefab()
    {
        if (currentItem is not { } item)
            return;
        if (IsOverLimit(item))
        {
            SpawnManager.Instance?.SpawnUI(
                "",
                Translations.Get("UIPrompt_MaxPlace"),
                Translations.Get("UIPrompt_MaxPlaceDes")
            );
            return;
        }

        var builder = Builder.Instance;
        AnalyticsManager.Instance?.TrackEventDesign("Home:Click:PlacePrefab:" + builder?.SelectedPiece?.Name);
        if (builder is not { Mode: BuildMode.Placement })
            return;
        if (!builder.PlacePrefab())
        {
            var why = RefusalTerm(builder.Refusal, builder.RefusingClearing);
            SpawnManager.Instance?.SpawnUI("", Translations.Get(RefusedTerm), Translations.Get(why));
            return;
        }
        if (QuestCategories.Contains(item.Category))
            QuestMessages.Send(this, QuestWords.Place, item.Category);
    }

    /// <summary>Whether one more piece of the kind would pass its category's limit; the preview counts as placed.</summary>
    public bool IsOverLimit(PieceKind item)
    {
        var limit =
            Groups.FirstOrDefault(group => group.group_id == item.Category)?.max_number ?? GroupData.DefaultLimit;
        var count = 0;
        foreach (var piece in App.World.All<Piece>())
            if (piece.Kind.Category == item.Category)
                count++;
        return count > limit;
    }

    public void RotatePrefab()
    {
        AudioManager.Instance?.PlaySound(SoundNames.ClickButton);
        if (Builder.Instance is { SelectedPiece: { } kind } builder)
            builder.RotatePreview(kind.RotationAxis);
    }

    public void StartDestroy()
    {
        Builder.Instance?.ChangeMode(BuildMode.Destruction);
        BuildContent.Active = false;
        DestroyContent.Active = true;
    }

    /// <summary>Takes away the piece aimed at, and tells the player that it is gone and how many of its kind are left.</summary>
    public void DestroyPrefab()
    {
        if (
            Builder.Instance is not { Mode: BuildMode.Destruction } builder
            || builder.DestroyPrefab() is not { } removed
        )
            return;

        var left = StockOf(removed.Kind).ToString(CultureInfo.InvariantCulture);
        SpawnManager.Instance?.SpawnUI(
            "",
            Translations
                .Get(RemovedTerm)
                .Replace(PiecePlaceholder, Translations.Get(removed.Kind.Name), StringComparison.Ordinal),
            Translations.Get(RemovedTerm + "Des").Replace(CountPlaceholder, left, StringComparison.Ordinal)
        );
    }

    /// <summary>Picks up the piece aimed at, while the builder edits; the home itself never starts editing.</summary>
    public void EditPrefab()
    {
        if (Builder.Instance is { Mode: BuildMode.Edition } builder)
            builder.EditPrefab();
    }

    public void CancelAction()
    {
        AudioManager.Instance?.PlaySound(SoundNames.ClickButton);
        Builder.Instance?.ChangeMode(BuildMode.None);
        BuildContent.Active = DestroyContent.Active = false;
    }

    /// <summary>The bin is lit only while there is a piece for it to take.</summary>
    public void Frame() => RemoveButton?.IsInteractable = Builder.Instance?.Aimed is not null;

    /// <summary>A piece placed by the player uses one of its kind's stock; the last one ends placing.</summary>
    private void OnPieceInstantiated(Piece part, Node? socket)
    {
        if (part.State != PieceState.Placed || Builder.Instance is not { Mode: BuildMode.Placement } builder)
            return;

        var left = StockOf(part.Kind) - 1;
        if (left <= 0)
        {
            builder.ChangeMode(BuildMode.None);
            BuildContent.Active = false;
        }
        SetStock(part.Kind, Math.Max(left, 0));
        currentSlot?.RefreshQuantity(Math.Max(left, 0));
    }

    /// <summary>While building, the camera follows the anchor, and the animal stands hidden and still.</summary>
    private void Follow(OrbitCamera camera, bool isBuilding)
    {
        if (PlayerCreature is not { IsDestroyed: false } animal)
            return;

        animal.Enabled = !isBuilding;
        if (BuildAnchor is not { } anchor)
            return;

        if (isBuilding)
            SetDown(anchor, animal.Node.Position);
        anchor.Active = isBuilding;
        camera.Target = isBuilding ? anchor : animal.Node;
        camera.LooksThroughShallows = isBuilding;
    }

    /// <summary>
    /// Stands the anchor on the ground under the animal, so that the camera frames the home at once rather than after
    /// the anchor has sunk from where a swimmer or a flyer was.
    /// </summary>
    private static void SetDown(Node anchor, Vector3 above)
    {
        anchor.Position = above with { Y = Ground.Active?.HeightAt(above) ?? above.Y };
        anchor.Get<Body>()?.Velocity = Vector3.Zero;
    }
}
