namespace DeepTime.Game.Core;

// Foot placement for four upright legs.
public abstract partial class Creature
{
    private void Quad(float feetOffset)
    {
        // The rigs hinge the front left leg about X and the others about Y; elbows and knees fold opposite ways.
        PlaceUprightLeg(FrontRight, hinge: Vector3.UnitY, level: new(100, 90), feetOffset);
        PlaceUprightLeg(FrontLeft, hinge: Vector3.UnitX, level: new(90, 100), feetOffset);
        PlaceUprightLeg(BackRight, hinge: -Vector3.UnitY, level: new(90, 90), feetOffset);
        PlaceUprightLeg(BackLeft, hinge: -Vector3.UnitY, level: new(90, 90), feetOffset);
        MeasureCompensations();
    }

    /// <param name="level">The angles between the ground's normal and the foot's two axes at which the foot rests.</param>
    private void PlaceUprightLeg(Leg leg, Vector3 hinge, Vector2 level, float feetOffset)
    {
        var foot = leg.Lower;
        var footRise = Node.Up * (Vector3.Distance(foot.Position, leg.ToeTip.Position) + feetOffset);
        var sole = foot.Position - footRise;

        leg.Upper.Turn(Rotations.About(hinge, leg.Compensation));
        leg.UnbentAngle = leg.UpperAngle;
        leg.Middle.Turn(Rotations.About(hinge, 2 * leg.Bend - leg.Compensation));
        leg.GroundTilt =
            new Vector2(Angle.Between(leg.Normal, foot.Right), Angle.Between(-leg.Normal, foot.Up)) - level;
        foot.Turn(Rotations.Euler(leg.Tilt.Y, leg.Tilt.X, 0));

        var top = sole with { Y = leg.Upper.Position.Y + leg.Hit.Y - sole.Y };
        leg.MeasureCompression(sole, top, ground: 2 * leg.Hit - foot.Position + footRise);
    }
}
