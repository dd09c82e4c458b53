using DeepTime.Engine.Rendering;
using DeepTime.Engine.Terrain;

namespace DeepTime.Desktop.Rendering;

/// <summary>One walk over the scene, for a camera or for its shadow map.</summary>
/// <param name="Light">How the sun falls on the scene's terrain, if it has one.</param>
/// <param name="IsRehearsal">
/// Draws a little of everything, seen or not. A driver finishes compiling a shader only when it first draws with it,
/// and a scene's first frame is a better time for that than the middle of play.
/// </param>
internal readonly record struct Pass(
    Viewpoint View,
    ShadowBox Shadows,
    GroundLight? Light,
    bool IsShadow,
    bool IsRehearsal
)
{
    public Sunlight Sunlight { get; init; }

    /// <summary>Whether it draws the scene upside down, for the water to reflect.</summary>
    public bool IsMirrored { get; init; }

    /// <summary>
    /// Shadows and reflections are blurred, so the meshes in them make do with coarser levels. A shadow shows only an
    /// outline, which the coarsest levels still keep.
    /// </summary>
    public int CoarserLevels =>
        IsShadow ? 2
        : IsMirrored ? 1
        : 0;
}
