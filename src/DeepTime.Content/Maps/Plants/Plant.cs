using DeepTime.Engine.Rendering;

namespace DeepTime.Content.Maps.Plants;

/// <summary>A kind of plant or rock that stands about a map in a few variants, and how far away it shows.</summary>
public sealed class Plant(string name, Form form)
{
    private Mesh[][]? meshes;

    public string Name => name;
    public Form Form => form;

    public int Variants { get; init; } = 3;

    /// <summary>The distances at which the fine mesh, the coarse mesh and the flat picture of it end.</summary>
    public required (float Fine, float Coarse, float Picture) Reach { get; init; }

    public (float Min, float Max) Scale { get; init; } = (0.75f, 1.25f);

    /// <inheritdoc cref="Scatter.GroundShade"/>
    public float GroundShade { get; init; } = 0.25f;

    public bool CastsShadow { get; init; } = true;

    public static Plant Tall(string name, Tree tree) =>
        new(name, tree) { Reach = (90, 190, 2000), Scale = (0.75f, 1.2f) };

    public static Plant Bush(string name, Form form) =>
        new(name, form) { Reach = (40, 90, 350), Scale = (0.65f, 1.35f) };

    public static Plant Herb(string name, Form form) =>
        new(name, form)
        {
            Reach = (45, 75, 210),
            Variants = 2,
            Scale = (0.6f, 1.25f),
            GroundShade = 0.1f,
            CastsShadow = false,
        };

    public static Plant Stone(string name, Form form) =>
        new(name, form) { Reach = (45, 170, 0), Scale = (0.45f, 1.3f) };

    /// <summary>A rock large enough to steer by.</summary>
    public static Plant Landmark(string name, Form form) =>
        new(name, form) { Reach = (130, 320, 1200), Scale = (0.6f, 1.4f) };

    /// <summary>Makes the meshes, if no map has yet.</summary>
    public Mesh[][] Grow() =>
        LazyInitializer.EnsureInitialized(
            ref meshes,
            () =>
                [
                    .. Enumerable
                        .Range(1, Variants)
                        .Select(seed => new[] { form.Build(seed, true), form.Build(seed, false) }),
                ]
        );

    public Scatter NewScatter(int variant, IReadOnlyList<Placement> placements)
    {
        var levels = Grow()[variant];
        return new(form.NewMaterial(), [new(levels[0], Reach.Fine), new(levels[1], Reach.Coarse)], placements)
        {
            ImpostorReach = Reach.Picture,
            GroundShade = GroundShade,
            CastsShadow = CastsShadow,
        };
    }
}
