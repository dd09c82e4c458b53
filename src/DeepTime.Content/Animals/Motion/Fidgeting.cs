using DeepTime.Content.Animals.Posing;

namespace DeepTime.Content.Animals.Motion;

/// <summary>The small things that a hunter does to pass the time, each timed to the cue frames of its sounds.</summary>
public static class Fidgeting
{
    /// <summary>How far a sniffing animal stoops, unless that would take its mouth most of the way to the ground.</summary>
    private const float SniffingStoop = 0.55f;

    /// <summary>
    /// The share of the way down to the ground that a sniffing mouth goes at most. A long snout or a heavy head on a
    /// short neck reaches the ground at less than <see cref="SniffingStoop"/>, and would be driven into it.
    /// </summary>
    private const float SniffingReach = 0.7f;

    /// <summary>Casts about for a scent near the ground.</summary>
    public static Act Sniffing(Figure figure, params int[] frames)
    {
        var stoop = MathF.Min(SniffingStoop, SniffingReach * Postures.StoopToGround(figure));
        return Act.Once(
            figure,
            3,
            (pose, t) =>
            {
                var (low, sniff) = (t.Hold(0, 0.22f, 0.72f, 1), Twitches(t, frames));
                pose.Stoop(stoop * low);
                pose.Neck.Bend(turn: 24 * low * t.Wave(1, peak: 0.25f));
                pose.Head.Bend(lift: 7 * sniff);
                pose.Breathe(sniff);
                pose.SwishTail(t, 20 * low);
            }
        );
    }

    /// <summary>Degrees by which a grooming neck is raised at a time while its snout hangs too low.</summary>
    private const float GroomingRiseStep = 1;

    /// <summary>The most that a grooming neck is raised by to keep a long snout up.</summary>
    private const float GroomingMostRise = 40;

    /// <summary>How far above the shoulder joint a grooming snout's tip is kept, in hip heights, clear of the arm.</summary>
    private const float GroomingClearance = 0.08f;

    /// <summary>Degrees that a grooming animal lifts the wing that it turns to.</summary>
    private const float GroomedWingLift = 40;

    /// <summary>A point of a grooming act at which it is turned fully round.</summary>
    private const float GroomingTurned = 0.45f;

    /// <summary>Turns to nibble at its own flank.</summary>
    public static Act Grooming(Figure figure, params int[] frames)
    {
        var rise = 0f;
        while (rise < GroomingMostRise && HangsOverArms(Groom(figure, frames, rise).At(GroomingTurned)))
            rise += GroomingRiseStep;
        return Groom(figure, frames, rise);

        // A long snout turned back over the shoulder would hang down in front of the hands and seem to pass through
        // them, so the neck is held up until its tip is clear above the shoulder.
        bool HangsOverArms(Placement placed) =>
            figure.Skeleton.RightArm.Count > 0
            && placed.Locate(figure.Skeleton.MouthTip).Y
                < placed.Locate(figure.Skeleton.RightArm[0]).Y + GroomingClearance * figure.Height;
    }

    /// <summary>How far round a grooming animal is turned, over the act: round quickly, held, and back.</summary>
    public static float GroomingTurn(float t) => t.Hold(0, 0.22f, 0.62f, 1);

    private static Act Groom(Figure figure, int[] frames, float rise) =>
        Act.Once(
            figure,
            2.6f,
            (pose, t) =>
            {
                var (turned, nip) = (GroomingTurn(t), Twitches(t + 0.04f, frames));
                pose.Stoop(0.15f * turned);
                pose.Spine.Bend(turn: 30 * turned);
                // The neck rises as it turns and the head comes round past it, so that the snout reaches back to the
                // shoulder from above and outside it rather than swinging down into it.
                pose.Neck.Bend(
                    lift: (10 + rise) * turned,
                    turn: (30 + 12 * figure.Skeleton.Neck.Count) * turned - 5 * nip
                );
                pose.Head.Bend(lift: 2 * turned, turn: 50 * turned, twist: -12 * turned);
                pose.OpenJaw(20 * nip);
                pose.Tail.Bend(turn: 45 * turned);
                // The wing it turns to is lifted off the flank to be preened, clear of the flank that bends in
                // beneath it.
                if (figure.HasWingedArms)
                    pose.SpreadArms(0, GroomedWingLift * turned);
            }
        );

    /// <summary>Shakes itself from head to tail with a snarl.</summary>
    public static Act Shaking(Figure figure, int voiceFrame) =>
        Act.Once(
            figure,
            2,
            (pose, t) =>
            {
                pose.Call(t, voiceFrame, strength: 0.3f);
                pose.Head.Bend(turn: 10 * Shake(t), twist: 20 * Shake(t));
                pose.Neck.Bend(turn: 12 * Shake(t - 0.04f), twist: 14 * Shake(t - 0.04f));
                pose.Hips.Bend(twist: 4 * Shake(t - 0.1f));
                pose.Tail.Follow(t - 0.12f, lag: 0.14f, time => (0, 40 * Shake(time)));

                static float Shake(float t) => t.Hold(0.05f, 0.2f, 0.45f, 0.72f) * t.Wave(5);
            }
        );

    /// <summary>Stands tall and barks.</summary>
    public static Act Barking(Figure figure, params int[] frames) =>
        Act.Once(
            figure,
            2.8f,
            (pose, t) =>
            {
                var (tall, bark) = (t.Hold(0, 0.1f, 0.62f, 1), Twitches(t - 0.035f, frames));
                pose.Hips.Bend(lift: 16 * tall);
                pose.Neck.Bend(lift: 6 * tall - 10 * bark);
                pose.Head.Bend(lift: 24 * bark - 6 * tall);
                pose.OpenJaw(34 * bark);
                pose.Tail.Bend(lift: 16 * tall + 10 * bark, spread: Spread.Base);
                pose.MoveArms(20 * bark, 20 * bark, elbows: 15 * tall);
            }
        );

    /// <summary>Cries out, then pecks at something on the ground.</summary>
    public static Act Pecking(Figure figure, int voiceFrame, params int[] frames)
    {
        var ground = Postures.StoopToGround(figure);
        return Act.Once(
            figure,
            3.4f,
            (pose, t) =>
            {
                var (cry, low) = (
                    (t - Timing.Cue(voiceFrame)).Pulse(-0.03f, 0.06f, 0.2f),
                    t.Hold(0.18f, 0.38f, 0.76f, 1)
                );
                pose.Stoop(ground * (0.72f * low + 0.22f * Twitches(t, frames)));
                pose.Head.Bend(lift: 20 * cry);
                pose.OpenJaw(34 * cry + 22 * Twitches(t + 0.05f, frames));
            }
        );
    }

    /// <summary>Rakes the ground with one foot.</summary>
    public static Movement Scratching(params int[] frames) =>
        (pose, t) =>
        {
            var (raised, raked) = (Twitches(t + 0.07f, frames), Twitches(t, frames));
            pose.Feet[0].Offset += new Vector3(0, 0.1f * raised, 0.1f * raised - 0.14f * raked);
            pose.Feet[0].Toes += 30 * raised;
        };

    /// <summary>A brief peak at each of some cue frames.</summary>
    internal static float Twitches(float t, int[] frames) =>
        frames.Sum(frame => (t - Timing.Cue(frame)).Pulse(-0.06f, 0, 0.07f));
}
