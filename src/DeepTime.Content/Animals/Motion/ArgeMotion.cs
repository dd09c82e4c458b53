/*
 * Builds the motion plan of one animal from shared builders for standing, travelling, feeding,
 * rearing, resting and dying, adding only its own numbers. Plan holds States as a delegate, so the
 * list is made afresh for whichever figure is passed in. The two gaits feed the travelling states.
 */
using DeepTime.Content.Animals.Posing;
using DeepTime.Game.Core;

namespace DeepTime.Content.Animals.Motion;

/// <summary>Argentinosaurus plods, ambles when hurried, browses treetops and can rear.</summary>
public static class ArgeMotion
{
    /// <summary>The force that the stick walks the player with: three tenths of its run.</summary>
    private const float SlowStick = 9;

    /// <summary>
    /// Backing and both strafes are derived from this gait, so a change here reaches them too;
    /// their stick force comes from SlowStick, not from Force.
    /// </summary>
    private static readonly GaitPlan Walk = new(Force: 12) { Stride = 0.66f };

    /// <summary>
    /// SlowStick is a literal 9, from 0.3 × 30, so it must be changed by hand along with this
    /// Force.
    /// </summary>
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

    public static MotionPlan Plan { get; } =
        new()
        {
            Prefix = "Arge",
            Tempo = 1.6f,
            States = States,
            Displays = figure => (Standing.Roar(figure, voiceFrame: 1), Rearing.Display(figure)),
        };

    /// <summary>
    /// Idle numbers 1 to 5 are each used once here, so a new idle needs its own.
    /// </summary>
    private static StatePlan[] States(Figure figure) =>
        [
            Standing.AtEase(figure, "IdleA"),
            Standing.Variant("IdleB", idle: 1, Standing.Roar(figure, voiceFrame: 2)),
            .. Travelling.State(figure, "Walk", Gait.Walk, Walk, SlowStick).AndGrowl("WalkGrowl", voiceFrame: 1),
            .. Travelling.State(figure, "Run", Gait.Run, Run, Run.Force).AndGrowl("RunGrowl", voiceFrame: 2),
            .. Travelling
                .State(figure, "Walk-", Gait.Back, Walk.Backward(11), SlowStick)
                .AndGrowl("WalkGrowl-", voiceFrame: 4),
            Travelling.State(figure, "Strafe+", Gait.Left, Walk.Sideways(5, Vectors.Left), SlowStick),
            Travelling.State(figure, "Strafe-", Gait.Right, Walk.Sideways(5, Vectors.Right), SlowStick),
            .. Feeding.Eating(figure, idle: 2, stoop: -0.16f),
            Feeding.Drinking(figure, idle: 3),
            .. Rearing.States(figure, idle: 4, voiceFrame: 5, landingFrame: 4),
            .. Resting.SittingFirst(figure, sleep: 5, voiceFrame: 2),
            .. Dying.States(figure, "Die", voiceFrame: 3, fallFrame: 12),
        ];
}
