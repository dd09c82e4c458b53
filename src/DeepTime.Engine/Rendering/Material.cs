namespace DeepTime.Engine.Rendering;

/// <summary>The ways a surface can be drawn.</summary>
public enum Shading
{
    /// <summary>Lit vertex colours, times the main texture if there is one.</summary>
    Solid,

    /// <summary>Lit vertex colours with the grain of stone, which needs no texture coordinates.</summary>
    Rock,

    /// <summary>
    /// A plant: two-sided, swaying more the higher a vertex is, and lit by its normals as authored on both sides. Vertex
    /// alpha is 1 on leaves, which flutter and let light through, and 0 on wood. A main texture multiplies the colours
    /// and cuts the surface away where its alpha is under a half.
    /// </summary>
    Foliage,

    /// <summary>An animal's hide: a pattern of four regions, coloured by the four body colours.</summary>
    Skin,

    /// <summary>Like <see cref="Solid"/>, but shining by its own light.</summary>
    Glow,

    /// <summary>
    /// Like <see cref="Glow"/>, but the world behind shows through it, wound round the middle of its texture: it
    /// reads the main camera's picture of the world, which a <see cref="ScreenCopy"/> on that camera must keep.
    /// </summary>
    Lens,
}

/// <summary>A way of shading and its named values. Everything that shares a material shows an edit at once.</summary>
public sealed class Material(Shading shading)
{
    public Shading Shading => shading;

    public Dictionary<string, Colour> Colours { get; private init; } = [];
    public Dictionary<string, float> Floats { get; private init; } = [];
    public Dictionary<string, Picture> Textures { get; private init; } = [];

    public Material Clone() =>
        new(shading)
        {
            Colours = new(Colours),
            Floats = new(Floats),
            Textures = new(Textures),
        };
}

/// <summary>The names of material values.</summary>
public static class MaterialKeys
{
    public const string MainTexture = "_MainTexture";

    /// <summary>Multiplies the colours of a mesh that is drawn on its own, as a piece being placed is tinted.</summary>
    public const string Tint = "_Tint";
    public const string Belly = "_Color1";
    public const string Body1 = "_Color2";
    public const string Body2 = "_Color3";
    public const string Detail = "_Color4";

    /// <summary>How far wounds have spread over a hide, in 0..1.</summary>
    public const string WoundSpread = "_Trans5";

    /// <summary>How strongly wounds show, in 0..1.</summary>
    public const string WoundStrength = "_Alpth5";
}
