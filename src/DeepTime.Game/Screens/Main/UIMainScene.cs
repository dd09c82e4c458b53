using DeepTime.Engine.Input;
using DeepTime.Engine.Interface;
using DeepTime.Game.Core;
using DeepTime.Game.Rpg;

namespace DeepTime.Game.Screens;

/// <summary>The map's interface, and the hub through which the game talks to the screen during play.</summary>
public sealed partial class UIMainScene() : PlayScreen("Main")
{
    public static UIMainScene? Instance => Sole<UIMainScene>.Instance;

    /// <summary>The canvas that screen effects go under.</summary>
    public Node CanvasMain => Node;

    public required Node RadarPanel { get; init; }
    public required XTweenScale DinoTween { get; init; }

    /// <summary>The map window's map, which marked places register with and the teleport skill hands its teleport to.</summary>
    public TeleportMiniMapClickEvent? miniMapClick { get; init; }

    /// <summary>The glide button's icon. Only flyers have one.</summary>
    public Image? GlideImage { get; init; }

    public required (Sprite Flapping, Sprite Gliding) GlideSprites { get; init; }

    public bool IsGliding
    {
        get;
        set
        {
            field = value;
            GlideImage?.Sprite = value ? GlideSprites.Gliding : GlideSprites.Flapping;
        }
    }

    public void ChangeGlideState() => IsGliding = !IsGliding;

    /// <summary>Pulses the icon that a pick-up has flown to.</summary>
    public void UIAnimation(string iconName) => CounterOf(iconName)?.Enabled = true;

    /// <summary>The pulse on the icon that one of the <see cref="PickKinds"/> flies to.</summary>
    public XTweenScale? CounterOf(string pickName) =>
        pickName switch
        {
            PickKinds.Dino => DinoTween,
            PickKinds.Coin => GoldTween,
            PickKinds.Item => BagTween,
            _ => null,
        };

    public void Exit()
    {
        PlayerPrefsKey.SaveData(isDead: PlayerCreature is { Health: <= 0 });
        App.Scenes.Load(SceneNames.LoadingBack);
    }

    protected override void InitData()
    {
        base.InitData();
        Controls.Current.Enabled = true;
        RadarPanel.Active = true;
    }

    protected override void OnWake() => Sole<UIMainScene>.Instance = this;

    protected override void OnStart() => Enter(++PlayerPrefsKey.EnterMainCount);

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Sole<UIMainScene>.Instance = null;
    }

    protected override void OnDestroyed() => Creature.ClearComponentCache();
}
