using DeepTime.Content.Animals.Anatomy;

namespace DeepTime.Content.Animals.Posing;

/// <summary>A body as the animator sees it: its skeleton, and the measurements that fit a movement to it.</summary>
public sealed class Figure
{
    /// <summary>How near to a bone of the arm, in hip heights, the root of a row of feathers that it carries lies.</summary>
    private const float FeatherRootReach = 0.1f;

    public Figure(BodyPlan body, Skeleton skeleton, float tempo)
    {
        (Skeleton, Tempo) = (skeleton, tempo);
        IsLegless = body.IsLegless;
        Sprawls = body.Rig.Sprawls;
        IsBiped = body.Rig.Stance is Stance.SmallBiped or Stance.LargeBiped;
        (TrunkSlope, WingChord) = (body.TrunkSlope, body.Wing?.Chord ?? 0);
        WingSpan = 2 * skeleton.RightWing.Sum(spar => Vector3.Distance(spar.Bone.Position, spar.End));
        Height = (IsLegless ? skeleton.Root : skeleton.LeftLeg[0]).Position.Y;
        BellyHeight = body.Trunk.Min(section => section.Centre.Y - section.Radius) / Height;
        BackHeight = body.Trunk.Max(section => section.Centre.Y + section.Radius) / Height;
        HalfWidth = body.Trunk.Max(section => section.Width) / Height;
        HeadRise = body.Skull.Rise;
        ArmBottom = LowestReach(body, skeleton.RightArm) / Height;

        IReadOnlyList<Bone>[] hind = IsLegless ? [] : [skeleton.LeftLeg, skeleton.RightLeg];
        IReadOnlyList<Bone>[] fore = IsBiped || IsLegless ? [] : [skeleton.LeftArm, skeleton.RightArm];
        Legs =
        [
            .. hind.Select(bones => new Leg(bones, isFore: false)),
            .. fore.Select(bones => new Leg(bones, isFore: true)),
        ];
    }

    public Skeleton Skeleton { get; }

    /// <summary>How many times longer its actions take than those of an animal of middling size.</summary>
    public float Tempo { get; }

    public bool IsBiped { get; }

    /// <inheritdoc cref="Rig.Sprawls"/>
    public bool Sprawls { get; }

    /// <summary>Its clips are made for open water, with no ground beneath it.</summary>
    public bool IsLegless { get; }

    /// <summary>The height of the hip joint. Movements give every length as a share of it, and so fit any size.</summary>
    public float Height { get; }

    public float BellyHeight { get; }

    /// <summary>The height of the top of the trunk, in hip heights.</summary>
    public float BackHeight { get; }

    public float HalfWidth { get; }

    /// <summary>How low an arm and the feathers that it carries reach at rest, in hip heights.</summary>
    public float ArmBottom { get; }

    /// <inheritdoc cref="Skull.Rise"/>
    public float HeadRise { get; }

    /// <inheritdoc cref="BodyPlan.TrunkSlope"/>
    public float TrunkSlope { get; }

    /// <summary>The length of both wings together at scale 1, or 0 without any.</summary>
    public float WingSpan { get; }

    /// <inheritdoc cref="Wing.Chord"/>
    public float WingChord { get; }

    public bool IsWinged => WingSpan > 0;

    /// <summary>The limbs that it stands on.</summary>
    public IReadOnlyList<Leg> Legs { get; }

    private float LowestReach(BodyPlan body, IReadOnlyList<Bone> arm)
    {
        var flesh = arm.Select(bone => bone.Position.Y - bone.Radius);
        var quills = body
            .Feathers.Where(row =>
                arm.Any(bone => Vector3.Distance(bone.Position, row.First.Root) < FeatherRootReach * Height)
            )
            .SelectMany(row => new[] { row.First.Tip.Y, row.Last.Tip.Y });
        return quills.Concat(flesh).DefaultIfEmpty(float.PositiveInfinity).Min();
    }
}
