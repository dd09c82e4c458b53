namespace DeepTime.Engine.Input;

/// <summary>The stick and the action buttons, fed alike by the on-screen controls, the keyboard and the gamepad.</summary>
public sealed class Controls
{
    private const float PadDeadZone = 0.2f;

    // Gaits change when an axis passes 0.5 or 0.6.
    private const float WalkingPush = 0.45f;

    // A steering stick pushed no further back than this is meant sideways.
    private const float BackwardPush = -0.3f;

    private readonly ActionButton[] buttons =
    [
        new("F", Key.F, Key.PadX),
        new("V", Key.V, Key.PadB),
        new("V", Key.V, Key.PadB),
        new("Space", Key.Space, Key.PadA),
        new("Z", Key.Z, Key.PadDown),
        new("X", Key.X, Key.PadUp),
        new("Q", Key.Q, Key.PadY),
        new("Space", Key.Space, Key.PadRightShoulder) { Enabled = false },
        new("C", Key.C, Key.PadLeftShoulder) { Enabled = false },
        new("Q", Key.Q, Key.PadY) { Enabled = false },
        new("R", Key.R),
    ];

    public static Controls Current => App.Shared<Controls>();

    /// <summary>The switch for all the controls together.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>Whether the controls are heard: enabled, with no text field focused and the clock running.</summary>
    public bool IsLive => Enabled && !App.Input.IsTyping && !App.Clock.IsHeld;

    /// <summary>
    /// Whether sideways means "turn" for the on-screen stick and the gamepad too. A push that is only sideways then
    /// becomes a walking turn. The keys' is one whatever this says, since A or D alone is only ever meant as a turn.
    /// </summary>
    public bool KeysSteer { get; set; }

    /// <summary>Whether the stick was turned into a walking turn in this frame.</summary>
    public bool IsTurning { get; private set; }

    /// <summary>Set by the on-screen stick, within the unit circle, and back to zero when it is let go.</summary>
    public Vector2 ScreenStick { get; set; }

    /// <summary>Right and forward, each in -1..1. At rest it is exactly zero.</summary>
    public Vector2 Stick { get; private set; }

    /// <summary>The gamepad's right stick, which orbits the camera.</summary>
    public Vector2 OrbitStick { get; private set; }

    public bool AnyButtonIsHeld => Array.Exists(buttons, static button => button.IsDown);

    /// <summary>Buttons 1 to 11: attack, drink, eat, jump, sleep, roar, spit, climb, dive, sprint and swing.</summary>
    public ActionButton this[int number] => buttons[number - 1];

    internal void BeginFrame()
    {
        var (input, isLive) = (App.Input, IsLive);
        foreach (var button in buttons)
            button.Read(input, isLive);

        IsTurning = false;
        Stick = isLive ? ReadStick(input) : Vector2.Zero;
        OrbitStick = isLive ? PastDeadZone(input.Feed.PadRightStick) : Vector2.Zero;
    }

    internal void BeginStep()
    {
        foreach (var button in buttons)
            button.BeginStep();
    }

    private static Vector2 PastDeadZone(Vector2 stick)
    {
        var length = stick.Length();
        return length <= PadDeadZone ? Vector2.Zero : stick / length * Scalar.Progress(PadDeadZone, 1, length);
    }

    private static Vector2 KeyStick(InputState input)
    {
        var push = new Vector2(
            Held(Key.D, Key.Right) - Held(Key.A, Key.Left),
            Held(Key.W, Key.Up) - Held(Key.S, Key.Down)
        );
        return push == Vector2.Zero ? push : Vector2.Normalize(push);

        int Held(Key letter, Key arrow) => input.IsHeld(letter) || input.IsHeld(arrow) ? 1 : 0;
    }

    private Vector2 ReadStick(InputState input)
    {
        var (stick, isKeys) = (ScreenStick, false);
        if (stick == Vector2.Zero)
            (stick, isKeys) = (KeyStick(input), true);
        if (stick == Vector2.Zero)
            (stick, isKeys) = (PastDeadZone(input.Feed.PadLeftStick), false);

        IsTurning =
            (KeysSteer || isKeys)
            && stick.Y is > BackwardPush and < WalkingPush
            && MathF.Abs(stick.X) > MathF.Abs(stick.Y);
        if (IsTurning)
            stick = new Vector2(stick.X, MathF.Abs(stick.X)) * WalkingPush;

        var furthest = MathF.Max(MathF.Abs(stick.X), MathF.Abs(stick.Y));
        return input.IsHeld(Key.Shift) && furthest > WalkingPush ? stick * (WalkingPush / furthest) : stick;
    }
}
