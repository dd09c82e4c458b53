/*
 * Fills one row from its map's data and passes a tap to the list that made it, which then moves
 * the highlight between rows through OnDeselect and SetSelected.
 */
using DeepTime.Engine.Interface;
using DeepTime.Engine.Packages;
using DeepTime.Game.Core;

namespace DeepTime.Game.Screens;

/// <summary>One map in the list: its picture, its name and whether it is the selected one.</summary>
public sealed class ItemMap : Component
{
    public const string PictureName = "ImageMap";

    private UIMapSelect? mapSelect;
    private MapData? mapData;

    public required Node Border { get; init; }
    public required Node Check { get; init; }
    public required Label MapName { get; init; }

    public int SceneId => mapData?.SceneId ?? 0;

    public void Init(UIMapSelect owner, MapData data, int selectedId)
    {
        (mapSelect, mapData) = (owner, data);
        // A map without a picture leaves the row's image as the template set it.
        if (data.MapSprite is { } picture)
            Node.Find(PictureName)?.Get<Image>()?.Sprite = new(picture);
        MapName.Text = Translations.Get(data.NameTerm);
        // SceneId reads mapData, so this works only after the assignment above; before that it is
        // 0.
        SetSelected(selectedId == SceneId);
    }

    public void OnSelect()
    {
        AudioManager.Instance?.PlaySound(SoundNames.ClickButton);
        mapSelect?.OnMapSelected(this);
    }

    public void OnDeselect() => SetSelected(false);

    public void SetSelected(bool selected) => Border.Active = Check.Active = selected;
}
