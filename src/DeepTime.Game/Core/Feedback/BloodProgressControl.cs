/*
 * Publishes itself on waking as the scene's one instance, from which each GetFollowBlood asks for
 * a bar as it starts; one that starts earlier gets no bar and does not ask again.
 */
namespace DeepTime.Game.Core;

/// <summary>The canvas that holds a scene's floating health bars.</summary>
public sealed class BloodProgressControl : Component
{
    public static BloodProgressControl? Instance => Sole<BloodProgressControl>.Instance;

    public required Template BloodProgress { get; init; }

    public EnergyBarFollow GetBloodFollow(Node target, Vector3 offset, Vector3 size)
    {
        var bar = BloodProgress.Create(Node).Require<EnergyBarFollow>();
        (bar.followObject, bar.offset, bar.Node.LocalScale) = (target, offset, size);
        return bar;
    }

    protected override void OnWake() => Sole<BloodProgressControl>.Instance = this;
}
