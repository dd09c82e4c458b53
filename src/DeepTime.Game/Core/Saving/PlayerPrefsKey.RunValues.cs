using DeepTime.Engine.Input;
using DeepTime.Engine.Interface;

namespace DeepTime.Game.Core;

// Values that start afresh with every run of the app and are never saved.
public static partial class PlayerPrefsKey
{
    public const int RevivalGolds = 100;

    /// <summary>What a rewarded video pays, before the screen's own factor.</summary>
    public const int VideoCoins = 100;

    public const int DefaultSensitivity = 50;

    public const string PlayerSkin_Belly = "PlayerSkin_Belly";
    public const string PlayerSkin_Body1 = "PlayerSkin_Body1";
    public const string PlayerSkin_Body2 = "PlayerSkin_Body2";
    public const string PlayerSkin_Detail = "PlayerSkin_Detail";

    /// <summary>The press that closes a panel still belongs to the interface for this long.</summary>
    private const float AfterCloseSeconds = 0.5f;

    /// <summary>Raised after every change of coins or gems.</summary>
    public static event Action OnCoinChanged
    {
        add => Run.CoinChanged += value;
        remove => Run.CoinChanged -= value;
    }

    public static event Action OnSensitivityChanged
    {
        add => Run.SensitivityChanged += value;
        remove => Run.SensitivityChanged -= value;
    }

    /// <summary>A revival potion is waiting for the next death.</summary>
    public static ref bool HaveUseRevival => ref Run.HaveUseRevival;

    // Each of these is cleared by its first reader, so that a run begins with full vitals and fresh timers.
    public static ref bool IsFirstLoadHealth => ref Run.IsFirstLoadHealth;
    public static ref bool IsFirstLoadMana => ref Run.IsFirstLoadMana;
    public static ref bool IsFirstLoadSurvival => ref Run.IsFirstLoadSurvival;
    public static ref bool IsFirstLoadSkill => ref Run.IsFirstLoadSkill;

    /// <summary>The part of the screen that is clear of cut-outs, in pixels.</summary>
    public static ref Area SafeArea => ref Run.SafeArea;

    /// <summary>The height of the strip kept free at the top of the screen, in pixels.</summary>
    public static ref float PixelBannerHeight => ref Run.PixelBannerHeight;

    /// <summary>The game time at which the more-apps panel was last closed.</summary>
    public static ref float MoreCloseTime => ref Run.MoreCloseTime;

    public static ref bool HaveEditTerrain => ref Run.HaveEditTerrain;
    public static ref ControlScheme MoveControlType => ref Run.MoveControlType;
    public static ref int EnterHomeCount => ref Run.EnterHomeCount;
    public static ref int EnterMainCount => ref Run.EnterMainCount;
    public static ref int EnterPrepareCount => ref Run.EnterPrepareCount;

    /// <summary>How fast a swipe turns the camera.</summary>
    public static int Sensitivity
    {
        get => Run.Sensitivity;
        set
        {
            Run.Sensitivity = value;
            Run.SensitivityChanged?.Invoke();
        }
    }

    /// <summary>Whether the first finger, or else the mouse, is busy with the interface and should leave the camera be.</summary>
    public static bool IsMouseOverUI =>
        App.Clock.Now - MoreCloseTime <= AfterCloseSeconds
        || Pointers.IsOverInterface(App.Input.Pointer?.Id ?? Touch.MouseId);

    private static RunValues Run => App.Shared<RunValues>();

    private sealed class RunValues
    {
        public Action? CoinChanged;
        public Action? SensitivityChanged;
        public bool HaveUseRevival;
        public bool IsFirstLoadHealth = true;
        public bool IsFirstLoadMana = true;
        public bool IsFirstLoadSurvival = true;
        public bool IsFirstLoadSkill = true;
        public Area SafeArea = new(0, 0, 1280, 720);
        public float PixelBannerHeight = 160;
        public float MoreCloseTime;
        public bool HaveEditTerrain;
        public ControlScheme MoveControlType;
        public int Sensitivity = DefaultSensitivity;
        public int EnterHomeCount;
        public int EnterMainCount;
        public int EnterPrepareCount;
    }
}
