namespace DeepTime.Game.Core;

// The prompt in the middle of the screen.
public sealed partial class SpawnManager
{
    private const string KillKind = "Kill";
    private const float StreakSeconds = 10;

    /// <summary>
    /// How long the player must have neither bitten nor been bitten before news that a fight's pop-ups would hide is
    /// shown, in seconds: a kill's pop-up takes the place of any before it.
    /// </summary>
    private const float CalmSeconds = 3;

    private Colour _cDesc = Colour.White;
    private Colour _cDescStroke = Colour.White with { A = 0 };
    private float killTime;
    private int killNumber;

    /// <summary>Holds the pop-ups. While it is switched off they are only heard.</summary>
    public Node? PickUps { get; set; }

    /// <summary>Whether a pop-up is on the screen.</summary>
    public bool ShowsPopUp => PickUps is { IsActiveInScene: true, Children: [{ IsActiveInScene: true }, ..] };

    /// <summary>Shows a pop-up in place of any other. An empty text hides its part.</summary>
    /// <param name="kind">Chooses the <see cref="PopUpScheme"/>, and is never shown.</param>
    public void SpawnUI(string kind, string heading, string text, string sound = "", string icon = "")
    {
        var scheme = kind == KillKind ? PopUpScheme.OfStreak(CountKill()) : PopUpScheme.Of(kind);
        (_cDesc, _cDescStroke) = (scheme.Text ?? _cDesc, scheme.TextOutline ?? _cDescStroke);
        if ((scheme.Sound ?? sound) is { Length: > 0 } soundName)
            AudioManager.Instance?.PlaySound(soundName);

        if (PickUps is { Children: [var older] })
            EffectPool.Return(older);
        if (PickUps is not { IsActiveInScene: true })
            return;
        if (EffectPool.Take(FeedbackTemplates.PopUp, parent: PickUps)?.Require<PopUp>() is not { } popUp)
            return;

        popUp.Enter(hasIcon: icon != "");
        popUp.SetHeader(scheme.Title ?? heading, scheme.Heading, scheme.HeadingOutline);
        popUp.SetDescription(text, _cDesc, _cDescStroke);
    }

    /// <summary>Shows a pop-up at once out of a fight, or in the middle of one as soon as it has calmed.</summary>
    public void SpawnUIWhenCalm(string kind, string heading, string text) => Run(WhenCalm(kind, heading, text));

    private static bool IsCalm =>
        CombatStateManager.Instance is not { } combat || combat.GetTimeSinceLastCombat() >= CalmSeconds;

    private IEnumerator<Wait> WhenCalm(string kind, string heading, string text)
    {
        if (!IsCalm)
            yield return Wait.Until(() => IsCalm);
        SpawnUI(kind, heading, text);
    }

    private int CountKill()
    {
        killNumber = App.Clock.Now - killTime <= StreakSeconds ? killNumber + 1 : 1;
        killTime = App.Clock.Now;
        return killNumber;
    }
}
