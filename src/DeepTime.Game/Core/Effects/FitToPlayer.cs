namespace DeepTime.Game.Core;

/// <summary>Scales an effect to the player's animal. The camera frames that animal, so the effect looks alike for all.</summary>
public sealed class FitToPlayer : Component
{
    protected override void OnWake()
    {
        if (Player.Instance is { } player)
            Node.LocalScale = new(player.PlayerCreature.boxscale.Length() / Creature.EffectReach);
    }
}
