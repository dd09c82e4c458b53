using DeepTime.Engine.Particles;
using DeepTime.Game.Core;

namespace DeepTime.Content.Props;

/// <summary>The low clouds that drift over a map.</summary>
internal static class Clouds
{
    private const float Altitude = 270;
    private const float Depth = 70;

    /// <summary>How far beyond the map they come and go, out in the haze.</summary>
    private const float Margin = 300;

    /// <summary>A spray's unit, for a cloud of size 1.</summary>
    private const float PuffScale = 0.01f;

    private const float PuffSeconds = 90;

    // The negative delay has the cloud fully formed when it appears.
    private static readonly Spray Heap = new(ParticleShape.Puff, 11, Colour.White with { A = 0.8f })
    {
        Repeats = true,
        Delay = -PuffSeconds,
        Duration = PuffSeconds,
        Life = PuffSeconds,
        Radius = (0, 4),
        Height = (0, 1),
        Size = (1.6f, 2.6f),
        Fade = (0.15f, 0.8f),
    };

    private static readonly Spray[] Looks =
    [
        Heap,
        Heap with
        {
            Radius = (0, 2.6f),
            Height = (0, 2.2f),
        },
        Heap with
        {
            Radius = (0, 5.5f),
            Height = (0, 0.4f),
            Size = (1.3f, 2),
            Colour = Colour.White with { A = 0.55f },
        },
    ];

    public static Node Over(float mapSize)
    {
        var field = new cloud_behav
        {
            clouds = [.. Looks.Select(look => new Template(() => Cloud(look)))],
            cluster = new(mapSize + 2 * Margin, Depth, mapSize + 2 * Margin),
        };
        return new("Clouds", field) { LocalPosition = new(-Margin, Altitude, -Margin) };
    }

    private static Node Cloud(Spray look)
    {
        var puffs = new Node("Puffs", new ParticleEffect(look)) { LocalScale = new(PuffScale) };
        return new Node("Cloud", new cloud_self(puffs)).With(puffs);
    }
}
