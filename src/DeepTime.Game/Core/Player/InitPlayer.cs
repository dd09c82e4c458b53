using DeepTime.Engine.Packages;
using DeepTime.Engine.Packages.Skies;
using DeepTime.Engine.Rendering;
using DeepTime.Game.Screens;

namespace DeepTime.Game.Core;

/// <summary>Creates the player's animal in its selected skin: a model in the lobby, the playable animal in a map.</summary>
public sealed class InitPlayer : Component
{
    private static readonly DinoSceneData UnplacedStart = new()
    {
        Postion = new(902.2f, 106.0744f, 1242.632f),
        Rotation = new(6.36f, 78.203f, 4.875f),
        Scale = new(0.36f),
    };

    public required SkinDataBase SkinDatas { get; init; }

    /// <summary>What the lobby's model stands on.</summary>
    public Node? PlayerParent { get; init; }

    /// <summary>How the build's species stands there.</summary>
    public DinoSceneData PreparePlacement { get; init; } = new();

    /// <summary>Where the model that windows show is kept, out of the scene's way.</summary>
    public required Node PlayerUIParent { get; init; }

    public UIPreparScene? PreparScene { get; init; }
    public UIMainScene? MainScene { get; init; }
    public QualitySet? Quality { get; init; }
    public OrbitCamera? OrbitCameraControl { get; init; }
    public Sky? SkyControl { get; init; }
    public Radar? HudMarkerSet { get; init; }

    public Node? PlayerObj { get; private set; }

    /// <summary>The model that windows show, with the camera that pictures it.</summary>
    public Node? PlayerUIObj { get; private set; }

    /// <param name="showUI">Whether a window is showing the model already.</param>
    public void ClonePlayer(SkinData data, bool showUI)
    {
        switch (App.Scenes.ActiveName)
        {
            case SceneNames.Lobby:
                PlayerObj?.Destroy();
                PlayerObj = App.Resources.Require<Template>(data.PrefabPreparePath).Create(PlayerParent);
                PreparePlacement.ApplyTo(PlayerObj);
                CreatePreview(data, showUI, PreparScene);
                break;
            case SceneNames.Map:
                EnterMap(data);
                CreatePreview(data, showUI, MainScene);
                break;
        }
    }

    protected override void OnWake() => ClonePlayer(SkinDatas.Selected, showUI: false);

    private static DinoSceneData SetPlayerPos()
    {
        var start = App.Resources.Load<DinoSceneData>(DinoSceneData.PathFor(PlayerPrefsKey.SceneId)) ?? UnplacedStart;
        return PlayerPrefsKey.HasPlayerPos ? start with { Postion = PlayerPrefsKey.PlayerPos } : start;
    }

    private void EnterMap(SkinData data)
    {
        var animal = CreateAnimal(data, SetPlayerPos());
        MainScene?.PlayerCreature = animal;
        SkyControl?.Player = PlayerObj;
        HudMarkerSet?.Player = animal.Node;
    }

    private void CreatePreview(SkinData data, bool isShown, PanelHub? screen)
    {
        PlayerUIObj?.Destroy();
        PlayerUIObj = App.Resources.Require<Template>(data.PrefabUIPath).Build();
        PlayerUIObj.Active = isShown;
        PlayerUIParent.AddChild(PlayerUIObj);
        Quality?.ColorSet2 = PlayerUIObj.Find("Camera")?.Get<ColourCorrection>();
        screen?.PlayerRaw = PlayerUIObj;
    }

    private Creature CreateAnimal(SkinData data, DinoSceneData placement)
    {
        PlayerObj = App.Resources.Require<Template>(data.PrefabMainPath).Create();
        placement.ApplyTo(PlayerObj);
        var animal = PlayerObj.Require<Creature>();
        animal.ResetSize();
        animal.Intent.Turn = PlayerObj.Rotation.Yaw();

        if (OrbitCameraControl is { } camera)
        {
            (camera.Target, camera.Yaw) = (PlayerObj, PlayerObj.Rotation.Yaw());
            camera.FitTo(animal.MovingBounds);
        }
        return animal;
    }
}
