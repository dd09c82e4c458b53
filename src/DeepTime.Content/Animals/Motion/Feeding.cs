using DeepTime.Content.Animals.Posing;
using DeepTime.Engine.Animation;
using static DeepTime.Game.Core.AnimalParameters;

namespace DeepTime.Content.Animals.Motion;

/// <summary>Eating and drinking.</summary>
public static class Feeding
{
    private const int TearFrame = 10;

    /// <summary>The share of the way down to the ground that a scavenger stoops, unless it says otherwise.</summary>
    public const float ScavengingReach = 0.92f;

    /// <summary>How far the hips haul back to rip the meat, in hip heights.</summary>
    public const float RippingHaul = 0.12f;

    /// <summary>The share of its stoop that a head gives back as it is raised to bolt a mouthful.</summary>
    private const float BoltRise = 0.25f;

    /// <summary>Degrees, for a full stoop, by which a crested head is held open to its neck while feeding.</summary>
    private const float CrestOpening = 14;

    /// <summary>
    /// Degrees that a feeding biped holds its upper arms further back than they hang at rest, and folds its elbows from
    /// rest, however far it stoops.
    /// </summary>
    private const float ArmTuck = 15,
        ElbowTuck = 35;

    /// <summary>Taking a mouthful and chewing it, by turns.</summary>
    /// <param name="stoop">How far the head is lowered to the food; below 0 it is raised into a tree.</param>
    public static StatePlan[] Eating(Figure figure, int idle, float stoop)
    {
        var atFood = Act.Loop(figure, 2, (pose, t) => Settle(pose, t, stoop));
        return Courses(idle, ("EatA", atFood.And(Tear)), ("EatB", atFood.And(Chew)));
    }

    /// <summary>Ripping meat from a carcass on the ground and tossing it down, by turns.</summary>
    /// <param name="biteFrame">The cue frame on which the jaws shut on the meat.</param>
    /// <param name="reach">The share of the way down to the ground that the head stoops; a big head that tugs hard
    /// is kept a little higher, so that its open jaws do not strike the ground.</param>
    /// <param name="haul">How far the hips haul back to rip, in hip heights; thick thighs under a low-slung body
    /// swing up through the back when the hips are drawn far back over the planted feet.</param>
    public static StatePlan[] Scavenging(
        Figure figure,
        int idle,
        string ripping,
        int biteFrame,
        string bolting,
        float reach = ScavengingReach,
        float haul = RippingHaul
    )
    {
        var stoop = reach * Postures.StoopToGround(figure);
        var atFood = Act.Loop(figure, 1.7f, (pose, t) => Settle(pose, t, stoop));
        return Courses(
            idle,
            (ripping, atFood.And((pose, t) => Rip(pose, t, Timing.Cue(biteFrame), haul))),
            (bolting, atFood.And((pose, t) => Bolt(pose, t, stoop)))
        );
    }

    /// <summary>
    /// A step up to the food that lowers the head through all of it, and opens the throat by as much as eating holds
    /// it open, so that it goes on smoothly into eating.
    /// </summary>
    /// <param name="throat">The degrees of <see cref="OpeningThroat"/> that eating holds.</param>
    public static StatePlan Nearing(StatePlan step, float stoop, float throat = 0) =>
        step.And(
            (pose, t) =>
            {
                var share = t.Ease(0.1f, 1);
                Lower(pose, stoop * share);
                OpenThroat(pose, throat * share);
            }
        );

    /// <summary>
    /// Lowers the head to the food. A crest or frill that reaches back from the skull would be laid along the top of the
    /// neck by a head bowed at the skull, so such a head is held more open to the neck and bowed by the neck instead.
    /// </summary>
    private static void Lower(Pose pose, float stoop)
    {
        pose.Stoop(stoop);
        OpenForCrest(pose, CrestOpening, stoop);
        // A biped's chest tips forward over its hips, which carries arms held as at rest back and up through the skin
        // of its back, and their hands over the shoulders. So it swings them forward again by as much, to keep the
        // elbows back and down by the ribs, and folds them only so far that the hands are held up under the chest.
        if (pose.Figure.IsBiped && !pose.Figure.IsWinged)
        {
            var (back, fold) = Postures.ArmsInBipedStoop(stoop);
            var share = Math.Clamp(stoop, 0, 1);
            // A feathered arm rides with the chest as it tips rather than being swung to hang, since its long
            // feathers would sweep down to the ground.
            var swing = (pose.Figure.HasWingedArms ? 0 : back) - ArmTuck * share;
            pose.MoveArms(swing, swing, elbows: ElbowTuck * share - fold);
        }
    }

    /// <summary>
    /// Holds a bowed head open to its neck by up to <paramref name="degrees"/>, as far as its crest rises over the skull,
    /// and bows it by the neck instead, so that the crest stands clear of the neck.
    /// </summary>
    /// <param name="bowed">How far the head is bowed, as a share of a full stoop.</param>
    public static void OpenForCrest(Pose pose, float degrees, float bowed)
    {
        var opening = degrees * MathF.Min(1, pose.Figure.HeadCrest) * bowed;
        pose.Neck.Bend(lift: opening, spread: Spread.Tip);
        pose.Head.Bend(lift: -opening);
    }

    /// <summary>
    /// Holds a bowed head up from its neck by <paramref name="degrees"/> and curls the neck's tip down by as much, so that
    /// the head keeps its bearing while the angle between jaw and throat opens: a deep jaw on a short neck, bowed to
    /// the ground from the neck alone, would be folded back into the throat.
    /// </summary>
    public static Movement OpeningThroat(float degrees) => (pose, _) => OpenThroat(pose, degrees);

    private static void OpenThroat(Pose pose, float degrees)
    {
        pose.Neck.Bend(lift: -degrees, spread: Spread.Tip);
        pose.Head.Bend(lift: degrees);
    }

    public static StatePlan Drinking(Figure figure, int idle)
    {
        var stoop = Postures.StoopToGround(figure);
        return Feed("EatC", idle, Act.Loop(figure, 2.4f, (pose, t) => Settle(pose, t, stoop)).And(Gulp));
    }

    private static StatePlan[] Courses(int idle, (string Name, Act Act) first, (string Name, Act Act) second)
    {
        return [Course(first.Name, first.Act, next: second.Name), Course(second.Name, second.Act, next: first.Name)];

        StatePlan Course(string name, Act act, string next) =>
            Feed(name, idle, act).Leading(new Transition(next, Idle.Is(idle), Move.Is(0)).After(1).InStep());
    }

    private static StatePlan Feed(string name, int idle, Act act) =>
        new(name, act)
        {
            When = [Idle.Is(idle)],
            FadeIn = 0.8f * act.Figure.Tempo,
            FadeOut = 0.65f * act.Figure.Tempo,
        };

    private static void Settle(Pose pose, float t, float stoop)
    {
        Lower(pose, stoop);
        pose.Breathe(0.4f * t.Wave());
        pose.SwishTail(t, 16);
    }

    private static void Tear(Pose pose, float t)
    {
        var torn = Timing.Cue(TearFrame);
        var (reach, pull) = (t.Hold(0, 0.32f, 0.42f, torn), t.Pulse(0.42f, torn + 0.04f, 1));
        pose.Shift += Vectors.Forward * (0.045f * reach - 0.035f * pull);
        // The mouthful is torn off by a jerk back and aside, the mouth kept low by the food it grips: raised from the
        // neck's base, a long neck or a heavy head would lift it well up off the ground, and a head pulled down and
        // round would stand on its snout. A frill or crest turned aside would swing its broad face to the onlooker,
        // so such a head tears with a shorter jerk.
        var aside = 1 - 0.6f * Math.Clamp(pose.Figure.HeadCrest, 0, 1);
        pose.Neck.Bend(lift: 6 * reach - 5 * pull, turn: 16 * aside * pull, spread: Spread.Tip);
        pose.Neck.Bend(lift: 3 * pull - 4 * reach, turn: 6 * aside * pull, spread: Spread.Base);
        pose.Head.Bend(lift: 8 * reach + 3 * pull, turn: 5 * t.Shudder(torn, 0.95f), twist: -12 * aside * pull);
        pose.OpenJaw(30 * t.Hold(0.08f, 0.28f, 0.34f, 0.41f));
    }

    private static void Rip(Pose pose, float t, float bite, float haul)
    {
        var (reach, pull, tug) = (
            t.Pulse(0, bite, bite + 0.2f),
            t.Hold(bite, bite + 0.25f, 0.75f, 1),
            t.Shudder(bite + 0.1f, 1)
        );
        // The meat is torn by pulling back along the ground from the hips, not by raising the neck: a head lifted to tug
        // would hold its mouth up in the air, well clear of the food it is tearing at.
        pose.Shift += Vectors.Forward * (0.06f * reach - haul * pull);
        pose.Neck.Bend(lift: 3 * pull, turn: 14 * tug);
        pose.Head.Bend(lift: 10 * reach - 9 * pull, turn: 10 * tug, twist: 18 * tug);
        pose.OpenJaw(38 * (t.Ease(0, bite * 0.6f) - t.Fall(bite * 0.7f, bite)));
    }

    /// <summary>Snatches a mouthful from the ground, half raises the head to toss it down, and goes back for more.</summary>
    private static void Bolt(Pose pose, float t, float stoop)
    {
        var raised = t.Hold(0.3f, 0.44f, 0.6f, 0.76f);
        var toss = raised * t.Beats(4);
        pose.Stoop(-BoltRise * stoop * raised);
        pose.Neck.Bend(lift: 8 * raised + 5 * toss, spread: Spread.Tip);
        pose.Head.Bend(lift: 10 * raised + 10 * toss);
        pose.OpenJaw(24 * toss + 26 * (t.Pulse(0, 0.1f, 0.26f) + t.Pulse(0.8f, 0.9f, 1)));
    }

    private static void Chew(Pose pose, float t)
    {
        var (bite, swallow) = (t.Beats(4), t.Pulse(0.6f, 0.8f, 1));
        pose.Neck.Bend(lift: 8 * swallow, turn: -10 * t.Beats(1), spread: Spread.Tip);
        pose.Head.Bend(lift: 3 * bite + 10 * swallow);
        pose.OpenJaw(13 * bite);
    }

    private static void Gulp(Pose pose, float t)
    {
        var gulp = (t - Timing.Cue(1)).Beats(4);
        pose.Head.Bend(lift: 3 * gulp);
        pose.OpenJaw(3 + 9 * gulp);
    }
}
