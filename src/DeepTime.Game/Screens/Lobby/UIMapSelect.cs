/*
 * Builds a row per map when enabled and destroys the rows when disabled. A tapped row reports to
 * OnMapSelected, which moves the highlight, saves the scene id and updates the lobby's preview.
 * The saved id then decides the order and highlight at the next opening.
 */
using DeepTime.Game.Core;
using DeepTime.Game.Services;

namespace DeepTime.Game.Screens;

/// <summary>Lists the maps while its window is open, the selected one first. Every map is open to every player.</summary>
public sealed class UIMapSelect : Component
{
    private const int FirstMap = 1;

    private readonly List<ItemMap> spawnedItems = [];
    private ItemMap? currentSelected;

    public required Node MapContainer { get; init; }

    /// <summary>A row, which carries an <see cref="ItemMap"/>.</summary>
    public required Template MapTemplate { get; init; }

    private static IReadOnlyList<MapData> Maps => UIPreparScene.Instance?.MapDataList ?? [];

    /// <summary>
    /// Without a saved id of at least 1, the default map's id is used, or 1 if there is none.
    /// </summary>
    public static int GetSelectedMapId() =>
        PlayerPrefsKey.SceneId >= FirstMap
            ? PlayerPrefsKey.SceneId
            : Maps.FirstOrDefault(map => map.IsDefault)?.SceneId ?? FirstMap;

    public void LoadMaps()
    {
        ClearMaps();
        var selectedId = GetSelectedMapId();
        // False sorts before true, so with maps 1, 2, 3 and 2 selected the order is 2, 1, 3.
        foreach (var map in Maps.OrderBy(map => map.SceneId != selectedId).ThenBy(map => map.SceneId))
        {
            var row = MapTemplate.Create(MapContainer).Require<ItemMap>();
            row.Init(this, map, selectedId);
            spawnedItems.Add(row);
        }
        // Null when the selected id matches no listed map; the next tap then has no row to
        // deselect.
        currentSelected = spawnedItems.Find(row => row.SceneId == selectedId);
    }

    public void ClearMaps()
    {
        foreach (var row in spawnedItems)
            row.Node.Destroy();
        spawnedItems.Clear();
        currentSelected = null;
    }

    public void OnMapSelected(ItemMap selected)
    {
        // Deselecting comes first so that tapping the selected row again leaves it highlighted.
        currentSelected?.OnDeselect();
        currentSelected = selected;
        selected.SetSelected(true);
        PlayerPrefsKey.SceneId = selected.SceneId;
        UIPreparScene.Instance?.UpdateMapPreview(selected.SceneId);
        AnalyticsManager.Instance?.TrackEventDesign($"Click:SelectMap:{selected.SceneId}");
    }

    protected override void OnEnabled() => LoadMaps();

    protected override void OnDisabled() => ClearMaps();
}
