/*
 * Builds the family window's nodes and pop-ups and hands their controls to a UIBreed, which
 * carries out what the buttons ask. The constructor makes the nodes; the instance method Breed
 * then gathers them into a UIBreed, which the caller adds to the home's canvas. The buttons are
 * made before that UIBreed exists, so their handlers look it up at the press through the static
 * Breed(). Folding and unfolding are states of one static animator graph, moved by the Fold and
 * UnFold triggers.
 */
using DeepTime.Content.Animals;
using DeepTime.Engine.Animation;
using DeepTime.Engine.Interface;
using DeepTime.Game.Home;
using DeepTime.Game.Screens;

namespace DeepTime.Content.Screens;

/// <summary>
/// The family window, which slides in from the left edge: a row for the partner and each child, and the breed
/// button; with the pop-ups of breeding.
/// </summary>
internal sealed class FamilyWindow
{
    private const float Width = 372;
    private const float RowHeight = 52;
    private const float RowGap = 6;
    private const float Padding = 12;
    private const float TabSize = 56;
    private const float NameWidth = 150;
    private const float SmallButton = 40;
    private const float FoldSeconds = 0.25f;
    private const float NoteIcon = 48;
    private const float NoteHeight = 150;

    /// <summary>The line over the rows that names what their buttons do.</summary>
    private const float CaptionHeight = 20;

    /// <summary>Below the status display, so that both can be seen at once.</summary>
    private const float Top = 150;

    /// <summary>
    /// Room for seven rows, the partner and six children, each with its gap: 7 * (52 + 6) = 406. A
    /// longer Family.Children needs a larger factor, or the rows run into the breed button at the
    /// bottom.
    /// </summary>
    private static readonly float Height =
        Theme.HeaderHeight + CaptionHeight + 7 * (RowHeight + RowGap) + Theme.ButtonHeight + Padding;

    /// <summary>The tab stays within the window's rectangle, so that it is on the screen while the rest is folded away.</summary>
    private static readonly float OuterWidth = Width + TabSize + 6;

    // Placed widgets turn about their middle, so the slide moves the middle.
    private static readonly Place Unfolded = Place.TopLeft(0, Top, OuterWidth, Height).About(0.5f, 0.5f);
    /// <summary>
    /// Shifted left by the panel's width alone, not by OuterWidth. The tab starts at 372 + 6 inside
    /// the window, so folded it stands 6 from the screen's left edge while the panel lies wholly
    /// outside.
    /// </summary>
    private static readonly Place Folded = Place.TopLeft(-Width, Top, OuterWidth, Height).About(0.5f, 0.5f);

    /// <summary>Folded, only the tab shows at the screen's edge.</summary>
    private static readonly AnimatorGraph Folding = new([
        new("Folded", new FunctionClip(FoldSeconds, Slid(Folded, Folded)), Open()),
        Slide(UIBreed.Fold, until: UIBreed.UnFold, from: Unfolded, to: Folded),
        Slide(UIBreed.UnFold, until: UIBreed.Fold, from: Folded, to: Unfolded),
    ])
    {
        DropsTriggers = true,
    };

    /// <summary>
    /// The rows, button, note and inputs below are kept only so that the instance method Breed can
    /// pass them to the UIBreed after construction.
    /// </summary>
    private readonly BreedRow partnerRow;
    private readonly List<BreedRow> childRows = [];
    private readonly Node breedButton;
    private readonly Node noFamily;
    private readonly Label price;
    private readonly TextField newName;
    private readonly ReachLevelCallback requireLevel;

    /// <param name="isBornLive">Whether the partner gives birth rather than laying an egg, as the pop-up of buying says.</param>
    /// <param name="trackIcon">Marks each member's follow toggle.</param>
    public FamilyWindow(bool isBornLive, string trackIcon)
    {
        // The rows start below both the title and the caption line, matching the first two terms
        // of Height.
        var rows = Ui.Column(RowGap).At(Place.TopLeft(Padding, Theme.HeaderHeight + CaptionHeight, 0, 0));
        partnerRow = Row("Partner", trackIcon, out var partnerNode, isChild: false);
        rows.AddChild(partnerNode);
        // Rows are made in the order of Family.Children, and both lists go to the UIBreed, so
        // index i must mean the same child in each. The names count from one: index 0 gives
        // "Child1".
        for (var i = 0; i < Family.Children.Count; i++)
        {
            childRows.Add(Row("Child" + (i + 1), trackIcon, out var childNode, isChild: true));
            rows.AddChild(childNode);
        }

        // The handler asks for the UIBreed when pressed, not now, as none exists yet. The icon
        // follows the way of birth: a heart for live young, an egg otherwise.
        breedButton = Ui.IconTextButton(
                isBornLive ? "heart" : "quest-egg",
                "Home_Breed",
                () => Breed()?.StartBreed(),
                ButtonSkin.Primary
            )
            .Named("BreedButton")
            .At(Place.BottomStrip(Padding, Theme.ButtonHeight, Padding));
        // Takes the same space as the rows, so the two are meant to be seen in turn. It starts
        // hidden, as the rows do, and is handed on as NoFamilyNote.
        noFamily = Ui.Group(
                "NoFamily",
                Ui.Icon("quest-partner", NoteIcon, Theme.Honey).At(Place.TopLeft(0, 0, NoteIcon, NoteIcon)),
                Ui.Text("Home_FindPartner", Theme.Heading.Left).At(Place.TopStrip(0, NoteIcon, NoteIcon + Theme.Gap)),
                Ui.Text("Home_FindPartnerDes", Theme.Body.Left.Top).At(Place.Fill(0, NoteIcon + Theme.Gap, 0, 0))
            )
            .At(Place.TopStrip(Theme.HeaderHeight + Padding, NoteHeight, Padding))
            .Hidden();
        // As wide as Width, not OuterWidth, which leaves the strip at the right of the group free
        // for the tab.
        var panel = Ui.Panel(
                Surfaces.Glass,
                Ui.Text("Home_Family", Theme.Title.Left).At(Place.TopStrip(10, 40, Padding)),
                Ui.Text("Home_Follows", Theme.Caption.Left)
                    .Named("FollowCaption")
                    .At(Place.TopLeft(Padding, Theme.HeaderHeight - 4, NameWidth, CaptionHeight)),
                Ui.Text("Home_Colours", Theme.Caption.Right)
                    .Named("ColoursCaption")
                    .At(Place.TopRight(Padding, Theme.HeaderHeight - 4, NameWidth, CaptionHeight)),
                rows,
                noFamily,
                breedButton
            )
            .Named("BreedPanel")
            .At(Place.TopLeft(0, 0, Width, Height));
        // A sibling of the panel, so it moves with the group but stands outside the glass. The one
        // button serves both directions, since SetUnfoldState is given no direction.
        var tab = Ui.IconButton("heart", () => Breed()?.SetUnfoldState(), size: TabSize)
            .Named("FoldButton")
            .At(Place.TopLeft(Width + 6, 8, TabSize, TabSize));
        // The window starts folded, so its place is Folded and its Closable is disabled to match.
        // Both the Animator and the Closable must sit on this node, because the instance method
        // Breed requires them from it.
        Node = Ui.Group("BreedControl", panel, tab)
            .At(Folded)
            .Having(new Animator(Folding), new Closable(() => Breed()?.FoldAway()) { Enabled = false });

        // The pop-ups are separate nodes, not children of the window, so the slide doesn't carry
        // them along. The caller puts them on the canvas itself.
        PartnerPanel = Notice(UIBreed.PartnerPanelName, "Home_FindPartner", "Home_FindPartnerDes", "quest-partner");
        // This pop-up looks like a Notice, but its words come from a ReachLevelCallback on the
        // label instead of a fixed term, so it is put together by hand. The callback is kept for
        // the UIBreed, which receives it as RequireLevelText.
        var levelText = Ui.Value(Theme.Body.Left).Named("text_info");
        requireLevel = new ReachLevelCallback("Home_RequireLevelDes");
        levelText.Add(requireLevel);
        RequireLevelPanel = Popup(
            UIBreed.RequireLevelPanelName,
            "Home_RequireLevel",
            Ui.Icon("lock", 64).At(Place.TopLeft(0, 6, 64, 64)),
            levelText.At(Place.TopLeft(84, 0, 328, 110))
        );

        // The out field keeps the text input itself, while the returned node is what gets placed
        // in the pop-up. The UIBreed receives the input as BuyNameField.
        var nameField = Ui.TextField("Home_NamePrompt", out newName).At(Place.TopStrip(36, Theme.ButtonHeight));
        BuyDinoPanel = Popup(
            UIBreed.BuyDinoPanelName,
            isBornLive ? "Home_BuyBornChild" : "Home_BuyChild",
            Ui.Text(isBornLive ? "Home_BuyBornChildDes" : "Home_BuyChildDes", Theme.Body.Left)
                .At(Place.TopStrip(0, 30)),
            nameField,
            Ui.Group(
                    "Coin",
                    Ui.Icon("coin", 34).At(Place.Left(0, 0, 34, 34)),
                    Ui.Value(Theme.Title.Left with { Size = 26 }).At(Place.Fill(44, 0, 0, 0)).Bind(out price)
                )
                .At(Place.BottomLeft(0, 6, 160, 40)),
            Ui.IconTextButton(
                    isBornLive ? "heart" : "quest-egg",
                    isBornLive ? "Home_BuyBorn" : "Home_Buy",
                    () => Breed()?.BuyDinosaur(),
                    ButtonSkin.Primary
                )
                .Named("BuyButton")
                .At(Place.BottomRight(0, 0, 200, Theme.ButtonHeight))
        );
    }

    public Node Node { get; }
    public Node PartnerPanel { get; }
    public Node BuyDinoPanel { get; }
    public Node RequireLevelPanel { get; }

    /// <summary>The window's rules, on the canvas beside the home's.</summary>
    /// <param name="covered">The controls that the open window lies over, hidden while it is open.</param>
    public UIBreed Breed(UIHomeScene home, UISkin skins, IReadOnlyList<Node> covered) =>
        new()
        {
            PartnerPanel = PartnerPanel,
            BuyDinoPanel = BuyDinoPanel,
            RequireLevelPanel = RequireLevelPanel,
            BreedButton = breedButton,
            NoFamilyNote = noFamily,
            Partner = Family.Partner,
            Childs = Family.Children,
            ChildsUI = childRows,
            PartnerUI = partnerRow,
            FoldAnimator = Node.Require<Animator>(),
            WhileOpen = Node.Require<Closable>(),
            UIHomeSet = home,
            CoveredControls = covered,
            SkinSet = skins,
            BuyPriceText = price,
            BuyNameField = newName,
            RequireLevelText = requireLevel,
        };

    /// <summary>
    /// Finds the UIBreed on the current home's canvas at each call. It is null while there is no
    /// home or no UIBreed on it, and the handlers then do nothing.
    /// </summary>
    private static UIBreed? Breed() => UIHomeScene.Instance?.Node.Get<UIBreed>();

    /// <summary>A member's row: follow, name, level and experience for a child, and its colours.</summary>
    private static BreedRow Row(string name, string trackIcon, out Node node, bool isChild)
    {
        // The same mark goes to the toggle and, below, into the button as a child, so what the
        // toggle works on is what the player sees.
        var mark = Ui.ChosenMark();
        var toggle = new Toggle(mark);
        var follow = Ui.IconButton(trackIcon, toggle.Press, size: SmallButton)
            .Named("Toggle")
            .Having(toggle)
            .With(mark)
            .At(Place.Left(0, 0, SmallButton, SmallButton));
        var field = Ui.TextField("Home_NamePrompt", out var nameField)
            .Named("InputName")
            .At(Place.Left(SmallButton + 8, 0, NameWidth, RowHeight - 8));
        // Made with no action of its own; the button is returned in the row's SkinButton for its
        // user to attach one.
        var skin = Ui.IconButton("palette", null, size: SmallButton)
            .Named("SkinButton")
            .At(Place.Right(0, 0, SmallButton, SmallButton))
            .Bind(out Button skinButton);
        // The width is the panel's less the padding on both sides: 372 - 24 = 348. Rows begin
        // hidden.
        node = Ui.Group(name, follow, field, skin).Sized(Width - 2 * Padding, RowHeight).Hidden();
        // The partner's row ends here, so its LevelText and ExpSlider are not set; code that
        // handles both kinds of row must allow for that.
        if (!isChild)
            return new(node, toggle, nameField) { SkinButton = skinButton };

        // The name field starts at 40 + 8 and is 150 wide, so it ends at 198; the 16 covers that
        // gap and another 8 after the field, giving 206. The width left before the palette button
        // and its gap is 348 - 206 - 40 - 8 = 94.
        var levelLeft = SmallButton + NameWidth + 16;
        var levelWidth = Width - 2 * Padding - levelLeft - SmallButton - 8;
        node.AddChild(
            Ui.Group(
                    "LevelBack",
                    Ui.Value(Theme.Heading.Left with { Size = 16 }).At(Place.TopStrip(2, 20)).Bind(out Label level),
                    Ui.Bar(Theme.Fern, out var experience).Named("ExpBack").At(Place.BottomStrip(6, 10))
                )
                .At(Place.Left(levelLeft, 0, levelWidth, RowHeight - 8))
        );
        experience.Node.Name = "ExpSlider";
        return new(node, toggle, nameField)
        {
            LevelText = level,
            ExpSlider = experience,
            SkinButton = skinButton,
        };
    }

    private static Node Notice(string name, string titleTerm, string textTerm, string icon) =>
        Popup(
            name,
            titleTerm,
            Ui.Icon(icon, 64).At(Place.TopLeft(0, 6, 64, 64)),
            Ui.Text(textTerm, Theme.Body.Left).At(Place.TopLeft(84, 0, 328, 110))
        );

    /// <summary>A small window over the scene, which its close button or Escape hides.</summary>
    private static Node Popup(string name, string titleTerm, params ReadOnlySpan<Node> children)
    {
        // The name serves twice, as the modal's name and as the key given to HidePanel, so the two
        // can't drift apart. The pop-up starts hidden.
        var window = Ui.Window(titleTerm, 460, 290, () => Breed()?.HidePanel(name), children);
        return Ui.Modal(name, window).Hidden();
    }

    /// <summary>
    /// Leads from the resting state to the state called UnFold. It works by name, because Slide
    /// names its state after the trigger that starts it.
    /// </summary>
    private static Transition Open() => new(UIBreed.UnFold.Name, UIBreed.UnFold.Fired);

    /// <summary>
    /// The state is named after its own trigger and leaves on the other one, to the state of that
    /// name. The two slides thus lead to each other, and the resting state is not entered again.
    /// </summary>
    private static State Slide(Parameter trigger, Parameter until, Place from, Place to) =>
        new(trigger.Name, new FunctionClip(FoldSeconds, Slid(from, to)), new Transition(until.Name, until.Fired));

    /// <summary>
    /// Captures only the two places and takes the window as an argument, so the static graph holds
    /// no node and can serve a newly built window. Progress 0 stands at from and 1 at to; with
    /// equal ends, as in the resting state, the window stays put.
    /// </summary>
    private static Action<Node, float> Slid(Place from, Place to) =>
        (window, progress) =>
            window.Require<Rect>().Position = Vector2.Lerp(from.Position, to.Position, Ease.InOut(progress));
}
