using DeepTime.Engine.Input;
using DeepTime.Game.Core;

namespace DeepTime.Game.Species;

/// <summary>A player's animal that the stick pushes in three dimensions, along the line in which its body is pitched.</summary>
public abstract class SwimmingPlayer(SpeciesDef def) : PlayerSpecies(def)
{
    /// <summary>How near the surface its centre comes, in world units, before it has no more water to climb into.</summary>
    private const float SurfacedDepth = 0.25f;

    /// <summary>How far under the surface its centre must go again, as a share of its draught, before it can climb.</summary>
    private const float ClimbingDepth = 0.5f;

    private bool isSurfaced;

    protected override bool CanBackUp => IsInWater;

    public override bool Drinks => false;

    protected override float StickForce => Speed;

    /// <summary>
    /// Under water the stick drives it along its body, up or down. Afloat with its centre above the surface it can
    /// still dive, but climbing has taken it as high as the water carries it, and a push up would throw it clear.
    /// </summary>
    protected override Vector3 Ahead =>
        IsInWater ? SwimDirection
        : IsOnWater ? SwimDirection with { Y = MathF.Min(SwimDirection.Y, 0) }
        : SwimDirection.Flat();

    protected override float Climb => Ahead.Y;

    /// <summary>At the surface the climb is not offered, so that the body levels out and swims along it.</summary>
    protected override void UpdateRotate()
    {
        base.UpdateRotate();
        var depth = waterY - body.CentreOfMass.Y;
        isSurfaced = isSurfaced ? depth < ClimbingDepth * Draught : depth < SurfacedDepth;
        Controls.Current[ActionButtons.Climb].Enabled = !isSurfaced;
    }
}
