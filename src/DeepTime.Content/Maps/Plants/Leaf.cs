namespace DeepTime.Content.Maps.Plants;

/// <summary>The pictures in the <see cref="LeafAtlas"/>. Each grows up from the middle of its bottom edge.</summary>
public enum Leaf
{
    FernFrond,
    CycadFrond,
    ConiferBough,
    ScaleTuft,
    FanLeaves,
    Grass,
    Horsetails,
    Blossoms,
    Kelp,
    SeaFan,
    Bark,

    /// <summary>Grass as thick as turf: a tuft of it stands for nearly two of <see cref="Grass"/>.</summary>
    Sward,
}
