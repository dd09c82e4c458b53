namespace DeepTime.Engine.Rendering;

/// <summary>How much work goes into a frame.</summary>
/// <param name="ShadowDistance">The radius of the patch ahead of the camera in which shadows are cast.</param>
/// <param name="ShadowSize">The width of that patch's shadow map, in texels.</param>
/// <param name="HasShadows">Without this there is only the soft shade that hills and plants lay on the ground.</param>
/// <param name="Detail">Multiplies the distances at which meshes and terrain grow coarser.</param>
/// <param name="CoverReach">Multiplies the distance to which ground cover grows.</param>
public sealed record GraphicsQuality(
    float ShadowDistance,
    int ShadowSize,
    bool HasShadows,
    float Detail,
    float CoverReach
)
{
    /// <summary>The share of the window's width and height at which the world is drawn, before it is stretched to fit.</summary>
    public float Resolution { get; init; } = 1;

    /// <summary>From the fastest to the finest.</summary>
    public static IReadOnlyList<GraphicsQuality> Levels { get; } =
    [
        new(ShadowDistance: 40, ShadowSize: 768, HasShadows: false, Detail: 0.5f, CoverReach: 0.6f)
        {
            Resolution = 0.7f,
        },
        new(ShadowDistance: 40, ShadowSize: 1280, HasShadows: true, Detail: 0.85f, CoverReach: 1),
        new(ShadowDistance: 80, ShadowSize: 1920, HasShadows: true, Detail: 1.2f, CoverReach: 1.2f),
        new(ShadowDistance: 120, ShadowSize: 2560, HasShadows: true, Detail: 1.5f, CoverReach: 1.45f),
    ];

    public static GraphicsQuality Default => Levels[1];

    /// <summary>The quality this run draws at.</summary>
    public static GraphicsQuality Current
    {
        get => App.Shared<Choice>().Quality;
        set => App.Shared<Choice>().Quality = value;
    }

    private sealed class Choice
    {
        public GraphicsQuality Quality { get; set; } = Default;
    }
}
