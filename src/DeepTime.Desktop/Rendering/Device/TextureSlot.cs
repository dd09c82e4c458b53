namespace DeepTime.Desktop.Rendering.Device;

/// <summary>Where textures are bound. A sampler reads the slot whose name it has, with a small first letter.</summary>
internal enum TextureSlot
{
    /// <summary>For making and changing textures without disturbing any that a shader reads.</summary>
    Scratch,
    ShadowMap,
    Soil,
    Stone,
    Clouds,
    Waves,
    Heights,
    ColourMap,
    LightMap,
    ScreenCopy,
    Caustics,
    Reflection,
    Glow,

    /// <summary>A material's first texture; any others follow it.</summary>
    Material,
}
