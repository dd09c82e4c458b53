using DeepTime.Content.Animals.Posing;
using DeepTime.Game.Core;
using DeepTime.Game.Species;
using static DeepTime.Game.Core.AnimalParameters;

namespace DeepTime.Content.Animals.Motion;

/// <summary>The states of a sea turtle, which flies through the water, rows itself over land and hides in either.</summary>
public sealed record TurtleMotion() : SwimmerMotion(Arche.Def, new(Swing: 6) { Flap = 26, Rise = 0.2f })
{
    private static readonly int[] Paces = [Gait.Run, Gait.Back, .. Sidesteps];

    /// <summary>
    /// How far the head draws back and down as it hides, in the body's units: a sea turtle cannot pull its head into its
    /// shell, and it brings the back of its skull only to the shell's front edge.
    /// </summary>
    private static readonly Vector3 HeadDraw = new(0, -0.12f, -0.6f);

    /// <summary>Degrees that the tips of the fore flippers rise as they fold back under the shell.</summary>
    private const float FoldedFlipperRise = 16;

    /// <summary>
    /// Degrees that a dead neck lowers the head, until the chin lies on the ground. It bows along its whole length,
    /// so that the head comes to lie on the ground at the end of it: bent at its root under the rim of the shell, the
    /// neck would fold the head down beneath the level of the belly.
    /// </summary>
    private const float DeadNeckDrop = 34;

    /// <summary>Degrees that a dead neck falls aside, as nothing holds it straight ahead any more.</summary>
    private const float DeadNeckTurn = 34;

    /// <summary>Degrees that the dead head tips back up on the lowered neck, so that it lies on its chin, not its beak.</summary>
    private const float DeadHeadLevel = 26;

    /// <summary>Degrees that the dead head rolls on to its cheek, the beak slack and turned aside.</summary>
    private const float DeadHeadRoll = 38;

    /// <summary>
    /// Degrees that the dead fore flippers fall open from their rest along the shell, out to the side and a little
    /// ahead: held back along the flanks as in life, they read as a turtle only resting. Swung further, a flipper that
    /// slopes down from under the rim would hang straight down beside it.
    /// </summary>
    private const float DeadForeSplay = 20;

    /// <summary>
    /// Degrees that the tips of the dead fore flippers sink, so that they lie flat and loose on the ground rather than
    /// propping up the shell.
    /// </summary>
    private const float DeadForeDrop = 4;

    /// <summary>Degrees that the dead hind flippers swing out from the tail, splayed loose.</summary>
    private const float DeadHindSplay = 34;

    /// <summary>Degrees of slack that the dead jaw hangs open.</summary>
    private const float DeadGape = 10;

    /// <summary>
    /// On the ground it dies with its flippers slack and flat and its head fallen to the ground and aside: so flat a
    /// body, with its flippers held as it rests and its head held up, would read as alive.
    /// </summary>
    protected override IEnumerable<StatePlan> Deaths(Figure figure) =>
        base.Deaths(figure).Select(state => state.Name == BeachedDeath ? state.And(Sprawl) : state);

    private static void Sprawl(Pose pose, float t)
    {
        var limp = t.Ease(0.25f, 0.9f);
        pose.Neck.Bend(lift: -DeadNeckDrop * limp, turn: -DeadNeckTurn * limp);
        pose.Head.Bend(lift: DeadHeadLevel * limp, twist: DeadHeadRoll * limp);
        pose.OpenJaw(DeadGape * limp);
        Strokes.MoveFins(pose, isFore: true, _ => -DeadForeDrop * limp, sweep: -DeadForeSplay * limp);
        Strokes.MoveFins(pose, isFore: false, _ => 0, sweep: -DeadHindSplay * limp);
    }

    protected override IEnumerable<StatePlan> Ashore(Figure figure)
    {
        var (resting, hauling) = (Act.Loop(figure, 4, LookAbout), Act.Loop(figure, 1.3f, Haul));
        StatePlan[] states =
        [
            new("IdleOnGround", resting) { When = [] },
            new("Walk", hauling)
            {
                Move = Gait.Walk,
                OtherMoves = Paces,
                When = [],
            },
            Strike(
                "AtkOnGround",
                Biting(hauling with { Seconds = 1.1f }, Frames("AtkOnGround", Cue.Bite)),
                [Gait.Rest, Gait.Walk, .. Paces]
            ),
        ];
        return
        [
            .. states
                .Select(state => state with { When = [.. state.When!, OnGround.IsOn] })
                .Concat(Hiding.States(figure, Rules.Idles.Sleep, Withdraw))
                .Select(state =>
                    state.Leading(new(BeachedDeath, Idle.Is(DeadIdle), OnGround.IsOn) { FadeSeconds = 0.2f })
                ),
        ];
    }

    private static void LookAbout(Pose pose, float t)
    {
        pose.Neck.Follow(t, lag: 0.2f, time => (8 + 4 * time.Wave(2), 16 * time.Wave()));
        pose.OpenJaw(4 * t.Beats(2));
    }

    /// <summary>
    /// Both fore flippers swing forward through the air, and then lever the body up and on, rowing back flat along the
    /// ground, in a sweep broad enough to be seen from the side beside the great shell. They reach only a little ahead
    /// of out to the side, and held low: swung further ahead, a flipper that slopes down to the ground from under the
    /// shell's rim would hang straight down beside it, and raised higher, the far one would stand up over the shell.
    /// </summary>
    private static void Haul(Pose pose, float t)
    {
        var (reach, heave) = (t.Ease(0, 0.4f) - t.Ease(0.4f, 0.95f), t.Pulse(0.35f, 0.6f, 1));
        // Under the rim of the shell a flipper has little room to rise, and it presses down only as far as the body
        // is lifted off the ground. Swung out to the side it is raised a little more, so that it lies on the ground
        // rather than reaching down into it.
        var lift = 8 * t.Pulse(0, 0.2f, 0.42f) + 9 * reach - 3 * heave;
        Strokes.MoveFins(pose, isFore: true, _ => lift, sweep: 44 - 62 * reach);
        Strokes.MoveFins(pose, isFore: false, _ => lift / 3, sweep: 24 - 34 * reach);
        pose.Shift += Vectors.Up * 0.16f * heave;
        pose.Hips.Bend(lift: 4 * heave);
        pose.Neck.Bend(lift: 10 - 10 * heave);
    }

    private static void Withdraw(Pose pose, float amount)
    {
        var skeleton = pose.Figure.Skeleton;
        // Each bone slides with all that it carries, so the neck's share of the draw is split among its bones.
        var share = HeadDraw * amount / (skeleton.Neck.Count + 1);
        foreach (var bone in skeleton.Neck.Append(skeleton.Head))
            pose.Slide(bone, share);
        pose.Slide(skeleton.LeftArm[0], Vectors.Right * 0.1f * amount);
        pose.Slide(skeleton.RightArm[0], Vectors.Left * 0.1f * amount);
        // Each flipper slopes down to the ground from under the rim, and folded back at that slope its broad blade
        // would sink flat into the ground; it rises as it folds, to lie back along the rim. The roots draw in only a
        // little, and the blades fold only part way back, so that they stay in sight beside the shell rather than
        // vanishing beneath it.
        Strokes.MoveFins(pose, isFore: true, _ => FoldedFlipperRise * amount, sweep: 46 * amount);
        Strokes.MoveFins(pose, isFore: false, _ => FoldedFlipperRise * amount, sweep: 50 * amount);
        pose.Tail.Bend(turn: 60 * amount);
    }
}
