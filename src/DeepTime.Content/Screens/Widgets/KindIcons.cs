using DeepTime.Content.Animals;
using DeepTime.Content.Home;

namespace DeepTime.Content.Screens;

/// <summary>
/// The icons that stand for the player's own kind of life, so that an animal of the sea is shown no footprint and no
/// land hunter's skull.
/// </summary>
internal static class KindIcons
{
    /// <summary>The mark that it leaves as it goes: a footprint on land, a fin cutting the water at sea.</summary>
    public static string Track(SpeciesProfile species) => HomeSite.LivesInTheSea(species) ? "fin" : "footprint";

    /// <summary>What the codex of past life is pictured by: a skull on land, an ammonite's shell at sea.</summary>
    public static string Fossil(SpeciesProfile species) => HomeSite.LivesInTheSea(species) ? "fossil-shell" : "fossil";
}
