/*
 * Builds one full-screen ad and one banner from fixed texts, each call making its own AdData, with
 * a link that StorePath composes from the advertised app's identifier.
 */
using DeepTime.Game.Services;
using DeepTime.Game.Services.HouseAds;

namespace DeepTime.Content;

/// <summary>The house ads that stand until a first fetch succeeds: two of the game's other animals, with no pictures.</summary>
public static class HouseAdDefaults
{
    public static AdData Fullscreen() =>
        new()
        {
            Title = "Rule the ancient seas",
            AppName = "DeepTime: Mosasaurus",
            AdType = "fullscreen",
            LinkUrl = StorePath("deeptime.mosa"),
            Description = "Hunt ammonites and sharks as the great sea lizard of the Cretaceous.",
        };

    public static AdData Banner() =>
        new()
        {
            Title = "Take to the sky",
            AppName = "DeepTime: Quetzalcoatlus",
            AdType = "banner",
            LinkUrl = StorePath("deeptime.quet"),
            Description = "Soar over three islands as the largest animal that ever flew.",
        };

    /// <summary>
    /// The identifier goes into the query unescaped, so it must hold only characters that are valid
    /// there, as the dotted lower-case names above do.
    /// </summary>
    private static string StorePath(string identifier) =>
        $"{StoreLinks.AppDetailsPath}?{StoreLinks.IdentifierQuery}={identifier}";
}
