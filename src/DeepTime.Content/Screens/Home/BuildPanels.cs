/*
 * Builds every panel of build mode in the constructor and exposes them, with the few parts that
 * change later, as read-only properties. Categories come from the groups given; one set of piece
 * slots is made for all of them to share. Most buttons call UIHomeScene.Instance at the moment of
 * the click, so the panels can be built before that scene is ready and a click does nothing while
 * it is null. The panels all start hidden. The category panel also carries an animator that slides
 * it in and out with the piece list inside it.
 */
using DeepTime.Engine.Animation;
using DeepTime.Engine.Interface;
using DeepTime.Engine.Packages.Building;
using DeepTime.Game.Home;

namespace DeepTime.Content.Screens;

/// <summary>
/// Build mode's panels: the categories along the bottom with the coins, the pieces of the chosen one above them, the
/// buttons that place or remove a piece, and the offer of more pieces.
/// </summary>
internal sealed class BuildPanels
{
    private const float Inset = 14;
    private const float SlotSize = 84;
    private const float CategorySize = 72;
    /// <summary>
    /// Also sets where the hint goes: the buttons stand 124 above the bottom and are 64 high, so
    /// the hint sits at 188 plus a gap.
    /// </summary>
    private const float ActionSize = 64;

    /// <summary>How far above the screen's bottom the place and remove buttons stand.</summary>
    private const float ActionsBottom = Inset + 110;

    private const float HintWidth = 360;
    private const float HintHeight = 22;

    /// <summary>The chosen piece's name stands over its button, wider than the button, as names run long.</summary>
    private const float TitleWidth = 200;

    private const float TitleHeight = 24;

    private const float SlideSeconds = 0.25f;

    /// <summary>How far below its place the row of categories starts as it rises into view.</summary>
    private const float SlideUnits = 60;

    /// <summary>The row of categories rises into view while "Visible" holds, and fades away when it is let go.</summary>
    private static readonly AnimatorGraph Sliding = new([
        new("Shown", new FunctionClip(SlideSeconds, (row, progress) => Slide(row, progress)), Turned(isOn: false)),
        new("Hidden", new FunctionClip(SlideSeconds, (row, progress) => Slide(row, 1 - progress)), Turned(isOn: true)),
    ]);

    public BuildPanels(IReadOnlyList<GroupData> groups, IReadOnlyList<PieceKind> pieces)
    {
        // Made into a list at once, as the slots are used twice: their nodes go in the row and the
        // slots themselves to CategoryPanel. A lazy query would build a second set of buttons, and
        // the panel would then steer ones that are not on screen. The same holds for the piece
        // slots below.
        var categories = groups.Select(CategoryButton).ToList();
        // The slots are shared, so there must be enough for the fullest category: with 3, 7 and 5
        // pieces, seven are made. Max throws on an empty list, hence the case for no groups.
        var largest =
            groups.Count == 0 ? 0 : groups.Max(group => pieces.Count(piece => piece.Category == group.group_id));
        var slots = Enumerable.Range(0, largest).Select(ItemButton).ToList();

        var list = Ui.Row(Theme.Gap, [.. slots.Select(slot => slot.Node)]);
        ItemPanel = new ItemPanel { ItemList = slots };
        // Stands one gap above the row of categories, whose height is CategorySize with an Inset
        // below and above. It becomes a child of Category further down, so it has to be built
        // first and it slides and fades with that panel.
        Item = Ui.Panel(Surfaces.Glass, list.At(Place.Left(Theme.Gap, 0, 0, 0)))
            .Named("Panel_Item")
            .At(Place.Bottom(0, CategorySize + 2 * Inset + Theme.Gap, ListWidth(largest), SlotSize + 2 * Theme.Gap))
            .Having(ItemPanel)
            .Hidden();

        var row = Ui.Row(
            Theme.Gap,
            [
                Ui.IconButton("back", () => UIHomeScene.Instance?.ExitBuildState(), size: CategorySize)
                    .Named("ExitBuildButton"),
                .. categories.Select(slot => slot.Node),
                Ui.IconButton(
                        "build-remove",
                        () => UIHomeScene.Instance?.StartDestroy(),
                        size: CategorySize,
                        skin: ButtonSkin.Round
                    )
                    .Named("RemoveModeButton"),
                Ui.Balance("coin", out var coins, out _),
            ]
        );
        // The row keeps to the middle, clear of the stick that moves the view.
        var slide = new Animator(Sliding);
        // Slide requires the AlphaGroup on this same node. CategoryPanel must get the very
        // animator that is attached here, or its changes to Visible would move nothing.
        Category = Ui.Group("Panel_Category", row.At(Place.Bottom(0, Inset, 0, 0)), Item)
            .Having(new AlphaGroup(), slide, new Closable(() => UIHomeScene.Instance?.ExitBuildState()))
            .Having(
                new CategoryPanel
                {
                    animator = slide,
                    GoldText = coins,
                    slots = categories,
                }
            )
            .Hidden();

        // Placing and Removing each have a button named "CancelButton", so a search by name has to
        // start from the right panel.
        Placing = ActionRow(
            "BuildContent",
            "Home_PlaceHint",
            Action("tick", () => UIHomeScene.Instance?.PlacePrefab(), ButtonSkin.RoundPrimary).Named("PlaceButton"),
            Action("rotate", () => UIHomeScene.Instance?.RotatePrefab(), ButtonSkin.Round).Named("RotateButton"),
            Action("close", () => UIHomeScene.Instance?.CancelAction(), ButtonSkin.Round).Named("CancelButton")
        );
        // Kept in a variable so that its Button can be exposed as RemoveButton.
        var bin = Action("trash", () => UIHomeScene.Instance?.DestroyPrefab(), ButtonSkin.RoundPrimary)
            .Named("RemoveButton");
        RemoveButton = bin.Require<Button>();
        Removing = ActionRow(
            "DestroyContent",
            "Home_RemoveHint",
            bin,
            Action("close", () => UIHomeScene.Instance?.CancelAction(), ButtonSkin.Round).Named("CancelButton")
        );

        // Starts without a picture, which is set later through BuyPieceIcon.
        var icon = Ui.Image(null).Named("Icon").Sized(96, 96).Bind(out Image pictured);
        BuyPieceIcon = pictured;
        var window = Ui.Window(
            "Home_BuyPieces",
            460,
            300,
            () => UIHomeScene.Instance?.HidePanel(UIHomeScene.BuyPiecePanelName),
            Ui.Group("content", icon.At(Place.TopLeft(0, 0, 96, 96))).At(Place.TopLeft(0, 0, 96, 96)),
            Ui.Text("Home_BuyPiecesDes", Theme.Body.Left).At(Place.TopLeft(112, 0, 300, 96)),
            Ui.IconTextButton(
                    "coin",
                    "Home_BuyPiecesPrice",
                    () => UIHomeScene.Instance?.BuyPieces(),
                    ButtonSkin.Primary
                )
                .Named("BuyButton")
                .At(Place.BottomRight(0, 0, 220, Theme.ButtonHeight))
        );
        // The modal's name must be the one its close button passes to HidePanel.
        BuyPiecePanel = Ui.Modal(UIHomeScene.BuyPiecePanelName, window).Hidden();
    }

    public Node Category { get; }
    public Node Item { get; }
    public ItemPanel ItemPanel { get; }
    public Node Placing { get; }
    public Node Removing { get; }
    public Button RemoveButton { get; }
    public Node BuyPiecePanel { get; }
    public Image BuyPieceIcon { get; }

    /// <summary>
    /// The way out of a state: when Visible is on it leads to "Shown", when off to "Hidden". The
    /// names must match those in Sliding.
    /// </summary>
    private static Transition Turned(bool isOn) =>
        new(isOn ? "Shown" : "Hidden", isOn ? CategoryPanel.Visible.IsOn : CategoryPanel.Visible.IsOff);

    /// <param name="shown">How far into view, from 0 below its place and clear to 1 in it.</param>
    private static void Slide(Node panel, float shown)
    {
        // The pointer is let in only at the full 1, so no click lands on a button still moving; as
        // hiding begins, shown drops below 1 and clicks stop at once. The top and bottom insets
        // change by opposite amounts, which shifts the panel without resizing it: at an eased 0.5
        // it sits 30 units low.
        var eased = Ease.Out(shown);
        var group = panel.Require<AlphaGroup>();
        (group.Alpha, group.TakesPointer) = (eased, shown >= 1);
        panel.Require<Rect>().Place = Place.Fill(0, SlideUnits * (1 - eased), 0, -SlideUnits * (1 - eased));
    }

    /// <summary>
    /// A gap on each side and one between neighbours makes one gap more than there are slots: three
    /// slots take 252 plus four gaps. With no slots it keeps the width of one.
    /// </summary>
    private static float ListWidth(int slots) => Math.Max(slots, 1) * (SlotSize + Theme.Gap) + Theme.Gap;

    /// <summary>
    /// The button has no click action of its own and relies on the PointerTrigger and slot attached
    /// to it. SetSlot comes last, when the slot has its images and its node.
    /// </summary>
    private static CategorySlot CategoryButton(GroupData group)
    {
        var highlight = Ui.ChosenMark().Named("Highlight");
        var button = Ui.Button(ButtonSkin.Slot, null).Named(group.group_id).Sized(CategorySize, CategorySize);
        var icon = Ui.Image(group.icon).Named("Icon").At(Place.Fill(10)).Bind(out Image image);
        var slot = new CategorySlot { icon = image, highlight = highlight };
        button.With(icon, highlight).Having(new PointerTrigger(), slot);
        slot.SetSlot(group);
        return slot;
    }

    /// <summary>
    /// Builds an empty, hidden slot that is not tied to a piece; index is its position in the
    /// shared list. Picture, stock and name are set later through the ItemSlot.
    /// </summary>
    private static ItemSlot ItemButton(int index)
    {
        var highlight = Ui.ChosenMark().Named("Highlight");
        var button = Ui.Button(ButtonSkin.Slot, null).Named("Item" + index).Sized(SlotSize, SlotSize).Hidden();
        var icon = Ui.Image(null).Named("Icon").At(Place.Fill(10)).Bind(out Image image);
        var stock = Ui.Value(Theme.Outlined.Right)
            .Named("Quantity")
            .At(Place.BottomRight(6, 4, SlotSize - 12, 20))
            .Bind(out Label value);
        var title = Ui.Value(Theme.Outlined)
            .Named("Title")
            .At(Place.Top(0, -TitleHeight - Theme.Gap, TitleWidth, TitleHeight))
            .Bind(out Label name);
        // At 200 wide the title reaches 58 past each side of its 84-wide button and would run into
        // its neighbours' titles, so it stays off until its slot is the chosen one.
        name.Enabled = false;
        button.With(icon, stock, highlight, title).Pulsing(out var gain);
        var slot = new ItemSlot
        {
            index = index,
            icon = image,
            highlight = highlight,
            value = value,
            title = name,
            Gain = gain,
        };
        button.Having(new PointerTrigger(), slot);
        return slot;
    }

    private static Node Action(string icon, Action onClick, ButtonSkin skin) =>
        Ui.IconButton(icon, onClick, size: ActionSize, skin: skin);

    /// <param name="hint">What the pointer does meanwhile, above the buttons.</param>
    private static Node ActionRow(string name, string hint, params ReadOnlySpan<Node> buttons) =>
        Ui.Group(
                name,
                Ui.Text(hint, Theme.Outlined.Right)
                    .Named("Hint")
                    .At(Place.BottomRight(Inset, ActionsBottom + ActionSize + Theme.Gap, HintWidth, HintHeight)),
                Ui.Row(Theme.Gap, buttons).At(Place.BottomRight(Inset, ActionsBottom, 0, 0))
            )
            .Hidden();
}
