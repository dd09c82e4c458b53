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
}
