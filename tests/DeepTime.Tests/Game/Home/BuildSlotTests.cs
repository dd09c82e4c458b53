/*
 * Checks how the build screen's item slots and category row show what is chosen. One test sets up
 * a bare slot by hand and reads its parts after each call. The other two open a home yard, enter
 * the build state and let frames pass, since the row's fade and its pointer handling change over
 * time. Each test opens its own app or yard first and disposes of it at the end.
 */
using DeepTime.Content.Home;
using DeepTime.Content.Screens;
using DeepTime.Engine.Interface;
using DeepTime.Engine.Packages;
using DeepTime.Game.Home;
using DeepTime.Tests.Engine.Packages.Building;

namespace DeepTime.Tests.Game.Home;

public sealed class BuildSlotTests
{
    /// <summary>
    /// Builds a slot with just the parts the test reads. The icon, value and title share the slot's
    /// node, while the highlight is a child node, so it is checked through Active rather than
    /// Enabled.
    /// </summary>
    private static ItemSlot Slot(out Label title)
    {
        title = new Label(Theme.Body);
        var slot = new ItemSlot
        {
            icon = new Image(null),
            highlight = new Node("Highlight"),
            value = new Label(Theme.Body),
            title = title,
        };
        _ = new Node("Item", slot, slot.icon, slot.value, title).With(slot.highlight);
        return slot;
    }

    [Fact]
    public void A_piece_button_names_its_piece_only_while_chosen_and_a_custom_fill_holds_no_piece()
    {
        using var app = new TestApp();
        var slot = Slot(out var title);

        slot.SetSlot(Yard.Rock, 3, isSelected: false);
        Assert.Equal((Yard.Rock, "Rock", false), (slot.GetPiece(), title.Text, title.Enabled));
        slot.SelectSlot();
        Assert.True(title.Enabled);
        slot.UnselectSlot();
        Assert.False(title.Enabled);

        slot.SetSlotCustom(Sprite.Solid, "Gift", 1, isSelected: true);
        Assert.Equal(
            (null, "Gift", true, true, false, true),
            (slot.GetPiece(), title.Text, title.Enabled, slot.icon.Enabled, slot.value.Enabled, slot.highlight.Active)
        );
        // With no sprite the icon is turned off, and a count of 2 shows where the count of 1 above
        // stayed hidden.
        slot.SetSlotCustom(null, "Gifts", 2, isSelected: false);
        Assert.Equal(
            (false, false, "2", true),
            (title.Enabled, slot.icon.Enabled, slot.value.Text, slot.value.Enabled)
        );

        // A null piece overrides isSelected: the slot must come out unselected with its title off.
        slot.SetSlot(null, 3, isSelected: true);
        Assert.Equal((null, false, false), (slot.GetPiece(), title.Enabled, slot.selected));
    }

    [Fact]
    public void The_category_row_rises_into_view_and_a_clicked_piece_is_named_over_its_button()
    {
        // The yard's catalogue is cut to this single stone piece, so the first entry in the item
        // list below has to be it.
        var stone = PieceCatalogue.All.First(kind => kind.Category == PieceCategories.Stone);
        using var yard = new HomeYard([new() { group_id = PieceCategories.Stone }], [stone]);
        var (row, home) = (yard.Home.Panel_Category.Require<AlphaGroup>(), yard.Home);
        home.EnterBuildState();
        // Two frames catch the row part way through its fade, when it must not yet take clicks;
        // half a second later it is fully shown and does.
        yard.Game.Frames(2);
        Assert.InRange(row.Alpha, 0.01f, 0.99f);
        Assert.False(row.TakesPointer);
        yard.Game.Seconds(0.5f);
        Assert.Equal((1, true), (row.Alpha, row.TakesPointer));

        yard.Game.Bot.Click(PieceCategories.Stone);
        var slot = home.ItemPanel.ItemList[0];
        yard.Game.Bot.Click(slot.Node.Require<Rect>().OnScreen.Centre);
        Assert.Equal((Translations.Get(stone.Name), true), (slot.title!.Text, slot.title.Enabled));
        // The comparison above would also pass if the translation and the title were both empty,
        // so this rules that out.
        Assert.NotEqual("", slot.title.Text);
        Assert.Contains(yard.Game.Logged, entry => entry.Message.Contains("ClickSlot 22", StringComparison.Ordinal));

        home.Panel_Category.Require<CategoryPanel>().Hide();
        yard.Game.Seconds(0.5f);
        Assert.Equal((0, false), (row.Alpha, row.TakesPointer));
    }

    [Fact]
    public void Hiding_the_category_row_lets_go_of_the_chosen_category()
    {
        using var yard = new HomeYard();
        var panel = yard.Home.Panel_Category.Require<CategoryPanel>();
        yard.Home.EnterBuildState();
        yard.Game.Frames();
        Assert.Contains(panel.slots, slot => slot.selected);

        // Hiding must clear both the selected flag and the highlight node on every slot, as either
        // one left behind would keep a category looking chosen.
        panel.Hide();
        Assert.DoesNotContain(panel.slots, slot => slot.selected || slot.highlight.Active);
    }
}
