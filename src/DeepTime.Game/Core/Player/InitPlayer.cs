using DeepTime.Engine.Packages;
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

    public UIMainScene? MainScene { get; init; }
    public OrbitCamera? OrbitCameraControl { get; init; }

    public Node? PlayerObj { get; private set; }

    public void ClonePlayer(SkinData data)
    {
        switch (App.Scenes.ActiveName)
        {
            case SceneNames.Lobby:
                PlayerObj?.Destroy();
                PlayerObj = App.Resources.Require<Template>(data.PrefabPreparePath).Create(PlayerParent);
                PreparePlacement.ApplyTo(PlayerObj);
                break;
            case SceneNames.Map:
                EnterMap(data);
                break;
        }
    }

    protected override void OnWake() => ClonePlayer(SkinDatas.Selected);

    private static DinoSceneData SetPlayerPos()
    {
        var start = App.Resources.Load<DinoSceneData>(DinoSceneData.PathFor(PlayerPrefsKey.SceneId)) ?? UnplacedStart;
        return PlayerPrefsKey.HasPlayerPos ? start with { Postion = PlayerPrefsKey.PlayerPos } : start;
    }

    private void EnterMap(SkinData data)
    {
        var animal = CreateAnimal(data, SetPlayerPos());
        MainScene?.PlayerCreature = animal;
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
            camera.FitTo(animal.RestBounds);
        }
        return animal;
    }
}
