using DeepTime.Engine.Audio;
using DeepTime.Engine.Packages;
using DeepTime.Engine.Physics;
using DeepTime.Game.Rpg;

namespace DeepTime.Game.Core;

/// <summary>A pooled coin that drops as loot, and waits a while to be taken.</summary>
public sealed class ItemCoins : Component, Interactable
{
    /// <summary>The name that the pool knows its template by.</summary>
    public const string TemplateName = "Coin";

    private const int Worth = 6;
    private const float WaitSeconds = 15;

    /// <summary>Heard as it drops.</summary>
    public required Sound CoinSound { get; init; }

    /// <summary>Heard as it is taken.</summary>
    public required Sound CoinSound2 { get; init; }

    public void OnInteract(Node player)
    {
        CoinAward.Give(Worth, Node.Position, CoinSound2, EffectPaths.Interact);
        Pool.Current?.Return(Node);
    }

    protected override void OnEnabled()
    {
        AudioManager.Instance?.PlaySound(CoinSound);
        Node.Require<Collider>().Enabled = true;
        Pool.Current?.Return(Node, WaitSeconds);
    }
}
