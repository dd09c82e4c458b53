using System.Globalization;
using DeepTime.Engine.Animation;
using DeepTime.Engine.Audio;
using DeepTime.Engine.Input;
using DeepTime.Engine.Packages.Building;
using DeepTime.Game.Core;
using DeepTime.Game.Services;

namespace DeepTime.Game.Home;

/// <summary>
/// Turns a bought child into a hatched one: the partner lays an egg in the nest, which hatches when its time is up, or
/// gives birth where it stands. The laying time is saved, so an egg left waiting hatches on a later visit.
/// </summary>
public sealed class EggControl : Component
{
    /// <summary>The egg's animator value: whole, breaking, or empty once the child is out.</summary>
    public static readonly Parameter State = new("State");

    public const int Whole = 0;
    public const int Breaking = 1;
    public const int Empty = 2;

    /// <summary>The seconds between readings of the countdown.</summary>
    private const float CheckSeconds = 0.5f;

    /// <summary>How long the spawner may take to start before the eggs are looked at, in seconds.</summary>
    private const float SpawnerGraceSeconds = 0.5f;

    public required IReadOnlyList<ChildData> Childs { get; init; }
    public required EggCountdown EggUI { get; init; }
    public required Node Egg { get; init; }
    public required Animator EggAni { get; init; }

    /// <summary>Where the partner lies to lay, and where the child hatches.</summary>
    public required Node DinoNest { get; init; }

    public Sound? EggBroken { get; init; }

    /// <summary>Whether the partner lays an egg that hatches later, rather than giving birth at once.</summary>
    public bool IsSpawnByEgg { get; init; } = true;

    /// <summary>The partner's "Idle" that lays it down on the nest.</summary>
    public int SleepId { get; init; } = 7;

    /// <summary>A state that the partner plays before it lies down; none when empty.</summary>
    public string IdleName { get; init; } = "";

    /// <summary>The seconds from laying to hatching.</summary>
    public int BornMaxTime { get; init; } = 5;

    public Creature? PartnerCreature { get; private set; }
    public DateTimeOffset BornStartTime { get; private set; }
    public ChildData? dinoData { get; private set; }

    private Routine? sequence;
    private Routine? countdown;

    /// <summary>The time left, as minutes and seconds: "00:05", "02:05", "10:00".</summary>
    public static string FormatRemaining(int seconds) =>
        string.Create(CultureInfo.InvariantCulture, $"{seconds / 60:00}:{seconds % 60:00}");

    /// <summary>Starts a child just bought: the touch controls are off, and come back on when the partner is done.</summary>
    public void HatchEggs(ChildData data)
    {
        StopAll();
        if (UIHomeScene.Instance?.PartnerCreature is not { } partner)
        {
            Controls.Current.Enabled = true;
            return;
        }

        PartnerCreature = partner;
        dinoData = data;
        sequence = Run(IsSpawnByEgg ? Laying(partner, data) : Birth(partner, data));
    }

    public void SkipWait()
    {
        AnalyticsManager.Instance?.TrackEventDesign("Home:Click:SkipWait");
        RewardedVideo.Watch(this, "SkipWait", RewardAdsCall);
    }

    /// <summary>The reward of a video: the egg hatches now.</summary>
    public void RewardAdsCall()
    {
        countdown?.Stop();
        StartHatching();
    }

    protected override void OnStart()
    {
        if (SpawnManager.Instance is { IsInit: true })
            InitChildState();
        else
            After(SpawnerGraceSeconds, InitChildState);
    }

    protected override void OnWake() => EggUI.Skip.OnClick = SkipWait;

    /// <summary>Hatches or resumes the first egg left from an earlier visit; any later one waits for the next.</summary>
    private void InitChildState()
    {
        foreach (var data in Childs)
        {
            if (!data.IsEgg)
                continue;
            if (!IsSpawnByEgg)
            {
                data.IsEgg = false;
                Place(data, position: null);
                continue;
            }

            if (Elapsed(data.LaidAt()) >= BornMaxTime)
            {
                data.IsEgg = false;
                Place(data, DinoNest.Position);
            }
            else
                HatchEggsNow(data);
            return;
        }
    }

    private void HatchEggsNow(ChildData data)
    {
        dinoData = data;
        BornStartTime = data.LaidAt();
        ShowEgg(data);
    }

    private void ShowEgg(ChildData data)
    {
        Egg.Active = EggUI.Node.Active = true;
        EggAni.SetInt(State, Whole);
        EggUI.Text_DinoName.Text = data.ChildName;
        countdown?.Stop();
        CheckTime();
        if (dinoData is { IsEgg: true })
            countdown = Every(CheckSeconds, CheckSeconds, CheckTime);
    }

    private void CheckTime()
    {
        var elapsed = Elapsed(BornStartTime);
        if (elapsed > BornMaxTime)
        {
            EggUI.Text_BornTime.Text = FormatRemaining(0);
            countdown?.Stop();
            StartHatching();
            return;
        }

        EggUI.Text_BornTime.Text = FormatRemaining((int)(BornMaxTime - elapsed));
        EggUI.Image_Time.Fill = (float)(elapsed / BornMaxTime);
    }

    /// <summary>Hatches the egg once: a video that closes after the countdown ran out finds no egg left.</summary>
    private void StartHatching()
    {
        if (dinoData is not { IsEgg: true } data)
            return;

        data.IsEgg = false;
        Run(Hatching(data));
    }

    private IEnumerator<Wait> Laying(Creature partner, ChildData data)
    {
        data.IsEgg = true;
        data.LayEgg(App.Clock.Wall);
        BornStartTime = data.LaidAt();
        Hold(partner);
        yield return Wait.Seconds(1);

        CameraStateManager.Instance?.SetEggCameraVisible();
        (partner.Node.Position, partner.Node.Rotation) = (DinoNest.Position, DinoNest.Rotation);
        LieDown(partner, partner.CanFly || partner.CanSwim);
        yield return Wait.Seconds(8);

        ShowEgg(data);
        partner.anm.SetInt(AnimalParameters.Idle, 0);
        partner.anm.SetInt(AnimalParameters.Move, 1);
        yield return Wait.Seconds(2);

        Release(partner);
        yield return Wait.Seconds(5);

        EndScene();
    }

    private IEnumerator<Wait> Birth(Creature partner, ChildData data)
    {
        data.IsEgg = true;
        Hold(partner);
        yield return Wait.Seconds(1);

        CameraStateManager.Instance?.SetPartnerCameraVisible(partner.Node);
        partner.Node.Rotation = Quaternion.Identity;
        LieDown(partner, partner.CanFly);
        if (!partner.CanFly && partner.CanSwim)
            partner.anm.SetFloat(AnimalParameters.Pitch, 0);
        yield return Wait.Seconds(4);

        var child = Place(data, partner.Node.Position);
        var young = child?.Get<Creature>();
        young?.Enabled = false;
        young?.body.UsesGravity = true;
        data.IsEgg = false;
        partner.anm.SetInt(AnimalParameters.Idle, 0);
        AudioManager.Instance?.PlaySound(EggBroken);
        yield return Wait.Seconds(2);

        if (young is { IsDestroyed: false })
        {
            young.Enabled = true;
            young.body.UsesGravity = false;
        }
        Release(partner);
        yield return Wait.Seconds(2);

        EndScene();
    }

    private IEnumerator<Wait> Hatching(ChildData data)
    {
        // Wherever the player has wandered while the egg waited, the view goes to the nest to see the young come out,
        // unless the partner is still laying and the close-up is already there, or the player is placing or taking
        // pieces, whose aim a jump of the view would carry off.
        var isWatched = sequence is not { IsPending: true } && Builder.Instance is not { Mode: not BuildMode.None };
        if (isWatched)
            CameraStateManager.Instance?.SetEggCameraVisible();
        yield return Wait.Seconds(0.5f);

        EggUI.Node.Active = false;
        EggAni.SetInt(State, Breaking);
        AudioManager.Instance?.PlaySound(EggBroken);
        yield return Wait.Seconds(0.1f);

        Place(data, DinoNest.Position);
        yield return Wait.Seconds(1.5f);

        EggAni.SetInt(State, Empty);
        yield return Wait.Seconds(2);

        Egg.Active = false;
        if (isWatched)
            CameraStateManager.Instance?.SetMapCameraVisible();
    }

    /// <summary>Brings the child into the scene bound to its record, so that it grows from its first kill.</summary>
    private static Node? Place(ChildData data, Vector3? position)
    {
        if (SpawnManager.Instance is not { } spawner)
            return null;

        var child = position is { } at ? spawner.SpawnChild(data, at) : spawner.SpawnChild(data);
        if (child is not null)
            SpawnManager.Adopt(child, data);
        return child;
    }

    private static void Hold(Creature partner)
    {
        partner.Enabled = false;
        partner.anm.SetInt(AnimalParameters.Move, 0);
        partner.anm.SetFloat(AnimalParameters.Turn, 0);
    }

    private void LieDown(Creature partner, bool isLevelled)
    {
        if (isLevelled)
        {
            partner.anm.SetFloat(AnimalParameters.Pitch, 0);
            partner.anm.SetBool(AnimalParameters.OnGround, true);
        }
        if (IdleName.Length > 0)
            partner.anm.Play(IdleName);
        partner.anm.SetInt(AnimalParameters.Idle, SleepId);
        partner.body.IsKinematic = true;
    }

    private static void Release(Creature partner)
    {
        partner.body.IsKinematic = false;
        partner.Enabled = true;
    }

    private static void EndScene()
    {
        CameraStateManager.Instance?.SetMapCameraVisible();
        Controls.Current.Enabled = true;
    }

    private static double Elapsed(DateTimeOffset since) => (App.Clock.Wall - since).TotalSeconds;

    private void StopAll()
    {
        sequence?.Stop();
        countdown?.Stop();
    }
}
