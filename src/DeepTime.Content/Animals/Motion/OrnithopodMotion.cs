using System.Diagnostics.CodeAnalysis;
using DeepTime.Content.Animals.Posing;
using DeepTime.Game.Core;
using DeepTime.Game.Species;
using static DeepTime.Content.Animals.Motion.Footing;

namespace DeepTime.Content.Animals.Motion;

/// <summary>Iguanodon and the duck-bills amble, flee at a long trot, trumpet, and rear to look about.</summary>
public sealed record OrnithopodMotion : QuadrupedMotion
{
    /// <summary>
    /// Degrees by which a crested head at the food is held further open to its neck than any crested head is, and
    /// bowed by the neck instead. A duck-bill's crest reaches far back past its skull, and a head bowed at the skull
    /// would lay it along the top of the neck, or into it.
    /// </summary>
    private const float CrestClearance = 18;

    /// <summary>
    /// The cue frame on which the fore feet come down from rearing: late enough in the clip that so heavy a body is
    /// seen lowering itself through the whole of its descent rather than dropping in a moment.
    /// </summary>
    private const int RearLanding = 10;

    /// <summary>
    /// The cue frame from which coming down from rearing gives way to a walk that is asked for: before the fore feet
    /// land, so that the slow descent does not keep the animal from answering the stick.
    /// </summary>
    private const int RearWalkOut = 8;

    /// <summary>
    /// Degrees by which the tail is raised further at its root while reared. It is held stiff and straight by bony
    /// tendons, so it cannot bend along the ground where it props the body, and raised no further it runs into it.
    /// </summary>
    private const float RearedTailLift = 6;

    [SetsRequiredMembers]
    public OrnithopodMotion(SpeciesDef rules)
        : base(rules)
    {
        Tempo = 0.9f;
        Walk = new(Force: 15)
        {
            Stride = 0.84f,
            Duty = 0.64f,
            Footfalls = (6, 13),
            FootLift = 0.09f,
            HeelLift = 28,
            Swing = 3,
        };
        Run = new(Ornithopod.RunForce)
        {
            Stride = 1.9f,
            Duty = 0.34f,
            ForeLag = 0.44f,
            FootLift = 0.17f,
            HeelLift = 22,
            Bob = -0.018f,
            Sway = 0.01f,
            Swing = 2.5f,
            Stretch = 9,
        };
    }

    /// <summary>
    /// Degrees by which a sleeping crested head is held open to its neck, and bowed by the neck instead. Laid on the
    /// ground at its bearing at rest, a head whose crest reaches back past the skull along the neck would sink it in.
    /// </summary>
    public float SleepingCrestOpening { get; init; }

    /// <summary>
    /// Degrees by which a sleeping head is lifted at the skull. A long, deep head laid at its bearing at rest stands on
    /// the point of its beak with its chin in the ground; lifted, its jaw lies along the ground.
    /// </summary>
    public float SleepingHeadLift { get; init; }

    /// <summary>
    /// Degrees by which a sleeper raises the front of its back, against the bow that curls it towards its chest. Bowed
    /// over a deep trunk whose hips rest low, the back humps up in a dome; raised, it lies long and level.
    /// </summary>
    public float SleepingBackLift { get; init; }

    /// <summary>
    /// Degrees by which a neck that already rises steeply from the shoulders is raised less at its root as the animal
    /// calls, a share of which the head takes up at the skull instead. Raised as far as a shorter neck is, it would be
    /// pulled upright and back over the shoulders, with the head bowed sharply at its top.
    /// </summary>
    public float CallNeckEase { get; init; }

    protected override IEnumerable<StatePlan> OwnStates(Figure figure) =>
        [
            .. Calls(figure, Left, trumpetFrame: 1),
            .. Calls(figure, Right, trumpetFrame: 2),
            Standing.Variant("Idle1D", idle: 3, Fidgeting.Sniffing(figure, 1, 3, 5)).InFooting(Left),
            Stepping(figure, "ToIdle1D", Right, idle: 3).Then("Idle1D"),
        ];

    protected override Act Display(Figure figure) => Rearing.Display(figure, RearedTailLift);

    protected override IEnumerable<StatePlan> Needs(Figure figure) =>
        base.Needs(figure)
            .Select(plan =>
                plan.Name switch
                {
                    "EatA" or "EatB" or "EatC" => plan.And((pose, _) => Feeding.OpenForCrest(pose, CrestClearance, 1)),
                    "ToEatA" or "ToEatC" => plan.And(
                        (pose, t) => Feeding.OpenForCrest(pose, CrestClearance, t.Ease(0.1f, 1))
                    ),
                    "Sleep" => plan.And((pose, _) => Feeding.OpenForCrest(pose, SleepingCrestOpening, 1))
                        .And((pose, _) => pose.Head.Bend(lift: SleepingHeadLift))
                        .And((pose, _) => pose.Spine.Bend(lift: SleepingBackLift)),
                    _ => plan,
                }
            );

    protected override int PlusStrafe(Footing footing) => Gait.Right;

    /// <summary>Throws its head high, so that the call carries.</summary>
    private static void Trumpet(Pose pose, float t)
    {
        var high = t.Hold(0, 0.22f, 0.6f, 1);
        pose.RaiseShoulders(0.025f * high);
        pose.Neck.Bend(lift: 16 * high, spread: Posing.Spread.Base);
        pose.Head.Bend(lift: 12 * high);
    }

    /// <summary>Lowers the root of a steep neck through a call from a cue frame, and lifts the head in part instead.</summary>
    private Movement EaseNeck(int voiceFrame) =>
        (pose, t) =>
        {
            var eased = CallNeckEase * Postures.CallEffort(t, voiceFrame);
            pose.Neck.Bend(lift: -eased, spread: Posing.Spread.Base);
            pose.Head.Bend(lift: HeadShareOfEase * eased);
        };

    /// <summary>The share of <see cref="CallNeckEase"/> that the head takes up, lifting its nose.</summary>
    private const float HeadShareOfEase = 0.4f;

    private IEnumerable<StatePlan> Calls(Figure figure, Footing footing, int trumpetFrame)
    {
        var form = $"{(int)footing}";
        StatePlan[] calls =
        [
            Standing.Variant($"Idle{form}B", idle: 1, Standing.Roar(figure, voiceFrame: 2).And(EaseNeck(2))),
            Standing.Variant(
                $"Idle{form}C",
                idle: 2,
                Standing.Roar(figure, trumpetFrame).And(Trumpet).And(EaseNeck(trumpetFrame))
            ),
            .. Rearing
                .States(
                    figure,
                    Rules.Idles.Rise,
                    voiceFrame: 1,
                    landingFrame: RearLanding,
                    growlFrame: 1,
                    form,
                    RearedTailLift
                )
                .Select(plan =>
                    plan.Name == $"ToRise{form}-" ? plan with { YieldsToMoveAt = Timing.Cue(RearWalkOut) } : plan
                ),
        ];
        return calls.Select(plan => plan.InFooting(footing));
    }
}
