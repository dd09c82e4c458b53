using DeepTime.Engine.Input;
using DeepTime.Engine.Interface;
using DeepTime.Game.Core;

namespace DeepTime.Game.Screens;

/// <summary>
/// Keeps the keys true to the action buttons below it. An action without a button cannot be used, and the key that
/// drinking and eating share goes to the meal while both are offered, unless thirst is plainly the greater need.
/// </summary>
public sealed class ActionPad : Component, IFrameHandler
{
    /// <summary>
    /// By how many points thirst must outweigh hunger for the key to drink where a meal is offered too: water lies
    /// all about wherever a carcass floats, and a meal is met far more rarely, so a player at one means to eat it.
    /// </summary>
    private const float ThirstOverMeal = 25;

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

        var drinks = drink.Enabled && (!eat.Enabled || animal.Water + ThirstOverMeal < animal.Food);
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
