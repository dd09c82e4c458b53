using DeepTime.Engine.Interface;
using DeepTime.Game.Core;

namespace DeepTime.Game.Screens;

/// <summary>Loads a scene behind a progress bar, and switches to it once the bar has run to its end.</summary>
public sealed class UILoading : Component, IFrameHandler
{
    private float fillTarget;

    public required Image LoadingImage { get; init; }
    public required Label ProgressText { get; init; }

    /// <summary>The marker, which runs <see cref="LengthX"/> from <see cref="StartPosX"/> as the bar fills.</summary>
    public Rect? DinoPos { get; init; }

    public float StartPosX { get; init; }
    public float LengthX { get; init; }

    /// <summary>The fastest the bar fills, in whole bars a second.</summary>
    public float ProgressBarSpeed { get; init; } = 2;

    /// <summary>Shows one of the tips in <see cref="PointString"/>.</summary>
    public Label? PointsText { get; init; }

    public IReadOnlyList<string> PointString { get; init; } = ["Sliding screen to rotate camera", "Use props in time"];

    public string SceneToLoad { get; init; } = SceneNames.Map;

    public void Frame()
    {
        var fill = Scalar.Approach(LoadingImage.Fill, fillTarget, App.Clock.Delta * ProgressBarSpeed);
        LoadingImage.Fill = fill;
        ProgressText.Show((int)(fill * 100), "%");
        DinoPos?.Position = DinoPos.Position with { X = StartPosX + LengthX * fill };
    }

    protected override void OnStart()
    {
        if (SceneToLoad.Length > 0)
            Run(LoadAsynchronously(SceneToLoad == SceneNames.Map ? SelectedMapScene() : SceneToLoad));

        var tip = App.Random.Pick(PointString);
        PointsText?.Text = tip;
    }

    private static string SelectedMapScene()
    {
        var own = SceneNames.OfMap(PlayerPrefsKey.SceneId);
        return App.Scenes.Contains(own) ? own : SceneNames.Map;
    }

    private IEnumerator<Wait> LoadAsynchronously(string scene)
    {
        var load = App.Scenes.Load(scene, held: true);
        while (load.Progress < SceneLoad.ReadyProgress)
        {
            fillTarget = load.Progress;
            yield return Wait.NextFrame;
        }

        fillTarget = 1;
        yield return Wait.Until(() => LoadingImage.Fill == fillTarget);
        load.IsHeld = false;
    }
}
