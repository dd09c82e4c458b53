using DeepTime.Engine.Input;
using DeepTime.Engine.Interface;
using DeepTime.Game.Core;

namespace DeepTime.Game.Screens;

/// <summary>What the screens share on which the player's animal is played, in the maps and at home: its status and its eat and drink buttons.</summary>
public abstract class PlayScreen(string screenName) : PanelHub(screenName)
{
    public Creature? PlayerCreature { get; set; }

    public required Node WaterButton { get; init; }
    public required Node FoodButton { get; init; }
    public required Gauge PlayerHealth { get; init; }
    public required Gauge PlayerLevelExp { get; init; }
    public required Gauge PlayerMana { get; init; }
    public required Label TextLevel { get; init; }

    /// <summary>The pulse of the bag's button, which loot flies to.</summary>
    public XTweenScale? BagTween { get; init; }

    public void UpdateData(string dataName, float value, float maximum)
    {
        switch (dataName)
        {
            case HudValue.Health:
                // Rounded up, so that only a dead animal reads 0.
                PlayerHealth.Show(MathF.Ceiling(value), maximum);
                break;
            case HudValue.LevelExp:
                PlayerLevelExp.Show(value, maximum);
                break;
            case HudValue.Mana:
                PlayerMana.Show(value, maximum);
                break;
            case HudValue.Level:
                TextLevel.Show((int)value);
                break;
        }
    }

    public void SetWaterState(bool state) => Offer(WaterButton, ActionButtons.Drink, state);

    public void SetFoodState(bool state) => Offer(FoodButton, ActionButtons.Eat, state);

    private static void Offer(Node button, int action, bool state) =>
        button.Active = Controls.Current[action].Enabled = state;
}
