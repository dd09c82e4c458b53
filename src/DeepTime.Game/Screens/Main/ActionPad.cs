using DeepTime.Engine.Input;
using DeepTime.Engine.Interface;
using DeepTime.Game.Core;

namespace DeepTime.Game.Screens;

/// <summary>
/// Keeps the keys true to the action buttons below it. An action without a button cannot be used, and the key that
/// drinking and eating share goes to the greater need while both are offered.
/// </summary>
public sealed class ActionPad : Component, IFrameHandler
{
    /// <summary>The key's cap on the drink button.</summary>
    public required Node DrinkKey { get; init; }

    /// <summary>The key's cap on the eat button.</summary>
    public required Node EatKey { get; init; }

    public void Frame()
    {
        var (drink, eat) = (Controls.Current[ActionButtons.Drink], Controls.Current[ActionButtons.Eat]);

        // A meal goes on for as long as it is held, even once the other need has become the greater.
        if (drink.IsDown || eat.IsDown || Player.Instance?.PlayerCreature is not { } animal)
            return;

        var drinks = drink.Enabled && (!eat.Enabled || animal.Water <= animal.Food);
        DrinkKey.Active = drink.HearsKeys = drinks;
        EatKey.Active = eat.HearsKeys = !drinks;
    }

    protected override void OnWake()
    {
        for (var action = ActionButtons.Attack; action <= ActionButtons.Sprint; action++)
            Controls.Current[action].Enabled = false;
        foreach (var button in Node.GetAllInChildren<OnScreenButton>())
            button.Action.Enabled = button.Node.Active;
    }
}
