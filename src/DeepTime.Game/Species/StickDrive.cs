using DeepTime.Game.Core;

namespace DeepTime.Game.Species;

/// <summary>How the stick moves a species' body in a state.</summary>
public enum StickClass
{
    /// <summary>It stays where it is.</summary>
    Held,
    Slow,
    Fast,
}

/// <summary>How the player's stick pushes a species. Factors are shares of the player's speed.</summary>
public sealed record StickDrive
{
    /// <summary>From here on the stick counts as pushed far.</summary>
    private const float Far = 0.5f;

    /// <summary>The states in which the stick moves the body at a walk.</summary>
    public required IReadOnlyList<string> Slow { get; init; }

    /// <summary>The states in which a stick pushed far moves the body at full speed.</summary>
    public required IReadOnlyList<string> Fast { get; init; }

    public float WalkFactor { get; init; } = 0.3f;

    /// <summary>For backing up slowly, where that differs from <see cref="WalkFactor"/>.</summary>
    public float? BackFactor { get; init; }

    public float FastBackFactor { get; init; } = 0.5f;
    public float AirFactor { get; init; } = 0.2f;

    /// <summary>Whether pulling the stick far back runs toward the camera.</summary>
    public bool RunsTowardCamera { get; init; } = true;

    /// <summary>Whether a stick pushed far gives full speed along its heading in the slow states too.</summary>
    public bool HurriesInAnyState { get; init; }

    public StickClass ClassOf(string state) =>
        Fast.Contains(state) ? StickClass.Fast
        : Slow.Contains(state) ? StickClass.Slow
        : StickClass.Held;

    /// <summary>The factor along the stick's heading, under <see cref="ControlScheme.CameraRelative"/>.</summary>
    public float HeadingFactor(Vector2 stick, StickClass state)
    {
        var isFar = MathF.Abs(stick.X) > Far || stick.Y > Far || (RunsTowardCamera && stick.Y < -Far);
        return (state == StickClass.Fast || HurriesInAnyState) && isFar ? 1 : WalkFactor;
    }

    /// <summary>The factor along the body's forward axis, under <see cref="ControlScheme.BodyForward"/>.</summary>
    public float ForwardFactor(float push, StickClass state)
    {
        var isFast = state == StickClass.Fast && MathF.Abs(push) >= Far;
        return push > 0 ? (isFast ? 1 : WalkFactor) : push * (isFast ? FastBackFactor : BackFactor ?? WalkFactor);
    }
}
