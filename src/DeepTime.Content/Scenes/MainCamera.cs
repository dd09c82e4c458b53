using DeepTime.Content.Effects;
using DeepTime.Engine.Rendering;
using DeepTime.Game.Core;
using DeepTime.Game.Screens;

namespace DeepTime.Content.Scenes;

/// <summary>The camera of every scene that shows the world.</summary>
public static class MainCamera
{
    /// <summary>Makes its node, with the image effects and the <see cref="QualitySet"/> that switches them.</summary>
    public static Node Build(Camera camera, params ReadOnlySpan<Component> others)
    {
        var quality = new QualitySet
        {
            BloomSet = new(),
            AntiSet = new(),
            ColorSet = new(),
        };
        return new Node(
            "Main Camera",
            [camera, quality.BloomSet, quality.AntiSet, quality.ColorSet, quality, new InitShaderQuality(), .. others]
        )
        {
            Tag = Camera.MainTag,
        }.With(Underwater.Surroundings());
    }
}
