using DeepTime.Engine.Interface;
using DeepTime.Engine.Packages;
using DeepTime.Game.Core;
using DeepTime.Game.Rpg;

namespace DeepTime.Game.Screens;

/// <summary>Sums up what the animal's gear adds, as soon as something is put on or taken off.</summary>
public sealed class UIWornBonuses : Component, IFrameHandler
{
    private (int, int, int, int, int)? shown;

    public required Label text { get; init; }

    public void Frame()
    {
        if (Player.player?.Get<PlayerEquipment>() is not { } worn)
            return;
        var sums = (
            worn.GetHealthBonus(),
            worn.GetDamageBonus(),
            worn.GetDefenseBonus(),
            worn.GetSpeedBonus(),
            worn.GetCooldownBonus()
        );
        if (shown == sums)
            return;
        shown = sums;
        var (health, damage, defence, speed, cooldown) = sums;
        text.Text =
            $"{Translations.Get("Item_Health")} +{health}\n{Translations.Get("Item_Damage")} +{damage}\n"
            + $"{Translations.Get("Item_Defence")} +{defence}\n{Translations.Get("Item_Speed")} +{speed}\n"
            + $"{Translations.Get("Item_Cooldown")} -{cooldown}s";
    }
}
