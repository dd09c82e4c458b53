namespace DeepTime.Desktop.Rendering;

/// <summary>How much of a material's shading a draw needs.</summary>
internal enum Finish
{
    Full,

    /// <summary>Too far away for fine detail: plants take no shadows, and hide has no relief.</summary>
    Distant,

    /// <summary>Depth alone, for the shadow map.</summary>
    Shadow,
}
