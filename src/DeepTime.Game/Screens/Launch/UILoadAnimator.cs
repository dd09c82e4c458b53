using DeepTime.Engine.Animation;

namespace DeepTime.Game.Screens;

/// <summary>An overlay that fades over the screen and away again, and can change the scene behind itself.</summary>
public sealed class UILoadAnimator : Component
{
    /// <summary>These triggers also name the states that they start.</summary>
    public static readonly Parameter FadeIn = new("FadeIn");

    /// <inheritdoc cref="FadeIn"/>
    public static readonly Parameter FadeOut = new("FadeOut");

    private const float SettleSeconds = 0.5f;

    private bool isAutoFadeOut;

    public static UILoadAnimator? Instance => Sole<UILoadAnimator>.Instance;

    public required Animator Ani { get; init; }
    public required Node Panel_Load { get; init; }

    public void FadeInAction(bool autoFadeOut, float delayTime)
    {
        Play(FadeIn);
        if (autoFadeOut)
            After(GetAnimationClipLength() + delayTime, FadeOutAction);
    }

    public void FadeOutAction()
    {
        Play(FadeOut);
        After(GetAnimationClipLength(), AutoHide);
    }

    public void AutoHide() => Panel_Load.Active = false;

    /// <param name="autoHide">Whether the overlay vanishes with the old scene, rather than fading from the new one.</param>
    public void LoadScene(string sceneName, bool autoHide)
    {
        Play(FadeIn);
        isAutoFadeOut = !autoHide;
        Run(DelayLoad(App.Scenes.Load(sceneName, held: true), GetAnimationClipLength(), autoHide));
    }

    /// <summary>The seconds that either fade is given.</summary>
    public float GetAnimationClipLength()
    {
        var fade = Ani.Graph.States.LastOrDefault(state => state.Name == FadeIn.Name || state.Name == FadeOut.Name);
        return (fade?.Clip.Seconds ?? 0) + SettleSeconds;
    }

    protected override void OnWake()
    {
        Sole<UILoadAnimator>.Instance = this;
        App.Scenes.Changed += ActiveSceneChanged;
    }

    protected override void OnDestroyed() => App.Scenes.Changed -= ActiveSceneChanged;

    private void Play(Parameter fade)
    {
        Panel_Load.Active = true;
        Ani.SetTrigger(fade);
    }

    private IEnumerator<Wait> DelayLoad(SceneLoad load, float hideTime, bool isHide)
    {
        yield return Wait.Seconds(hideTime);
        load.IsHeld = false;
        if (isHide)
            AutoHide();
    }

    private void ActiveSceneChanged()
    {
        if (!isAutoFadeOut)
            return;
        isAutoFadeOut = false;
        FadeOutAction();
    }
}
