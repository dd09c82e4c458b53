/*
 * Copies the animal's water, food and stamina to three gauges each frame. OnStart picks the animal
 * and decides which bars apply, and Frame relies on that choice. The static Show sets a gauge's
 * reading and then its colour, so the bars share one warning rule.
 */
using DeepTime.Game.Core;

namespace DeepTime.Game.Screens;

/// <summary>The bars for the water, food and stamina of the player's animal. A low one pulses.</summary>
public sealed class UIHud : Component, IFrameHandler
{
    private const float WarningThreshold = 25;
    private const float PulseSpeed = 2.5f;

    private static readonly Colour WaterColor = new(0, 0.722f, 0.831f);
    private static readonly Colour FoodColor = new(1, 0.702f, 0);
    private static readonly Colour FatigueColor = new(0.671f, 0.278f, 0.737f);
    private static readonly Colour WarningColor = new(0.898f, 0.224f, 0.208f);

    private Creature? playerShared;

    /// <summary>The water bar with its label, which a scene without water hides.</summary>
    public required Node WaterBarRoot { get; init; }

    public required Gauge Water { get; init; }
    public required Gauge Food { get; init; }
    public required Gauge Fatigue { get; init; }

    public void Frame()
    {
        if (playerShared is not { } animal)
            return;

        if (WaterBarRoot.Active)
            Show(Water, animal.Water, WaterColor);
        Show(Food, animal.Food, FoodColor);
        Show(Fatigue, animal.Stamina, FatigueColor);
    }

    protected override void OnStart()
    {
        // Taken once, so the bars stay with the animal present at this point. Without one the
        // whole node is hidden.
        playerShared = Player.Instance?.PlayerCreature;
        WaterBarRoot.Active = Manager.OnMainCamera is { HaveWater: true };
        Node.Active = playerShared is not null;
    }

    private static void Show(Gauge bar, float value, Colour colour)
    {
        bar.Show(value, Creature.FullNeed);
        // A value of exactly 25 already pulses; above it the bar gets its plain colour back.
        bar.Fill.Tint = value <= WarningThreshold ? Colour.Lerp(colour, WarningColor, Pulse()) : colour;
    }

    /// <summary>
    /// Shifts the sine from -1..1 to the 0..1 that the blend runs over. The angle grows by 2.5π a
    /// second, so one pulse lasts 2 / 2.5 = 0.8 seconds.
    /// </summary>
    private static float Pulse() => (MathF.Sin(App.Clock.Now * PulseSpeed * MathF.PI) + 1) / 2;
}
