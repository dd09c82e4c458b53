using DeepTime.Content.Animals;
using DeepTime.Content.Home;

namespace DeepTime.Content.Text;

/// <summary>
/// The kinds of player that some texts have words of their own for, named as the variants of the text table, so that
/// a plant-eater is not told to hunt nor a shark to walk.
/// </summary>
public static class Wording
{
    /// <summary>It lives in the sea.</summary>
    public const string Sea = "Sea";

    /// <summary>It eats plants, so it grazes and fights rather than hunts.</summary>
    public const string Grazer = "Grazer";

    /// <summary>It cannot attack, so it meets other animals rather than fights them.</summary>
    public const string Gentle = "Gentle";

    /// <summary>The variants that fit a build, the most particular last, so that its words win.</summary>
    public static IReadOnlyList<string> For(SpeciesProfile species) =>
        [
            .. HomeSite.LivesInTheSea(species) ? [Sea] : Array.Empty<string>(),
            .. species.EatsPlants ? [Grazer] : Array.Empty<string>(),
            .. species.Abilities.HasFlag(Abilities.Attack) ? Array.Empty<string>() : [Gentle],
        ];
}
