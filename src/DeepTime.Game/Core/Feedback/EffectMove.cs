using DeepTime.Engine.Interface;
using DeepTime.Engine.Packages;
using DeepTime.Game.Screens;

namespace DeepTime.Game.Core;

/// <summary>An icon that flies across the interface to its counter, pulses the counter and returns to the pool.</summary>
public sealed class EffectMove : Component, IFrameHandler
{
    private const float LongestFrameSeconds = 0.2f;

    private Vector2 startPosition;
    private Vector2 endPosition;
    private float tweenTimer;
    private float duration;
    private bool isMove;

    /// <summary>Maps the share of the time to the share of the way.</summary>
    public Func<float, float> animationCurve { get; init; } = Ease.InOut;

    /// <summary>One of the <see cref="PickKinds"/>.</summary>
    public string pickName { get; private set; } = "";

    public void StartMove(Vector2 startPos, Vector2 endPos, float dur, string nameset)
    {
        (startPosition, endPosition, duration, pickName) = (startPos, endPos, dur, nameset);
        (tweenTimer, isMove) = (0, true);
        ChangeValue(0);
    }

    public void ChangeValue(float factor) =>
        Node.Require<Rect>().Position = Vector2.Lerp(startPosition, endPosition, Scalar.Clamp01(factor));

    public void Frame()
    {
        if (!isMove)
            return;

        tweenTimer += MathF.Min(App.Clock.UnscaledDelta, LongestFrameSeconds);
        if (tweenTimer < duration)
        {
            ChangeValue(animationCurve(tweenTimer / duration));
            return;
        }

        isMove = false;
        UIMainScene.Instance?.UIAnimation(pickName);
        Pool.Current?.Return(Node);
    }
}
