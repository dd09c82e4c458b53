using DeepTime.Content.Animals.Anatomy;

namespace DeepTime.Content.Animals.Posing;

/// <summary>
/// A pose in the making, as departures from the rest pose in body space, whatever the bones' own axes. Everything
/// adds up, so movements are layered by applying one after another. Feet stay planted unless they are told otherwise.
/// </summary>
public sealed class Pose
{
    public Pose(Figure figure)
    {
        var skeleton = figure.Skeleton;
        Figure = figure;
        Angles = new Vector3[skeleton.Bones.Count];
        Slides = new Vector3[skeleton.Bones.Count];
        Feet = [.. figure.Legs.Select(leg => new Foot(leg))];
        Hips = new(Angles, [skeleton.Root]);
        Spine = new(Angles, skeleton.Spine);
        Neck = new(Angles, skeleton.Neck);
        Head = new(Angles, [skeleton.Head]);
        Tail = new(Angles, skeleton.Tail, facing: -1);
        Wings = new(figure);
    }

    public Figure Figure { get; }

    /// <summary>How far the whole body is moved, in hip heights.</summary>
    public Vector3 Shift { get; set; }

    /// <summary>Bending the hips tips the whole body.</summary>
    public Chain Hips { get; }
    public Chain Spine { get; }
    public Chain Neck { get; }
    public Chain Head { get; }
    public Chain Tail { get; }
    public Wings Wings { get; }
    public IReadOnlyList<Foot> Feet { get; }

    /// <summary>Each bone's Euler angles about the body's axes.</summary>
    internal Vector3[] Angles { get; }

    /// <summary>How far each bone is moved from its place on its parent.</summary>
    internal Vector3[] Slides { get; }

    public void OpenJaw(float degrees)
    {
        Angles[Figure.Skeleton.Jaw.Index].X += Figure.Skeleton.JawTurn(degrees);
        OpenArms(degrees);
    }

    public void OpenArms(float degrees) => TurnAppendages((part, _) => part.Opening * degrees);

    /// <param name="angles">The turn of a bone on the right, by how far out along its appendage it is.</param>
    public void TurnAppendages(Func<Appendage, float, Vector3> angles)
    {
        foreach (var (part, left, right) in Figure.Skeleton.Appendages)
        {
            for (var i = 0; i < part.Bones; i++)
            {
                var turn = angles(part, i / (float)part.Bones);
                Angles[right[i].Index] += turn;
                Angles[left[i].Index] += turn * new Vector3(1, -1, -1);
            }
        }
    }

    /// <summary>
    /// Moves every departure of this pose toward those of another of the same figure by a share, so that one
    /// movement hands over smoothly to the next where they meet.
    /// </summary>
    public void Blend(Pose other, float weight)
    {
        Shift = Vector3.Lerp(Shift, other.Shift, weight);
        for (var i = 0; i < Angles.Length; i++)
        {
            Angles[i] = Vector3.Lerp(Angles[i], other.Angles[i], weight);
            Slides[i] = Vector3.Lerp(Slides[i], other.Slides[i], weight);
        }
        foreach (var (foot, toward) in Feet.Zip(other.Feet))
        {
            foot.Offset = Vector3.Lerp(foot.Offset, toward.Offset, weight);
            foot.Heel = float.Lerp(foot.Heel, toward.Heel, weight);
            foot.Toes = float.Lerp(foot.Toes, toward.Toes, weight);
            foot.Splay = float.Lerp(foot.Splay, toward.Splay, weight);
            foot.Carried = float.Lerp(foot.Carried, toward.Carried, weight);
        }
        Wings.Blend(other.Wings, weight);
    }

    /// <summary>
    /// Turns the pose into its mirror image across the midline, so that a movement written for a body lying on its
    /// left side lays it on its right. Wings already act as mirror images of each other, and are left as they are.
    /// </summary>
    public void Mirror()
    {
        // Mirrored across the midline, a turn keeps its part about the body's long and across axes and reverses the
        // rest, whatever order the turns are taken in.
        var (turn, way) = (new Vector3(1, -1, -1), new Vector3(-1, 1, 1));
        for (var i = 0; i < Angles.Length; i++)
            (Angles[i], Slides[i]) = (Angles[i] * turn, Slides[i] * way);
        var skeleton = Figure.Skeleton;
        Swap(skeleton.LeftLeg, skeleton.RightLeg);
        Swap(skeleton.LeftArm, skeleton.RightArm);
        foreach (var (_, left, right) in skeleton.Appendages)
            Swap(left, right);
        Shift *= way;
        foreach (var foot in Feet)
        {
            if (foot.Leg.Side <= 0)
                continue;
            foreach (var twin in Feet)
            {
                if (twin.Leg.Side < 0 && twin.Leg.IsFore == foot.Leg.IsFore)
                    foot.SwapWith(twin, way);
            }
        }

        void Swap(IReadOnlyList<Bone> left, IReadOnlyList<Bone> right)
        {
            for (var i = 0; i < Math.Min(left.Count, right.Count); i++)
            {
                var (l, r) = (left[i].Index, right[i].Index);
                (Angles[l], Angles[r]) = (Angles[r], Angles[l]);
                (Slides[l], Slides[r]) = (Slides[r], Slides[l]);
            }
        }
    }

    /// <summary>Moves a bone, with all that it carries, by a way in body space at rest.</summary>
    public void Slide(Bone bone, Vector3 way) => Slides[bone.Index] += way;

    /// <summary>Swings a biped's arms forward and bends their elbows. Arms that are stood on follow their feet.</summary>
    public void MoveArms(float left, float right, float elbows = 0)
    {
        foreach (var (arm, swing) in new[] { (Figure.Skeleton.LeftArm, left), (Figure.Skeleton.RightArm, right) })
        {
            Angles[arm[0].Index].X -= swing;
            Angles[arm[1].Index].X -= elbows;
        }
    }

    /// <summary>Lifts a biped's arms out from its flanks.</summary>
    public void SpreadArms(float left, float right)
    {
        Angles[Figure.Skeleton.LeftArm[0].Index].Z -= left;
        Angles[Figure.Skeleton.RightArm[0].Index].Z += right;
    }
}

/// <summary>Where a leg puts its foot. Lengths are in hip heights, and angles in degrees.</summary>
public sealed class Foot(Leg leg)
{
    public Leg Leg => leg;

    /// <summary>How far the ball of the foot is from its place at rest.</summary>
    public Vector3 Offset { get; set; }

    /// <summary>How far the heel is raised about the ball of the foot.</summary>
    public float Heel { get; set; }

    /// <summary>How far the toes point down; at 0 they lie flat.</summary>
    public float Toes { get; set; }

    /// <summary>How far the knee is turned outward.</summary>
    public float Splay { get; set; }

    /// <summary>At 0 the foot's place is on the ground; at 1 it travels and turns with the body.</summary>
    public float Carried { get; set; }

    /// <summary>Trades places with the foot on the other side, each taking the other's place mirrored by <paramref name="way"/>.</summary>
    internal void SwapWith(Foot twin, Vector3 way)
    {
        (Offset, twin.Offset) = (twin.Offset * way, Offset * way);
        (Heel, twin.Heel) = (twin.Heel, Heel);
        (Toes, twin.Toes) = (twin.Toes, Toes);
        (Splay, twin.Splay) = (twin.Splay, Splay);
        (Carried, twin.Carried) = (twin.Carried, Carried);
    }
}
