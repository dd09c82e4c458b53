using DeepTime.Content.Animals.Posing;
using DeepTime.Engine.Animation;
using DeepTime.Game.Core;
using DeepTime.Game.Species;
using static DeepTime.Content.Animals.Motion.Footing;

namespace DeepTime.Content.Animals.Motion;

/// <summary>
/// What the four-legged species with two footings have in common: standing, gaits, grazing, sitting and dying. A family
/// adds its own idle variants and attacks.
/// </summary>
/// <param name="Rules">The species' rules, whose stick the player's gaits are fitted to.</param>
public abstract record QuadrupedMotion(SpeciesDef Rules)
{
    public float Tempo { get; init; } = 1;

    public required GaitPlan Walk { get; init; }
    public required GaitPlan Run { get; init; }

    /// <summary>The force of a step back, if it is not the walk's.</summary>
    public float? BackForce { get; init; }

    public float StrafeForce { get; init; } = 8;

    /// <summary>The stride and foot lift of a side-step, in hip heights, if they are not those that the walk gives.</summary>
    public (float Stride, float Lift)? SideStep { get; init; }

    /// <summary>The force of a stick pushed far, and all that drives the player's run, if they are not the run's.</summary>
    public (float Stick, float Run)? PlayerForces { get; init; }

    /// <summary>How it lays its dead head down in its first death and in its second, beyond where the fall leaves it.</summary>
    public (DeadHead First, DeadHead Second) DeadHeads { get; init; }

    /// <summary>Whether it has "ToSit-". Without that it gets up as it does after a revival.</summary>
    public bool HasGettingUp { get; init; }

    public MotionPlan Plan =>
        new()
        {
            Prefix = Rules.Prefix,
            Tempo = Tempo,
            States = figure => [.. AllStates(figure).Select(LayingHead).Select(Finishing).Select(Flanked)],
            Displays = figure =>
                (Standing.Roar(figure, voiceFrame: 1).InFooting(Left), Display(figure).InFooting(Left)),
        };

    protected GaitPlan PlayerWalk => Walk.At(StickForce * Rules.Stick.WalkFactor);

    private float StickForce => PlayerForces?.Stick ?? Run.Force;

    /// <summary>The share of a single step forward for which it is pushed.</summary>
    protected virtual float StepShare => 1;

    /// <summary>The cue frame of its fall with the left foot forward.</summary>
    protected const int FirstFall = 12;

    /// <summary>The cue frames of its last cry, and of its fall with the right foot forward.</summary>
    protected virtual (int Voice, int SecondFall) DeathFrames => (2, 10);

    /// <summary>The cue frame at which the body falls in a death state, or none for any other state.</summary>
    protected int? FallFrame(string state) =>
        state switch
        {
            "Die1" => FirstFall,
            Dying.SecondDeath => DeathFrames.SecondFall,
            _ => null,
        };

    /// <summary>A death, or the revival from it, with the head laid down as <see cref="DeadHeads"/> gives.</summary>
    private StatePlan LayingHead(StatePlan plan) =>
        plan.Name switch
        {
            "Die1" or "Die1-" when DeadHeads.First != default => plan.And(DeadHeads.First.Laying(FallFrame(plan.Name))),
            Dying.SecondDeath or Dying.SecondRevival when DeadHeads.Second != default => plan.And(
                DeadHeads.Second.Laying(FallFrame(plan.Name))
            ),
            _ => plan,
        };

    /// <summary>Whether its second death falls on to the other flank from the first.</summary>
    protected virtual bool FallsBothWays => true;

    /// <summary>The second death falls the other way from the first, once the family has laid its parts out for it.</summary>
    private StatePlan Flanked(StatePlan plan) =>
        FallsBothWays && plan.Name is Dying.SecondDeath or Dying.SecondRevival ? Dying.OnRightFlank(plan) : plan;

    protected abstract IEnumerable<StatePlan> OwnStates(Figure figure);

    /// <summary>A state as the family finally plays it, for a limit that must hold in every state alike.</summary>
    protected virtual StatePlan Finishing(StatePlan plan) => plan;

    private IEnumerable<StatePlan> AllStates(Figure figure) =>
        [
            AtEase(figure, Left),
            AtEase(figure, Right),
            .. Gaits(figure),
            .. Needs(figure),
            .. OwnStates(figure),
            .. Deaths(figure),
        ];

    /// <summary>What it shows off in a menu, besides its roar.</summary>
    protected abstract Act Display(Figure figure);

    /// <summary>The value of "Move" that a footing's "+" strafe serves. Its "-" strafe serves the opposite.</summary>
    protected virtual int PlusStrafe(Footing footing) => footing == Left ? Gait.Left : Gait.Right;

    /// <summary>A step forward into the other footing, on the way to an idle.</summary>
    protected StatePlan Stepping(Figure figure, string name, Footing from, int idle) =>
        Footwork.ChangingFeet(figure, name, from, Walk, idle, StepShare);

    /// <summary>A step back into the other footing, on the way to an idle.</summary>
    protected StatePlan SteppingBack(Figure figure, string name, int idle, Footing from = Right) =>
        Stepping(figure, name, from, idle) with
        {
            Act = BackSteps(figure)[from == Left ? 0 : 1].Act,
        };

    private static StatePlan AtEase(Figure figure, Footing footing) =>
        Standing
            .AtEase(figure, $"Idle{(int)footing}A")
            .InFooting(footing)
            .Leading(
                new Transition(
                    $"Step{(int)footing}",
                    AnimalParameters.Move.Is(Gait.Walk),
                    AnimalParameters.Attack.IsOff
                ).Fading(0.1f)
            );

    private IEnumerable<StatePlan> Deaths(Figure figure) =>
        [
            .. Dying.States(figure, "Die1", DeathFrames.Voice, FirstFall).Select(plan => plan.InFooting(Left)),
            .. Dying
                .States(figure, Dying.SecondDeath, DeathFrames.Voice, DeathFrames.SecondFall)
                // One that falls on to the other flank is stood on its feet as it is turned over, in Flanked.
                .Select(plan => FallsBothWays ? plan : plan.InFooting(Right)),
        ];

    private IEnumerable<StatePlan> Gaits(Figure figure) =>
        [
            Footwork.SettingOff(figure, "Step1", Left, Walk, PlayerWalk.Force, StepShare),
            Footwork.SettingOff(figure, "Step2", Right, Walk, PlayerWalk.Force, StepShare),
            .. Travelling.State(figure, "Walk", Gait.Walk, Walk, PlayerWalk).AndGrowl("WalkGrowl", voiceFrame: 1),
            .. Travelling
                .State(figure, "Run", Gait.Run, Run, PlayerForces?.Run ?? Run.Force)
                .Between(Any, Right)
                .AndGrowl("RunGrowl", voiceFrame: 2),
            .. BackSteps(figure),
            .. Strafes(figure, Left),
            .. Strafes(figure, Right),
        ];

    private StatePlan[] BackSteps(Figure figure)
    {
        // Each half of the cycle is a state of its own, so it keeps the full stride to last long enough.
        var pace = Walk.At(BackForce ?? Walk.Force);
        var back = pace.Backward(pace.Force) with
        {
            Stride = pace.Stride,
            Duty = 0.76f,
            HeelLift = 0,
            Footfalls = (5, 12),
        };
        return Footwork.BackSteps(
            figure,
            back,
            back.At(StickForce * (Rules.Stick.BackFactor ?? Rules.Stick.WalkFactor))
        );
    }

    private StatePlan[] Strafes(Figure figure, Footing footing)
    {
        return [Strafe('+', PlusStrafe(footing)), Strafe('-', -PlusStrafe(footing))];

        StatePlan Strafe(char sign, int move)
        {
            var sideways = Walk.Sideways(StrafeForce, move == Gait.Left ? Vectors.Left : Vectors.Right);
            var gait = sideways with
            {
                Footfalls = (5, 12),
                Stride = SideStep?.Stride ?? sideways.Stride,
                FootLift = SideStep?.Lift ?? sideways.FootLift,
            };
            return Travelling
                .State(figure, $"Strafe{(int)footing}{sign}", move, gait, PlayerWalk.Force)
                .InFooting(footing);
        }
    }

    /// <summary>Eating, drinking and resting: unless a family says otherwise, it grazes and sits.</summary>
    protected virtual IEnumerable<StatePlan> Needs(Figure figure)
    {
        var idles = Rules.Idles;
        var ground = Postures.StoopToGround(figure);
        StatePlan[] leftFootForward =
        [
            .. Feeding.Eating(figure, idles.Eat, stoop: 0.93f * ground),
            Feeding.Drinking(figure, idles.Drink),
            .. Resting.SittingFirst(figure, idles.Sleep, voiceFrame: 2, death: "Die1", HasGettingUp),
        ];
        var placed = leftFootForward.Select(plan => plan.InFooting(Left)).ToArray();
        return
        [
            .. placed,
            Feeding.Nearing(Stepping(figure, "ToEatA", Right, idles.Eat), 0.93f * ground),
            Feeding.Nearing(Stepping(figure, "ToEatC", Right, idles.Drink), ground),
            Resting.SteppingDown(SteppingBack(figure, "ToSit1", idles.Sleep), placed.Single(IsLyingDown)),
        ];

        static bool IsLyingDown(StatePlan plan) => plan.Name == "ToSit";
    }
}
