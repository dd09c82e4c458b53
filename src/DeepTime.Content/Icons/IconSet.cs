using System.Collections.Concurrent;
using DeepTime.Engine.Interface;
using Svg.Skia;

namespace DeepTime.Content.Icons;

/// <summary>The SVG drawings, by file name. Those drawn in white take their colour from the image's tint.</summary>
public static class IconSet
{
    private static readonly ConcurrentDictionary<string, Sprite> Sprites = [];

    // The parser is not known to be safe on several threads at once.
    private static readonly Lock Parsing = new();

    public static Sprite Get(string name) => Sprites.GetOrAdd(name, Load);

    private static Sprite Load(string name)
    {
        using var _ = Parsing.EnterScope();
        var svg = SKSvg.CreateFromSvg(Embedded.Text(name + ".svg"));
        var bounds = svg.Picture?.CullRect ?? throw new InvalidDataException($"The icon \"{name}\" is empty.");
        return new(bounds.Width, bounds.Height, canvas => canvas.DrawPicture(svg.Picture));
    }
}
