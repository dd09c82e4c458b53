namespace DeepTime.Content.Animals.Posing;

/// <summary>The postures and gestures that actions are put together from. An amount runs from 0 for none to 1 for all.</summary>
public static class Postures
{
    /// <summary>How far a belly spreads under the body's weight, in hip heights.</summary>
    private const float BellyGive = 0.03f;

    /// <summary>How much further the hips sink than the middle of the belly.</summary>
    private const float RumpSag = 0.04f;

    /// <summary>Degrees that the end of a tail carrying a club or spikes curls up off the ground as the animal lies down.</summary>
    private const float LyingWeaponLift = 18;

    /// <summary>
    /// How far above the ground a lying quadruped's elbow hangs at most, in forearm lengths, with its upper arm straight
    /// down, before it kneels on the forearm under its chest.
    /// </summary>
    private const float KneelingHang = 0.1f;

    /// <summary>How far a biped sits back as it squats; with its ankles behind its hips, its knees would hit the ground.</summary>
    private const float SquatSetback = 0.27f;

    /// <summary>Degrees that a lying biped swings its arms back, out of the ground's way.</summary>
    private const float ArmSwingBack = 70;

    /// <summary>Degrees that a lying biped whose elbows hang as low as its belly swings its arms back.</summary>
    private const float LowElbowSwingBack = 50;

    /// <summary>Degrees above level that such a biped's forearm is raised, beside its chest.</summary>
    private const float LowForearmRise = 25;

    /// <summary>Degrees that a biped tips over its hips as it stoops before it starts to hold back.</summary>
    private const float BipedFreeTip = 14;

    /// <summary>The share of the tip that a biped holds back over its hips that it raises its nose by instead.</summary>
    private const float BipedHeadHold = 0.5f;

    /// <summary>Degrees that a biped tips over its hips at most: it reaches lower by its neck and legs, as it drinks.</summary>
    private const float BipedTipLimit = 17;

    /// <summary>Degrees that a biped would tip over its hips for a full stoop, if nothing held it back.</summary>
    private const float BipedStoopTip = 34;

    /// <summary>Degrees that the spine bends down for a full stoop, tipping the chest further than the hips.</summary>
    private const float StoopSpineBend = 7;

    /// <summary>Degrees, for a full stoop, that the upper arms swing forward, and that the elbows fold.</summary>
    private const float StoopArmSwing = 10,
        StoopElbowFold = 25;

    /// <summary>Degrees of a call's raising of the head that a crested head takes at the neck's base instead.</summary>
    private const float CrestCarry = 30;

    /// <summary>How far a figure must <see cref="Stoop"/> for its head to come down on the ground.</summary>
    public static float StoopToGround(Figure figure)
    {
        var mouth = figure.Skeleton.MouthTip;
        var stooping = new Act(figure, 1, Stoop);
        var amount = 0f;
        while (amount < 2 && IsClear(stooping.At(amount)))
            amount += 0.01f;
        return amount;

        // The head comes down on the ground once its outline rests there, or the mouth reaches it.
        bool IsClear(Placement placed) => !placed.HeadRests && placed.Locate(mouth).Y > mouth.Radius * 1.1f;
    }

    /// <summary>
    /// Lowers the head towards the ground: a quadruped mostly by its neck, and a biped by tipping over its hips until
    /// <see cref="BipedTipLimit"/>, and then by its neck and legs.
    /// </summary>
    public static void Stoop(this Pose pose, float amount)
    {
        var (tip, crouch, neck) =
            pose.Figure.IsBiped ? (BipedStoopTip, 0.2f, 45)
            : pose.Figure.IsWinged ? (16, 0.05f, 45)
            : (4, 0.02f, 80);
        var tipped = pose.Figure.IsBiped ? BipedTip(tip * amount) : tip * amount;
        pose.Shift += new Vector3(0, -crouch, -crouch / 2) * amount;
        pose.Hips.Bend(lift: -tipped);
        pose.Spine.Bend(lift: -StoopSpineBend * amount);
        pose.Neck.Bend(lift: -neck * amount, spread: Spread.Base);
        pose.Neck.Bend(lift: neck / 5f * amount, spread: Spread.Tip);
        // A biped that holds back from tipping over its hips holds its nose up by some of that, or the chin of a head
        // bowed low would be tucked under it.
        pose.Head.Bend(lift: 14 * amount + BipedHeadHold * (tip * amount - tipped));
        // The tail balances the tipped body from its root, and so stays nearly level rather than rising in an arc.
        pose.Tail.Bend(lift: -0.9f * tipped, spread: Spread.Base);
        pose.MoveArms(StoopArmSwing * amount, StoopArmSwing * amount, elbows: StoopElbowFold * amount);
    }

    /// <summary>
    /// How far a biped's stoop turns its arms from where they hang at rest: the degrees that its upper arms are carried
    /// back and up by the chest tipping forward, less the stoop's own swing of them, and the degrees its elbows fold.
    /// </summary>
    public static (float Back, float Fold) ArmsInBipedStoop(float amount) =>
        (BipedTip(BipedStoopTip * amount) + (StoopSpineBend - StoopArmSwing) * amount, StoopElbowFold * amount);

    /// <summary>
    /// How far a biped tips over its hips for a stoop that would tip it some degrees: fully at first, and then less
    /// and less, so that it never passes <see cref="BipedTipLimit"/> and its tail never rises steeply.
    /// </summary>
    private static float BipedTip(float degrees)
    {
        if (degrees <= BipedFreeTip)
            return degrees;
        var room = BipedTipLimit - BipedFreeTip;
        return BipedTipLimit - room * MathF.Exp(-(degrees - BipedFreeTip) / room);
    }

    /// <summary>The rise and fall of the chest, for a breath between -1 and 1.</summary>
    public static void Breathe(this Pose pose, float breath)
    {
        pose.Shift += Vectors.Up * 0.004f * breath;
        pose.Hips.Bend(lift: 0.7f * breath);
        pose.Spine.Bend(lift: -1.6f * breath);
        pose.Neck.Bend(lift: 1.6f * breath, spread: Spread.Base);
        pose.Tail.Bend(lift: 0.7f * breath, spread: Spread.Base);
        pose.MoveArms(2 * breath, 2 * breath);
    }

    /// <summary>A slow wave that runs down the tail once in a clip.</summary>
    public static void SwishTail(this Pose pose, float t, float degrees) =>
        pose.Tail.Follow(t, lag: 0.45f, time => (0, degrees * time.Wave()));

    /// <summary>Draws breath, calls with open jaws from a cue frame on, and recovers by the clip's end.</summary>
    public static void Call(this Pose pose, float t, int frame, float strength = 1)
    {
        var start = Timing.Cue(frame);
        var since = Scalar.Progress(start, 1, t);
        var breath = t.Pulse(0, start * 0.9f, start + 0.12f) * MathF.Min(1, start * 10) * strength;
        var voice = t.Ease(start * 0.7f, start + 0.07f) - since.Ease(0.58f, 0.76f);
        var effort = CallEffort(t, frame) * strength;
        var sweep = since.Wave(1, peak: 0.25f) * effort;

        // A frill or crest that stands back from the skull would swing down on to the shoulders with the head tipped
        // back, so such a head is raised more by the neck and less at the skull.
        var carried = CrestCarry * MathF.Min(1, pose.Figure.HeadCrest) * effort;
        pose.Neck.Bend(lift: 12 * effort + carried - 3 * breath, spread: Spread.Base);
        pose.Neck.Bend(lift: -8 * breath, turn: 16 * sweep, spread: Spread.Tip);
        pose.Head.Bend(lift: 22 * effort - carried - 8 * breath, twist: -8 * sweep);
        pose.OpenJaw(voice * (36 + 2 * since.Wave(9)));
        pose.Tail.Follow(since, lag: 0.2f, time => (16 * strength * time.Hold(0, 0.25f, 0.45f, 0.8f), 0));
        pose.MoveArms(15 * effort, 15 * effort, elbows: 20 * effort);
    }

    /// <summary>How far a <see cref="Call"/> from a cue frame has thrown the head up, in 0..1, at a point in its clip.</summary>
    public static float CallEffort(float t, int frame) =>
        Scalar.Progress(Timing.Cue(frame), 1, t).Hold(0, 0.22f, 0.55f, 1);

    /// <summary>Lowers the belly to the ground on folded legs. The two ends of a quadruped may go down separately.</summary>
    /// <param name="settled">
    /// How far a biped settles its belly along the ground back to its hips, from 0 for one that only just rests its
    /// chest there, as a body falling dead does on its way to its flank.
    /// </param>
    public static void Lie(this Pose pose, float hind, float fore, float settled = 0)
    {
        var figure = pose.Figure;
        if (figure.IsWinged)
        {
            pose.Huddle(hind, fore);
            return;
        }

        // A biped's weight rests on its legs, so its belly only just touches. But its trunk hangs lowest at the chest,
        // so one that lies at rest would rest on its breast with the rump held up over folded legs: it settles until
        // its belly lies along the ground back to the hips, and the shoulders tip up by as much as keeps the chest from
        // sinking further.
        var drop = figure.IsBiped
            ? float.Lerp(figure.BellyHeight - BellyGive, figure.RumpHeight + BellyGive, settled)
            : figure.BellyHeight + BellyGive;
        pose.Shift += Vectors.Down * (drop + (figure.IsBiped ? 0 : RumpSag)) * hind;
        if (figure.IsBiped)
        {
            pose.Shift += Vectors.Back * SquatSetback * hind;
            pose.RaiseShoulders((figure.RumpHeight - figure.BellyHeight) * settled * hind);
        }
        else
            pose.RaiseShoulders(drop * (hind - fore) + 2 * RumpSag * hind);
        pose.Tail.Bend(lift: -14 * hind, spread: Spread.Base);
        pose.Tail.Bend(lift: -20 * hind, turn: 55 * hind * hind);
        // Laid flat along the ground, a tail's club or spikes would be driven into it, so its end curls up clear.
        if (figure.HasTailWeapon)
            pose.Tail.Bend(lift: LyingWeaponLift * hind, spread: Spread.Tip);
        var (swing, fold) = ArmsAtRest(figure);
        pose.MoveArms(swing * fore, swing * fore, elbows: fold * fore);
        foreach (var foot in pose.Feet)
            Fold(foot, figure, drop, foot.Leg.IsFore ? fore : hind);
    }

    /// <summary>How far a lying biped swings its arms forward and folds its elbows.</summary>
    private static (float Swing, float Fold) ArmsAtRest(Figure figure)
    {
        // A folded wing is held as it is lifted, even one that rides clear of the ground: swung forward and folded as
        // a bare arm is, it turns its feathers down across the legs.
        if (!figure.IsBiped || (figure.ArmBottom >= figure.BellyHeight && !figure.HasWingedArms))
            return (20, 40);

        var (shoulder, elbow, wrist) = (
            figure.Skeleton.LeftArm[0],
            figure.Skeleton.LeftArm[1],
            figure.Skeleton.LeftArm[2]
        );
        // A folded wing is lifted off the ground whole: the upper arm swings up level with the shoulder and the
        // forearm keeps its lie, so that the feathers still lie back along the flank. Any turn of the forearm turns
        // the wing with it, and it stands up through the back or down into the ground.
        if (figure.HasWingedArms)
        {
            var upper = elbow.Position - shoulder.Position;
            var below = MathF.Atan2(-upper.Y, -upper.Z) * Angle.ToDegrees;
            return (-below, below);
        }

        var forearm = wrist.Position - elbow.Position;
        var droop = MathF.Atan2(-forearm.Y, forearm.Z) * Angle.ToDegrees;
        // Elbows that hang as low as the belly swing back along the ribs, or they would be driven into the ground, and
        // the forearm rises a little forward beside the chest, clear of the ground as the body rolls: folded further
        // up, a long hand would press into the shoulder and its claws stand out through the flank.
        if (elbow.Position.Y - elbow.Radius < figure.BellyHeight * figure.Height)
            return (-LowElbowSwingBack, LowElbowSwingBack + droop + LowForearmRise);

        // Otherwise the upper arm swings further back and the forearm is laid level along the flank, lifting the hand
        // and its feathers off the ground.
        return (-ArmSwingBack, ArmSwingBack + droop);
    }

    /// <summary>Tips the body about the hips by as much as lifts the shoulders some hip heights, sparing the neck and tail.</summary>
    public static void RaiseShoulders(this Pose pose, float height)
    {
        var skeleton = pose.Figure.Skeleton;
        var length = (skeleton.Neck[0].Position.Z - skeleton.Root.Position.Z) / pose.Figure.Height;
        var degrees = MathF.Atan(height / length) * Angle.ToDegrees;
        pose.Hips.Bend(lift: degrees);
        pose.Neck.Bend(lift: -degrees * 0.7f, spread: Spread.Base);
        pose.Tail.Bend(lift: degrees * 0.7f, spread: Spread.Base);
    }

    /// <summary>
    /// How far back, in hip heights, a squatting biped sets its feet so that its knees fold no higher than its hips.
    /// Long shins stood up from ankles under the hips would lift the knees over the back; with the ankles further back,
    /// the shins lie lower and the knees come down beside the belly.
    /// </summary>
    private static float KneeRoom(Leg leg, Figure figure, float drop, float instep)
    {
        var hip = leg.Hip.Position - new Vector3(0, drop, SquatSetback) * figure.Height;
        var ankle = new Vector2(
            leg.Ball.Position.Z - instep,
            leg.Ball.Position.Y + instep * MathF.Sin(10 * Angle.ToRadians)
        );
        var reach = new Vector2(hip.Z, hip.Y) - ankle;
        var (thigh, shin, span) = (leg.Thigh, leg.Shin, reach.Length());
        if (span >= thigh + shin)
            return 0;

        // The knee as it would fold with the feet left where they are. A hip sunk so low that it comes nearer the
        // ankle than the leg can fold leaves no knee at all there, and the feet must go back whatever it would be.
        var low = hip.Y - leg.Knee.Radius;
        if (span > MathF.Abs(thigh - shin))
        {
            var along = (shin * shin + span * span - thigh * thigh) / (2 * span);
            var across = MathF.Sqrt(MathF.Max(0, shin * shin - along * along));
            var toHip = reach / span;
            var knee = ankle + toHip * along + new Vector2(toHip.Y, -toHip.X) * across;
            if (knee.Y <= low)
                return 0;
        }

        // Where the ankle lies with the knee level with the lowered hip, forward of it by the thigh's length.
        var kneeZ = hip.Z + MathF.Sqrt(MathF.Max(0, thigh * thigh - leg.Knee.Radius * leg.Knee.Radius));
        var wanted = kneeZ - MathF.Sqrt(MathF.Max(0, shin * shin - (low - ankle.Y) * (low - ankle.Y)));
        return MathF.Max(0, ankle.X - wanted) / figure.Height;
    }

    /// <summary>A biped squats on the length of its feet. A quadruped kneels behind and rests on its forearms.</summary>
    private static void Fold(Foot foot, Figure figure, float drop, float amount)
    {
        var leg = foot.Leg;
        // Legs that stand out to the sides are already out of the belly's way.
        if (figure.Sprawls)
            return;

        var instep = leg.Ankle.Position - leg.Ball.Position;
        foot.Splay += 8 * amount;
        if (figure.IsBiped)
        {
            foot.Heel -= (Angle.Between(instep, Vectors.Back) - 10) * amount;
            foot.Offset += Vectors.Back * KneeRoom(leg, figure, drop, instep.Length()) * amount;
            return;
        }

        var kneeDrop = leg.Hip.Position.Y - drop * figure.Height - leg.Knee.Radius;
        var overhang = MathF.Sqrt(MathF.Max(0, leg.Thigh * leg.Thigh - kneeDrop * kneeDrop)) - leg.Shin * 1.15f;
        var facing = leg.IsFore ? -1 : 1;
        var ball = leg.Hip.Position.Z + facing * (overhang - instep.Length());
        // Tall shoulders hold the elbow off the ground even with the upper arm straight down: it kneels with the
        // forearm folded back under the chest, rather than thrust out ahead along the ground.
        var kneeling = leg.IsFore ? Scalar.Progress(0, KneelingHang, (kneeDrop - leg.Thigh) / leg.Shin) : 0;
        ball = float.Lerp(ball, leg.Hip.Position.Z + instep.Length(), kneeling);
        var folded = amount.Ease(0.25f, 1);
        foot.Offset += new Vector3(0.12f * leg.Side, 0.055f, (ball - leg.Ball.Position.Z) / figure.Height) * folded;
        foot.Heel += (leg.IsFore ? -85 : 110) * folded;
        foot.Toes += (leg.IsFore ? -70 : 140) * folded;
    }
}
