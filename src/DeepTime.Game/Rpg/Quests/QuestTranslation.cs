namespace DeepTime.Game.Rpg;

/// <summary>Translates quest texts by the narrower rules, for displays other than the quest window.</summary>
public static class QuestTranslation
{
    public static string GetTranslationHeading(string heading) => QuestTexts.Narrow.Heading(heading);

    public static string GetTranslationBody(string body) => QuestTexts.Narrow.Body(body);
}
