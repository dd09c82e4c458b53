using DeepTime.Engine.Interface;
using DeepTime.Game.Core;
using DeepTime.Game.Screens;

namespace DeepTime.Content.Screens;

/// <summary>The views of the quick-use bar's slots and of the skill window's skills.</summary>
internal static class SkillViews
{
    /// <summary>A skill's icon in the skill window, larger than a bar slot, as the window is about the skills.</summary>
    public const float SkillSize = 72;

    private const float IconInset = 7;
    private const float BadgeHeight = 20;
    private const float CardPadding = 14;
    private const float UpgradeWidth = 132;
    private const float UpgradeHeight = 40;
    private const float NeedsHeight = 22;

    private static readonly Colour Veil = Theme.Night with { A = 0.6f };
    private static readonly Colour Shade = Theme.Night with { A = 0.7f };

    /// <summary>An unlearned skill's icon, faded into its slot.</summary>
    private static readonly Colour Unlearned = Theme.Sage with { A = 0.45f };

    private static readonly TextStyle Seconds = new(20, Theme.Bone) { IsBold = true };

    /// <summary>A slot of the quick-use bar, with its key cap below.</summary>
    public static Template BarSlot { get; } = new(BuildBarSlot);

    /// <summary>A card of the skill window.</summary>
    public static Template SkillCard { get; } = new(BuildSkillCard);

    /// <summary>A skill of the map's skill list, smaller than a bar slot, with its level and a button to upgrade it.</summary>
    public static Template ListSlot { get; } = new(BuildListSlot);

    /// <summary>The side of a slot of the skill list.</summary>
    public const float ListSize = 48;

    private const float ListInset = 5;
    private const float UpgradeSize = 24;

    private static Node BuildBarSlot()
    {
        var view = Ui.Button(ButtonSkin.Slot, null).Named("SkillbarSlot").Sized(SlotViews.Size, SlotViews.Size);
        view.Tag = Tags.SkillbarSlot;
        // Dark, unlike the key cap below it, so that a stack of two is not read as key 2.
        var number = Ui.Value(new(14, Theme.Honey) { IsBold = true }).Bind(out Label amount);
        var badge = Ui.Image(Surfaces.Well)
            .Named("Amount")
            .At(Place.TopRight(2, 2, 26, BadgeHeight))
            .With(number)
            .Hidden();
        var key = Ui.KeyCap("0").Pinned(0.5f, 0);
        var hotKey = key.Find("Text")!.Require<Label>();
        return view.Having(SkillSlot(view, IconInset, badge, amount, key, hotKey: hotKey));
    }

    /// <summary>
    /// Its level is on a dark badge in the lower right corner, and the button that learns or upgrades it sits on the
    /// upper right corner, half out of the slot, where it catches the eye when a level is to be had.
    /// </summary>
    private static Node BuildListSlot()
    {
        var view = Ui.Button(ButtonSkin.Slot, null).Named("SkillListSlot").Sized(ListSize, ListSize);
        var number = Ui.Value(new(13, Theme.Honey) { IsBold = true }).Bind(out Label level);
        var badge = Ui.Image(Surfaces.Well).Named("Level").At(Place.BottomRight(1, 1, 20, 17)).With(number).Hidden();
        var upgrade = Ui.IconButton("plus", null, UpgradeSize, ButtonSkin.RoundPrimary)
            .Named("UpgradeButton")
            .Pinned(1, 1)
            .Hidden();
        var slot = SkillSlot(view, ListInset, badge, level, upgrade, upgrade: upgrade.Require<Button>());
        // A skill shows its tooltip once it is learned, and the list's views are neither dragged nor dropped on.
        slot.tooltip.Enabled = false;
        (slot.dragAndDropable.dragable, slot.dragAndDropable.dropable) = (false, false);
        return view.Having(slot);
    }

    /// <summary>
    /// What the bar's and the list's slots share: the skill's icon, the veil of one not yet learned, the cooldown, a
    /// badge with a number, and what sits on a corner.
    /// </summary>
    private static UISkillbarSlot SkillSlot(
        Node view,
        float inset,
        Node badge,
        Label number,
        Node corner,
        Label? hotKey = null,
        Button? upgrade = null
    )
    {
        var image = Picture(view, Colour.White, inset);
        var unlearned = Ui.Image(Sprite.Solid, Veil).Named("Unlearned").At(Place.Fill(inset)).Hidden();
        var (cooldown, seconds, circle) = Cooldown(inset);
        view.With(unlearned, cooldown, badge, corner);

        var button = view.Require<Button>();
        var (tooltip, drag) = SlotViews.Handling(view, image, button);
        return new UISkillbarSlot
        {
            tooltip = tooltip,
            dragAndDropable = drag,
            image = image,
            button = button,
            cooldownOverlay = cooldown,
            cooldownText = seconds,
            cooldownCircle = circle,
            amountOverlay = badge,
            amountText = number,
            unlernedOverlay = unlearned,
            hotKeyText = hotKey,
            upgradeButton = upgrade,
        };
    }

    private static Node BuildSkillCard()
    {
        var icon = Ui.Button(ButtonSkin.Slot, null).Named("SkillsSlot");
        icon.Tag = Tags.SkillsSlot;
        var image = Picture(icon, Unlearned);
        var locked = Ui.Image(Sprite.Solid, Veil).Named("Unlearned").At(Place.Fill(IconInset));
        var (cooldown, seconds, circle) = Cooldown(IconInset);
        icon.With(locked, cooldown);
        var button = icon.Require<Button>();
        var (tooltip, drag) = SlotViews.Handling(icon, image, button);

        var name = Ui.Value(Theme.Heading.In(Theme.Honey).Left with { Size = 20 }).Bind(out Label nameText);
        var upgrade = Ui.Button(ButtonSkin.Primary, null)
            .Named("UpgradeButton")
            .With(Ui.Value(new(17, ButtonSkin.Primary.Writing) { IsBold = true }).At(Place.Fill(6, 0, 6, 0)));
        var description = Ui.Value(Theme.Body.In(Theme.Parchment).Left.Top with { Size = 17 }).Bind(out Label text);
        var needs = Ui.Value(Theme.Caption.In(Theme.Sage).Left with { Size = 15, IsItalic = true })
            .Bind(out Label needsText);
        var top = CardPadding;
        return Ui.Panel(
                Surfaces.Glass,
                icon.At(Place.TopLeft(CardPadding, top, SkillSize, SkillSize)),
                name.At(Beside(top + 2, 28)),
                upgrade.At(
                    Place.TopLeft(
                        SkillSize + 2 * CardPadding,
                        top + SkillSize - UpgradeHeight,
                        UpgradeWidth,
                        UpgradeHeight
                    )
                ),
                description.At(Place.Fill(CardPadding, top + SkillSize + 10, CardPadding, CardPadding + NeedsHeight)),
                needs.At(Place.BottomStrip(CardPadding - 4, NeedsHeight, CardPadding))
            )
            .Named("SkillCard")
            .Having(
                new UISkillSlot
                {
                    dragAndDropable = drag,
                    image = image,
                    button = button,
                    cooldownOverlay = cooldown,
                    cooldownText = seconds,
                    cooldownCircle = circle,
                    nameText = nameText,
                    descriptionText = text,
                    upgradeButton = upgrade,
                    unlockedOverlay = locked,
                    tooltip = tooltip,
                    requirementText = needsText,
                }
            );
    }

    /// <summary>A line to the right of the icon, across the rest of the card.</summary>
    private static Place Beside(float top, float height)
    {
        var left = SkillSize + 2 * CardPadding;
        return new(Vector2.UnitY, Vector2.One, Vector2.UnitY, new(left, -top), new(-left - CardPadding, height));
    }

    private static Image Picture(Node slot, Colour tint, float inset = IconInset)
    {
        slot.With(Ui.Image(null, tint).Named("Skill").At(Place.Fill(inset)).Bind(out Image image));
        return image;
    }

    /// <summary>A shade that unwinds clockwise as the cooldown runs out, under the seconds that are left.</summary>
    private static (Node Overlay, Label Seconds, Image Circle) Cooldown(float inset)
    {
        var circle = new Image(Sprite.Solid) { Tint = Shade, Direction = FillDirection.Clockwise };
        var overlay = Ui.Group("Cooldown")
            .At(Place.Fill(inset))
            .With(new Node("Shade", new Rect(Place.Fill()), circle), Ui.Value(Seconds).Bind(out Label seconds))
            .Hidden();
        return (overlay, seconds, circle);
    }
}
