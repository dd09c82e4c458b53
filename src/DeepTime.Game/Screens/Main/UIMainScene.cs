using DeepTime.Engine.Input;
using DeepTime.Engine.Interface;
using DeepTime.Game.Core;

namespace DeepTime.Game.Screens;

/// <summary>The map's interface, and the hub through which the game talks to the screen during play.</summary>
public sealed class UIMainScene : Component
{
    public static UIMainScene? Instance => Sole<UIMainScene>.Instance;

    public Creature? PlayerCreature { get; set; }

    /// <summary>The model of the player's animal that windows show.</summary>
    public Node? PlayerRaw { get; set; }

    public required Node WaterButton { get; init; }
    public required Node FoodButton { get; init; }
    public required Image PlayerHealth { get; init; }
    public required Image PlayerLevelExp { get; init; }
    public required Image PlayerMana { get; init; }
    public required Label TextLevel { get; init; }

    public bool IsGliding { get; set; }

    public void UpdateData(string dataName, float value, float maximum)
    {
        switch (dataName)
        {
            case HudValue.Health:
                PlayerHealth.Fill = value / maximum;
                break;
            case HudValue.LevelExp:
                PlayerLevelExp.Fill = value / maximum;
                break;
            case HudValue.Mana:
                PlayerMana.Fill = value / maximum;
                break;
            case HudValue.Level:
                TextLevel.Show((int)value);
                break;
        }
    }

    public void SetWaterState(bool state) => Offer(WaterButton, ActionButtons.Drink, state);

    public void SetFoodState(bool state) => Offer(FoodButton, ActionButtons.Eat, state);

    protected override void OnWake() => Sole<UIMainScene>.Instance = this;

    protected override void OnDisabled() => Sole<UIMainScene>.Instance = null;

    protected override void OnDestroyed() => Creature.ClearComponentCache();

    private static void Offer(Node button, int action, bool state) =>
        button.Active = Controls.Current[action].Enabled = state;
}
