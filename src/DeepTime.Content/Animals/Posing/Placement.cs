using DeepTime.Content.Animals.Anatomy;
using DeepTime.Engine.Animation;

namespace DeepTime.Content.Animals.Posing;

/// <summary>A <see cref="Pose"/> worked out: legs reach for their feet, and neck and tail drape over the ground.</summary>
public sealed class Placement
{
    // How far the flesh reaches below a vertebra, in radii, when the body is upright and when it is on its side.
    private const float DepthUpright = 1.3f;
    private const float DepthOnSide = 0.75f;

    /// <summary>Over how many radii a neck or tail levels out as it comes down to the ground.</summary>
    private const float LevellingRadii = 1.5f;

    /// <summary>
    /// Degrees that a head near the ground pitches down from its bearing at rest at most. An animal crops or rests its
    /// chin with the skull held fairly level, and would otherwise stand on its snout, its crest or frill upright.
    /// </summary>
    private const float HeadDipLimit = 18;

    /// <summary>Degrees below level that a head near the ground points its mouth at most, from the back of the skull.</summary>
    private const float MouthDipLimit = 40;

    /// <summary>
    /// Degrees below level that a lower jaw near the ground points at most, opened or not: a mouth that opens there
    /// gapes by tipping back its skull over a jaw laid along the food, and a jaw swung down steeply from a bowed head is
    /// seen to be driven into the ground like a spade even as its tip just meets it.
    /// </summary>
    private const float JawDipLimit = 30;

    /// <summary>
    /// How high over the ground the lowest point of a head is kept, in skull lengths: lower, a snout or jaw laid on the
    /// ground is seen in front of the feet as pushed into it.
    /// </summary>
    private const float HeadClearance = 0.03f;

    /// <summary>
    /// How far up a body's own up must point, as a share of straight up, for its head to be tipped to rest on the
    /// ground: on a body rolled on its side, tipping the head up about the level would stand it up on its cheek.
    /// </summary>
    private const float UprightForResting = 0.7f;

    private readonly Skeleton skeleton;
    private readonly Vector3[] positions;

    public Placement(Pose pose)
    {
        skeleton = pose.Figure.Skeleton;
        positions = new Vector3[skeleton.Bones.Count];
        Turns = new Quaternion[skeleton.Bones.Count];
        Slides = [.. pose.Slides];
        positions[0] = skeleton.Root.Position + pose.Shift * pose.Figure.Height;
        var angles = WithHeadInReach(pose);
        Turns[0] = Rotations.Euler(angles[0]);

        foreach (var bone in skeleton.Bones.Skip(1))
        {
            positions[bone.Index] = Locate(bone);
            Turns[bone.Index] = Turns[bone.Parent] * Rotations.Euler(angles[bone.Index]);
            if (!pose.Figure.IsLegless)
                KeepAboveGround(bone, pose);
        }
        foreach (var foot in pose.Feet)
            Shortfall = MathF.Max(Shortfall, foot.Leg.Reach(foot, this, pose.Figure.Height) / pose.Figure.Height);
        if (pose.Figure.IsWinged)
        {
            pose.Wings.Place(skeleton.LeftWing, this);
            pose.Wings.Place(skeleton.RightWing, this);
        }
    }

    /// <summary>Whether the head is brought down so far that it is tipped up to rest on the ground.</summary>
    public bool HeadRests { get; private set; }

    /// <summary>The furthest that a leg fails to reach, in hip heights.</summary>
    public float Shortfall { get; }

    /// <summary>How each bone is turned from rest, in body space.</summary>
    internal Quaternion[] Turns { get; }

    /// <summary>How far each bone is moved from its place on its parent, in body space at rest.</summary>
    internal Vector3[] Slides { get; }

    /// <summary>Where a bone of the backbone or head, or the top of a limb, is in body space.</summary>
    public Vector3 Locate(Bone bone) =>
        positions[bone.Parent] + (bone.Position - skeleton.Bones[bone.Parent].Position).Rotated(Turns[bone.Parent]);

    /// <summary>The pose of each bone relative to its parent, in the bones' own frames.</summary>
    public BonePose[] ToLocalPoses()
    {
        var poses = new BonePose[positions.Length];
        poses[0] = new(positions[0], Turns[0] * skeleton.Root.Rotation);
        for (var i = 1; i < poses.Length; i++)
        {
            var (bone, parent) = (skeleton.Bones[i], skeleton.Bones[skeleton.Bones[i].Parent]);
            poses[i] = new(
                (bone.Position + Slides[i] - parent.Position).Rotated(parent.Rotation.Inverse()),
                Quaternion.Normalize((Turns[parent.Index] * parent.Rotation).Inverse() * Turns[i] * bone.Rotation)
            );
        }
        return poses;
    }

    /// <summary>The pose's angles, with the head tipped down by as much as it and the neck are raised too far.</summary>
    private static Vector3[] WithHeadInReach(Pose pose)
    {
        var (angles, skeleton) = (pose.Angles, pose.Figure.Skeleton);
        // A chain that runs forward is raised by turning its bones the negative way about X.
        var rise = -skeleton.Neck.Sum(bone => angles[bone.Index].X) - angles[skeleton.Head.Index].X;
        if (rise <= pose.Figure.HeadRise)
            return angles;

        var limited = (Vector3[])angles.Clone();
        limited[skeleton.Head.Index].X += rise - pose.Figure.HeadRise;
        return limited;
    }

    /// <summary>Brings a bone along after its parent has been turned.</summary>
    internal void Follow(Bone bone) => positions[bone.Index] = Locate(bone);

    /// <summary>Moves a bone, and so all that it carries, from its place on its parent, in body space at rest.</summary>
    internal void Shift(Bone bone, Vector3 way)
    {
        Slides[bone.Index] += way;
        positions[bone.Index] += way.Rotated(Turns[bone.Parent]);
    }

    private void KeepAboveGround(Bone bone, Pose pose)
    {
        var index = bone.Index;
        if (index == skeleton.Head.Index)
        {
            LimitDip(bone, pose);
            RestOnGround(bone, pose);
            // The lips round off past the outline's points at the tip of the jaw, so that tip is kept up by the
            // mouth's own breadth.
            Raise(bone, Chin(pose), skeleton.MouthTip.Radius);
        }
        else if (index == skeleton.Tail[^1].Index)
            Raise(bone, skeleton.Backbone.Vertebra(0), bone.Radius / 2);
        else if (IsIn(skeleton.Neck, index) || IsIn(skeleton.Tail, index))
            Drape(bone, skeleton.Bones[index + 1]);
    }

    /// <summary>
    /// Tips a head up, if need be, so that it is pitched no further down than <see cref="HeadDipLimit"/> from the way
    /// that it faces at rest, nor points its mouth further down than <see cref="MouthDipLimit"/>, nor its lower jaw
    /// further down than <see cref="JawDipLimit"/>. The limits hold in full within a skull's length of the ground and
    /// ease off by twice that, so a head raised high may still look down.
    /// </summary>
    private void LimitDip(Bone head, Pose pose)
    {
        // Pitch is measured in the body's upright plane, so that a head bowed past the vertical still counts as bowed.
        var ahead = Vectors.Forward.Rotated(Turns[0]).Flat().Normalized();
        if (ahead.IsZero())
            return;

        var snout = (skeleton.MouthTip.Position - head.Position).Rotated(Turns[head.Index]);
        var easing = 90 * Scalar.Progress(1, 2, positions[head.Index].Y / snout.Length());
        var jaw = (Chin(pose) - skeleton.Jaw.Position).Rotated(Turns[head.Index]);
        var excess = MathF.Max(
            MathF.Max(Dip(Vectors.Forward.Rotated(Turns[head.Index])) - HeadDipLimit, Dip(snout) - MouthDipLimit),
            Dip(jaw) - JawDipLimit
        );
        if (excess > easing)
            Turns[head.Index] = Rotations.About(Vector3.Cross(Vectors.Up, ahead), easing - excess) * Turns[head.Index];

        float Dip(Vector3 way) => MathF.Atan2(-way.Y, Vector3.Dot(way, ahead)) * Angle.ToDegrees;
    }

    /// <summary>
    /// Tips a head up about its joint, if need be, until no point of its outline ahead of the joint, with the lower jaw
    /// as far open as in the pose, is nearer the ground than <see cref="HeadClearance"/>: a head brought down to the
    /// ground, or a jaw opened there, rests on it rather than sinking into it. It tips no further than leaves what lies
    /// behind the joint at that height too.
    /// </summary>
    private void RestOnGround(Bone head, Pose pose)
    {
        var (figure, hinge, turn) = (pose.Figure, skeleton.Jaw.Position, Turns[head.Index]);
        if (Vectors.Up.Rotated(Turns[0]).Y < UprightForResting)
            return;
        var heading = (skeleton.MouthTip.Position - head.Position).Rotated(turn).Flat().Normalized();
        if (heading.IsZero())
            heading = Vectors.Forward.Rotated(Turns[0]).Flat().Normalized();
        if (heading.IsZero())
            return;

        var (opening, floor) = (Rotations.Euler(pose.Angles[skeleton.Jaw.Index]), positions[head.Index].Y);
        var target = HeadClearance * figure.SkullLength - floor;
        var (lift, room) = (0f, float.PositiveInfinity);
        foreach (var point in figure.SkullOutline)
            Consider(point, holdsBack: false);
        foreach (var point in figure.JawOutline)
            Consider(hinge + (point - hinge).Rotated(opening), holdsBack: false);
        foreach (var point in figure.CrestTips)
            Consider(point, holdsBack: true);
        lift = MathF.Min(lift, room);
        HeadRests = lift > 0;
        if (HeadRests)
            Turns[head.Index] = Rotations.About(Vector3.Cross(Vectors.Up, heading), -lift) * turn;

        // A point ahead of the joint asks for the degrees of tilt that bring it up to the height wanted, and the tip of
        // a crest that sweeps back behind it allows only so much tilt as leaves it at that height. The back of the
        // skull lies too near the joint to hold it back.
        void Consider(Vector3 point, bool holdsBack)
        {
            var reach = (point - head.Position).Rotated(turn);
            var (ahead, height) = (Vector3.Dot(reach, heading), reach.Y);
            var (length, bearing) = (MathF.Sqrt(ahead * ahead + height * height), MathF.Atan2(height, ahead));
            var wanted = MathF.Asin(Math.Clamp(target / length, -1, 1));
            if (ahead > 0 && height < target)
                lift = MathF.Max(lift, (wanted - bearing) * Angle.ToDegrees);
            else if (holdsBack && ahead < 0)
            {
                // Measured on round from ahead, past straight up, a point behind lies between a quarter and three
                // quarters of a turn.
                var behind = bearing < 0 ? bearing + MathF.Tau : bearing;
                room = MathF.Min(room, MathF.Max(0, (MathF.PI - wanted - behind) * Angle.ToDegrees));
            }
        }
    }

    /// <summary>Where the tip of the jaw would be at rest, were the mouth as far open as in a pose.</summary>
    private Vector3 Chin(Pose pose) =>
        skeleton.Jaw.Position
        + (skeleton.MouthTip.Position - skeleton.Jaw.Position).Rotated(
            Rotations.Euler(pose.Angles[skeleton.Jaw.Index])
        );

    private static bool IsIn(IReadOnlyList<Bone> chain, int index) =>
        index >= chain[0].Index && index <= chain[^1].Index;

    private void Drape(Bone bone, Bone next)
    {
        var depth = float.Lerp(DepthOnSide, DepthUpright, MathF.Abs(Vectors.Up.Rotated(Turns[0]).Y));
        var clearance = MathF.Max(0, positions[bone.Index].Y - bone.Radius * depth);
        var levelling = MathF.Exp(-Vector3.Distance(bone.Position, next.Position) / (bone.Radius * LevellingRadii));
        Raise(bone, next.Position, next.Radius * depth + clearance * levelling);
    }

    /// <summary>Tilts a bone up, if need be, until a point that it carries is at a height.</summary>
    internal void Raise(Bone bone, Vector3 restPoint, float height)
    {
        var reach = (restPoint - bone.Position).Rotated(Turns[bone.Index]);
        var rise = MathF.Min(height - positions[bone.Index].Y, reach.Length());
        if (reach.Y >= rise)
            return;

        var level = reach.Flat().Normalized() * MathF.Sqrt(MathF.Max(0, reach.LengthSquared() - rise * rise));
        Turns[bone.Index] = Rotations.Between(reach, level + Vectors.Up * rise) * Turns[bone.Index];
    }
}
