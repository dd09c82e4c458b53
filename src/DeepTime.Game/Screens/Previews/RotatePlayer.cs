using DeepTime.Engine.Animation;
using DeepTime.Engine.Audio;
using DeepTime.Engine.Input;
using DeepTime.Engine.Interface;
using DeepTime.Engine.Physics;
using DeepTime.Engine.Rendering;
using DeepTime.Game.Core;

namespace DeepTime.Game.Screens;

/// <summary>The lobby's animal: a drag turns what it stands on, and a tap makes it show off.</summary>
public sealed class RotatePlayer : Turntable
{
    /// <summary>The root node whose colliders can be grabbed.</summary>
    public const string RotateName = "PlayerPos";

    private const float Reach = 200;
    private const float TapSeconds = 0.2f;

    /// <summary>How far through an action it is no longer asked for, so that it plays once.</summary>
    private const float ActionEnding = 0.8f;

    private Animator anm = null!;
    private float touchBeginTime;

    /// <summary>The animator's state in which it stands at ease.</summary>
    public required string IdleName { get; init; }

    /// <summary>What a tap chooses among: the value of "Idle" that starts each action, and its sound.</summary>
    public required IReadOnlyList<(int ActionIndex, Sound? Clip)> Actions { get; init; }

    private bool IsAtEase => anm.Current.Name == IdleName;

    public override void Frame()
    {
        if (!IsAtEase && anm.Current.Time > ActionEnding)
            anm.SetInt(AnimalParameters.Idle, AnimalParameters.NoIdle);
        base.Frame();
    }

    protected override void OnWake() => anm = Node.Require<Animator>();

    protected override bool Grab(Touch touch)
    {
        touchBeginTime = App.Clock.Now;
        return !Pointers.IsOverInterface(touch.Id)
            && Camera.Main?.RayThrough(touch.Position) is { } ray
            && Casts.Ray(ray.Origin, ray.Direction, out var hit, Reach, Layers.All)
            && hit.Node.Root.Name == RotateName;
    }

    protected override void Turn(float degrees) => Node.Parent?.Turn(Rotations.About(Vectors.Up, degrees));

    protected override void LetGo()
    {
        if (App.Clock.Now - touchBeginTime < TapSeconds)
            TouchAction();
    }

    private void TouchAction()
    {
        // While it fades into an action, it is still in its idle state.
        if (!IsAtEase || anm.Next is not null)
            return;

        var (actionIndex, clip) = App.Random.Pick(Actions);
        anm.SetInt(AnimalParameters.Idle, actionIndex);
        Node.GetInChildren<Speaker>()?.PlayOnce(clip);
    }
}
