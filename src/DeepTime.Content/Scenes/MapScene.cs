/*
 * Registers a scene for each map in the catalogue and builds the world, interface and player of
 * the one that is opened. Register pairs each scene with a resource that says where the species
 * starts on that map. Define lists the jobs that prepare a map's landscape, walkable ground,
 * wildlife, attractions, sounds and player model, and Build then puts the nodes together. Build
 * works in order of dependence: the camera and the landscape come first, the sky takes its
 * atmosphere from the landscape, the screen needs the sky, and InitPlayer needs them all.
 */
using DeepTime.Content.Animals;
using DeepTime.Content.Effects;
using DeepTime.Content.Maps;
using DeepTime.Content.Quests;
using DeepTime.Content.Screens;
using DeepTime.Content.Skies;
using DeepTime.Content.Sounds;
using DeepTime.Engine.Navigation;
using DeepTime.Engine.Packages;
using DeepTime.Engine.Rendering;
using DeepTime.Game;
using DeepTime.Game.Core;

namespace DeepTime.Content.Scenes;

/// <summary>An open map, with the player's animal in it.</summary>
public static class MapScene
{
    /// <summary>
    /// The catalogue's music areas give only X, Z, Width and Length, so they all share this
    /// vertical size.
    /// </summary>
    private const float MusicAreaHeight = 400;

    /// <summary>The maps, as the lobby lists them.</summary>
    public static IReadOnlyList<MapData> Maps =>
        [
            .. MapCatalogue.All.Select(map => new MapData
            {
                SceneId = map.Id,
                NameTerm = map.NameTerm,
                IsDefault = map == MapCatalogue.Default,
                MapSprite = map.Landscape.Card,
            }),
        ];

    /// <summary>
    /// The default map is registered twice, once under the general map name and once under its own
    /// id, so either name opens it. The species is read once and captured by the scenes and the
    /// start placements.
    /// </summary>
    public static void Register()
    {
        var species = Builds.Current.Species;
        App.Scenes.Add(Define(SceneNames.Map, MapCatalogue.Default, species));
        foreach (var map in MapCatalogue.All)
        {
            App.Scenes.Add(Define(SceneNames.OfMap(map.Id), map, species));
            App.Resources.Add(DinoSceneData.PathFor(map.Id), () => Placement(map.StartOf(species), species));
        }
    }

    /// <summary>
    /// Reading Walkable is itself a job, because Build passes the same property to WalkMap. The
    /// lambda discards the value, as only the reading counts.
    /// </summary>
    private static SceneDefinition Define(string path, PlayableMap map, SpeciesProfile species) =>
        new(path, () => Build(map))
        {
            Preparation =
            [
                .. map.Landscape.Preparation,
                () => _ = map.Landscape.Walkable,
                .. map.Wildlife.Preparation,
                .. map.Attractions.Preparation,
                .. SceneAudio.MapJobs,
                SoundRecipe.Job(TeleportEffect.Sound),
                () => AnimalModel.Prepare(species.Design),
            ],
        };

    /// <summary>
    /// Lets go of the landscapes of the other maps, compared by id, so that the one about to be
    /// built is kept. It does nothing unless the app loads in the background.
    /// </summary>
    private static void ReleaseAllBut(PlayableMap map)
    {
        // Scripted runs share a process, in which another run may be using any map.
        if (!App.Settings.LoadsInBackground)
            return;

        foreach (var other in MapCatalogue.All.Where(other => other.Id != map.Id))
            other.Landscape.Release();
    }

    private static DinoSceneData Placement(Spot start, SpeciesProfile species) =>
        new()
        {
            Postion = start.Position,
            Rotation = new(0, start.Heading, 0),
            Scale = new(species.Scale),
        };

    private static IEnumerable<Node> Build(PlayableMap map)
    {
        // Comes before this map's landscape is built, so the others are released first.
        ReleaseAllBut(map);
        var orbit = new OrbitCamera { SolidMask = Layers.Mask(Layers.Default) | Layers.Mask(Layers.Trees) };
        var manager = new Manager { WaterAlt = map.Description.WaterLevel, blood = EffectTemplates.Blood };
        // The portals' films show the world behind them through the camera's last picture.
        var camera = MainCamera.Build(new Camera(), manager, orbit, new CameraFov(), new ScreenCopy { downsample = 1 });
        var landscape = map.Landscape.Build();
        // The atmosphere is looked up among the landscape's children, and the null-forgiving mark
        // means that every map's landscape must contain one.
        var sky = MapSky.Build(landscape.GetInChildren<Atmosphere>()!);
        var screen = MapInterface.Build(Builds.Current.Species, map, sky);
        var player = new InitPlayer
        {
            SkinDatas = PlayerSkins.All,
            PlayerUIParent = PreviewTemplates.Backstage(),
            MainScene = screen,
            Quality = camera.Get<QualitySet>(),
            OrbitCameraControl = orbit,
            SkyControl = sky,
            HudMarkerSet = screen.RadarPanel.GetInChildren<Radar>(),
        };
        return
        [
            camera,
            landscape,
            new("WalkMap", new WalkMap(map.Landscape.Walkable)),
            sky.Node,
            SceneAudio.Map(),
            screen.Node,
            new("CursorLock", new CursorLock()),
            player.PlayerUIParent,
            new("InitPlayer", player),
            QuestSet.Build(Builds.Current.Species),
            .. map.MusicAreas.Select(area =>
                SceneAudio.MusicArea(
                    new(area.X, map.Description.WaterLevel, area.Z),
                    size: new(area.Width, MusicAreaHeight, area.Length)
                )
            ),
            map.Wildlife.Build().WithFeedback(),
            map.Attractions.Build(),
            .. map.Wildlife.Locals.Select(local => local.Build()),
        ];
    }
}
