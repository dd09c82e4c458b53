/*
 * Each wing and leg is turned by the targets its Leg already holds, then measured for what the
 * ground still asks, and EaseLegs moves the targets toward those measurements. Soles are taken
 * before any bone turns, and each unbent angle between the upper and middle turns, so the order
 * matters.
 */
namespace DeepTime.Game.Core;

// Foot placement for flyers, which stand on the hands of their folded wings and on two four-toed feet.
public abstract partial class Creature
{
    private const int FlyerToes = 4;

    private static Node WingTip(Leg wing) => wing.Lower.Children[1];

    private static Node MeasuringToe(Leg leg) => leg.Lower.Children[2];

    private void Flying()
    {
        PlaceWing(FrontRight, side: 1);
        PlaceWing(FrontLeft, side: -1);
        PlaceFlyerLeg(BackRight);
        PlaceFlyerLeg(BackLeft);
        // EaseLegs relaxes the legs under this same condition, so a new compensation here would
        // undo their drift back to the animated pose.
        if (!StandsFreely || IsOnLevitation)
            return;

        foreach (var leg in Legs)
        {
            // This must be the bone that gave UnbentAngle, or the difference would not be the
            // swing from folding alone.
            var end = leg == FrontRight || leg == FrontLeft ? WingTip(leg) : MeasuringToe(leg);
            leg.Compensation = leg.UpperAngleTo(end) - leg.UnbentAngle;
        }
    }

    /// <param name="side">1 for the right wing and -1 for the left.</param>
    private static void PlaceWing(Leg wing, float side)
    {
        var (hand, tip) = (wing.Lower, WingTip(wing));
        var sole = tip.Position;

        wing.Upper.Turn(Rotations.Euler(side * wing.Bend, wing.Compensation, side * wing.Bend));
        wing.UnbentAngle = wing.UpperAngleTo(tip);
        // Bend is never positive: at -10, with no compensation, a right wing turns 24 degrees
        // here.
        wing.Middle.Turn(Rotations.About(Vector3.UnitZ, -side * (2.4f * wing.Bend + wing.Compensation)));
        wing.GroundTilt = new(
            Angle.Between(wing.Normal, hand.Right) - RightAngle,
            Angle.Between(-wing.Normal, hand.Up) - RightAngle
        );
        hand.Turn(Rotations.Euler(wing.Tilt.Y, wing.Tilt.X, 0));

        var top = sole with { Y = wing.Upper.Position.Y + wing.Hit.Y - sole.Y };
        wing.MeasureCompression(sole, top, ground: 2 * wing.Hit - tip.Position);
    }

    private void PlaceFlyerLeg(Leg leg)
    {
        var (foot, toe) = (leg.Lower, MeasuringToe(leg));
        var footRise = Node.Up * Vector3.Distance(foot.Position, toe.Position) / 1.5f;
        var sole = foot.Position - footRise;
        var lead = Lead(toe, leg);

        leg.Upper.Turn(Rotations.About(Vector3.UnitY, -leg.Compensation));
        leg.UnbentAngle = leg.UpperAngleTo(toe);
        leg.Middle.Turn(Rotations.About(Vector3.UnitY, -2 * leg.Bend));
        // Read before the foot turns, while the pitch is read after it but before the toes turn.
        var sideways = Angle.Between(leg.Normal, toe.Up) - RightAngle;
        foot.Turn(Rotations.Euler(0, leg.Bend - lead * leg.Compensation, leg.Tilt.Y));
        leg.GroundTilt = new(Angle.Between(leg.Normal, toe.Right) - RightAngle, sideways);
        for (var i = 0; i < FlyerToes; i++)
            foot.Children[i].Turn(Rotations.About(Vector3.UnitY, -leg.Tilt.X));
        // A toe underside 0.1 below the hit gives a point 0.1 above it.
        MeasureBipedLeg(leg, sole, mirrored: toe.Position - footRise);
    }
}
