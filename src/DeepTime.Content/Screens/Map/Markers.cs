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

    /// <summary>The partner's while it waits to be found: it keeps to the rim when far, to point the way.</summary>
    public static Node Partner() => Pivot("heart", 16, isHeldAtRim: true);

    /// <summary>
    /// A partner's or child's while it follows, shown by <see cref="Creature.IsFollower"/>: one left behind keeps to the
    /// rim, to show the way back to it.
    /// </summary>
    public static Node Family() =>
        new Node(
            Creature.FamilyMarkerName,
            new HudMarker(IconSet.Get("marker-family"), 12) { IsHeldAtRim = true }
        ).Hidden();

    public static Node Portal() => Pivot("marker-portal", 15).Having(new MiniMapElement(IconSet.Get("marker-portal")));

    public static Node Chest() => Pivot("marker-chest", 11);

    private static Node Pivot(string icon, float size, bool isHeldAtRim = false) =>
        new(Creature.MarkerName, new HudMarker(IconSet.Get(icon), size) { IsHeldAtRim = isHeldAtRim });
}
