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

    /// <summary>How many times faster than the wing opens a furled finger gives up its tilt towards the hips.</summary>
    private const float OpeningLetsGo = 4;

    /// <summary>
    /// Degrees that the small fingers are raised from where they point on the ground, and then turned out, in flight,
    /// so that they lie along the wing's leading edge towards the tip, within its outline. Held ahead of it, the far
    /// hand's claws show from the side past the neck as a loose piece in front of the body; curled under it, the near
    /// hand's hang below the chest.
    /// </summary>
    private static readonly (float Raised, float Out) FlyingClaws = (40, 150);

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

    /// <summary>Moves each setting toward another's by a share, as its pose is blended.</summary>
    internal void Blend(Wings other, float weight)
    {
        Open = float.Lerp(Open, other.Open, weight);
        Tuck = float.Lerp(Tuck, other.Tuck, weight);
        Sweep = float.Lerp(Sweep, other.Sweep, weight);
        Incidence = float.Lerp(Incidence, other.Incidence, weight);
        var (own, theirs) = (Lift, other.Lift);
        Lift = outward => float.Lerp(own(outward), theirs(outward), weight);
    }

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
            if (i == 3)
                alongFlank = TowardsHips(spars, body, alongFlank);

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
                _ => alongFlank,
            };
            turns[bone.Index] = Unfolded(furled, beat * spar.Opened, turns[spars[0].Bone.Parent]);
            body.Follow(bone);
            if (i == 2)
                KeepKnuckleOnForearm(bone, hand, body);
            body.Raise(bone, spar.End, hand.Radius * MathF.Min(1, Open * 4) / 2);
            turns[spar.Vane.Index] = turns[bone.Index];
            DrawOut(spar, body);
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
    /// with every stride of the arm. Tucked, each part is laid level.
    /// </summary>
    private (Quaternion AlongArm, Quaternion AlongFlank) Furl(
        IReadOnlyList<Spar> spars,
        Quaternion forearm,
        Quaternion trunk
    )
    {
        var (tuck, flank) = (Scalar.Clamp01(Tuck), spars[^1]);
        var slope = MathF.Asin((flank.End - flank.Bone.Position).Normalized().Y);
        return (Rotations.Blend(forearm, Sloped(spars[2], 0), tuck), Sloped(flank, slope * (1 - tuck)));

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
    /// Tilts the furled finger along the flank, keeping its heading, so that its tip is as high as the place beside
    /// the hips where it rests. Keeping its slope alone, it would rise over the back and dip across the thigh as the
    /// arm strides, since its root rides on the end of the swinging forearm. Tucked, it is laid level as before, and
    /// it gives the tilt up soon after the wing starts to open, so that the wing spreads as it always did.
    /// </summary>
    private Quaternion TowardsHips(IReadOnlyList<Spar> spars, Placement body, Quaternion alongFlank)
    {
        var (skeleton, root) = (figure.Skeleton, spars[3].Bone);
        var hip = (MathF.Sign(spars[0].End.X) < 0 ? skeleton.LeftLeg : skeleton.RightLeg)[0];
        var tip = body.Locate(hip) + (spars[^1].End - hip.Position).Rotated(body.Turns[skeleton.Root.Index]);
        var along = (spars[^1].End - root.Position).Rotated(alongFlank);
        var rise = Math.Clamp((tip.Y - body.Locate(root).Y) / along.Length(), -1, 1);
        var heading = along.Flat().Normalized() * MathF.Sqrt(1 - rise * rise) + Vectors.Up * rise;
        var aimed = Rotations.Between(along, heading) * alongFlank;
        return Rotations.Blend(
            aimed,
            alongFlank,
            MathF.Max(Scalar.Clamp01(Tuck), Scalar.Clamp01(Open * OpeningLetsGo))
        );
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
    /// The hand lies in the plane of the wing, where the species' bends expect it, with its claws along its leading edge.
    /// A wing that droops onto the ground tilts it up until its lowest claw rests on the ground rather than in it.
    /// </summary>
    private void PlaceHand(Bone hand, Quaternion beat, Placement body)
    {
        body.Follow(hand);
        var parts = figure.Skeleton.Bones.Where(bone => bone == hand || bone.Parent == hand.Index).ToArray();
        var (side, claws) = (MathF.Sign(hand.Position.X), FlyingClaws);
        var curled =
            beat * Rotations.About(Vectors.Up, side * claws.Out) * Rotations.About(Vectors.Right, -claws.Raised);
        foreach (var bone in parts)
            body.Turns[bone.Index] = Rotations.Blend(body.Turns[bone.Index], bone == hand ? beat : curled, Open);
        // Only the lowest claw is held up: tilting the hand for each in turn would swing the others back down.
        var lowest = parts.Where(bone => bone != hand).MinBy(bone => bone.Position.Y)!;
        body.Raise(hand, lowest.Position, hand.Radius * MathF.Min(1, Open * 4) / 2);
    }
}
