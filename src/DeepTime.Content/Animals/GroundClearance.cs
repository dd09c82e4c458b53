using DeepTime.Content.Animals.Anatomy;
using DeepTime.Engine.Rendering;
using DeepTime.Engine.Terrain;
using DeepTime.Game.Core;

namespace DeepTime.Content.Animals;

/// <summary>
/// Fits a neck or tail, whose clips are made for level ground, to the real thing. It is raised from its base where a
/// hillside would swallow it, and lowered where the ground that it lies on falls away.
/// </summary>
public sealed class GroundClearance : Component, IViewHandler
{
    private const int BendingBones = 3;
    private const float MostRaisedDegrees = 40;
    private const float MostLoweredDegrees = 20;

    /// <summary>A tip held this high, as a share of its distance from the base, takes no notice of falling ground.</summary>
    private const float HeldClear = 0.3f;

    // The heights, in its radii, at which a bone lies on the ground.
    private const float LowestLying = 0.7f;
    private const float HighestLying = 1.3f;

    private readonly SkinnedView skin;
    private readonly Node[] bending;
    private readonly Feeler[] feelers;
    private Creature? animal;

    private GroundClearance(SkinnedView skin, IReadOnlyList<Bone> chain, Bone last, Vector3 tip)
    {
        this.skin = skin;
        bending = [.. chain.Take(BendingBones).Select(bone => skin.Bones[bone.Index])];
        var (middle, end) = (chain[chain.Count * 2 / 3], chain[^1]);
        feelers = [At(middle, middle.Position), At(end, end.Position), At(last, tip)];

        Feeler At(Bone bone, Vector3 point) =>
            new(skin.Bones[bone.Index], Vector3.Transform(point, bone.InverseRestPose), bone.Radius);
    }

    /// <summary>Water bears up what cannot swim, so that a wading animal drinks at the surface.</summary>
    private float Surface => animal is { CanSwim: false, IsInWater: false } ? animal.waterY : float.MinValue;

    public static GroundClearance OfNeck(Skeleton skeleton, SkinnedView skin) =>
        new(skin, skeleton.Neck, skeleton.MouthTip, skeleton.MouthTip.Position);

    public static GroundClearance OfTail(Skeleton skeleton, SkinnedView skin) =>
        new(skin, skeleton.Tail, skeleton.Tail[^1], skeleton.Backbone.Vertebra(0));

    public void BeforeDrawing()
    {
        if (!skin.IsVisible || animal is { IsOnLevitation: true } || Ground.Active is not { } ground)
            return;

        var (pivot, tip) = (bending[bending.Length / 2].Position, feelers[^1]);
        var degrees = DegreesToFollow(tip.Position, pivot, ground);
        foreach (var feeler in feelers)
            degrees = MathF.Max(degrees, DegreesToRest(feeler, pivot, ground));
        if (degrees == 0)
            return;

        var axis = Vector3.Cross(tip.Position - pivot, Vectors.Up).Normalized();
        var lift = Quaternion.Normalize(Rotations.About(axis, MathF.Min(degrees, MostRaisedDegrees) / bending.Length));
        foreach (var bone in bending)
            bone.Rotation = lift * bone.Rotation;
    }

    protected override void OnStart() => animal = Node.GetInParents<Creature>();

    /// <summary>The lift, zero or less, that takes a low tip down by as much as the ground falls below the soles.</summary>
    private float DegreesToFollow(Vector3 tip, Vector3 pivot, Ground ground)
    {
        var (soles, reach) = (Node.ToWorld(Node.ToLocal(tip).Flat()), Vector3.Distance(tip, pivot));
        var degrees = Angle.Heading(MathF.Max(ground.HeightAt(tip), Surface) - soles.Y, reach);
        return Math.Clamp(degrees, -MostLoweredDegrees, 0) * Scalar.SmoothStep(HeldClear * reach, 0, tip.Y - soles.Y);
    }

    /// <summary>The lift about a pivot that lays a feeler on what is beneath it.</summary>
    private float DegreesToRest(Feeler feeler, Vector3 pivot, Ground ground)
    {
        var (point, radius) = (feeler.Position, feeler.Radius * Node.Scale.Y);
        var floor = MathF.Max(ground.HeightAt(point), Surface - radius);
        var resting = floor + radius * Math.Clamp(Node.ToLocal(point).Y / feeler.Radius, LowestLying, HighestLying);
        return Angle.Heading(resting - point.Y, (point - pivot).Flat().Length());
    }

    private readonly record struct Feeler(Node Bone, Vector3 Point, float Radius)
    {
        public Vector3 Position => Bone.ToWorld(Point);
    }
}
