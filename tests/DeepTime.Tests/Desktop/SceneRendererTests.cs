using DeepTime.Desktop;
using DeepTime.Engine.Rendering;
using DeepTime.Engine.Terrain;
using DeepTime.Tests.Engine.Terrain;

namespace DeepTime.Tests.Desktop;

[Trait("Category", "Window")]
public sealed class SceneRendererTests : IDisposable
{
    private static readonly Colour Red = new(1, 0, 0);

    private readonly VirtualScreen screen = new();

    public void Dispose() => screen.Dispose();

    [Fact]
    public void A_still_camera_draws_its_own_layer_upright_on_a_clear_background() => InWindow(DrawPortrait);

    [Fact]
    public void Shadows_that_were_scrolled_along_match_those_drawn_afresh() => InWindow(WalkThroughPosts);

    private static void DrawPortrait(string _)
    {
        using var window = new GameWindow(64, 64);
        using var game = new Playthrough(new() { Window = window });
        var picture = new Picture(32, 32);
        var camera = new Camera
        {
            Target = picture,
            IsStill = true,
            Background = Colour.Clear,
            Mask = Layers.Mask(Layers.UI),
        };
        Node[] nodes =
        [
            new("Camera", camera),
            new("Shown", new MeshView(new(Shading.Solid), Stage.Post(9, 1, Red)))
            {
                Layer = Layers.UI,
                LocalPosition = new(3, 0, 10),
            },
            new("Hidden", new MeshView(new(Shading.Solid), Stage.Post(9, 1, Red))) { LocalPosition = new(-3, 0, 10) },
        ];
        game.Open(new SceneDefinition("Studio", () => nodes));

        game.DrawFrame();
        game.DrawFrame();

        Assert.True(picture[24, 24] is { R: > 0.4f, G: < 0.1f, A: 1 }, $"The post is {picture[24, 24]}.");
        Assert.Equal((0, 0), (picture[24, 8].A, picture[8, 24].A));
        Assert.Equal(1, picture.Version);
    }

    private static void WalkThroughPosts(string _)
    {
        using var window = new GameWindow(320, 180);
        using var game = new Playthrough(new() { Window = window });
        var (start, end) = (new Vector3(100, 15, 100), new Vector3(170, 15, 150));

        var fresh = Walk("Fresh", end, castsShadows: true);
        var scrolled = Walk("Scrolled", start, castsShadows: true);
        var scrolledBack = Walk("Back", end * 2 - start, castsShadows: true);
        var unshadowed = Walk("Unshadowed", end, castsShadows: false);

        Assert.InRange(Difference(fresh, unshadowed), 0.05f, 1);
        Assert.InRange(Difference(fresh, scrolled), 0, 0.002f);
        Assert.InRange(Difference(fresh, scrolledBack), 0, 0.002f);

        Picture Walk(string name, Vector3 from, bool castsShadows)
        {
            var camera = new Node("Camera", new Camera())
            {
                Tag = Camera.MainTag,
                LocalRotation = Rotations.Euler(55, 0, 0),
            };
            game.Open(new SceneDefinition(name, () => [camera, FieldOfPosts(castsShadows)]));
            for (var step = 0; step < 20; step++)
            {
                camera.Position = Vector3.Lerp(from, end, step / 19f);
                game.DrawFrame();
            }
            return game.Capture();
        }
    }

    private static Node FieldOfPosts(bool castsShadows)
    {
        var places = Enumerable
            .Range(0, 1600)
            .Select(i => new Placement(new(i % 40 * 7, 0, i / 40 * 7), 0, 1, Colour.White));
        var posts = new Scatter(new(Shading.Rock), [new(Stage.Post(5, 1, Red), 100)], [.. places])
        {
            CastsShadow = castsShadows,
        };
        return new("Field", new Ground(Stage.Hill()), new GroundView(Picture.Generate(2, 2, _ => Colour.White)), posts);
    }

    /// <summary>The share of bytes that clearly differ.</summary>
    private static float Difference(Picture a, Picture b) =>
        a.Pixels.Zip(b.Pixels).Count(pair => Math.Abs(pair.First - pair.Second) > 20) / (float)a.Pixels.Length;

    private void InWindow(Action<string> test)
    {
        using var game = ChildProcess.OfMethod(test, "", screen.Display);
        Assert.True(game.Finish() == 0, string.Join('\n', game.Errors));
    }
}
