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
using DeepTime.Engine.Physics;
using DeepTime.Engine.Rendering;
using DeepTime.Game;
using DeepTime.Game.Core;
using DeepTime.Game.Home;

namespace DeepTime.Content.Scenes;

/// <summary>The home: the player's animal, its partner and young, the nest and what the player has built.</summary>
public static class HomeScene
{
    /// <summary>Where the close-up of the nest stands from it, for an animal of scale 1, and how high it aims.</summary>
    private static readonly Vector3 EggViewOffset = new(-11, 9, -17);

    private const float EggViewAimHeight = 1.2f;

    private const float BuildAnchorRadius = 0.5f;

    /// <summary>How high the camera starts between its rigs: above the middle one, so that it looks down on the nest.</summary>
    private const float ArrivalVertical = 0.6f;

    /// <summary>The seconds that an egg waits in the nest: long enough that skipping the wait by a video is worth it.</summary>
    private const int HatchSeconds = 60;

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
                    SoundRecipe.Job(PropSounds.EggBroken),
                ],
            }
        );
    }

    private static IEnumerable<Node> Build(HomeSite site, SpeciesProfile species)
    {
        // The family gathers round the player, so the camera comes in front of an animal rather than inside it.
        var orbit = new OrbitCamera
        {
            BlockingMask = Layers.Mask(Layers.Default),
            SolidMask = Layers.Mask(Layers.Trees),
            Vertical = ArrivalVertical,
        };
        var views = new Animator(CameraStateManager.Views);
        var manager = new Manager
        {
            environmentState = Manager.EnvironmentState.HomeScene,
            WaterAlt = site.Description.WaterLevel,
            blood = EffectTemplates.Blood,
        };
        var camera = MainCamera.Build(new Camera(), manager, orbit, new CameraFov(), views);
        var eggView = EggView(site, species);
        var pieces = PieceCatalogue.For(site.IsUnderWater);
        var screen = HomeInterface.Build(species, PieceCatalogue.Groups(site.IsUnderWater), pieces);
        var home = screen.Require<UIHomeScene>();
        var (nest, hatching) = NestOf(site, species, home);
        home.DinoEggControl = hatching;
        home.BuildAnchor = NewBuildAnchor();
        var player = new InitPlayer
        {
            SkinDatas = PlayerSkins.All,
            PlayerUIParent = PreviewTemplates.Backstage(),
            HomeScene = home,
            BreedControl = screen.Require<UIBreed>(),
            Quality = camera.Get<QualitySet>(),
            OrbitCameraControl = orbit,
            HomePlacement = new()
            {
                Postion = HomeSite.StartOf(species),
                Rotation = new(0, HomeSite.StartHeading(species), 0),
                Scale = new(species.Scale),
            },
        };
        return
        [
            camera,
            eggView,
            new("CameraStateManager", new CameraStateManager(eggView.Require<CloseUpCamera>(), views)),
            // Ponds sink the ground, so each visit starts from the ground as it was made, and they sink it again.
            site.Landscape.Build(isGroundEditable: true),
            SceneAudio.Lobby(),
            screen,
            // A purchase only dims the view: the close-up of the nest, which it marks, is there to be seen.
            FadeOverlay.Veil(),
            player.PlayerUIParent,
            new("InitPlayer", player),
            nest,
            QuestSet.Build(species),
            new Wildlife().Build().WithFeedback(),
            Building(pieces),
            new(
                "StartClearing",
                new KeepClear { Radius = HomeSite.StartClearance(species), Reason = "UIPrompt_CannotPlaceStart" }
            )
            {
                LocalPosition = HomeSite.StartOf(species),
            },
            home.BuildAnchor,
        ];
    }

    /// <summary>What the camera follows while the player builds: a ball that the stick rolls over the ground or the bed.</summary>
    private static Node NewBuildAnchor() =>
        new(
            "BuildAnchor",
            new Body { UsesGravity = true, Locks = AxisLocks.RotationX | AxisLocks.RotationZ },
            new SphereCollider(Vectors.Up * BuildAnchorRadius, BuildAnchorRadius),
            new HomeMove { IsOnGround = true }
        )
        {
            Layer = Layers.IgnoreRaycast,
            Active = false,
        };

    /// <summary>The pieces on offer, the builder that places them and the storage that keeps them.</summary>
    private static Node Building(IReadOnlyList<PieceKind> pieces) =>
        new("BuildingSystem", new BuildManager { Pieces = pieces }, new Builder(), new BuildStorage());

    /// <summary>The nest with its egg, hidden until one is laid, and the egg controller that shows it.</summary>
    private static (Node Nest, EggControl Hatching) NestOf(HomeSite site, SpeciesProfile species, UIHomeScene home)
    {
        var egg = EggTemplate.Build(HomeSite.EggHeight(species));
        egg.Active = false;
        var nest = NestTemplate.Build(HomeSite.NestWidth(species), site.IsUnderWater);
        var sleep = species.Rules.Idles.Sleep;
        var hatching = new EggControl
        {
            Childs = Family.Children,
            EggUI = home.EggUI,
            Egg = egg,
            EggAni = egg.Require<Animator>(),
            DinoNest = nest,
            EggBroken = PropSounds.EggBroken.Sound,
            BornMaxTime = HatchSeconds,
            IsSpawnByEgg = !HomeSite.IsBornLive(species),
            SleepId = sleep,
        };
        // A pond's water that reached the nest would sink the ground from under the egg.
        var clearing = new KeepClear
        {
            Radius = HomeSite.NestWidth(species) / 2 + PondTemplate.Radius,
            Reason = "UIPrompt_CannotPlaceNest",
        };
        var group = new Node("DinoNest", hatching, clearing) { LocalPosition = site.Nest }.With(nest, egg);
        return (group, hatching);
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
