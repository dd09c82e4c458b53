using DeepTime.Engine.Packages;
using DeepTime.Engine.Packages.Skies;
using DeepTime.Engine.Rendering;
using DeepTime.Game.Home;
using DeepTime.Game.Rpg;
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

    /// <summary>The model of the family that the skin window dresses as the member it colours.</summary>
    public const string FamilyPreviewPath = "PrefabUI/PlayerUI_1";

    public required SkinDataBase SkinDatas { get; init; }

    /// <summary>What the lobby's model stands on.</summary>
    public Node? PlayerParent { get; init; }

    /// <summary>How the build's species stands there.</summary>
    public DinoSceneData PreparePlacement { get; init; } = new();

    /// <summary>Where the model that windows show is kept, out of the scene's way.</summary>
    public required Node PlayerUIParent { get; init; }

    /// <summary>Where and how large the build's species starts in the home, unless the player left it elsewhere.</summary>
    public DinoSceneData HomePlacement { get; init; } = new() { Postion = new(250, 130.77f, 250), Scale = new(0.36f) };

    public UIPreparScene? PreparScene { get; init; }
    public UIMainScene? MainScene { get; init; }
    public UIHomeScene? HomeScene { get; init; }
    public UIBreed? BreedControl { get; init; }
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
            case SceneNames.Home:
                EnterHome(data);
                CreatePreview(data, showUI, HomeScene);
                break;
        }
    }

    /// <summary>
    /// Builds again the model that windows show: the player's own animal, or the family's model, which the skin window
    /// dresses as the member it colours.
    /// </summary>
    public void ResetUIPlayer(bool isPlayer)
    {
        if (isPlayer)
            CreatePreview(SkinDatas.Selected, isShown: false, HomeScene);
        else
            CreatePreview(FamilyPreviewPath, isShown: false, HomeScene);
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

    private void EnterHome(SkinData data)
    {
        var placement = App.Store.Has(SavedKeys.HomePosition)
            ? HomePlacement with
            {
                Postion = PlayerPrefsKey.PlayerHomePos,
            }
            : HomePlacement;
        var animal = CreateAnimal(data, placement);
        foreach (var part in (Component?[])[Find<PlayerEquipment>(), Find<PlayerSkills>(), Find<Skillbar>()])
            part?.Enabled = false;
        HomeScene?.PlayerCreature = animal;
        HomeScene?.Rend = animal.Node.GetAllInChildren<SkinnedView>();
        SkyControl?.Player = PlayerObj;

        T? Find<T>()
            where T : Component => animal.Node.Get<T>() ?? animal.Node.GetInChildren<T>();
    }

    private void CreatePreview(SkinData data, bool isShown, PanelHub? screen) =>
        CreatePreview(data.PrefabUIPath, isShown, screen);

    private void CreatePreview(string path, bool isShown, PanelHub? screen)
    {
        PlayerUIObj?.Destroy();
        PlayerUIObj = App.Resources.Require<Template>(path).Build();
        PlayerUIObj.Active = isShown;
        PlayerUIParent.AddChild(PlayerUIObj);
        Quality?.ColorSet2 = PlayerUIObj.Find("Camera")?.Get<ColourCorrection>();
        screen?.PlayerRaw = PlayerUIObj;
        BreedControl?.Renders = PlayerUIObj.GetAllInChildren<SkinnedView>();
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
