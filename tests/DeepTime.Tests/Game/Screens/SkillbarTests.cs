/*
 * Plays on an empty map and uses the quick-use bar by its number keys, by clicks and by drags,
 * comparing three things: the slots of the player's bar, the views that show them, and the skills
 * or items they refer to. The constructor opens the map and takes skills and bag from the bar
 * itself, so a test changes the same objects that the bar reads. Views are refreshed by frames, so
 * tests that change state directly run a frame before they read a view. Use is the common way to
 * trigger a slot.
 */
using DeepTime.Content.Items;
using DeepTime.Content.Skills;
using DeepTime.Dev.Scenarios;
using DeepTime.Engine.Input;
using DeepTime.Game.Core;
using DeepTime.Game.Rpg;
using DeepTime.Game.Screens;

namespace DeepTime.Tests.Game.Screens;

/// <summary>The quick-use bar on the map's screen, used by its keys and by clicks as a player would.</summary>
public sealed class SkillbarTests : IDisposable
{
    private readonly Playthrough game = new();
    private readonly Skillbar bar;
    private readonly PlayerSkills skills;
    private readonly PlayerInventory bag;

    public SkillbarTests()
    {
        Staging.OpenEmptyMap(game);
        game.Seconds(0.5f);
        bar = Player.player!.Require<Skillbar>();
        (skills, bag) = (bar.skills!, bar.inventory!);
    }

    public void Dispose() => game.Dispose();

    private static Player Owner => Player.Instance!;

    private int Stomp => skills.GetSkillIndexByName(SkillCatalogue.Stomp.name);

    [Fact]
    public void The_bar_starts_with_the_skills_in_list_order_under_the_number_keys()
    {
        // A slot keeps the name of its skill, not its index, so the names are compared with the
        // first of the catalogue.
        Assert.Equal(SkillCatalogue.All.Take(Skillbar.SlotCount).Select(skill => skill.name), References);
        Assert.Equal([Key.One, Key.Two, Key.Three, Key.Four, Key.Five, Key.Six], bar.slots.Select(slot => slot.hotKey));
        Assert.Equal(["1", "2", "3", "4", "5", "6"], Views.Select(view => view.hotKeyText!.Text));
        Assert.Equal(SkillCatalogue.Stomp.image, Views[0].image.Sprite);
    }

    [Fact]
    public void A_hot_key_casts_a_learned_skill_unless_a_text_field_has_the_keys()
    {
        // While a text field has the keys the tap must start nothing; a current skill of -1 means
        // that none is being cast.
        App.Input.IsTyping = true;
        game.Bot.Tap(Key.One);
        Assert.Equal(-1, skills.current);

        App.Input.IsTyping = false;
        game.Bot.Tap(Key.One);
        // The tenth of a second beyond the cast time lets the cast finish, since cooldown and mana
        // are checked as its results.
        game.Seconds(SkillCatalogue.Stomp.castTime.Get(1) + 0.1f);
        Assert.True(skills.skills[Stomp].CooldownRemaining() > 0);
        // The tolerance leaves room for mana that comes back while the cast runs.
        Assert.Equal(Player.MaxMana - SkillCatalogue.Stomp.manaCosts.Get(1), Owner.CurrentMana, 1.01f);
    }

    [Theory]
    [InlineData(Key.Two)]
    [InlineData(Key.MouseLeft)]
    public void An_unlearned_skill_on_the_bar_is_cast_at_its_unlearned_values_once_it_is_paid_for(Key how)
    {
        var shield = skills.GetSkillIndexByName(SkillCatalogue.Shield.name);
        // Index 0 of a levelled value belongs to a skill not yet learned, so cost, cast time and
        // cooldown are all read at 0 here.
        var cost = SkillCatalogue.Shield.manaCosts.Get(0);
        Assert.Equal(0, skills.skills[shield].level);
        // Short by more than the mana that may come back meanwhile.
        Owner.AddMana(cost - 3 - Owner.CurrentMana);
        // The button's state is set when the view is refreshed, so a frame must pass after the
        // mana changes.
        game.Frames();
        Assert.False(Views[1].button.IsInteractable);
        Use(1, how);
        game.Seconds(1);
        Assert.Equal((-1, 0), (skills.current, skills.buffs.Count));

        // Mana stops at its maximum: from 3 below the cost, adding the maximum gives a full bar,
        // which is why the maximum less the cost is expected after the cast.
        Owner.AddMana(Player.MaxMana);
        game.Frames();
        Assert.True(Views[1].button.IsInteractable);
        Use(1, how);
        game.Seconds(SkillCatalogue.Shield.castTime.Get(0) + 0.1f);

        Assert.Equal((SkillCatalogue.Shield.name, 0), (skills.buffs.Single().name, skills.buffs.Single().level));
        Assert.Equal(Player.MaxMana - cost, Owner.CurrentMana, 1.01f);
        // The cooldown has already run for a moment since the cast ended, hence the half second of
        // tolerance.
        Assert.Equal(SkillCatalogue.Shield.cooldown.Get(0), skills.skills[shield].CooldownRemaining(), 0.5f);
        Assert.Equal(0, skills.skills[shield].level);
    }

    [Fact]
    public void A_skill_that_is_cooling_down_or_too_dear_will_not_press_shows_its_seconds_and_costs_nothing()
    {
        // The first cast is what puts the stomp on cooldown; a second later it is over and the
        // cooldown is running.
        Use(0, Key.One);
        game.Seconds(1);
        var (remaining, mana) = (skills.skills[Stomp].CooldownRemaining(), Owner.CurrentMana);
        var cooldown = skills.skills[Stomp].cooldown;

        Assert.False(Views[0].button.IsInteractable);
        // Both ways in are tried, since a click and a key reach the slot by different routes and
        // neither may cast or cost mana.
        Use(0, Key.MouseLeft);
        Use(0, Key.One);
        Assert.Equal(-1, skills.current);
        Assert.Equal(mana, Owner.CurrentMana, 1.01f);
        Assert.True(Views[0].cooldownOverlay.Active);
        Assert.Equal(Whole(remaining), Views[0].cooldownText.Text);
        Assert.Equal(remaining / cooldown, Views[0].cooldownCircle.Fill, 0.05f);

        // Ending the cooldown and emptying the mana leaves the price as the only reason to refuse.
        // The skill is replaced by a changed copy, so it has to be written back to the list.
        skills.skills[Stomp] = skills.skills[Stomp] with { cooldownEnd = App.Clock.Now };
        Owner.AddMana(-Owner.CurrentMana);
        game.Frames();
        Assert.False(Views[0].button.IsInteractable);
        Use(0, Key.One);
        Assert.Equal(-1, skills.current);
        // Waits as long as a cast would take, so that one wrongly started would show as a
        // cooldown.
        game.Seconds(SkillCatalogue.Stomp.castTime.Get(1) + 0.1f);
        Assert.False(Views[0].cooldownOverlay.Active);
        Assert.Equal(0, Owner.CurrentMana, 1.01f);
    }

    /// <param name="slot">The stomp's, which is cooling down, or the shield's, which is not learned.</param>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void An_item_dropped_on_a_skill_that_would_not_cast_is_used_by_a_click_and_by_its_key(int slot)
    {
        // Counts on the number keys following one another in the enum: slot 1 gives Key.Two.
        var key = Key.One + slot;
        // Puts the stomp on cooldown, which blocks slot 0; slot 1 holds the shield, which is not
        // learned and has no mana once that is drained below.
        Use(0, Key.One);
        game.Seconds(1);
        bag.slots[2] = new(new(PotionCatalogue.Mana.Definition), 3);
        Owner.AddMana(-Player.MaxMana);
        bar.OnDragAndDrop_InventorySlot_SkillbarSlot(2, slot);
        game.Frames();

        Assert.True(Views[slot].button.IsInteractable);
        Assert.False(Views[slot].cooldownOverlay.Active || Views[slot].unlernedOverlay.Active);
        Assert.Equal(("3", true), (Views[slot].amountText.Text, Views[slot].amountOverlay.Active));
        // One click and one key press take the three potions down to one.
        Use(slot, Key.MouseLeft);
        Use(slot, key);
        Assert.Equal(1, bag.slots[2].amount);
        game.Frames();
        // A single item shows no number, so the overlay goes at one, before the slot is empty.
        Assert.False(Views[slot].amountOverlay.Active);

        // Using the last potion clears the slot's reference, and with it the picture.
        Use(slot, key);
        game.Frames();
        Assert.Equal("", bar.slots[slot].reference);
        Assert.Null(Views[slot].image.Sprite);
    }

    [Fact]
    public void A_rearranged_bar_shows_and_casts_the_same_skill_and_its_keys_stay_in_place()
    {
        var freeze = skills.GetSkillIndexByName(SkillCatalogue.Freeze.name);
        skills.skills[freeze] = skills.skills[freeze] with { level = 1 };
        // Dropping one slot on another swaps their references; the hot keys belong to the places
        // and do not move.
        game.Bot.Drag(SkillScenarios.BarSlot(2), SkillScenarios.BarSlot(0));

        Assert.Equal(
            (SkillCatalogue.Freeze.name, SkillCatalogue.Stomp.name),
            (bar.slots[0].reference, bar.slots[2].reference)
        );
        Assert.Equal((Key.One, Key.Three), (bar.slots[0].hotKey, bar.slots[2].hotKey));
        Assert.Equal(
            (SkillCatalogue.Freeze.image, SkillCatalogue.Stomp.image),
            (Views[0].image.Sprite, Views[2].image.Sprite)
        );

        // Swapped back behind the view's back, a click casts what the bar now holds, not what was last shown.
        bar.OnDragAndDrop_SkillbarSlot_SkillbarSlot(0, 2);
        // The handler is called directly, with no frame in between, so the view has had no chance
        // to show the swap.
        Views[0].button.OnClick!();
        Assert.Equal(Stomp, skills.current);
    }

    [Fact]
    public void A_worn_item_shows_without_a_click_and_leaves_the_bar_when_taken_off()
    {
        // The item goes straight into the second equipment slot and is then dropped on the bar's
        // fifth.
        var worn = bar.equipment!;
        worn.slots[1] = new(new(ScriptableItem.dict!["FlintCrest"]), 1);
        bar.OnDragAndDrop_EquipmentSlot_SkillbarSlot(1, 4);
        game.Frames();
        Assert.Equal(
            (ScriptableItem.dict["FlintCrest"].image, (Action?)null),
            (Views[4].image.Sprite, Views[4].button.OnClick)
        );

        // An amount of 0 stands for taking the item off; at the next frame the bar drops its
        // reference.
        worn.slots[1] = worn.slots[1] with { amount = 0 };
        game.Frames();
        Assert.Equal("", bar.slots[4].reference);
        Assert.False(Views[4].dragAndDropable.dragable);
    }

    [Fact]
    public void Views_beyond_the_bars_slots_are_left_alone_until_they_are_taken_away()
    {
        var view = App.World.Find<UISkillbar>()!;
        // Two views more than the bar has slots. The direct call to Frame must get through them
        // without failing, and after two more frames they must be gone.
        SkillViews().Create(view.content);
        SkillViews().Create(view.content);
        view.Frame();
        game.Frames(2);

        Assert.Equal(Skillbar.SlotCount, view.content.Children.Length);
    }

    /// <summary>
    /// Halves round away from zero, so 2.5 gives "3", where MathF.Round by default would give "2".
    /// </summary>
    private static string Whole(float seconds) =>
        MathF.Round(seconds, MidpointRounding.AwayFromZero).ToString(System.Globalization.CultureInfo.InvariantCulture);

    private List<string> References => [.. bar.slots.Select(slot => slot.reference)];

    /// <summary>
    /// The skill window may hold a bar of the same type, so the one wanted is the single one with
    /// no skill window above it.
    /// </summary>
    private static UISkillbar HudBar =>
        App.World.All<UISkillbar>().ToList().Single(view => view.Node.GetInParents<UISkills>() is null);

    private static List<UISkillbarSlot> Views =>
        [.. HudBar.content.Children.ToArray().Select(static (Node child) => child.Require<UISkillbarSlot>())];

    private static Template SkillViews() => HudBar.slotTemplate;

    /// <summary>
    /// For the left mouse button the slot on screen is clicked. For another key only the key counts
    /// and the slot is ignored, so callers must pass the key that belongs to the slot.
    /// </summary>
    private void Use(int slot, Key how)
    {
        if (how == Key.MouseLeft)
            game.Bot.Click(SkillScenarios.BarSlot(slot));
        else
            game.Bot.Tap(how);
    }
}
