using DeepTime.Engine.Rendering;

namespace DeepTime.Game.Core;

/// <summary>Owns an animal's floating health bar, which shows for a while after each wound.</summary>
public sealed class GetFollowBlood : Component, IFrameHandler
{
    private const float ShownSeconds = 15;

    private float hideTime;
    private bool HaveSetSize;

    /// <summary>What the bar follows; this node by default.</summary>
    public Node? Parent { get; init; }

    /// <summary>From <see cref="Parent"/> to the bar, in the world. A height of 0 stands for that of the body on this node.</summary>
    public Vector3 Offset { get; set; }

    /// <summary>The bar's scale.</summary>
    public Vector3 Size { get; set; } = Vector3.One;

    public EnergyBarFollow? BloodFollow { get; private set; }

    public void Show()
    {
        BloodFollow?.Show();
        hideTime = App.Clock.Now + ShownSeconds;
    }

    public void Hide() => BloodFollow?.Hide();

    public void SetBloodProgress(float Percent) => BloodFollow?.SetProgress(Percent);

    public void Dead() => BloodFollow?.Node.Destroy();

    /// <summary>Follows a change of the animal's size. A pooled animal keeps its size, so only the first counts.</summary>
    public void Resize(float factor)
    {
        if (!HaveSetSize)
            (Offset, Size, HaveSetSize) = (Offset * factor, Size * factor, true);
    }

    public void Frame()
    {
        if (BloodFollow is { Enabled: true } && App.Clock.Now >= hideTime)
            Hide();
    }

    protected override void OnStart()
    {
        if (Offset.Y == 0 && Node.Get<SkinnedView>() is { } body)
            Offset = Offset with { Y = 2 * body.Bounds.Extents.Y };
        BloodFollow = BloodProgressControl.Instance?.GetBloodFollow(Parent ?? Node, Offset, Size);
        Hide();
    }

    protected override void OnDisabled() => Hide();

    protected override void OnDestroyed() => Dead();
}
