namespace DeepTime.Game.Screens;

// The windows that the game asks by name to show what has changed.
public sealed partial class UIMainScene
{
    /// <summary>The name under which <see cref="UpdateScripts"/> refreshes the skill list.</summary>
    public const string SkillListScript = "UISkillList";

    /// <summary>The skill list, which a gain or spending of skill experience refreshes.</summary>
    public UISkillList? UISkillSet { get; init; }

    public void UpdateScripts(string scriptName)
    {
        if (scriptName == SkillListScript)
            UISkillSet?.UpdateDate();
    }

    /// <summary>No window closes into an advertisement, so the flag changes nothing.</summary>
    public void HidePanel(string panelName, bool showAds) => HidePanel(panelName);

    /// <summary>The quest tracker marks the quest's place itself, so a call to mark it has nothing left to do.</summary>
    public void SetQuestPoint(bool state) { }

    /// <summary>A quest is tracked from the moment it is taken, so a request to track it has nothing left to do.</summary>
    public void TrackReceiveQuest() { }
}
