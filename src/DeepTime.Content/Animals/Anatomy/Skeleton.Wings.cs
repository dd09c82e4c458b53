namespace DeepTime.Content.Animals.Anatomy;

// The limbs of a flyer.
public sealed partial class Skeleton
{
    private const int FlyerToes = 4;

    /// <summary>The <see cref="Spar.Sweep"/> of the upper arm, the forearm and each joint of the long finger.</summary>
    private static readonly float[] Sweeps = [14, -20, -2, 10, 25];

    /// <summary>
    /// How far the skin furled behind the middle of the finger along the flank hangs, in hip heights, for all of the
    /// breadth behind it that is drawn out when spread. The folded skin bunches up under the finger as a narrow band,
    /// so that what shows beside the body is the slim folded wing rising along the flank to the hips; slung lower, it
    /// hangs over the thigh as a flat sheet from the arm to the knee, a board across the legs.
    /// </summary>
    private const float Sag = 0.15f;

    /// <summary>How much more the skin hangs from the last joint of the finger, and less from the first along the flank.</summary>
    private const float SagGrowth = 0.3f;

    /// <summary>
    /// How far out from the midline the edge of the furled band lies, against the outside of the knee: just outside the
    /// thigh, so that the band is drawn in to the flank without the leg cutting through it at a stride. Measured from
    /// the middle of the knee, it would end inside the flesh of a stout thigh.
    /// </summary>
    private const float OutsideKnee = 1.05f;

    /// <summary>
    /// Where the knuckle of the long finger stands beside the hand, in radii of the wrist, out from it and behind it
    /// across the line of the forearm: half sunk in the outer face of the wrist, further out than behind it, so that
    /// the folded finger runs up the forearm pressed into it, as one limb with no daylight between the two, and shows
    /// from the side as the long bone of the wing; further behind, it hides behind the arm's muscles and the animal
    /// seems to have no wing. Stood clear of the wrist, it shows beside the arm as a separate strut.
    /// </summary>
    private static readonly (float Out, float Behind) Knuckle = (0.95f, 0.6f);

    /// <summary>
    /// How far up the forearm from the wrist the knuckle of the long finger stands, in radii of the wrist: at the end
    /// of the long bone of the hand, above the three small fingers that the animal walks on, so that the rounded end of
    /// the folded finger stands clear of the ground. At the wrist itself it meets the ground beside the hand and reads
    /// as a crutch planted there.
    /// </summary>
    private const float KnuckleRise = 2.0f;

    /// <summary>
    /// How far behind the middle of the forearm the skin furled along the first joint of the finger hangs, in radii of
    /// the forearm: tucked within the arm's flesh from the knuckle up, so that the finger and the forearm read as one
    /// limb; hung past the back of the arm, it shows below it as a flat strip, a plank from the hand to the elbow.
    /// </summary>
    private const float BehindForearm = 0.3f;

    /// <summary>Each wing runs from the shoulder to the tip. Other animals have none.</summary>
    public IReadOnlyList<Spar> LeftWing { get; } = [];
    public IReadOnlyList<Spar> RightWing { get; } = [];

    private List<Bone> AddFlyerLeg(Side side, Limb limb)
    {
        var leg = AddJoints(side, limb, Root, ["Hips", "Leg", "Foot"]);
        var (foot, ankle) = (leg[^1], limb.Palm.Centre);
        for (var toe = 0; toe < FlyerToes; toe++)
        {
            // The leg is at rest when the heights of the foot and a toe sum to four thirds of their distance.
            var outward = (limb.DigitTip(limb.Digits.Fan(toe)) - ankle).Flat().Normalized();
            leg.Add(AddDigit(side, limb, "Toe" + toe, foot, ankle + (outward + Vectors.Down / 2) * ankle.Y));
        }
        return leg;
    }

    private List<Bone> AddFlyerArm(Side side, Limb limb)
    {
        var arm = AddJoints(side, limb, Spine[^1], ["Wing0", "Wing1", "Hand"]);
        var (hand, wrist) = (arm[^1], limb.Palm.Centre);
        arm.Add(AddDigit(side, limb, "Finger", hand, wrist with { Y = limb.Digits.Radius }));
        // The arm is at rest when its tip is on the ground.
        arm.Add(AddDigit(side, limb, "FingerTip", hand, wrist.Flat()));
        return arm;
    }

    private List<Spar> AddWing(Side side, IReadOnlyList<Bone> arm, Wing wing)
    {
        List<Spar> spars = [];
        AddSpar(arm[0], arm[1].Position);
        AddSpar(arm[1], arm[2].Position);

        var (joint, joints) = (arm[2], Sweeps.Length - spars.Count);
        var (sag, knee) = (Sag * plan.HindLimb.Joints[0].Centre.Y, plan.HindLimb.Joints[1]);
        var outside = OutsideKnee * (knee.Centre.X + knee.Width);
        for (var i = 0; i < joints; i++)
        {
            joint = Add($"{side.Prefix}Spar{i}", joint, AlongFinger(i), plan.Rig.Limbs, arm[2].Radius);
            AddSpar(joint, AlongFinger(i + 1), i == 0 ? ToArm() : Hang(i), folds: true);
        }
        return spars;

        // From the middle of the first joint across to the forearm it lies along, and on round behind it.
        Vector3 ToArm()
        {
            var (forearm, down) = (
                (arm[1].Position + arm[2].Position) / 2,
                (arm[2].Position - arm[1].Position).Normalized()
            );
            var behind = (Vectors.Back - down * Vector3.Dot(Vectors.Back, down)).Normalized();
            return forearm + behind * (BehindForearm * arm[1].Radius) - (AlongFinger(0) + AlongFinger(1)) / 2;
        }

        // Down from the middle of the part and across to beside the thigh.
        Vector3 Hang(int part)
        {
            var middle = MathF.Abs(AlongFinger(part).X + AlongFinger(part + 1).X) / 2;
            var depth = sag * float.Lerp(1 - SagGrowth, 1 + SagGrowth, (part - 1) / MathF.Max(1, joints - 2f));
            return side.Place(new Vector3(outside - middle, -depth, 0));
        }

        // The first joint runs from the knuckle up the forearm, and the others share the rest of the way to the tip.
        Vector3 AlongFinger(int passed) =>
            passed == 0
                ? arm[2].Position + KnuckleOffset()
                : Vector3.Lerp(side.Place(wing.Fold), side.Place(wing.Tip), (passed - 1) / (joints - 1f));

        Vector3 KnuckleOffset()
        {
            var down = (arm[2].Position - arm[1].Position).Normalized();
            var behind = (Vectors.Back - down * Vector3.Dot(Vectors.Back, down)).Normalized();
            return (side.Place(Vectors.Right) * Knuckle.Out + behind * Knuckle.Behind - down * KnuckleRise)
                * arm[2].Radius;
        }

        void AddSpar(Bone bone, Vector3 end, Vector3 hang = default, bool folds = false)
        {
            var vane = Add($"{side.Prefix}Vane{spars.Count}", bone, bone.Position + hang, plan.Rig.Limbs, 0);
            spars.Add(new(bone, end, vane, Sweeps[spars.Count], hang, folds));
        }
    }
}
