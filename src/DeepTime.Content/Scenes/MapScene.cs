using DeepTime.Content.Animals;
using DeepTime.Content.Effects;
using DeepTime.Content.Maps;
using DeepTime.Content.Screens;
using DeepTime.Content.Sounds;
using DeepTime.Engine.Packages;
using DeepTime.Engine.Rendering;
using DeepTime.Game;
using DeepTime.Game.Core;

namespace DeepTime.Content.Scenes;

/// <summary>The open map, with the player's animal in it.</summary>
public static class MapScene
{
    public const int IslandId = 1;

    /// <summary>The maps, as the lobby lists them.</summary>
    public static IReadOnlyList<MapData> Maps =>
        [
            new()
            {
                SceneId = IslandId,
                NameTerm = "Map_Island",
                IsDefault = true,
                MapSprite = Island.Landscape.Card,
            },
        ];

    public static void Register()
    {
        var species = Builds.Current.Species;
        App.Resources.Add(DinoSceneData.PathFor(IslandId), () => Placement(Island.Start, species));
        App.Scenes.Add(
            new(SceneNames.Map, Build)
            {
                Preparation =
                [
                    .. Island.Landscape.Preparation,
                    .. Island.Wildlife.Preparation,
                    .. SceneAudio.MapJobs,
                    () => AnimalModel.Prepare(species.Design),
                ],
            }
        );
    }

    private static DinoSceneData Placement(Spot start, SpeciesProfile species) =>
        new()
        {
            Postion = start.Position,
            Rotation = new(0, start.Heading, 0),
            Scale = new(species.Scale),
        };

    private static IEnumerable<Node> Build()
    {
        var orbit = new OrbitCamera();
        var manager = new Manager { WaterAlt = Island.Description.WaterLevel, blood = EffectTemplates.Blood };
        var camera = MainCamera.Build(new Camera(), manager, orbit, new CameraFov());
        var screen = MapInterface.Build(Builds.Current.Species);
        var player = new InitPlayer
        {
            SkinDatas = PlayerSkins.All,
            PlayerUIParent = PreviewTemplates.Backstage(),
            MainScene = screen,
            Quality = camera.Get<QualitySet>(),
            OrbitCameraControl = orbit,
        };
        return
        [
            camera,
            Island.Landscape.Build(),
            SceneAudio.Map(),
            screen.Node,
            player.PlayerUIParent,
            new("InitPlayer", player),
            SceneAudio.MusicArea(Island.Lakeside, size: new(300, 400, 260)),
            Island.Wildlife.Build().WithFeedback(),
        ];
    }
}
