using DeepTime.Engine.Interface;
using DeepTime.Engine.Packages;
using DeepTime.Engine.Physics;
using DeepTime.Engine.Terrain;
using DeepTime.Game.Core;
using DeepTime.Game.Screens;

namespace DeepTime.Game.Rpg;

/// <summary>
/// The map of the whole terrain in the map window. It shows the player, the marked places and whatever the radar marks,
/// pans and zooms, and takes the click that chooses where a waiting <see cref="Teleport"/> goes. It measures in its own
/// units from its middle, with world x to the right and world z up.
/// </summary>
public sealed class TeleportMiniMapClickEvent : Component, IFrameHandler, IDragHandler
{
    /// <summary>The map's side, in its own units.</summary>
    public const float MapSide = 720;

    /// <summary>The name of the node that it and its button are on, which a pan must begin on.</summary>
    public const string MapName = "Map";

    /// <summary>The side of a marked place's icon, in map units.</summary>
    public const float IconSize = 60;

    /// <summary>How much larger than on the radar a radar marker shows here, where the map is drawn smaller.</summary>
    public const float RadarMarkerScale = 2.6f;

    private const float HalfSide = MapSide / 2;

    /// <summary>The zoom's scale at the slider's ends.</summary>
    private const float LeastScale = 1;

    private const float ScalePerValue = 2;

    /// <summary>A downward search for water starts this high and reaches this far, in world units.</summary>
    private const float ProbeHeight = 300;

    private const float ProbeLength = 400;

    /// <summary>How far under the surface a target on water lies.</summary>
    private const float DepthUnderWater = 2;

    private static readonly MarkerLayer[] MarkerLayers = Enum.GetValues<MarkerLayer>();

    private static readonly int WaterOrLand = Layers.Mask(Layers.Water) | Layers.Mask(Layers.WalkLayer);

    /// <summary>The icons of radar markers, kept from frame to frame and hidden while there is no marker for them.</summary>
    private readonly List<Node> markerIcons = [];

    private Ground? terrain;
    private Vector2 _begin_point;
    private Vector2 SetVec;

    /// <summary>Makes the icon of a marked place: an image, which takes the place's sprite.</summary>
    public required Template IconTemplate { get; init; }

    /// <summary>Where the icons of marked places go.</summary>
    public required Node IconParent { get; init; }

    /// <summary>Where the icons of radar markers go, under the player's marker.</summary>
    public required Node MarkerParent { get; init; }

    /// <summary>The map's button, on its own node; a click on it picks a teleport's target.</summary>
    public required Button mapBtn { get; init; }

    /// <summary>The player's marker, pointing up when the animal faces along world z.</summary>
    public required Node playerIcon { get; init; }

    /// <summary>A hint that shows while a teleport waits for its target.</summary>
    public Node? GuidePoint { get; init; }

    /// <summary>The teleport that waits for its target, if any.</summary>
    public Teleport? teleport { get; set; }

    /// <summary>The world's extent along x that the map's width covers.</summary>
    public required float terrainWidth { get; init; }

    /// <summary>The world's extent along z that the map's height covers.</summary>
    public required float terrainHight { get; init; }

    /// <summary>The least world x and z that a target may have.</summary>
    public float minPos { get; init; } = 100;

    /// <summary>The greatest world x and z that a target may have.</summary>
    public float maxPos { get; init; } = 1945;

    /// <summary>Whether any target will do; otherwise it must lie on water.</summary>
    public bool IsWalk { get; init; } = true;

    /// <summary>Whether the current press began on the map itself.</summary>
    public bool IsTouchBegin { get; private set; }

    /// <summary>The map's offset from the middle of its frame, in the frame's units.</summary>
    public Vector2 Offset => SetVec;

    private float Zoom => Node.LocalScale.X;

    /// <summary>Icons keep their size on the screen at any zoom, so that close up they hide no more of the land.</summary>
    private Vector3 IconScale => new(1 / Zoom);

    private Rect Content => Node.Require<Rect>();

    public Vector2 ToMap(Vector3 world) =>
        new(world.X * MapSide / terrainWidth - HalfSide, world.Z * MapSide / terrainHight - HalfSide);

    /// <returns>World x and z, each held to the bounds of a target.</returns>
    public Vector2 ToWorld(Vector2 local) =>
        new(
            Math.Clamp((local.X + HalfSide) * terrainWidth / MapSide, minPos, maxPos),
            Math.Clamp((local.Y + HalfSide) * terrainHight / MapSide, minPos, maxPos)
        );

    public void Frame()
    {
        if (Player.player is not { } animal)
            return;
        playerIcon.Require<Rect>().Position = ToMap(animal.Position);
        playerIcon.LocalRotation = Rotations.Euler(0, 0, -animal.Rotation.Yaw());
        ShowRadarMarkers();
    }

    /// <summary>
    /// Shows each animal, chest and member of the family where the radar would, following them as they move. What
    /// warns or shows the way goes over the rest, as on the radar; places marked for the map already have their icon.
    /// </summary>
    private void ShowRadarMarkers()
    {
        var shown = 0;
        foreach (var layer in MarkerLayers)
        {
            foreach (var marker in App.World.All<HudMarker>())
            {
                if (marker.Layer != layer || marker.Node.Get<MiniMapElement>() is not null)
                    continue;
                if (shown == markerIcons.Count)
                    markerIcons.Add(IconTemplate.Create(MarkerParent));

                var icon = markerIcons[shown++];
                icon.Active = true;
                icon.Require<Image>().Sprite = marker.Warns ? marker.AlarmIcon : marker.Icon;
                var side = marker.Size * RadarMarkerScale * (marker.Warns ? RadarIcons.AlarmScale : 1);
                var at = ClearOfPlayer(ToMap(marker.Node.Position), side);
                icon.Require<Rect>().Place = Place.Centre(at.X, at.Y, side, side);
                icon.LocalScale = IconScale;
            }
        }
        for (var i = shown; i < markerIcons.Count; i++)
            markerIcons[i].Active = false;
    }

    /// <summary>
    /// Where to show a marker of the given side that would lie under the player's own marker, such as the family that
    /// follows it: just outside that marker, on the same side of it, so that it is seen.
    /// </summary>
    private Vector2 ClearOfPlayer(Vector2 at, float side)
    {
        var you = playerIcon.Require<Rect>();
        var clear = (you.Size.X + side) / 2 * IconScale.X;
        var (offset, way) = (at - you.Position, Vector2.Normalize(at - you.Position));
        if (offset.Length() >= clear)
            return at;
        return you.Position + (float.IsFinite(way.X) ? way : -Vector2.UnitY) * clear;
    }

    /// <summary>Begins a pan, if the press landed on the map rather than on anything over it.</summary>
    public void TouchBegin(Vector2 position)
    {
        IsTouchBegin = false;
        if (Pointers.WidgetAt(position) is not { Name: MapName })
            return;
        _begin_point = position;
        IsTouchBegin = true;
    }

    /// <summary>Moves the map with the pointer, as far as the zoom leaves room to.</summary>
    public void TouchMove(Vector2 position)
    {
        if (!IsTouchBegin)
            return;
        var frame = Node.Parent!.Require<Rect>().OnScreen;
        var movement = frame.ToLocal(position) - frame.ToLocal(_begin_point);
        Apply(Content.Position + movement);
        _begin_point = position;
    }

    /// <param name="value">From the zoom slider, in 0..1.</param>
    public void ValueChanged(float value)
    {
        Node.LocalScale = new(LeastScale + ScalePerValue * value);
        Apply(SetVec);
        playerIcon.LocalScale = IconScale;
        foreach (var icon in IconParent.Children)
            icon.LocalScale = IconScale;
    }

    /// <summary>Centres the map on the player's marker, as far as the zoom allows.</summary>
    public void ResetCenter() => Apply(-playerIcon.Require<Rect>().Position * Zoom);

    /// <summary>Marks a place with its icon, where it is now; the icon does not follow it afterwards.</summary>
    public void AddIcon(MiniMapElement element)
    {
        var icon = IconTemplate.Create(IconParent);
        icon.Require<Image>().Sprite = element.Icon;
        var rect = icon.Require<Rect>();
        rect.Place = Place.Centre(0, 0, IconSize, IconSize);
        rect.Position = ToMap(element.CurrentTrans.Position);
        (icon.LocalScale, icon.LocalRotation) = (IconScale, Quaternion.Identity);
    }

    /// <summary>Sends the waiting teleport to the place clicked, if that place will do.</summary>
    public void MapClicked()
    {
        var target = ToWorld(CurrMousePosition(Node));
        var height = terrain?.HeightAt(new(target.X, 0, target.Y)) ?? 0;
        if (teleport is not null && !IsWalk)
        {
            if (WaterSurfaceAt(target) is not { } surface)
            {
                RefuseLand();
                return;
            }
            height = surface - DepthUnderWater;
        }
        if (teleport is null)
            return;

        teleport.targetPostion = new(target.X, height, target.Y);
        teleport.TeleportStart();
        teleport = null;
        UIMainScene.Instance?.HidePanel(PanelNames.MiniMap);
    }

    /// <summary>The pointer in a rectangle's own units, measured from its middle.</summary>
    public static Vector2 CurrMousePosition(Node thisTrans)
    {
        var rect = thisTrans.Require<Rect>().OnScreen;
        return rect.ToLocal(App.Input.MousePosition) - rect.Size / 2;
    }

    void IDragHandler.DragBegan(Pointer pointer) => TouchBegin(pointer.PressPosition);

    void IDragHandler.Dragged(Pointer pointer) => TouchMove(pointer.Position);

    void IDragHandler.DragEnded(Pointer pointer) => IsTouchBegin = false;

    protected override void OnStart()
    {
        terrain = Ground.Active;
        mapBtn.OnClick = MapClicked;
    }

    protected override void OnEnabled() => GuidePoint?.Active = teleport is not null;

    private static float? WaterSurfaceAt(Vector2 target)
    {
        var found = Casts.Ray(
            new(target.X, ProbeHeight, target.Y),
            Vectors.Down,
            out var hit,
            ProbeLength,
            WaterOrLand
        );
        return found && hit.Node.Layer == Layers.Water ? hit.Point.Y : null;
    }

    private static void RefuseLand() =>
        SpawnManager.Instance?.SpawnUI(
            "",
            Translations.Get("UIPrompt_WLocation"),
            Translations.Get("UIPrompt_WLocationDes")
        );

    /// <summary>Moves the map, held so that it always fills its frame.</summary>
    private void Apply(Vector2 offset)
    {
        var bound = (Zoom - 1) * HalfSide;
        SetVec = Vector2.Clamp(offset, new(-bound), new(bound));
        Content.Position = SetVec;
    }
}
