using DeepTime.Engine.Animation;

namespace DeepTime.Game.Core;

/// <summary>The animator parameters that every species shares. They are also an animal's memory of what it is doing.</summary>
public static class AnimalParameters
{
    /// <summary>One of the <see cref="Gait"/> values.</summary>
    public static readonly Parameter Move = new("Move");

    /// <summary><see cref="NoIdle"/>, <see cref="DeadIdle"/> or one of the species' <see cref="IdleSet"/>.</summary>
    public static readonly Parameter Idle = new("Idle");

    /// <summary>The world yaw the body is to face, in degrees.</summary>
    public static readonly Parameter Turn = new("Turn");

    /// <summary>From -1, climbing, to 1, diving.</summary>
    public static readonly Parameter Pitch = new("Pitch");

    /// <summary>How many whole degrees to the left of straight ahead the animal's aim lies.</summary>
    public static readonly Parameter Delta = new("Delta");

    public static readonly Parameter Attack = new("Attack");
    public static readonly Parameter Spit = new("Spit");
    public static readonly Parameter OnGround = new("OnGround");
    public static readonly Parameter Revival = new("Revival");

    public const int NoIdle = 0;
    public const int DeadIdle = -1;
}
