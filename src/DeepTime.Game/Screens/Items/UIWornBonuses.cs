using System.Globalization;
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
            + $"{Translations.Get("Item_Cooldown")} {Shortening(cooldown)}";
    }

    /// <summary>Seconds taken off every cooldown, as a change to it: "-2s" for two off, and a plain "0s" for none.</summary>
    private static string Shortening(int seconds) =>
        seconds switch
        {
            > 0 => "-" + seconds.ToString(CultureInfo.InvariantCulture) + "s",
            < 0 => "+" + (-(long)seconds).ToString(CultureInfo.InvariantCulture) + "s",
            _ => "0s",
        };
}
