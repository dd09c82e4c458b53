namespace DeepTime.Game.Core;

/// <summary>Keeps each of its children active only while the player is near it, so that a map can hold many.</summary>
public sealed class NearbyOnly(float range) : Component
{
    private const float CheckSeconds = 0.5f;

    protected override void OnStart() => Every(0, CheckSeconds, Check);

    private void Check()
    {
        if (Player.Instance is not { } player)
            return;

        foreach (var child in Node.Children)
            child.Active = (child.Position - player.Node.Position).Flat().Length() < range;
    }
}
