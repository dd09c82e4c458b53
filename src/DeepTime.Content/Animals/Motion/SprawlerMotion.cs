using DeepTime.Content.Animals.Posing;
using DeepTime.Game.Core;
using DeepTime.Game.Species;
using static DeepTime.Content.Animals.Motion.Footing;

namespace DeepTime.Content.Animals.Motion;

/// <summary>A low-slung hunter snakes along on legs held out to the sides, and bites at a lunge or a rush.</summary>
/// <param name="RushFrame">The cue frame on which the jaws shut in a rush.</param>
public abstract record SprawlerMotion(SpeciesDef Rules, int RushFrame) : QuadrupedMotion(Rules)
{
    private const int LungeFrame = 4;

    /// <summary>Its foes stand taller than it does, so it bites upward.</summary>
    private const float BiteDepth = -0.16f;

    protected override float StepShare => Sprawler.StepShare;

    protected override (int Voice, int SecondFall) DeathFrames => (1, 12);

    protected static GaitPlan Crawl(float force, float stride) =>
        new(force)
        {
            Stride = stride,
            Duty = 0.6f,
            Footfalls = (6, 13),
            ForeLag = 0.42f,
            FootLift = 0.16f,
            HeelLift = 30,
            Bob = 0.008f,
            Swing = 2.5f,
            Stretch = 0,
            Undulation = 11,
        };

    protected static GaitPlan Scuttle(float force, float stride) =>
        Crawl(force, stride) with
        {
            Duty = 0.33f,
            ForeLag = 0.5f,
            FootLift = 0.22f,
            Bob = -0.014f,
            Undulation = 13,
        };

    protected override IEnumerable<StatePlan> OwnStates(Figure figure) => [.. Idles(figure), .. Attacks(figure)];

    /// <summary>The call that it stands and gives.</summary>
    protected virtual Act Roar(Figure figure) => Standing.Roar(figure, voiceFrame: 1);

    private StatePlan[] Idles(Figure figure)
    {
        var roar = Roar(figure);
        return
        [
            Standing.Variant("Idle1B", idle: 1, roar).InFooting(Left),
            Standing.Variant("Idle2B", idle: 1, roar).InFooting(Right),
            Standing.Variant("Idle1C", idle: 2, Display(figure)).InFooting(Left),
            Stepping(figure, "ToIdle1C", Right, idle: 2).Then("Idle1C"),
            Standing.Variant("Idle2C", idle: 3, Fidgeting.Sniffing(figure, 1, 3, 5)).InFooting(Right),
            SteppingBack(figure, "ToIdle2C", idle: 3, from: Left).Then("Idle2C"),
        ];
    }

    private StatePlan[] Attacks(Figure figure)
    {
        var charge = Run with
        {
            Force = Run.Force * Creature.AttackHaste,
            Stride = 1.5f * Run.Stride,
            Duty = Run.Duty / 1.5f,
        };
        var rush = Travelling.State(figure, "", Gait.Run, charge, PlayerWalk) with { OtherMoves = [Gait.Walk] };
        return
        [
            Lunge("StepAtk1", Left, side: 1),
            Lunge("StepAtk2", Right, side: -1),
            Bite(RushFrame, side: 1).During(rush, "WalkAtk"),
        ];

        // The player's animal lunges only with its stick at rest, and so keeps its feet planted.
        StatePlan Lunge(string name, Footing footing, float side)
        {
            var gait = Walk with { Force = Walk.Force * Creature.AttackHaste, Pushes = [new(0, StepShare)] };
            var step = Travelling.State(figure, "", Gait.Rest, gait, gait.Force) with
            {
                PlayerAct = Act.Once(figure, 0.85f, (_, _) => { }).InFooting(footing),
            };
            return Bite(LungeFrame, side).During(step, name).Between(footing, footing);
        }

        static Biting Bite(int frame, float side) => new(frame, side) { Depth = BiteDepth };
    }
}
