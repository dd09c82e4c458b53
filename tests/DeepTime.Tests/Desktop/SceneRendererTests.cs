/*
 * Draws small scenes in a real window and judges the renderer by the captured pixels. Each test
 * passes a static method to InWindow, which runs it in a child process on the virtual screen and
 * expects exit code 0. Inside, the window is created first, then the Playthrough that draws to it,
 * then a scene is opened and captured. The shadow tests compare a picture reached step by step
 * with one drawn for the final state, and also require a contrasting picture to differ, so that a
 * scene showing no shadows cannot pass.
 */
using DeepTime.Desktop;
using DeepTime.Desktop.Rendering.Device;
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

    [Fact]
    public void Shadows_that_followed_the_sun_match_those_drawn_for_where_it_is() => InWindow(FollowSun);

    [Fact]
    public void A_moving_thing_leaves_no_shadow_where_it_was() => InWindow(MovePost);

    [Fact]
    public void Water_mirrors_what_stands_over_it_and_not_what_lies_under_it() => InWindow(MirrorPosts);

    [Fact]
    public void An_edited_picture_shows_in_the_window_and_in_its_copy_and_glows_under_bloom() => InWindow(RepaintPost);

    [Fact]
    public void Rewritten_ground_and_a_tinted_mesh_show_as_they_are_changed() => InWindow(LevelHillAndTintPost);

    [Fact]
    public void A_lens_shows_what_lies_behind_it_near_its_rim_and_its_own_light_in_its_middle() =>
        InWindow(LookThroughLens);

    /// <summary>
    /// The string parameter goes unused in these methods; it is there to fit the
    /// Action&lt;string&gt; that InWindow takes. Being static, they cannot touch the screen field,
    /// which belongs to the parent process.
    /// </summary>
    private static void LevelHillAndTintPost(string _)
    {
        using var window = new GameWindow(128, 128);
        using var game = new Playthrough(new() { Window = window });
        var (hill, levelled) = (Stage.Hill(), Stage.Hill());
        // The same block of 57 by 57 zero heights is written to the hill further down, so both
        // grounds end up alike.
        levelled.WriteHeights(100, 100, new float[57, 57]);
        var (eye, foot) = (new Vector3(512, 180, 400), new Vector3(470, 0, 480));
        Camera? camera = null;
        MeshView? post = null;

        // The order matters: each Look opens its scene and replaces camera and post. The hill has
        // to come last, so that the edits below reach the scene that is still open.
        var fresh = Look("Levelled", levelled);
        var before = Look("Hill", hill);
        hill.WriteHeights(100, 100, new float[57, 57]);
        post!.OwnMaterial.Colours[MaterialKeys.Tint] = Red;
        // Captures are repeated until they match, so the change may take more than one frame to
        // show. The tinted post differs from the white one in fresh, so it has to stay small
        // enough in view to keep within 0.003.
        Eventually.True(() => Difference(game.Capture(), fresh) < 0.003f);

        // Proves that levelling changes the view by far more than the tolerance above; otherwise
        // that wait could succeed with the hill untouched.
        Assert.InRange(Difference(before, fresh), 0.03f, 1);
        // Captures run from the bottom row up, as the screen's pixels do.
        var (shot, at) = (game.Capture(), camera!.ToScreen(foot + Vectors.Up * 5));
        // Offsets from -4 to 4 both ways, 81 pixels around a point five units up the post. One red
        // pixel is enough, so rounding does not decide the result.
        var around = Enumerable.Range(-4, 9).SelectMany(dy => Enumerable.Range(-4, 9).Select(dx => (dx, dy)));
        Assert.Contains(around, d => shot[(int)at.X + d.dx, (int)at.Y + d.dy] is { R: > 0.3f, G: < 0.1f });

        Picture Look(string name, TerrainData data)
        {
            (camera, post) = (new Camera(), new MeshView(new(Shading.Solid), Stage.Post(10, 6, Colour.White)));
            Node[] nodes =
            [
                new("Camera", camera)
                {
                    Tag = Camera.MainTag,
                    LocalPosition = eye,
                    LocalRotation = Rotations.Look(new Vector3(512, 0, 512) - eye),
                },
                Land(data),
                new("Post", post) { LocalPosition = foot },
            ];
            game.Open(new SceneDefinition(name, () => nodes));
            return game.Capture();
        }
    }

    /// <summary>
    /// The camera is at height 12 and the water at 10. One red post stands on the surface, the
    /// other has its foot ten below it. Both are looked for at height 8: that line of sight meets
    /// the water halfway, at depth 20, and its mirror image rises to 12 at depth 40, two units up
    /// the standing post.
    /// </summary>
    private static void MirrorPosts(string _)
    {
        using var window = new GameWindow(128, 128);
        using var game = new Playthrough(new() { Window = window });
        var camera = new Camera();
        // Without chop or heaving the surface stays flat, so the mirror image lands where plain
        // geometry puts it.
        var water = new WaterSurface
        {
            Choppiness = 0,
            Clarity = 0.5f,
            Finish = new(WaterQuality.High, BlendsEdge: true, Heaves: false),
        };
        Node[] nodes =
        [
            new("Camera", camera) { Tag = Camera.MainTag, LocalPosition = new(0, 12, 0) },
            new("Water", water) { LocalPosition = new(0, 10, 0) },
            RedPost(new(-8, 10, 40)),
            RedPost(new(8, 0, 40)),
        ];
        game.Open(new SceneDefinition("Pond", () => nodes));

        Assert.Equal((true, false), RedBeneathPosts(Layers.All));
        // With nothing in the mask the red has to vanish, which shows that it came from the
        // reflection.
        Assert.Equal((false, false), RedBeneathPosts(0));

        (bool, bool) RedBeneathPosts(int mask)
        {
            water.Reflection = new(mask, Size: 128, ClipOffset: 0.07f, IsPlain: true, Strength: 0.5f);
            var picture = game.Capture();
            return (IsRed(-8), IsRed(8));

            // Dividing by the window's 128 pixels turns the screen position into the fraction that
            // Sample is given.
            bool IsRed(float x) =>
                picture.Sample(camera.ToScreen(new(x, 8, 40)).AsVector2() / 128) is var seen && seen.R > seen.B;
        }

        static Node RedPost(Vector3 foot) =>
            new("Post", new MeshView(new(Shading.Solid), Stage.Post(9, 2, Red))) { LocalPosition = foot };
    }

    private static void RepaintPost(string _)
    {
        using var window = new GameWindow(128, 128);
        using var game = new Playthrough(new() { Window = window });
        var paint = new Picture(1, 1) { [0, 0] = Red };
        var material = new Material(Shading.Solid) { Textures = { [MaterialKeys.MainTexture] = paint } };
        // Off at first, so that the plain capture shows the post without any glow.
        var bloom = new Bloom { Threshold = 0.1f, Enabled = false };
        Node[] nodes =
        [
            new("Camera", new Camera { Background = Colour.Black }, bloom, new ScreenCopy { downsample = 1 })
            {
                Tag = Camera.MainTag,
            },
            new("Post", new MeshView(material, Stage.Post(9, 2, Colour.White))) { LocalPosition = new(0, 0, 20) },
            // The picture is copied only while a lens is in view, and only round it; this one stands beside the post.
            new("Lens", new MeshView(new(Shading.Lens), Square(1)) { CastsShadow = false })
            {
                LocalPosition = new(1.6f, 3, 10),
            },
        ];
        game.Open(new SceneDefinition("Studio", () => nodes));
        // Row 80 is above the middle row, 64, because captures run from the bottom up. The post's
        // foot is level with the camera, so the post fills the upper half.
        Assert.True(game.Capture()[64, 80] is { R: > 0.3f, G: < 0.1f });

        // The material keeps the same Picture object, so the new colour can appear only if its
        // texture is refreshed. The pixel is written before the change is announced.
        paint[0, 0] = new(0, 1, 0);
        paint.MarkChanged();
        var plain = game.Capture();
        Assert.True(plain[64, 80] is { R: < 0.1f, G: > 0.3f });

        // Half the window's size each way, so texel (37, 48) stands for about window pixel (74,
        // 96), on the post, and (44, 48) for about (88, 96), beside it.
        var copy = new Picture(64, 64);
        // ReadTexture is told only the level, so the slot holding the copy has to be made active
        // first.
        Raylib_cs.Rlgl.ActiveTextureSlot((int)TextureSlot.ScreenCopy);
        Gl.ReadTexture(level: 0, copy.Pixels);
        Assert.True(copy[37, 48] is { R: < 0.1f, G: > 0.3f } && copy[44, 48].G == 0);

        // Pixel (64, 62) lies just under the post's foot. It has no green until bloom spreads some
        // there, which the two captures compare.
        bloom.Enabled = true;
        Assert.Equal((false, true), (plain[64, 62].G > 0, game.Capture()[64, 62].G > 0.02f));
    }

    /// <summary>
    /// The lens is six units square, centred at height 4.5 and depth 10, with the red post behind
    /// it at depth 20. The rim point is at 4.5 - 2.58 = 1.92, inside the lower edge at 1.5, and the
    /// line of sight through it goes on to height 3.84 at the post.
    /// </summary>
    private static void LookThroughLens(string _)
    {
        using var window = new GameWindow(128, 128);
        using var game = new Playthrough(new() { Window = window });
        var blue = new Picture(1, 1) { [0, 0] = new(0, 0, 1) };
        var lens = new Material(Shading.Lens) { Textures = { [MaterialKeys.MainTexture] = blue } };
        var camera = new Camera { Background = Colour.Black };
        Node[] nodes =
        [
            new("Camera", camera, new ScreenCopy()) { Tag = Camera.MainTag },
            new("Post", new MeshView(new(Shading.Solid), Stage.Post(9, 2, Red))) { LocalPosition = new(0, 0, 20) },
            new("Lens", new MeshView(lens, Square(6)) { CastsShadow = false }) { LocalPosition = new(0, 4.5f, 10) },
        ];
        game.Open(new SceneDefinition("Studio", () => nodes));
        // This capture is discarded, so the lens is judged in a later frame than the scene's
        // first.
        game.Capture();
        var shot = game.Capture();

        // Near the rim the post shows through; in the middle the lens shines with its own colour.
        var rim = camera.ToScreen(new(0, 4.5f - 3 * 0.86f, 10));
        var middle = camera.ToScreen(new(0, 4.5f, 10));
        Assert.True(shot[(int)rim.X, (int)rim.Y] is { R: > 0.1f }, $"The rim is {shot[(int)rim.X, (int)rim.Y]}.");
        Assert.True(
            shot[(int)middle.X, (int)middle.Y] is { R: < 0.05f, B: > 0.5f },
            $"The middle is {shot[(int)middle.X, (int)middle.Y]}."
        );
    }

    /// <summary>A square facing the camera from both sides, with its texture across it.</summary>
    private static Mesh Square(float side)
    {
        var half = side / 2;
        Vector3[] corners = [new(-half, -half, 0), new(half, -half, 0), new(half, half, 0), new(-half, half, 0)];
        // The last six indices repeat the two triangles with their winding reversed, 0, 1, 2
        // becoming 0, 2, 1, so that the square shows from either side. The normals all point back,
        // towards a camera at the origin.
        return new(corners, [.. corners.Select(_ => Vectors.Back)], [0, 1, 2, 0, 2, 3, 0, 2, 1, 0, 3, 2])
        {
            Coordinates = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)],
            Colours = [.. corners.Select(_ => Colour.White)],
        };
    }

    private static void DrawPortrait(string _)
    {
        using var window = new GameWindow(64, 64);
        using var game = new Playthrough(new() { Window = window });
        var picture = new Picture(32, 32);
        // Draws into the picture instead of the window, and only the UI layer, so "Hidden", which
        // is given no layer, must not appear.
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

        // Two frames are drawn, yet the picture's version must end at 1: a still camera draws
        // once.
        game.DrawFrame();
        game.DrawFrame();

        Assert.True(picture[24, 24] is { R: > 0.4f, G: < 0.1f, A: 1 }, $"The post is {picture[24, 24]}.");
        // The first point is below the post's foot and would be covered if the picture were upside
        // down; the second is where "Hidden" would show. Both have to keep the clear background.
        Assert.Equal((0, 0), (picture[24, 8].A, picture[8, 24].A));
        Assert.Equal(1, picture.Version);
    }

    private static void WalkThroughPosts(string _)
    {
        using var window = new GameWindow(320, 180);
        using var game = new Playthrough(new() { Window = window });
        var (start, end) = (new Vector3(100, 15, 100), new Vector3(170, 15, 150));

        // Starting at the end makes this walk stand still, so its shadows never scroll. The third
        // walk starts at (240, 15, 200), as far beyond the end as the start is before it, and so
        // arrives from the opposite side.
        var fresh = Walk("Fresh", end, castsShadows: true);
        var scrolled = Walk("Scrolled", start, castsShadows: true);
        var scrolledBack = Walk("Back", end * 2 - start, castsShadows: true);
        var unshadowed = Walk("Unshadowed", end, castsShadows: false);

        // Shadows have to account for at least a twentieth of the picture, or the close matches
        // below would say little about them.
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
                // Step 19 gives exactly 1, so every walk finishes at the same place and the
                // captures can be compared.
                camera.Position = Vector3.Lerp(from, end, step / 19f);
                game.DrawFrame();
            }
            return game.Capture();
        }
    }

    private static void FollowSun(string _)
    {
        using var window = new GameWindow(320, 180);
        using var game = new Playthrough(new() { Window = window });
        var (morning, later) = (new Vector3(0.55f, 0.62f, -0.56f), new Vector3(0.3f, 0.75f, -0.55f));

        var followed = Watch("Followed", morning);
        var fresh = Watch("Fresh", later);
        // A single frame leaves the sun at its morning place, and the contrast with fresh shows
        // that its movement is visible.
        var before = Watch("Before", morning, frames: 1);

        Assert.InRange(Difference(before, fresh), 0.01f, 1);
        Assert.InRange(Difference(followed, fresh), 0, 0.002f);

        // The sun moves a twelfth of a degree a frame, faster than a night's moon, and then stays.
        Picture Watch(string name, Vector3 from, int frames = 240)
        {
            var air = new Atmosphere { ToSun = from };
            var camera = new Node("Camera", new Camera())
            {
                Tag = Camera.MainTag,
                LocalPosition = new(140, 15, 120),
                LocalRotation = Rotations.Euler(55, 0, 0),
            };
            game.Open(new SceneDefinition(name, () => [camera, new("Air", air), FieldOfPosts(castsShadows: true)]));
            for (var frame = 0; frame < frames; frame++)
            {
                // The sun arrives at frame 200 and rests through frame 239, which gives the
                // shadows time to settle before the capture.
                air.ToSun = Vector3.Lerp(from, later, Math.Min(1, frame / 200f));
                game.DrawFrame();
            }
            return game.Capture();
        }
    }

    private static void MovePost(string _)
    {
        using var window = new GameWindow(320, 180);
        using var game = new Playthrough(new() { Window = window });
        var (start, end) = (new Vector3(285, 0, 296), new Vector3(312, 0, 306));

        var moved = Watch("Moved", start, castsShadow: true);
        var still = Watch("Still", end, castsShadow: true);
        var unshadowed = Watch("Unshadowed", end, castsShadow: false);

        // Sets the scale: the post's own shadow changes at least 0.005 of the bytes, five times
        // what the next line allows, so a similar shadow left behind would be noticed.
        Assert.InRange(Difference(still, unshadowed), 0.005f, 1);
        Assert.InRange(Difference(moved, still), 0, 0.001f);

        Picture Watch(string name, Vector3 from, bool castsShadow)
        {
            var camera = new Node("Camera", new Camera())
            {
                Tag = Camera.MainTag,
                LocalPosition = new(300, 30, 280),
                LocalRotation = Rotations.Euler(55, 0, 0),
            };
            var post = new Node(
                "Post",
                new MeshView(new(Shading.Rock), Stage.Post(10, 3, Red)) { CastsShadow = castsShadow }
            );
            game.Open(new SceneDefinition(name, () => [camera, post, Land()]));
            // Only the post moves; the camera stays put, so its own movement gives no reason to
            // redraw the shadows.
            for (var step = 0; step < 20; step++)
            {
                post.Position = Vector3.Lerp(from, end, step / 19f);
                game.DrawFrame();
            }
            return game.Capture();
        }
    }

    private static Node Land(params Component[] covering) => Land(Stage.Hill(), covering);

    /// <summary>
    /// The covering goes on the same node as the Ground, after it, which is how FieldOfPosts puts
    /// its Scatter on the land.
    /// </summary>
    private static Node Land(TerrainData data, params Component[] covering) =>
        new("Field", [new Ground(data), new GroundView(Picture.Generate(2, 2, _ => Colour.White)), .. covering]);

    private static Node FieldOfPosts(bool castsShadows)
    {
        // A grid of 40 by 40, seven units apart, from 0 to 273 each way. The remainder gives the
        // column and the whole division the row: 41 lands at (7, 0, 7).
        var places = Enumerable
            .Range(0, 1600)
            .Select(i => new Placement(new(i % 40 * 7, 0, i / 40 * 7), 0, 1, Colour.White));
        var posts = new Scatter(new(Shading.Rock), [new(Stage.Post(5, 1, Red), 100)], [.. places])
        {
            CastsShadow = castsShadows,
        };
        return Land(posts);
    }

    /// <summary>The share of bytes that clearly differ.</summary>
    private static float Difference(Picture a, Picture b) =>
        a.Pixels.Zip(b.Pixels).Count(pair => Math.Abs(pair.First - pair.Second) > 20) / (float)a.Pixels.Length;

    /// <summary>
    /// Finish is evaluated before the message is put together, so the errors of the whole run,
    /// failed assertions included, are in it.
    /// </summary>
    private void InWindow(Action<string> test)
    {
        using var game = ChildProcess.OfMethod(test, "", screen.Display);
        Assert.True(game.Finish() == 0, string.Join('\n', game.Errors));
    }
}
