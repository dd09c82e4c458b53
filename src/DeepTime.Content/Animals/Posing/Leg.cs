using DeepTime.Content.Animals.Anatomy;

namespace DeepTime.Content.Animals.Posing;

/// <summary>A limb that reaches for its foot by bending one hinge, in the direction it is bent at rest.</summary>
public sealed class Leg
{
    // A leg that locks straight snaps at the knee as it bends again.
    private const float LongestStretch = 0.992f;

    private readonly Vector3 restReach;
    private readonly Vector3 hinge;
    private readonly Bone[] toes;

    public Leg(IReadOnlyList<Bone> bones, bool isFore)
    {
        (Hip, Knee, Ankle, Ball, IsFore) = (bones[0], bones[1], bones[2], bones[3], isFore);
        var (thigh, shin) = (Knee.Position - Hip.Position, Ankle.Position - Knee.Position);
        (Thigh, Shin, restReach) = (thigh.Length(), shin.Length(), thigh + shin);
        toes = [.. bones.Skip(3)];
        hinge = Vector3.Cross(thigh, shin).Normalized();
    }

    public Bone Hip { get; }
    public Bone Knee { get; }
    public Bone Ankle { get; }
    public Bone Ball { get; }
    public bool IsFore { get; }
    public float Thigh { get; }
    public float Shin { get; }

    /// <summary>-1 on the left and 1 on the right.</summary>
    public float Side => MathF.Sign(Hip.Position.X);

    /// <summary>Turns the leg's bones to put the foot in place, and returns by how much it falls short.</summary>
    internal float Reach(Foot foot, Placement body, float hipHeight)
    {
        var carrier = body.Turns[Hip.Parent];
        var hip = body.Locate(Hip);
        var sole = Rotations.Blend(Quaternion.Identity, carrier, foot.Carried);
        var ankle = AnkleFor(foot, hip, carrier, sole, hipHeight);
        var (wanted, direction) = (Vector3.Distance(hip, ankle), (ankle - hip).Normalized());
        var length = Math.Clamp(wanted, MathF.Abs(Thigh - Shin) + 0.01f, (Thigh + Shin) * LongestStretch);

        var outward = Rotations.About(direction, foot.Splay * Side * (IsFore ? 1 : -1));
        var aim = outward * Rotations.Between(restReach.Rotated(carrier), direction) * carrier;
        body.Turns[Hip.Index] = aim * Rotations.About(hinge, -Flexion(Thigh, Shin, length));
        body.Turns[Knee.Index] = aim * Rotations.About(hinge, Flexion(Shin, Thigh, length));
        KeepKneeAboveGround(body, hip, ankle);
        body.Turns[Ankle.Index] = sole * Rotations.About(Vectors.Right, foot.Heel);
        foreach (var toe in toes)
            body.Turns[toe.Index] = sole * Rotations.About(Vectors.Right, foot.Toes);
        return MathF.Max(0, wanted - length);
    }

    private static float CornerAngle(float side, float opposite, float reach) =>
        MathF.Acos(Math.Clamp((side * side + reach * reach - opposite * opposite) / (2 * side * reach), -1, 1))
        * Angle.ToDegrees;

    /// <summary>How much further than at rest a segment leans from the line between the hip and the ankle.</summary>
    private float Flexion(float segment, float other, float length) =>
        CornerAngle(segment, other, length) - CornerAngle(segment, other, restReach.Length());

    /// <summary>A knee that meets the ground slides along it, and the shin points on towards the ankle's place.</summary>
    private void KeepKneeAboveGround(Placement body, Vector3 hip, Vector3 ankle)
    {
        var thigh = Knee.Position - Hip.Position;
        if (hip.Y + thigh.Rotated(body.Turns[Hip.Index]).Y >= 0)
            return;

        body.Raise(Hip, Knee.Position, height: 0);
        var knee = hip + thigh.Rotated(body.Turns[Hip.Index]);
        var shin = (Ankle.Position - Knee.Position).Rotated(body.Turns[Knee.Index]);
        body.Turns[Knee.Index] = Rotations.Between(shin, ankle - knee) * body.Turns[Knee.Index];
    }

    private Vector3 AnkleFor(Foot foot, Vector3 hip, Quaternion carrier, Quaternion sole, float hipHeight)
    {
        var instep = (Ankle.Position - Ball.Position).Rotated(Rotations.About(Vectors.Right, foot.Heel));
        var planted = Ball.Position + foot.Offset * hipHeight + instep;
        var ankle = Vector3.Lerp(planted, hip + (planted - Hip.Position).Rotated(carrier), foot.Carried);
        // A foot that points down stands on the tips of its toes.
        var toeTip = (toes[^1].Position - Ball.Position).Rotated(sole * Rotations.About(Vectors.Right, foot.Toes));
        var onBall = MathF.Max(Ball.Position.Y, MathF.Min(0, toes[^1].Position.Y) - toeTip.Y) + instep.Rotated(sole).Y;
        return ankle with { Y = MathF.Max(ankle.Y, MathF.Max(onBall, MathF.Min(Ankle.Radius, Ankle.Position.Y))) };
    }
}
