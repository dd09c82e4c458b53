using DeepTime.Content.Icons;
using DeepTime.Engine.Packages;
using DeepTime.Game.Core;
using DeepTime.Game.Rpg;

namespace DeepTime.Content.Screens;

/// <summary>The children by which things show on the radar.</summary>
internal static class Markers
{
    /// <summary>An animal's, which warns while the animal is after the player's.</summary>
    public static Node Animal(bool eatsPlants) =>
        new(
            Creature.MarkerName,
            new HudMarker(IconSet.Get(eatsPlants ? "marker-grazer" : "marker-hunter"), 10)
            {
                AlarmIcon = IconSet.Get("marker-danger"),
            }
        );

    public static Node Partner() => Pivot("heart", 16, isHeldAtRim: true);

    public static Node Portal() => Pivot("marker-portal", 15).Having(new MiniMapElement(IconSet.Get("marker-portal")));

    public static Node Chest() => Pivot("marker-chest", 11);

    private static Node Pivot(string icon, float size, bool isHeldAtRim = false) =>
        new(Creature.MarkerName, new HudMarker(IconSet.Get(icon), size) { IsHeldAtRim = isHeldAtRim });
}
