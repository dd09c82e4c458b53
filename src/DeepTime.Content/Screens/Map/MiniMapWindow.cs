/*
 * Builds the hidden map window and the button that opens it. Build stacks the landscape's picture,
 * the icons, the markers and the player's marker in a clipped frame, and adds a
 * TeleportMiniMapClickEvent that handles clicks on the picture. Sidebar adds the key, the zoom and
 * the centring button, which act on that same object. Build returns it beside the panel, so that
 * the main scene can reach it too.
 */
using DeepTime.Content.Maps;
using DeepTime.Engine.Interface;
using DeepTime.Game.Rpg;
using DeepTime.Game.Screens;

namespace DeepTime.Content.Screens;

/// <summary>The whole map from above, to find one's way by and to choose where a teleport goes.</summary>
internal static class MiniMapWindow
{
    public const float ButtonSize = 46;

    private const float FrameSide = 560;
    private const float FrameRim = 4;
    private const float SideWidth = 244;
    private const float PlayerMarkerSize = 36;
    /// <summary>
    /// Wider than the player's marker by 16, so the glow shows 8 units on each side.
    /// </summary>
    private const float HaloSize = 52;
    private const float GuideHeight = 44;
    private const float ZoomIconSize = 26;

    /// <summary>How far a click on a magnifier moves the zoom, as a share of its whole range.</summary>
    private const float ZoomStep = 0.25f;
    private const float CompassSize = 64;

    /// <summary>The map shows what the radar marks, so the key names all of it, in rows close enough to fit above the zoom.</summary>
    private const float KeyIconSize = 28;

    private const float KeySpacing = 6;

    /// <summary>
    /// Both fills are clear, so that only the edge is drawn when this lies over the map.
    /// </summary>
    private static readonly Sprite Rim = new Plate(Theme.SmallRadius, Colour.Clear, Colour.Clear)
    {
        Rim = Theme.Ochre,
        RimWidth = FrameRim,
    }.ToSprite();

    private static readonly Sprite Pill = new Plate(
        GuideHeight / 2,
        Theme.Night with
        {
            A = 0.78f,
        },
        Theme.Forest with
        {
            A = 0.85f,
        }
    )
    {
        Rim = Theme.Honey,
        RimWidth = 2,
    }.ToSprite();

    /// <summary>A soft glow under the player's marker, which finds it among the icons.</summary>
    private static readonly Sprite Halo = new Plate(
        HaloSize / 2,
        Theme.Honey with
        {
            A = 0.9f,
        },
        Theme.Amber with
        {
            A = 0.85f,
        }
    )
    {
        Rim = Theme.Bone,
        RimWidth = 2.5f,
    }.ToDisc();

    /// <summary>The round button on the radar's rim that opens the window.</summary>
    public static Node OpenButton() =>
        Ui.IconButton("map", () => UIMainScene.Instance?.ShowPanel(PanelNames.MiniMap), ButtonSize)
            .Named("MiniMapButton");

    /// <param name="isWalk">Whether a teleport may end anywhere, rather than only on water.</param>
    public static (Node Panel, TeleportMiniMapClickEvent Map) Build(PlayableMap map, bool isWalk)
    {
        // One size serves as both width and height below, so the ground is taken to be square.
        var side = map.Description.Size;
        var player = Ui.Image(Halo)
            .Named("PlayerIcon")
            .Sized(HaloSize, HaloSize)
            .With(Ui.Icon("marker-player", PlayerMarkerSize));
        var icons = Ui.Group("Icons");
        var markers = Ui.Group("Markers");
        // The order of the children is the order of drawing: the player's marker comes last, so no
        // icon or marker can cover it. The whole picture is a button, which is how a click
        // anywhere on the map is received.
        var content = Ui.Image(new Sprite(map.Landscape.Overview))
            .Named(TeleportMiniMapClickEvent.MapName)
            .Sized(TeleportMiniMapClickEvent.MapSide, TeleportMiniMapClickEvent.MapSide)
            .Having(new Button())
            .With(icons, markers, player);
        var guide = Ui.Image(Pill)
            .Named("GuidePoint")
            .At(Place.Top(0, 14, 360, GuideHeight))
            .With(Ui.Text("MiniMap_Guide", Theme.Heading with { Size = 19 }).At(Place.Fill(16, 0, 16, 0)))
            .Hidden();
        // Made after the nodes that it refers to, and added to the picture only then. The guide
        // starts hidden and is passed along for it to show.
        var mapClick = new TeleportMiniMapClickEvent
        {
            IconTemplate = new(() => Ui.Image(null).Named("MapIcon")),
            IconParent = icons,
            MarkerParent = markers,
            mapBtn = content.Require<Button>(),
            playerIcon = player,
            GuidePoint = guide,
            terrainWidth = side,
            terrainHight = side,
            IsWalk = isWalk,
        };
        content.Add(mapClick);

        // Everything on the map keeps its place in units of MapSide, and the scale brings that
        // down or up to the frame: MapSide * (560 / MapSide) is 560, so the unzoomed map fills the
        // viewport exactly.
        var scale = FrameSide / TeleportMiniMapClickEvent.MapSide;
        var viewport = Ui.Group(
                "Viewport",
                Ui.Group("Scaler", content).Sized(TeleportMiniMapClickEvent.MapSide, TeleportMiniMapClickEvent.MapSide)
            )
            .At(Place.Fill(FrameRim))
            .Bind(out Rect viewportRect);
        // Without clipping, a map that is zoomed or moved would spill over the frame and the
        // sidebar.
        viewportRect.ClipsChildren = true;
        // The first child is the "Scaler" group. The fit is set there and not on the picture
        // inside it, whose own scale stays free for other use.
        viewport.Children[0].LocalScale = new(scale);
        var compass = Ui.Icon("compass", CompassSize).At(Place.TopRight(14, 14, CompassSize, CompassSize));
        // The rim comes after the viewport, to lie over the map's edge, and the compass and guide
        // after both, to stay readable.
        var frame = Ui.Panel(Surfaces.Well, viewport, Ui.Image(Rim), compass, guide)
            .Named("Frame")
            .At(Place.Left(0, 0, FrameSide + 2 * FrameRim, FrameSide + 2 * FrameRim));

        // The width holds the frame of 568, the sidebar of 244 and three margins: one at each side
        // and one between them.
        var window = Ui.Window(
            map.NameTerm,
            FrameSide + 2 * FrameRim + SideWidth + 3 * Theme.Margin,
            FrameSide + 2 * FrameRim + Theme.HeaderHeight + Theme.Gap + Theme.Margin,
            () => UIMainScene.Instance?.HidePanel(PanelNames.MiniMap),
            frame,
            Sidebar(mapClick).At(Place.Right(0, 0, SideWidth, FrameSide))
        );
        return (Ui.Modal(PanelNames.MiniMap, window).Hidden(), mapClick);
    }

    /// <summary>
    /// The name follows from the icon: "zoom-in" gives "ZoomIn", and any other icon "ZoomOut".
    /// </summary>
    private static Node ZoomButton(string icon, Action onClick) =>
        Ui.IconButton(icon, onClick, ZoomIconSize, ButtonSkin.Round).Named(icon == "zoom-in" ? "ZoomIn" : "ZoomOut");

    private static Node Sidebar(TeleportMiniMapClickEvent map)
    {
        var zoom = Ui.Slider(new(0, 1), out var slider)
            .Named("ZoomSlider")
            .At(Place.Fill(ZoomIconSize + 8, 0, ZoomIconSize + 8, 0));
        // The zoom has one path to the map: the two buttons only move the slider, and its change
        // is what the map hears. With a range of 0 to 1 and steps of 0.25, four clicks go from one
        // end to the other.
        slider.Changed += map.ValueChanged;
        var zoomRow = Ui.Group(
                "Zoom",
                ZoomButton("zoom-out", () => slider.Value -= ZoomStep).At(Place.Left(0, 0, ZoomIconSize, ZoomIconSize)),
                zoom,
                ZoomButton("zoom-in", () => slider.Value += ZoomStep).At(Place.Right(0, 0, ZoomIconSize, ZoomIconSize))
            )
            .Sized(SideWidth, 40);
        var centre = Ui.IconTextButton("locate", "MiniMap_Centre", map.ResetCenter, ButtonSkin.Secondary)
            .Named("CentreButton")
            .Sized(SideWidth, Theme.ButtonHeight);
        // The column has twelve parts with eleven gaps of 6. Without the rule's thickness that
        // makes 30 + 8 * 30 + 30 + 40 + 66 = 406 of the 560 units of height, and the hint and the
        // button below share the rest, so another entry costs them 36.
        return Ui.Group(
            "Side",
            Ui.Column(
                    KeySpacing,
                    Ui.Text("MiniMap_Key", Theme.Heading.In(Theme.Honey).Left).Sized(SideWidth, 30),
                    Entry("marker-player", "MiniMap_You"),
                    Entry("marker-portal", "MiniMap_Portal"),
                    Entry("heart", "MiniMap_Partner"),
                    Entry("marker-family", "MiniMap_Family"),
                    Entry("marker-danger", "MiniMap_Danger"),
                    Entry("marker-hunter", "MiniMap_MeatEater"),
                    Entry("marker-grazer", "MiniMap_PlantEater"),
                    Entry("marker-chest", "MiniMap_Chest"),
                    Ui.Rule(SideWidth),
                    Ui.Text("MiniMap_Zoom", Theme.Heading.In(Theme.Honey).Left).Sized(SideWidth, 30),
                    zoomRow
                )
                .At(Place.TopLeft(0, 0, 0, 0)),
            Ui.Text("MiniMap_Hint", Theme.Caption.Left).At(Place.BottomStrip(Theme.ButtonHeight + Theme.Gap, 60)),
            centre.At(Place.BottomLeft(0, 0, SideWidth, Theme.ButtonHeight))
        );
    }

    /// <summary>
    /// The icon names are the ones that Markers gives to things on the radar, so a marker that
    /// changes its icon there needs the same change in the key. The text starts at 40, 12 past the
    /// icon.
    /// </summary>
    private static Node Entry(string icon, string term) =>
        Ui.Group(
                "Entry",
                Ui.Icon(icon, KeyIconSize).At(Place.Left(0, 0, KeyIconSize, KeyIconSize)),
                Ui.Text(term, Theme.Body.Left).At(Place.Fill(KeyIconSize + 12, 0, 0, 0))
            )
            .Sized(SideWidth, KeyIconSize + 2);
}
