using DeepTime.Game.Screens;

namespace DeepTime.Game.Species;

/// <summary>The player's flyer. The stick pushes it on the ground; in the air its wings do, and the stick only steers.</summary>
public abstract class FlyerMove(SpeciesDef def) : PlayerSpecies(def)
{
    /// <summary>The world height from which wings lift no further.</summary>
    public const float MaxHeight = 300;

    /// <summary>Whether the wings pushed in the last step.</summary>
    private bool IsSpecialMove;

    /// <summary>A glide holds the stick forward, so that the camera steers.</summary>
    protected override Vector2 Stick => IsGliding ? base.Stick with { Y = 1 } : base.Stick;

    private static bool IsGliding => UIMainScene.Instance is { IsGliding: true };

    /// <summary>A push of the wings, which does not turn the body.</summary>
    public void MoveSpecial(Vector3 dir, float force)
    {
        if (dir.IsZero())
            return;

        IsSpecialMove = true;
        // The sign of the force counts too: a hover sinks by pushing up with a negative force.
        var push = dir * force * Traction * speed;
        body.Accelerate(Node.Position.Y >= MaxHeight && push.Y > 0 ? push.Flat() : push);
    }

    protected override void MoveFixedUpdate(StickClass state)
    {
        if (IsGliding && base.Stick != Vector2.Zero)
            UIMainScene.Instance?.IsGliding = false;
        if (!IsSpecialMove)
            base.MoveFixedUpdate(state);
        IsSpecialMove = false;
    }

    protected override void UpdateRotate()
    {
        base.UpdateRotate();
        Orbit.CanXValue |= IsGliding;
    }
}
