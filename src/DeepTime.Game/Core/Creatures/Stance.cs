namespace DeepTime.Game.Core;

/// <summary>What the current animator state means for the rest of an animal's step.</summary>
[Flags]
public enum Stance
{
    None = 0,

    /// <summary>It keeps its place and heading, as when lying down or feeding.</summary>
    Constrained = 1,

    /// <summary>Its spine and neck straighten.</summary>
    Reset = 2,

    /// <summary>Its head, jaw and tail hurt.</summary>
    Attack = 4,
    TailAttack = 8,
    Jump = 16,

    /// <summary>Wings or water carry it, so its feet are left alone.</summary>
    Levitation = 32,
}
