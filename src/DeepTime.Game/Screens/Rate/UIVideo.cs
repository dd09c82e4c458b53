using DeepTime.Engine.Interface;
using DeepTime.Game.Core;

namespace DeepTime.Game.Screens;

/// <summary>Shows what a rewarded video pays before the factor of the screen that offers it.</summary>
public sealed class UIVideo : Component
{
    public required Label CoinText { get; init; }

    protected override void OnStart() => CoinText.Show(PlayerPrefsKey.VideoCoins);
}
