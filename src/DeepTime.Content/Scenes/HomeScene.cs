using DeepTime.Content.Animals;
using DeepTime.Content.Effects;
using DeepTime.Content.Home;
using DeepTime.Content.Maps;
using DeepTime.Content.Quests;
using DeepTime.Content.Screens;
using DeepTime.Content.Sounds;
using DeepTime.Engine.Animation;
using DeepTime.Engine.Packages;
using DeepTime.Engine.Packages.Building;
using DeepTime.Engine.Rendering;
using DeepTime.Game;
using DeepTime.Game.Core;

namespace DeepTime.Content.Scenes;

/// <summary>The home: the player's animal, its partner and young, the nest and what the player has built.</summary>
public static class HomeScene
{
    /// <summary>Where the close-up of the nest stands from it, for an animal of scale 1, and how high it aims.</summary>
    private static readonly Vector3 EggViewOffset = new(-9, 7, -13);

    private const float EggViewAimHeight = 1.2f;

    public static void Register()
    {
        var species = Builds.Current.Species;
        var site = HomeSite.For(species);
        App.Scenes.Add(
            new(SceneNames.Home, () => Build(site, species))
            {
                Preparation =
                [
                    .. site.Landscape.Preparation,
                    .. SceneAudio.LobbyJobs,
                    () => AnimalModel.Prepare(species.Design),
                    .. PieceCatalogue.Preparation,
                ],
            }
        );
    }

    private static IEnumerable<Node> Build(HomeSite site, SpeciesProfile species)
    {
        var orbit = new OrbitCamera();
        var views = new Animator(CameraStateManager.Views);
        var manager = new Manager
        {
            environmentState = Manager.EnvironmentState.HomeScene,
            WaterAlt = site.Description.WaterLevel,
            blood = EffectTemplates.Blood,
        };
        var camera = MainCamera.Build(new Camera(), manager, orbit, new CameraFov(), views);
        var eggView = EggView(site, species);
        var player = new InitPlayer
        {
            SkinDatas = PlayerSkins.All,
            PlayerUIParent = PreviewTemplates.Backstage(),
            Quality = camera.Get<QualitySet>(),
            OrbitCameraControl = orbit,
            HomePlacement = new() { Postion = HomeSite.StartOf(species), Scale = new(species.Scale) },
        };
        return
        [
            camera,
            eggView,
            new("CameraStateManager", new CameraStateManager(eggView.Require<CloseUpCamera>(), views)),
            site.Landscape.Build(),
            SceneAudio.Lobby(),
            player.PlayerUIParent,
            new("InitPlayer", player),
            NestOf(site, species),
            QuestSet.Build(species),
            new Wildlife().Build().WithFeedback(),
            Building(site),
        ];
    }

    /// <summary>The pieces on offer, the builder that places them and the storage that keeps them.</summary>
    private static Node Building(HomeSite site) =>
        new(
            "BuildingSystem",
            new BuildManager { Pieces = PieceCatalogue.For(site.IsUnderWater) },
            new Builder(),
            new BuildStorage()
        );

    private static Node NestOf(HomeSite site, SpeciesProfile species)
    {
        var egg = EggTemplate.Build(HomeSite.EggHeight(species));
        egg.Active = false;
        var nest = NestTemplate.Build(HomeSite.NestWidth(species), site.IsUnderWater);
        nest.LocalPosition = site.Nest;
        egg.LocalPosition = site.Nest;
        return new Node("DinoNest").With(nest, egg);
    }

    /// <summary>The close-up of the nest, from the side the player comes from.</summary>
    private static Node EggView(HomeSite site, SpeciesProfile species)
    {
        var aim = site.Nest + Vectors.Up * (EggViewAimHeight * species.Scale);
        var position = aim + EggViewOffset * species.Scale;
        return new("EggCamera", new CloseUpCamera())
        {
            LocalPosition = position,
            LocalRotation = Rotations.Look(aim - position),
        };
    }
}
