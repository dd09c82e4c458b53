using DeepTime.Engine.Interface;
using DeepTime.Engine.Packages;
using DeepTime.Engine.Storage;

namespace DeepTime.Game.Core;

/// <summary>
/// Tells the player in words that progress is not being saved and why, once for each such trouble, and again when
/// it is saved once more; and, at the start, that the saves were damaged and the game begins afresh. It watches the
/// store for the whole run, in every scene.
/// </summary>
public sealed class SaveNotice : Component, IFrameHandler
{
    /// <summary>How long a notice stays, long enough to read its two lines twice.</summary>
    public const float ShownSeconds = 9;

    /// <summary>The term of the text for each failure, and for a save that succeeds again.</summary>
    public const string FailedTerm = "Save_Failed_";

    public const string AfreshTerm = "Save_StartedAfresh";

    public required Node Panel { get; init; }
    public required Label Text { get; init; }

    private SaveFailure told;
    private bool hasLookedAtStart;
    private float hideAt;

    public void Frame()
    {
        if (!hasLookedAtStart)
        {
            hasLookedAtStart = true;
            if (App.Store.StartedAfresh)
                Show(AfreshTerm);
        }

        // The store is written on another thread, so its failure is read once a frame and told as it changes.
        var failure = App.Store.Failure;
        if (failure != told)
        {
            told = failure;
            Show(FailedTerm + failure);
        }

        if (Panel.Active && App.Clock.UnscaledNow >= hideAt)
            Panel.Active = false;
    }

    protected override void OnWake() => Sole<SaveNotice>.ClaimForRun(this);

    private void Show(string term)
    {
        Text.Text = Translations.Get(term);
        Panel.Active = true;
        hideAt = App.Clock.UnscaledNow + ShownSeconds;
    }
}
