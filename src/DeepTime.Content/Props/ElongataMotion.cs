/*
 * Builds the snapping plant's animation graph from a few whole-plant poses. Each clip is a short
 * list of keys, each a pose at a fraction of the clip's length; Keyed samples them frame by frame,
 * and Bearing.Of splits a pose into one local pose per bone. Idle is the hub: attack and hit
 * triggers lead out of it, and those states, like Emerge, fade back to it. Bone numbers must agree
 * with the array that ElongataTemplate builds.
 */
using DeepTime.Engine.Animation;
using DeepTime.Game.Core;
using static DeepTime.Content.Props.ElongataModel;

namespace DeepTime.Content.Props;

/// <summary>How the snapping plant rises, sways, strikes, flinches and wilts.</summary>
internal static class ElongataMotion
{
    private const string Idle = "Idle";
    private const int FramesPerSecond = 30;
    private const float FadeSeconds = 0.12f;

    /// <summary>
    /// These poses must stay above Graph: static initialisers run in textual order, and Graph reads
    /// them while it is built, so below it they would still be all zeros.
    /// </summary>
    private static readonly Bearing Poised = new(Lean: -20, Nod: 105, Gape: 14);
    private static readonly Bearing Coiled = new(Lean: -42, Nod: 70, Gape: 52);
    private static readonly Bearing Fallen = new(Lean: 72, Nod: 112, Gape: 16, Swing: 35);

    public static AnimatorGraph Graph { get; } =
        new(
            [
                Passing(
                    "Emerge",
                    1.3f,
                    (0, new(0, 0, 0, Sunk: 11)),
                    (0.45f, new(-8, 25, 8)),
                    (0.7f, Coiled),
                    (1, Poised)
                ),
                new(
                    Idle,
                    Keyed(
                        3.4f,
                        loops: true,
                        (0, Poised),
                        (0.3f, new(-14, 112, 26, Swing: 13)),
                        (0.7f, new(-24, 98, 8, Swing: -13)),
                        (1, Poised)
                    ),
                    [.. Elongata.Attacks.Concat(Elongata.Hits).Select(On)]
                ),
                Strike(Elongata.Attacks[0], new(40, 105, 0)),
                Strike(Elongata.Attacks[1], new(55, 125, 0)),
                Strike(Elongata.Attacks[2], new(50, 110, 0), sweep: 50),
                Flinch(Elongata.Hits[0], swing: 40),
                Flinch(Elongata.Hits[1], swing: -40),
                new(
                    Elongata.Death.Name,
                    Keyed(
                        6,
                        loops: false,
                        (0, Poised),
                        (0.08f, new(-25, 10, 58)),
                        (0.25f, Fallen),
                        (0.3f, Fallen with { Lean = 66 }),
                        (0.36f, Fallen),
                        (0.7f, Fallen),
                        (1, Fallen with { Sunk = 4 })
                    )
                ),
            ],
            On(Elongata.Death)
        );

    /// <summary>
    /// The trigger's name is also the name of the state it leads to, so a new attack or hit needs a
    /// state in Graph too.
    /// </summary>
    private static Transition On(Parameter trigger) => new Transition(trigger.Name, trigger.Fired).Fading(FadeSeconds);

    private static State Passing(string name, float seconds, params (float Time, Bearing Pose)[] keys) =>
        new(name, Keyed(seconds, loops: false, keys), new Transition(Idle).After(1).Fading(FadeSeconds));

    /// <summary>
    /// With a sweep of 50, Swing runs 0, -50, -25, 0, 33, 0 over the six keys; with none, only the
    /// 8 degrees after the bite remain. The jaws snap from 48 to the bite's own Gape within 0.07 of
    /// 1.4 seconds, about a tenth of a second.
    /// </summary>
    private static State Strike(Parameter trigger, Bearing bite, float sweep = 0) =>
        Passing(
            trigger.Name,
            1.4f,
            (0, Poised),
            (0.3f, Coiled with { Swing = -sweep }),
            (0.43f, bite with { Gape = 48, Swing = -sweep / 2 }),
            (0.5f, bite),
            (0.66f, bite with { Swing = 8 + sweep / 2 }),
            (1, Poised)
        ) with
        {
            Tag = Elongata.AttackTag,
        };

    private static State Flinch(Parameter trigger, float swing) =>
        Passing(trigger.Name, 0.6f, (0, Poised), (0.25f, new(-40, 45, 45, swing)), (1, Poised));

    private static SkeletalClip Keyed(float seconds, bool loops, params (float Time, Bearing Pose)[] keys)
    {
        // Both ends get a frame: 6 seconds make last 180 and give 181 poses. A clip shorter than
        // one frame would divide zero by zero.
        var last = (int)(seconds * FramesPerSecond);
        return new(seconds, loops, [.. Enumerable.Range(0, last + 1).Select(frame => PoseAt((float)frame / last))]);

        BonePose[] PoseAt(float time)
        {
            // Max serves frame 0, which matches key 0 and has no key before it. Keys must rise in
            // time and end at 1: past the last key the search gives -1, and the pose would fall
            // back to the first span.
            var next = Math.Max(1, Array.FindIndex(keys, key => key.Time >= time));
            var (from, to) = (keys[next - 1], keys[next]);
            var share = Scalar.SmoothStep(from.Time, to.Time, time);
            return
            [
                .. Enumerable
                    .Range(0, BoneCount)
                    .Select(bone => BonePose.Blend(from.Pose.Of(bone), to.Pose.Of(bone), share)),
            ];
        }
    }

    /// <summary>A pose of the whole plant, with angles in degrees.</summary>
    /// <param name="Lean">How far forward of upright the stalk leaves the ground.</param>
    /// <param name="Nod">How far forward of upright the head points.</param>
    /// <param name="Gape">How far each jaw is open.</param>
    private readonly record struct Bearing(float Lean, float Nod, float Gape, float Swing = 0, float Sunk = 0)
    {
        /// <summary>
        /// Poses are relative to the parent bone, so a stalk bone turns only by the difference from
        /// the slope below it, and the differences add up to Nod at the head. Swing and Sunk sit on
        /// bone 0 alone and so carry the whole plant.
        /// </summary>
        public BonePose Of(int bone) =>
            bone switch
            {
                0 => new(Vectors.Down * Sunk, Rotations.Euler(Lean, Swing, 0)),
                UpperJaw => new(Vector3.Zero, Rotations.Euler(-Gape, 0, 0)),
                LowerJaw => new(Vector3.Zero, Rotations.Euler(Gape, 0, 0)),
                _ => new(Vectors.Up * SegmentLength, Rotations.Euler(Slope(bone) - Slope(bone - 1), 0, 0)),
            };

        /// <summary>
        /// Squaring leaves most of the bend near the head: halfway up, Poised has gone a quarter of
        /// the way from -20 to 105, to 11.25 degrees. Without the cast, integer division would give
        /// 0 below the head.
        /// </summary>
        private float Slope(int bone) => float.Lerp(Lean, Nod, bone * bone / (float)(Head * Head));
    }
}
