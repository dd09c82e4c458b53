using DeepTime.Content.Animals.Anatomy;

namespace DeepTime.Content.Animals.Posing;

/// <summary>The wings in a <see cref="Pose"/>, which act as mirror images. Angles are in degrees.</summary>
public sealed class Wings(Figure figure)
{
    /// <summary>
    /// How far a furled finger leans to the trunk's backward heading, against the length of a part of it: more than
    /// its whole length, so that a part pointing forward, as the first joint does up the forearm of a body tipped onto
    /// its breast, still heads back rather than swinging half a turn about as it passes the upright.
    /// </summary>
    private const float HeadingBias = 1.1f;

    /// <summary>How many times faster than the wing opens a furled finger gives up its aim at the hips.</summary>
    private const float OpeningLetsGo = 4;

    /// <summary>How nearly a furled finger may head across the body, as a cosine, before it starts to give up its aim.</summary>
    private const float CrossingFrom = 0.6f;

    /// <summary>The first joint of a furled finger that lies along the flank rather than up the forearm.</summary>
    private const int FirstAlongFlank = 3;

    /// <summary>How far a furled finger's tip is drawn to its place beside the hips, from where the finger carries it.</summary>
    private const float Pinning = 0.5f;

    /// <summary>
    /// Degrees that the part of a tucked finger past its first joint turns in over the rump. The finger is longer
    /// than the body from the hand to the hips, and laid straight back it would run out far behind the rump; drawn in,
    /// its tip comes to rest over the hips, below the back.
    /// </summary>
    private const float TuckedInward = 40;

    /// <summary>Degrees between the aimed and the furled turn of a finger over which the aim is given up.</summary>
    private static readonly (float From, float To) FarApart = (60, 100);

    /// <summary>At 0 they are furled and stood on; at 1 they are spread, and follow the body.</summary>
    public float Open { get; set; }

    /// <summary>How far they are raised above level, by the place from 0 at the shoulder to 1 at the tip.</summary>
    private Func<float, float> Lift { get; set; } = _ => 0;

    /// <summary>At 1 a furled finger is laid level along the flank, rather than standing up behind the shoulder.</summary>
    public float Tuck { get; set; }

    /// <summary>How far their outer halves are drawn back.</summary>
    public float Sweep { get; set; }

    /// <summary>How far their leading edges are tipped up against the line of the trunk.</summary>
    public float Incidence { get; set; }

    /// <param name="degrees">By the place from 0 at the shoulder to 1 at the tip.</param>
    public void Raise(Func<float, float> degrees)
    {
        var before = Lift;
        Lift = outward => before(outward) + degrees(outward);
    }

    /// <summary>Opens a wing from where standing on it has left it.</summary>
    internal void Place(IReadOnlyList<Spar> spars, Placement body)
    {
        var (turns, side) = (body.Turns, MathF.Sign(spars[0].End.X));
        var trunk = turns[spars[0].Bone.Parent] * Rotations.About(Vectors.Right, -figure.TrunkSlope - Incidence);
        var (forearm, hand) = (turns[spars[1].Bone.Index], figure.Skeleton.Bones[spars[2].Bone.Parent]);
        var (alongArm, alongFlank) = Furl(spars, forearm, turns[spars[0].Bone.Parent]);
        foreach (var (i, spar) in spars.Index())
        {
            var (bone, outward) = (spar.Bone, i / (spars.Count - 1f));
            var beat = trunk * Rotations.About(Vectors.Forward, side * Lift(outward));
            beat *= Rotations.About(Vectors.Up, side * Sweep * (i == 1 ? -0.5f : 0.5f + outward));
            if (bone.Parent == hand.Index)
                PlaceHand(hand, beat, body);

            var furled = i switch
            {
                0 => turns[bone.Index],
                1 => forearm,
                2 => alongArm,
                _ => TowardsHips(spars, i, body, alongFlank),
            };
            turns[bone.Index] = Unfolded(furled, beat * spar.Opened, turns[spars[0].Bone.Parent]);
            body.Follow(bone);
            if (i == 2)
                KeepKnuckleOnForearm(bone, hand, body);
            body.Raise(bone, spar.End, hand.Radius * MathF.Min(1, Open * 4) / 2);
            turns[spar.Vane.Index] = turns[bone.Index];
            DrawOut(spar, body);
            if (i > 2)
                HangUpright(spar, body);
        }
    }

    /// <summary>
    /// Carries the knuckle of a furled finger round with the forearm rather than the hand. The finger lies along the
    /// outside of the forearm; the hand planted on the ground turns well away from the forearm, and its turn would
    /// swing the knuckle, which stands off beside it, in front of the forearm on one side and out from it on the other.
    /// </summary>
    private void KeepKnuckleOnForearm(Bone knuckle, Bone hand, Placement body)
    {
        var turns = body.Turns;
        var forearm = turns[hand.Parent];
        var carried = Rotations.Blend(forearm, turns[hand.Index], Scalar.Clamp01(Open));
        var offset = knuckle.Position - hand.Position;
        body.Shift(knuckle, offset.Rotated(carried).Rotated(turns[hand.Index].Inverse()) - offset);
    }

    /// <summary>
    /// Blends a furled turn towards a spread one as measured from the trunk, each the short way round from it. A
    /// sprawled or rearing wing may be half a turn from where it furls; the shortest arc between the two would then
    /// swap sides from one frame to the next, and the wing would whip over.
    /// </summary>
    private Quaternion Unfolded(Quaternion furled, Quaternion spread, Quaternion trunk)
    {
        var (from, to) = (Short(trunk.Inverse() * furled), Short(trunk.Inverse() * spread));
        var blend = Vector4.Lerp(from.AsVector4(), to.AsVector4(), Scalar.Clamp01(Open));
        return trunk * Vector4.Normalize(blend).AsQuaternion();

        static Quaternion Short(Quaternion turn) => turn.W < 0 ? Quaternion.Negate(turn) : turn;
    }

    /// <summary>
    /// The turns of a furled finger. Its first joint lies along the forearm and swings with it. The rest keeps the
    /// heading of the trunk and its own slope above level, so that it lies along the flank however far the trunk
    /// stoops or rears; it is far longer than the forearm, so it would sweep the ground and the flanks if it swung
    /// with every stride of the arm. Tucked, it is laid level and the part past the first joint drawn in over the rump.
    /// </summary>
    private (Quaternion AlongArm, Quaternion AlongFlank) Furl(
        IReadOnlyList<Spar> spars,
        Quaternion forearm,
        Quaternion trunk
    )
    {
        var (tuck, flank) = (Scalar.Clamp01(Tuck), spars[^1]);
        var slope = MathF.Asin((flank.End - flank.Bone.Position).Normalized().Y);
        var inward = Rotations.About(Vectors.Up, TuckedInward * tuck * MathF.Sign(flank.End.X));
        return (Rotations.Blend(forearm, Sloped(spars[2], 0), tuck), inward * Sloped(flank, slope * (1 - tuck)));

        // A part that stands nearly upright takes the trunk's backward heading, which it would otherwise flip
        // about as it passed through the upright.
        Quaternion Sloped(Spar spar, float radians)
        {
            var along = (spar.End - spar.Bone.Position).Rotated(trunk);
            var heading = along.Flat() + Vectors.Back.Rotated(trunk).Flat() * along.Length() * HeadingBias;
            var (rise, run) = MathF.SinCos(radians);
            return Rotations.Between(along, heading.Normalized() * run + Vectors.Up * rise) * trunk;
        }
    }

    /// <summary>
    /// Aims a part of the furled finger along the flank so that the finger's tip rests where it does beside the hips,
    /// the parts bending up at their joint where the tip is nearer than the finger is long. Keeping its slope alone,
    /// the finger would rise over the back and dip across the thigh as the arm strides, and held straight, it would
    /// run out past the rump whenever the shoulders stoop, since its root rides high on the end of the swinging
    /// forearm. Tucked, it is laid level as before, and it gives the aim up soon after the wing starts to open, so that
    /// the wing spreads as it always did.
    /// </summary>
    private Quaternion TowardsHips(IReadOnlyList<Spar> spars, int part, Placement body, Quaternion alongFlank)
    {
        var (skeleton, spar) = (figure.Skeleton, spars[part]);
        var hip = (MathF.Sign(spars[0].End.X) < 0 ? skeleton.LeftLeg : skeleton.RightLeg)[0];
        var hips = body.Turns[skeleton.Root.Index];
        // The tip goes half way from where the finger held stiff along the flank would carry it to its place beside
        // the hips: pinned there, the finger would whip about its joint as the arm swings through a fast stride.
        var (first, last) = (spars[FirstAlongFlank], spars[^1]);
        var carried = body.Locate(first.Bone) + (last.End - first.Bone.Position).Rotated(alongFlank);
        var pinned = body.Locate(hip) + (last.End - hip.Position).Rotated(hips);
        var tip = Vector3.Lerp(carried, pinned, Pinning);
        var (along, toTip) = (spar.End - spar.Bone.Position, tip - body.Locate(spar.Bone));
        var heading = toTip.Normalized();
        // The parts bend in the upright plane along the body, the joint between them rising behind.
        var across = Vectors.Right.Rotated(hips);
        // A finger thrown out across the body, as a sprawled one is, has no plane to bend in and is left as it lies.
        var crossing = Scalar.Clamp01((MathF.Abs(Vector3.Dot(heading, across)) - CrossingFrom) / (1 - CrossingFrom));
        var letGo = MathF.Max(crossing, MathF.Max(Scalar.Clamp01(Tuck), Scalar.Clamp01(Open * OpeningLetsGo)));
        if (letGo >= 1)
            return alongFlank;

        var rest = spars.Skip(part + 1).Sum(next => Vector3.Distance(next.Bone.Position, next.End));
        if (rest > 0)
        {
            var (length, bend) = (along.Length(), Vector3.Cross(across, heading).Normalized());
            var reach = Math.Clamp(toTip.Length(), MathF.Abs(length - rest), length + rest);
            var cos = Math.Clamp((length * length + reach * reach - rest * rest) / (2 * length * reach), -1, 1);
            heading = heading * cos + bend * MathF.Sqrt(1 - cos * cos);
        }
        // Rolled by the line across the body, which a part running along the flank never lies near, rather than by
        // the shortest arc from where it was, which swings about as that arc nears half a turn.
        var aimed = Rotations.Look(heading, across) * Rotations.Look(along, Vectors.Right).Inverse();
        // Aimed far round from where it lies, as in a body thrown onto its side, the blend between the two would
        // take the other way round from one frame to the next, so the aim is given up before it gets there.
        var apart = 2 * MathF.Acos(MathF.Min(1, MathF.Abs(Quaternion.Dot(aimed, alongFlank)))) * Angle.ToDegrees;
        letGo = MathF.Max(letGo, Scalar.Clamp01((apart - FarApart.From) / (FarApart.To - FarApart.From)));
        return Rotations.Blend(aimed, alongFlank, letGo);
    }

    /// <summary>
    /// Keeps the skin furled behind a part of the finger along the flank hanging as it does at rest beside the hips,
    /// whichever way the part is aimed. Turned with the part, the long fold hung from a finger raised over the back
    /// would swing in through the thigh, or out from it, as the finger bends to keep its tip beside the hips. It lets
    /// go as the wing opens or tucks, as the skin is drawn in then.
    /// </summary>
    private void HangUpright(Spar spar, Placement body)
    {
        var turn = body.Turns[spar.Bone.Index];
        var hips = body.Turns[figure.Skeleton.Root.Index];
        var held = 1 - MathF.Max(Scalar.Clamp01(Open), Scalar.Clamp01(Tuck));
        body.Slides[spar.Vane.Index] += (spar.Hang.Rotated(hips).Rotated(turn.Inverse()) - spar.Hang) * held;
    }

    /// <summary>
    /// Slides a vane out behind its spar, and along the ground if it meets it, taking up the skin that hangs slack
    /// from it while it is furled. A tucked wing draws its skin in tight too, or it would sink into the ground
    /// beneath a body lying down.
    /// </summary>
    private void DrawOut(Spar spar, Placement body)
    {
        var turn = body.Turns[spar.Bone.Index];
        var slide = spar.Aft.Rotated(turn) * figure.WingChord * Open * Open;
        slide.Y = MathF.Max(slide.Y, -0.8f * body.Locate(spar.Bone).Y);
        var taken = MathF.Max(Open, Scalar.Clamp01(Tuck));
        body.Slides[spar.Vane.Index] = slide.Rotated(turn.Inverse()) - spar.Hang * taken;
    }

    /// <summary>
    /// The hand lies in the plane of the wing, where the species' bends expect it, with its claws ahead. A wing that
    /// droops onto the ground tilts it up until its lowest claw rests on the ground rather than in it.
    /// </summary>
    private void PlaceHand(Bone hand, Quaternion beat, Placement body)
    {
        body.Follow(hand);
        var parts = figure.Skeleton.Bones.Where(bone => bone == hand || bone.Parent == hand.Index).ToArray();
        foreach (var bone in parts)
            body.Turns[bone.Index] = Rotations.Blend(body.Turns[bone.Index], beat, Open);
        // Only the lowest claw is held up: tilting the hand for each in turn would swing the others back down.
        var lowest = parts.Where(bone => bone != hand).MinBy(bone => bone.Position.Y)!;
        body.Raise(hand, lowest.Position, hand.Radius * MathF.Min(1, Open * 4) / 2);
    }
}
