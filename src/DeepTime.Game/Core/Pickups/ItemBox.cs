/*
 * Pays a random sum through CoinAward when the player touches it, then destroys its own node.
 */
using DeepTime.Engine.Audio;
using DeepTime.Game.Rpg;

namespace DeepTime.Game.Core;

/// <summary>A box of coins, which is gone once it is touched.</summary>
public sealed class ItemBox : Component, Interactable
{
    private const int FewestCoins = 10;
    private const int MostCoins = 29;

    public required Sound CoinSound { get; init; }

    public void OnInteract(Node player)
    {
        // The upper bound is itself left out of the draw, so 30 is passed to let 29 come up.
        CoinAward.Give(App.Random.Integer(FewestCoins, MostCoins + 1), Node.Position, CoinSound, EffectPaths.Money);
        Node.Destroy();
    }

    protected override void OnStart() => AudioManager.Instance?.PlaySound(SoundNames.DropItemShow);
}
