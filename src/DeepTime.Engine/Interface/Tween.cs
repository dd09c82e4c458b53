namespace DeepTime.Engine.Interface;

public enum TweenMode
{
    /// <summary>Plays once and stays enabled, so that it plays again whenever its node is shown.</summary>
    OnShow,

    /// <summary>Plays once and disables itself, so that enabling it plays it again.</summary>
    Once,
    Loop,
    PingPong,
}

/// <summary>A small animation on real time, which starts over whenever it is enabled.</summary>
public abstract class Tween : Component, IFrameHandler
{
    private float elapsed;

    public float Seconds { get; init; } = 0.25f;
    public float DelaySeconds { get; init; }
    public TweenMode Mode { get; init; }

    /// <summary>Maps the share of the time to the share of the way.</summary>
    public Func<float, float> Curve { get; init; } = Ease.Out;

    public void Frame()
    {
        elapsed += App.Clock.UnscaledDelta;
        var plays = MathF.Max(0, elapsed - DelaySeconds) / Seconds;
        var share = Mode switch
        {
            TweenMode.Loop => Scalar.Fraction(plays),
            TweenMode.PingPong => 1 - MathF.Abs(plays % 2 - 1),
            _ => MathF.Min(plays, 1),
        };
        Apply(Curve(share));
        if (Mode == TweenMode.Once && plays >= 1)
            Enabled = false;
    }

    protected abstract void Apply(float progress);

    protected override void OnEnabled()
    {
        elapsed = 0;
        Apply(Curve(0));
    }
}

public sealed class XTweenScale(float from, float to) : Tween
{
    protected override void Apply(float progress) => Node.LocalScale = new(float.Lerp(from, to, progress));
}

/// <summary>Fades its node's <see cref="AlphaGroup"/>.</summary>
public sealed class FadeTween(float from, float to) : Tween
{
    protected override void Apply(float progress) => Node.Require<AlphaGroup>().Alpha = Scalar.Lerp(from, to, progress);
}

public sealed class MoveTween(Vector2 from, Vector2 to) : Tween
{
    protected override void Apply(float progress) => Node.Require<Rect>().Position = Vector2.Lerp(from, to, progress);
}

/// <summary>Turns its node between two angles, in degrees anticlockwise.</summary>
public sealed class TurnTween(float from, float to) : Tween
{
    protected override void Apply(float progress) =>
        Node.LocalRotation = Rotations.Euler(0, 0, float.Lerp(from, to, progress));
}

/// <summary>Steps its node's <see cref="Image"/> through some sprites.</summary>
public sealed class FlipbookTween(IReadOnlyList<Sprite> frames) : Tween
{
    protected override void Apply(float progress) =>
        Node.Require<Image>().Sprite = frames[Math.Min((int)(progress * frames.Count), frames.Count - 1)];
}
