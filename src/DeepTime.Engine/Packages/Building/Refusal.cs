namespace DeepTime.Engine.Packages.Building;

/// <summary>Why the preview may not be put down where it stands.</summary>
public enum Refusal
{
    /// <summary>It may.</summary>
    None,

    /// <summary>The aim meets no walkable ground within reach.</summary>
    NoGround,

    /// <summary>The ground is steeper than its kind stands on.</summary>
    Steep,

    /// <summary>A <see cref="KeepClear"/> covers the ground.</summary>
    KeptClear,

    /// <summary>Water covers the ground, and its kind stands only on dry ground.</summary>
    InWater,

    /// <summary>No water covers the ground, and its kind stands only under water.</summary>
    OutOfWater,
}
