using DeepTime.Engine.Input;

namespace DeepTime.Engine.Packages;

// Turning to what comes at the target, so that an attack from behind the view is seen before it lands.
public sealed partial class OrbitCamera
{
    /// <summary>
    /// How far, in degrees, the heading from the target to what comes at it may lie from the view's: well inside the
    /// view, which reaches about 45 degrees to either side, with room for the target's own body.
    /// </summary>
    private const float ThreatBearing = 20;

    /// <summary>How far, in degrees, the heading to a foe in a fight may lie from the view's: it is near, and well in view.</summary>
    private const float FoeBearing = 60;

    /// <summary>
    /// How near, in units, what comes at the target must be for the view to turn to it while something covers the view:
    /// as far as a running hunter comes in a second or so, too near to wait for.
    /// </summary>
    private const float CoveredThreatRange = 15;

    /// <summary>How fast the view turns to what comes at the target, in degrees a second.</summary>
    private const float ThreatTurnDegreesPerSecond = 160;

    /// <summary>How gently the turn starts and ends, as the number of degrees over which it takes up its full speed.</summary>
    private const float ThreatTurnEasing = 25;

    private float yawLeft;
    private Node? threatLeftAlone;

    /// <summary>
    /// What closes in on the target to attack it, or attacks it. The view turns until it lies ahead, unless whoever
    /// holds the camera turns it while it does: that one is then left to them.
    /// </summary>
    public Node? Threat { get; set; }

    /// <summary>
    /// Whether a window or a pop-up covers the middle of the view. The view then turns by itself only to a foe or to
    /// what is close, since a player who looks back at the game would not know the view they find.
    /// </summary>
    public bool IsCovered { get; set; }

    /// <summary>
    /// Whether the player's stick is held as it was pushed, heading the target by the view. While it is, a turn that
    /// the view makes by itself is kept in <see cref="UnsteeredTurn"/>, so that it turns no animal off the way it was
    /// set on; a new push steers by the view as it is.
    /// </summary>
    public bool IsSteered { get; set; }

    /// <summary>
    /// How far, in degrees, the view has turned by itself to what comes at the target since the stick was pushed as it
    /// is held. That stick heads the animal by the view less this, as it would have had the view kept still.
    /// </summary>
    public float UnsteeredTurn { get; private set; }

    /// <summary>Turns the heading of the view toward <see cref="Threat"/>, or toward the foe when there is none.</summary>
    private void TurnToThreat(Node target)
    {
        var isTurnedByHand = Yaw != yawLeft;
        if (!IsSteered)
            UnsteeredTurn = 0;
        var threat =
            Threat is { IsDestroyed: false } coming ? coming
            : Foe is { IsDestroyed: false } foe ? foe
            : null;
        if (threat is null || lastAim is null)
            threatLeftAlone = null;
        else if (isTurnedByHand)
            threatLeftAlone = threat;
        else if (threat != threatLeftAlone && !IsWaitedFor(threat, target))
        {
            var isFought = fightShare > 0 && fight.Foe == threat;
            var toward = (threat.Position - target.Position).Flat();
            var off = toward.IsZero() ? 0 : Angle.Delta(Yaw, Angle.Heading(toward.X, toward.Z));
            var bearing = isFought ? FoeBearing : ThreatBearing;
            // A foe out of view is turned to; one in view that the target's body hides, turned aside from, but only
            // while the stick is at rest, since a stick that heads the animal by the view would be turned aside with it.
            var turn =
                MathF.Abs(off) > bearing ? off - MathF.CopySign(bearing, off)
                : isFought && Controls.Current.Stick == Vector2.Zero ? fight.Turn
                : 0;
            var speed = ThreatTurnDegreesPerSecond * MathF.Min(1, MathF.Abs(turn) / ThreatTurnEasing);
            var step = MathF.CopySign(MathF.Min(MathF.Abs(turn), speed * App.Clock.Delta), turn);
            Yaw += step;
            if (IsSteered)
                UnsteeredTurn = Angle.Signed(UnsteeredTurn + step);
        }
        yawLeft = Yaw;
    }

    /// <summary>Whether the view waits to turn to what comes at the target until nothing covers it.</summary>
    private bool IsWaitedFor(Node threat, Node target) =>
        IsCovered
        && threat == Threat
        && Vector3.DistanceSquared(threat.Position, target.Position) > CoveredThreatRange * CoveredThreatRange;
}
