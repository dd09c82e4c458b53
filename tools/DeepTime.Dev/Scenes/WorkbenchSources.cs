using DeepTime.Content.Animals;
using DeepTime.Engine.Packages;

namespace DeepTime.Dev.Scenes;

/// <summary>The workbench's two localisation sources, each with something for its toggles to change.</summary>
internal static class WorkbenchSources
{
    private static readonly string[] Languages = ["English", "Example"];

    /// <summary>
    /// Numbered tips on both sides of the highest that is kept, a skin's own name term, and one of a skin that is
    /// gone, in that order, so that the pass that removes by number reaches a term without one.
    /// </summary>
    public static LocalisationSource Scene()
    {
        var source = new LocalisationSource("Scene", Languages);
        string[] terms = ["Tip_5", "Tip_21", "Tip_34", PlayerSkins.All.SkinList[0].SkinNameTerm, "Skin_Retired"];
        foreach (var term in terms)
        {
            source.AddTerm(term);
            source.SetText(term, 0, term.Replace('_', ' '));
        }
        return source;
    }

    public static LocalisationSource Asset()
    {
        var source = new LocalisationSource("Asset", Languages);
        source.AddTerm("Dev_Title");
        source.SetText("Dev_Title", 0, "Developer scenes");
        return source;
    }
}
