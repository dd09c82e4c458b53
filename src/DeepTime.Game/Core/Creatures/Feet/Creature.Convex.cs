namespace DeepTime.Game.Core;

// Foot placement for four sprawling legs, which fold sideways under the body.
public abstract partial class Creature
{
    private void Convex()
    {
        // The rigs hinge the left legs about X and the right ones about Y, but for the right shoulder.
        PlaceSprawlingArm(FrontRight, elbowHinge: Vector3.UnitY);
        PlaceSprawlingArm(FrontLeft, elbowHinge: -Vector3.UnitX);
        PlaceSprawlingLeg(BackRight, hinge: Vector3.UnitY);
        PlaceSprawlingLeg(BackLeft, hinge: -Vector3.UnitX);

        if (!StandsFreely || IsInWater)
            return;
        foreach (var leg in Legs)
        {
            var isFront = leg == FrontRight || leg == FrontLeft;
            leg.Compensation = leg.UpperAngleTo(isFront ? leg.ToeTip : leg.Lower) - leg.UnbentAngle;
        }
    }

    private void PlaceSprawlingArm(Leg arm, Vector3 elbowHinge) =>
        PlaceSprawlingLimb(
            arm,
            footEnd: arm.Toe,
            reaching: arm.ToeTip,
            upperTurn: Rotations.About(Vector3.UnitX, -arm.Compensation),
            middleTurn: Rotations.About(elbowHinge, arm.Bend - arm.Compensation)
        );

    private void PlaceSprawlingLeg(Leg leg, Vector3 hinge) =>
        PlaceSprawlingLimb(
            leg,
            footEnd: leg.ToeTip,
            reaching: leg.Lower,
            upperTurn: Rotations.About(hinge, -2 * leg.Bend - leg.Compensation),
            middleTurn: Rotations.About(hinge, 2 * leg.Bend - leg.Compensation)
        );

    /// <param name="footEnd">The bone whose distance from the foot is the foot's height at rest.</param>
    /// <param name="reaching">The bone that is brought to the ground.</param>
    private void PlaceSprawlingLimb(Leg leg, Node footEnd, Node reaching, Quaternion upperTurn, Quaternion middleTurn)
    {
        var (foot, toe) = (leg.Lower, leg.Toe);
        var footRise = Node.Up * Vector3.Distance(foot.Position, footEnd.Position);
        var sole = foot.Position - footRise;

        leg.Upper.Turn(upperTurn);
        leg.UnbentAngle = leg.UpperAngleTo(reaching);
        leg.Middle.Turn(middleTurn);
        leg.GroundTilt = new(
            Angle.Between(leg.Normal, toe.Right) - RightAngle,
            Angle.Between(-leg.Normal, toe.Up) - RightAngle
        );
        // The foot and the toe each take half of the tilt.
        var halfTilt = Rotations.Euler(-leg.Tilt.Y / 2, -leg.Tilt.X / 2, 0);
        foot.Turn(halfTilt);
        toe.Turn(halfTilt);

        var top = sole with { Y = leg.Upper.Position.Y + leg.Hit.Y - sole.Y };
        leg.MeasureCompression(sole, top, ground: 2 * leg.Hit - reaching.Position + footRise);
    }
}
