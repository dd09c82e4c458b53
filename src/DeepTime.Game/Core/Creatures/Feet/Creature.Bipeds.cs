namespace DeepTime.Game.Core;

// Foot placement for two legs. Below the ankle is the foot, which tilts sideways, and below that the toes.
public abstract partial class Creature
{
    private const float RightAngle = 90;

    /// <summary>Places two three-toed feet. A species whose rig has other axes or bones replaces it.</summary>
    protected virtual void LgBiped(Leg right, Leg left)
    {
        PlaceThreeToedLeg(right, side: 1);
        PlaceThreeToedLeg(left, side: -1);
        MeasureCompensations(evenIfConstrained: true);
    }

    /// <inheritdoc cref="PlaceThreeToedLeg"/>
    protected void PlaceStiffFootedLeg(Leg leg, StiffFoot axes, float side)
    {
        var foot = leg.Lower.Children[0];
        var footRise = Node.Up * Vector3.Distance(foot.Position, foot.Children[1].Position);
        var sole = foot.Position - footRise;

        FoldBipedLeg(leg, hinge: Vector3.UnitX, side);
        leg.GroundTilt = new(
            Angle.Between(leg.Normal, axes.Gauge.Rotated(foot.Rotation)) - axes.Level,
            Angle.Between(leg.Normal, foot.Right) - RightAngle
        );
        foot.Turn(Rotations.About(axes.PitchHinge, leg.Tilt.X));
        foot.Turn(Rotations.About(axes.RollHinge, leg.Tilt.Y));
        MeasureBipedLeg(leg, sole, mirrored: foot.Position - footRise);
    }

    private void SmBiped()
    {
        PlaceSlenderLeg(BackRight, side: 1);
        PlaceSlenderLeg(BackLeft, side: -1);
        MeasureCompensations();
    }

    /// <param name="side">1 for the right leg and -1 for the left.</param>
    private void PlaceThreeToedLeg(Leg leg, float side)
    {
        var foot = leg.Lower.Children[0];
        var middleToe = foot.Children[1];
        var footRise = Node.Up * Vector3.Distance(foot.Position, middleToe.Position);
        var sole = foot.Position - footRise;

        FoldBipedLeg(leg, hinge: Vector3.UnitY, side);
        LevelFoot(leg, toeAxis: side > 0 ? middleToe.Right : middleToe.Up);
        var curl = Rotations.About(Vector3.UnitY, -side * leg.Tilt.X);
        foot.Children[0].Turn(curl);
        middleToe.Turn(side > 0 ? curl : Rotations.About(Vector3.UnitX, leg.Tilt.X));
        foot.Children[2].Turn(curl);
        MeasureBipedLeg(leg, sole, mirrored: foot.Position - footRise);
    }

    /// <inheritdoc cref="PlaceThreeToedLeg"/>
    private void PlaceSlenderLeg(Leg leg, float side)
    {
        var foot = leg.Lower.Children[0];
        var toe = foot.Children[0];
        var footRise = Node.Up * Vector3.Distance(foot.Position, toe.Position);
        var sole = foot.Position - footRise;

        FoldBipedLeg(leg, hinge: side > 0 ? Vector3.UnitY : Vector3.UnitX, side);
        LevelFoot(leg, toeAxis: side > 0 ? toe.Right : -toe.Up);
        toe.Turn(Rotations.About(side > 0 ? -Vector3.UnitY : Vector3.UnitZ, leg.Tilt.X));
        MeasureBipedLeg(leg, sole, mirrored: toe.Position - footRise);
    }

    private void FoldBipedLeg(Leg leg, Vector3 hinge, float side)
    {
        var lead = side * Lead(leg.Lower.Children[0], leg);

        leg.Upper.Turn(Rotations.About(hinge, -leg.Compensation));
        leg.UnbentAngle = leg.UpperAngle;
        leg.Middle.Turn(Rotations.About(hinge, -2 * leg.Bend));
        leg.Lower.Turn(Rotations.About(hinge, leg.Bend - lead * leg.Compensation));
    }

    /// <summary>How far a foot is ahead of a right hip, or behind a left one, up to 1.</summary>
    private float Lead(Node bone, Leg leg)
    {
        var (foot, hip) = (bone.Position - Node.Position, leg.Upper.Position - Node.Position);
        return Math.Clamp(foot.Z * hip.X - foot.X * hip.Z, -1, 1);
    }

    private static void LevelFoot(Leg leg, Vector3 toeAxis)
    {
        var foot = leg.Lower.Children[0];
        leg.GroundTilt = new(
            Angle.Between(-leg.Normal, toeAxis) - RightAngle,
            Angle.Between(-leg.Normal, foot.Up) - RightAngle
        );
        foot.Turn(Rotations.About(Vector3.UnitX, leg.Tilt.Y));
    }

    /// <param name="mirrored">The underside of the placed foot. Mirrored in the ground, it gives the point to reach.</param>
    private void MeasureBipedLeg(Leg leg, Vector3 sole, Vector3 mirrored) =>
        leg.MeasureCompression(
            sole,
            sole + Node.Up * Vector3.Distance(sole, leg.Upper.Position),
            2 * leg.Hit - mirrored
        );
}
