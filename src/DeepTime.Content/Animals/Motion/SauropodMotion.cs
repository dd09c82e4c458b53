using DeepTime.Content.Animals.Posing;
using DeepTime.Game.Core;

namespace DeepTime.Content.Animals.Motion;

/// <summary>A sauropod plods, ambles when hurried, browses treetops and can rear.</summary>
public sealed record SauropodMotion(string Prefix, float WalkForce, float BackForce)
{
    /// <summary>The force that the stick walks the player with: three tenths of its run.</summary>
    private const float SlowStick = 9;

    /// <summary>A faster walker takes longer steps, at the same ponderous pace.</summary>
    private const float StridePerForce = 0.055f;

    private static readonly GaitPlan Run = new(Force: 30)
    {
        Stride = 1.05f,
        Duty = 0.54f,
        FootLift = 0.11f,
        HeelLift = 34,
        Bob = 0.014f,
        Swing = 3,
        Stretch = 11,
    };

    /// <summary>How far it stoops to browse; below 0 it reaches up.</summary>
    public required float Browsing { get; init; }

    /// <summary>The cue frame of its call when it sits.</summary>
    public required int SittingVoiceFrame { get; init; }

    /// <summary>Whether it has "ToSleep", between sitting and sleeping.</summary>
    public bool HasDozingOff { get; init; }

    /// <inheritdoc cref="Rearing.States" path="/param[@name='degrees']"/>
    public float RearingDegrees { get; init; } = Rearing.Degrees;

    public MotionPlan Plan =>
        new()
        {
            Prefix = Prefix,
            Tempo = 1.6f,
            States = States,
            Displays = figure =>
                (Standing.Roar(figure, voiceFrame: 1), Rearing.Display(figure, degrees: RearingDegrees)),
        };

    private GaitPlan Walk => new(WalkForce) { Stride = StridePerForce * WalkForce };

    /// <summary>A sleep in which the chest comes down nearly as low as the hips; other states as they are.</summary>
    private static StatePlan LoweringChest(StatePlan plan) =>
        plan.Name switch
        {
            "Sleep" => plan.And((pose, _) => LowerChest(pose, 1)),
            "ToSleep" => plan.And((pose, t) => LowerChest(pose, t.Ease(0, 1))),
            _ => plan,
        };

    /// <summary>
    /// Tips the body forward over the hips, bringing the shoulders down towards the height of the hips. Long forelegs
    /// folded beneath a sauropod would otherwise hold its withers up in a peak, with the neck sloping straight off them.
    /// </summary>
    private static void LowerChest(Pose pose, float amount)
    {
        var figure = pose.Figure;
        var body = new Placement(pose);
        var (hips, shoulders) = (
            figure.Legs.Where(leg => !leg.IsFore).Max(leg => body.Locate(leg.Hip).Y),
            figure.Legs.Where(leg => leg.IsFore).Max(leg => body.Locate(leg.Hip).Y)
        );
        var excess = MathF.Max(0, shoulders - hips) / figure.Height;
        pose.RaiseShoulders(-ChestDrop * excess * amount);
    }

    /// <summary>
    /// The share of the height of the shoulders over the hips that a sleeping sauropod brings its chest down by. The
    /// rest leaves the neck's base high enough for the neck, laid out from it, to bring the head down to the ground.
    /// </summary>
    private const float ChestDrop = 0.85f;

    private StatePlan[] States(Figure figure) =>
        [
            Standing.AtEase(figure, "IdleA"),
            Standing.Variant("IdleB", idle: 1, Standing.Roar(figure, voiceFrame: 2)),
            .. Travelling.State(figure, "Walk", Gait.Walk, Walk, SlowStick).AndGrowl("WalkGrowl", voiceFrame: 1),
            .. Travelling.State(figure, "Run", Gait.Run, Run, Run.Force).AndGrowl("RunGrowl", voiceFrame: 2),
            .. Travelling
                .State(figure, "Walk-", Gait.Back, Walk.Backward(BackForce), SlowStick)
                .AndGrowl("WalkGrowl-", voiceFrame: 4),
            Travelling.State(figure, "Strafe+", Gait.Left, Walk.Sideways(5, Vectors.Left), SlowStick),
            Travelling.State(figure, "Strafe-", Gait.Right, Walk.Sideways(5, Vectors.Right), SlowStick),
            .. Feeding.Eating(figure, idle: 2, Browsing),
            Feeding.Drinking(figure, idle: 3),
            .. Rearing.States(figure, idle: 4, voiceFrame: 5, landingFrame: 4, growlFrame: 2, degrees: RearingDegrees),
            .. Resting
                .SittingFirst(figure, sleep: 5, SittingVoiceFrame, death: "Die", hasDozingOff: HasDozingOff)
                .Select(LoweringChest),
            .. Dying.States(figure, "Die", voiceFrame: 3, fallFrame: 12),
        ];
}
