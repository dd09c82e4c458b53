/*
 * Registers the lobby scene and builds its nodes for the species of the current build. Register
 * hands over Build together with preparation jobs for the landscape, the sounds, the animal models
 * and the map cards that the scene draws on. Set chooses the backdrop, which supplies the
 * landscape, the stage, the camera pose and the optional showcase animal. InitPlayer is given the
 * camera's quality switches, the interface, the stage and the backstage, so Build makes those
 * first.
 */
using DeepTime.Content.Animals;
using DeepTime.Content.Maps;
using DeepTime.Content.Quests;
using DeepTime.Content.Screens;
using DeepTime.Content.Sounds;
using DeepTime.Engine.Rendering;
using DeepTime.Game;
using DeepTime.Game.Core;
using DeepTime.Game.Screens;

namespace DeepTime.Content.Scenes;

/// <summary>The clearing or the reef where the player's animal waits between maps.</summary>
public static class LobbyScene
{
    /// <summary>
    /// Worked out again on each read, so it follows the current species: a legless body gets the
    /// reef, any other the clearing.
    /// </summary>
    private static Backdrop Set =>
        Builds.Current.Species.Design.Body.IsLegless ? LobbyReef.Backdrop : LobbySet.Backdrop;

    public static void Register()
    {
        // Read once, so the model job keeps this design, whereas Build asks for the current
        // species again when it runs.
        var design = Builds.Current.Species.Design;
        App.Scenes.Add(
            new(SceneNames.Lobby, Build)
            {
                Preparation =
                [
                    .. Set.Landscape.Preparation,
                    .. SceneAudio.LobbyJobs,
                    () => AnimalModel.Prepare(design),
                    .. Set.Showcase is null
                        ? []
                        : new Action[] { () => AnimalModel.Prepare(ShowcaseTemplate.Species.Design) },
                    .. MapCatalogue.All.Select<PlayableMap, Action>(map => () => _ = map.Landscape.Card),
                ],
            }
        );
    }

    private static IEnumerable<Node> Build()
    {
        var stage = new Node(RotatePlayer.RotateName)
        {
            LocalPosition = Set.Stage.Position,
            LocalRotation = Set.Stage.Rotation,
        };
        // The backstage serves as InitPlayer's PlayerUIParent and is also returned as a root node,
        // so both uses must share this one instance.
        var (camera, backstage) = (NewCamera(), PreviewTemplates.Backstage());
        var screen = LobbyInterface.Build(Builds.Current.Species, MapScene.Maps);
        var player = new InitPlayer
        {
            PlayerUIParent = backstage,
            PreparScene = screen,
            Quality = camera.Get<QualitySet>(),
            SkinDatas = PlayerSkins.All,
            PlayerParent = stage,
            PreparePlacement = Placement(Builds.Current.Player),
        };
        return
        [
            camera,
            Set.Landscape.Build(),
            SceneAudio.Lobby(),
            screen.Node,
            stage,
            backstage,
            new Wildlife().Build().WithFeedback(),
            .. Showcase(),
            new("InitPlayer", player),
            QuestSet.Build(Builds.Current.Species),
        ];
    }

    private static IEnumerable<Node> Showcase()
    {
        // A backdrop without a showcase adds no node here, and Register likewise adds no model job
        // for it.
        if (Set.Showcase is not { } spot)
            yield break;
        var animal = ShowcaseTemplate.Build();
        animal.SetLocalPose(spot.Position, spot.Rotation);
        yield return animal;
    }

    private static DinoSceneData Placement(PlayerProfile player) =>
        new()
        {
            Postion = player.PreviewOffset,
            Rotation = new(0, player.PreviewYaw, 0),
            Scale = new(player.PreviewScale),
        };

    private static Node NewCamera()
    {
        var node = MainCamera.Build(
            new Camera { FieldOfView = Backdrop.FieldOfView },
            new Manager { environmentState = Manager.EnvironmentState.PrepareScenes }
        );
        node.SetLocalPose(Set.CameraPosition, Set.CameraRotation);
        return node;
    }
}
