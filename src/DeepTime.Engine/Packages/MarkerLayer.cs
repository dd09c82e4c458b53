namespace DeepTime.Engine.Packages;

/// <summary>The layers in which <see cref="HudMarker"/>s are drawn, from the lowest.</summary>
public enum MarkerLayer
{
    Plain,
    HeldAtRim,
    Alarm,
}
