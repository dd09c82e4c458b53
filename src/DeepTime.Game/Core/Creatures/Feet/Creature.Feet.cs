namespace DeepTime.Game.Core;

// The loop that keeps feet on uneven ground; see Leg.
public abstract partial class Creature
{
    /// <summary>The foot-placement family of a species.</summary>
    public enum IkType
    {
        None,

        /// <summary>Four sprawling legs.</summary>
        Convex,

        /// <summary>Four upright legs.</summary>
        Quad,
        Flying,
        SmBiped,
        LgBiped,
    }

    /// <summary>Front right, front left, back right, back left. A biped has only the last two, a swimmer none.</summary>
    public Leg[] Legs { get; protected set; } = [];

    private Leg FrontRight => Legs[0];
    private Leg FrontLeft => Legs[1];
    private Leg BackRight => Legs[^2];
    private Leg BackLeft => Legs[^1];

    private bool StandsFreely => IsOnGround && !IsDead && !IsConstrained;

    private void PlaceFeet(IkType ikType, float feetOffset)
    {
        if (ikType == IkType.Quad)
            Quad(feetOffset);
        else if (ikType == IkType.Convex)
            Convex();
        else if (ikType == IkType.SmBiped)
            SmBiped();
        else if (ikType == IkType.LgBiped)
            LgBiped(BackRight, BackLeft);
        else if (ikType == IkType.Flying)
            Flying();
    }

    private void EaseLegs(IkType ikType)
    {
        var (isPlaced, rate, frontLimit, backLimit) = ikType switch
        {
            IkType.Convex => (StandsFreely && !IsInWater, 0.1f, 55, 55),
            IkType.Quad => (StandsFreely, 0.1f, 50, 50),
            IkType.Flying => (StandsFreely && !IsOnLevitation, 0.25f, 100, 60),
            IkType.SmBiped => (StandsFreely, 0.25f, 60, 60),
            _ => (IsOnGround && !IsDead, 0.25f, 55, 55),
        };

        foreach (var leg in Legs)
        {
            if (isPlaced)
                leg.Ease(rate, leg == BackRight || leg == BackLeft ? backLimit : frontLimit);
            else
                leg.Relax(rate);
        }
    }

    /// <summary>Notes how far folding each middle joint has swung its foot, for the next frame to make up.</summary>
    protected void MeasureCompensations(bool evenIfConstrained = false)
    {
        if (IsDead || !IsOnGround || (IsConstrained && !evenIfConstrained))
            return;
        foreach (var leg in Legs)
            leg.Compensation = leg.UpperAngle - leg.UnbentAngle;
    }
}
