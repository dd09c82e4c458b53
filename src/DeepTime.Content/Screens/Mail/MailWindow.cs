/*
 * Builds the daily mail window, the pop-up over it and the button that opens it. Build first makes
 * the pieces, with their buttons still idle, then a UIMail that refers to them, and only then ties
 * the buttons to its methods, since each side needs the other. Letter is the factory for the rows
 * that UIMail puts under the "MailParent" group, and Week shows the gifts of MailCycle with a mark
 * for each day. Button stands alone, with its own UIMailControl for the unread dot.
 */
using System.Globalization;
using DeepTime.Engine.Interface;
using DeepTime.Engine.Packages;
using DeepTime.Game.Screens;

namespace DeepTime.Content.Screens;

/// <summary>The daily mail: the week of gifts, today's letter, and the pop-up that shows what a claim gave.</summary>
internal static class MailWindow
{
    public const string TitleTerm = "Mail_DayTitle";

    private const float Width = 760;
    private const float Height = 448;
    private const float RoomWidth = Width - 2 * Theme.Margin;
    private const float TileGap = 8;
    /// <summary>
    /// Shares the room evenly: n tiles have n - 1 gaps between them, so the gaps come off before
    /// the division. A longer cycle makes narrower tiles rather than a wider window.
    /// </summary>
    private const float TileWidth = (RoomWidth - (MailCycle.Length - 1) * TileGap) / MailCycle.Length;
    private const float TileHeight = 104;
    private const float LetterHeight = 96;
    private const float WeekTop = 40;
    /// <summary>
    /// Comes to 40 + 104 + 20 = 164, so the letter moves down with the week above it.
    /// </summary>
    private const float LetterTop = WeekTop + TileHeight + 20;
    private const float ClaimWidth = 150;

    /// <summary>How far the coins stand left of the middle of the pop-up, and the gems right, when both are shown.</summary>
    private const float PairOffset = 104;

    /// <summary>
    /// With the centres 104 to either side of the middle, two sides of this width leave 8 units
    /// between them. Together they span 408 of the pop-up's 480, so a wider side needs a larger
    /// offset and perhaps a wider card.
    /// </summary>
    private const float SideWidth = 200;

    private const float DotSize = 16;

    private static readonly Sprite UnreadDot = new Plate(DotSize / 2, Theme.Amber, Theme.Ember)
    {
        Rim = Theme.Bone,
        RimWidth = 2,
    }.ToDisc();

    public static Node Build(Action close)
    {
        // The pop-up comes first, as UIMail takes both its panel and the node of its double
        // button.
        var reward = RewardPopUp(out var doubleButton, out var okButton, out var doubleButtonNode);
        var week = Week(out var marks);
        var letters = Ui.Group("MailParent").At(Place.TopStrip(LetterTop, LetterHeight));
        var count = Ui.Row(
            6,
            Ui.Icon("mail", 30, Theme.Parchment),
            Ui.Value(Theme.Heading with { Size = 20 }).Sized(28, 30).Bind(out Label number),
            Ui.Text("Mail_Count", Theme.Caption.Left).Sized(220, 30)
        );
        var collect = Ui.IconTextButton("mail", "Mail_CollectAll", null, ButtonSkin.Primary)
            .Named("CollectButton")
            .Sized(236, Theme.ButtonHeight);
        var mail = new UIMail
        {
            RewardPanel = reward,
            TemplateMail = new(Letter),
            MailParent = letters,
            CollectButton = collect.Require<Button>(),
            MailNumText = number,
            VideoDoubleButton = doubleButtonNode,
            CoinsAt = (Vector2.Zero, new(-PairOffset, 0)),
            DayMarks = marks,
        };
        // These actions belong to the UIMail made just above, so they could not be given when the
        // buttons were built.
        collect.Require<Button>().OnClick = mail.GetAll;
        doubleButton.OnClick = mail.OnVideoDoubleClick;
        okButton.OnClick = mail.HideRewardPanel;
        // Closing the pop-up goes through the same method as its OK button, apart from the close
        // action of the window beneath.
        reward.Add(new Closable(mail.HideRewardPanel));

        // The "Mail_None" text shares its strip with the letters and comes before them, so that a
        // letter's card lies over it. Nothing here hides the text; moving it after the letters
        // would put it on top of them.
        var window = Ui.Window(
            "Mail_Title",
            Width,
            Height,
            close,
            Ui.Text("Mail_Des", Theme.Caption.Left).At(Place.TopStrip(0, 34)),
            week.At(Place.Top(0, WeekTop, 0, 0)),
            Ui.Text("Mail_None", Theme.Body.In(Theme.Sage) with { IsItalic = true })
                .At(Place.TopStrip(LetterTop, LetterHeight, Theme.Margin)),
            letters,
            count.At(Place.BottomLeft(0, 10, 0, 0)),
            collect.At(Place.BottomRight(0, 0, 236, Theme.ButtonHeight))
        );
        return Ui.Modal(PanelNames.Mail, window, reward).Having(mail).Hidden();
    }

    /// <summary>The button that opens the mail, with the dot that shows while today's gift waits.</summary>
    public static Node Button(Action open)
    {
        // Pinned by shares of the button's sides, which puts the dot near the upper right corner
        // whatever the button's size. The same node goes to UIMailControl, which can then show or
        // hide it.
        var dot = Ui.Image(UnreadDot).Named("MailPoint").Sized(DotSize, DotSize).Pinned(0.86f, 0.86f);
        return Ui.IconButton("mail", open)
            .Named(PanelNames.Mail + "Button")
            .With(dot)
            .Having(new UIMailControl { MailPoint = dot });
    }

    /// <summary>What each day of the week gives, so that the player sees what coming back is worth.</summary>
    private static Node Week(out IReadOnlyList<Node> marks)
    {
        var week = Ui.Row(TileGap);
        var dayMarks = new Node[MailCycle.Length];
        for (var day = 0; day < MailCycle.Length; day++)
        {
            // Each mark is kept under its day's index as well as added to the tile, so marks[0]
            // belongs to the tile named "Day1". The coins and gems are read by the same index, so
            // MailCycle must hold an entry in both for every day.
            dayMarks[day] = Ui.ChosenMark();
            week.AddChild(
                Ui.Panel(
                        Surfaces.Well,
                        Ui.Value(Theme.Caption with { Size = 15, Wraps = false }, DayName(day))
                            .At(Place.TopStrip(6, 20, 4)),
                        Amount("coin", 26, MailCycle.Coins[day], 18).At(Place.TopStrip(30, 28, 6)),
                        Amount("gem", 22, MailCycle.Gems[day], 16).At(Place.TopStrip(64, 26, 6))
                    )
                    .Named("Day" + (day + 1))
                    .Sized(TileWidth, TileHeight)
                    .With(dayMarks[day])
            );
        }
        marks = dayMarks;
        return week;
    }

    /// <summary>
    /// Days count from 0 in the code and from 1 for the player: day 0 ends in "1". The word is
    /// looked up as the tile is built and joined to the number, so the label receives finished text
    /// and not a term.
    /// </summary>
    private static string DayName(int day) =>
        $"{Translations.Get("Mail_Day")} {(day + 1).ToString(CultureInfo.InvariantCulture)}";

    /// <summary>
    /// The icon starts at 4 and the number's room at iconSize + 6, which leaves 2 units between
    /// them: a 26 unit icon ends at 30 and the text may begin at 32. The number is set to the
    /// right, so figures of different lengths line up at the tile's edge.
    /// </summary>
    private static Node Amount(string icon, float iconSize, int amount, float textSize) =>
        Ui.Group(
            icon,
            Ui.Icon(icon, iconSize).At(Place.Left(4, 0, iconSize, iconSize)),
            Ui.Value(Theme.Heading.Right with { Size = textSize }, amount.ToString(CultureInfo.InvariantCulture))
                .At(Place.Fill(iconSize + 6, 0, 4, 0))
        );

    /// <summary>A letter: its title, its coins and gems, and the claim button at <see cref="ItemMail.ApplyPath"/>.</summary>
    private static Node Letter()
    {
        // The title starts hidden and without text. MailCallback holds the term, and the label
        // itself goes to ItemMail as TextDes.
        var title = Ui.Value(Theme.Heading.In(Theme.Ink).Left with { Size = 21 })
            .Having(new MailCallback(TitleTerm))
            .At(Place.TopStrip(14, 28, 0))
            .Bind(out Label titleLabel)
            .Hidden();
        var coins = Ui.Value(Theme.Heading.In(Theme.Ink).Left with { Size = 24 }).Bind(out Label coinText);
        var gems = Ui.Value(Theme.Heading.In(Theme.Ink).Left with { Size = 24 }).Bind(out Label gemText);
        // Icon and number form one node, which ItemMail receives as GemObj, so that they can be
        // shown or hidden together. The group starts at 176, past the coins, which end at 150.
        var gemGroup = Ui.Group(
                "GemObj",
                Ui.Icon("gem", 34).At(Place.Left(0, 0, 34, 34)),
                gems.At(Place.Fill(42, 0, 0, 0))
            )
            .At(Place.BottomLeft(176, 12, 120, 36));
        // No action is given here. The button is found by its path, so the names "apply" and
        // "button", the group round it, must stay in step with ItemMail.ApplyPath.
        var apply = Ui.IconTextButton("tick", "Mail_Claim", null, ButtonSkin.Primary).Named("apply");
        var row = new ItemMail
        {
            TextCoin = coinText,
            GemObj = gemGroup,
            TextGem = gemText,
            TextDes = titleLabel,
        };
        return Ui.Image(Surfaces.Card)
            .Named("ItemMail")
            .With(
                Ui.Icon("mail", 56, Theme.Ochre).At(Place.Left(18, 0, 56, 56)),
                Ui.Group(
                        "Letter",
                        title,
                        Ui.Group(
                                "Coins",
                                Ui.Icon("coin", 34).At(Place.Left(0, 0, 34, 34)),
                                coins.At(Place.Fill(42, 0, 0, 0))
                            )
                            .At(Place.BottomLeft(0, 12, 150, 36)),
                        gemGroup
                    )
                    .At(Place.Fill(92, 0, ClaimWidth + 2 * Theme.Gap, 0)),
                Ui.Group("button", apply.At(Place.Fill()))
                    .At(Place.Right(Theme.Gap + 6, 0, ClaimWidth + 24, Theme.ButtonHeight))
            )
            .Having(row);
    }

    /// <summary>Shows what a claim gave, over the whole screen, and offers to double it for a video.</summary>
    private static Node RewardPopUp(out Button doubleButton, out Button okButton, out Node doubleNode)
    {
        // Both amounts are built, the coins in the middle and the gems already to the right. The
        // coins must move left to make room when gems are shown too, for which UIMail has the two
        // positions in CoinsAt.
        var middle = Ui.Group(
                "middle",
                Side("coins", "coin"),
                Side("gems", "gem").At(Place.Centre(PairOffset, 0, SideWidth, 64))
            )
            .At(Place.TopStrip(64, 64));
        // The node is handed out beside its button, because the click is set on the one while the
        // other lets UIMail show or hide the whole offer.
        doubleNode = Ui.IconTextButton("video", "Mail_Double", null, ButtonSkin.Primary)
            .Named("VideoDoubleButton")
            .At(Place.BottomLeft(Theme.Margin, Theme.Margin, 220, Theme.ButtonHeight))
            .Bind(out doubleButton);
        var ok = Ui.SecondaryButton("Mail_Ok", null)
            .Named("OkButton")
            .At(Place.BottomRight(Theme.Margin, Theme.Margin, 130, Theme.ButtonHeight))
            .Bind(out okButton);
        var content = Ui.Image(Surfaces.Card)
            .Named("content")
            .Sized(480, 250)
            .With(
                Ui.Text("Mail_Received", Theme.Title.In(Theme.Ink) with { Backing = default })
                    .At(Place.TopStrip(14, 40)),
                middle,
                doubleNode,
                ok
            );
        // The dark sheet covers the screen and catches the pointer, so that a click beside the
        // card does not reach the mail window under it.
        return Ui.Image(Sprite.Solid, Theme.Night with { A = 0.6f })
            .Named("RewardPanel")
            .CatchingPointer()
            .At(Place.Fill())
            .With(content)
            .Hidden();
    }

    /// <summary>
    /// Centres itself, which suits the coins; the caller places the gems again and so replaces this
    /// position. The number is found by UIMail.AmountName, and the names of the two sides tell them
    /// apart.
    /// </summary>
    private static Node Side(string name, string icon) =>
        Ui.Group(
                name,
                Ui.Icon(icon, 52).At(Place.Left(0, 0, 52, 52)),
                Ui.Value(Theme.Title.In(Theme.Ink).Left with { Backing = default, Size = 27 })
                    .Named(UIMail.AmountName)
                    .At(Place.Fill(60, 0, 0, 0))
            )
            .At(Place.Centre(0, 0, SideWidth, 64));
}
