using DeepTime.Engine.Rendering;
using DeepTime.Game.Core;

namespace DeepTime.Content.Scenes;

/// <summary>The camera of every scene that shows the world.</summary>
public static class MainCamera
{
    /// <summary>Makes its node, with the image effects and the <see cref="QualitySet"/> that switches them.</summary>
    public static Node Build(Camera camera, params ReadOnlySpan<Component> others)
    {
        var quality = new QualitySet { AntiSet = new(), ColorSet = new() };
        return new("Main Camera", [camera, quality.AntiSet, quality.ColorSet, quality, .. others])
        {
            Tag = Camera.MainTag,
        };
    }
}
