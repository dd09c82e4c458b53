namespace DeepTime.Content.Screens;

/// <summary>An endless cycle that goes by the app's clock, so that it carries on unbroken from scene to scene.</summary>
/// <param name="start">The share of the cycle that is done at launch.</param>
/// <param name="apply">Poses something at a share of the cycle.</param>
internal sealed class Drift(float seconds, float start, Action<float> apply) : Component, IFrameHandler
{
    public void Frame() => apply(Scalar.Fraction(start + App.Clock.UnscaledNow / seconds));
}
