/*
 * Shows small interfaces on a canvas and checks the quads they are drawn with. Show lays the
 * widgets out and runs a frame; the tests then have the QuadList collect the quads and measure
 * their corners, areas and pictures in screen pixels, with Y growing upward. At the usual 1280 by
 * 720 the canvas has a scale of 1, so a centred widget of 100 by 100 covers 590 to 690 across and
 * 310 to 410 up.
 */
using DeepTime.Content.Screens;
using DeepTime.Engine.Interface;
using DeepTime.Engine.Rendering;

namespace DeepTime.Tests.Engine.Interface;

public sealed class DrawingTests : InterfaceTest
{
    private readonly QuadList quads = new();

    /// <summary>
    /// Collects afresh on each read, so it follows the latest frame. The corners stay in order,
    /// four to a quad, which is what lets Chunk(4) find the single letters again.
    /// </summary>
    private Vector2[] Corners =>
        [
            .. quads
                .Collect()
                .ToArray()
                .SelectMany(quad => new[] { quad.A.Position, quad.B.Position, quad.C.Position, quad.D.Position }),
        ];

    /// <summary>
    /// A quarter rightward is 25 of 100 pixels, so the right edge is 590 + 25 = 615. A quarter
    /// clockwise is the top right quadrant, from the centre out. A fill of 7 draws the same as a
    /// full one.
    /// </summary>
    [Theory]
    [InlineData(FillDirection.Rightward, 0.25f, 590, 310, 615, 410)]
    [InlineData(FillDirection.Upward, 0.25f, 590, 310, 690, 335)]
    [InlineData(FillDirection.Clockwise, 0.25f, 640, 360, 690, 410)]
    [InlineData(FillDirection.Rightward, 7, 590, 310, 690, 410)]
    public void A_filled_image_covers_its_share(
        FillDirection direction,
        float fill,
        int left,
        int bottom,
        int right,
        int top
    )
    {
        Show(Ui.Group("Image").Sized(100, 100).Having(new Image(Sprite.Solid) { Direction = direction, Fill = fill }));

        Assert.Equal(new(left, bottom), Vector2.Round(Corners.Aggregate(Vector2.Min)));
        Assert.Equal(new(right, top), Vector2.Round(Corners.Aggregate(Vector2.Max)));
    }

    [Theory]
    [InlineData(true, 720)]
    [InlineData(false, 768)]
    [InlineData(true, 1080)]
    public void Long_text_stays_in_its_rectangle_on_whole_pixels(bool wraps, int screenHeight)
    {
        const string Text = "Argentinosaurus <b>wades</b> through the shallows";
        // Set before Show, so that the first layout already uses this height.
        App.Display.Height = screenHeight;
        Show(Ui.Value(Theme.Body with { Wraps = wraps, HasTags = true }, Text).Sized(201, 41).Bind(out Rect rect));

        // Half the rectangle in pixels, with 4 more for letter edges that reach a little past it.
        // The odd size puts the rectangle's own edges on half pixels at scale 1, so whole-pixel
        // corners do not come about by themselves.
        var reach = new Vector2(201, 41) / 2 * Canvas.Scale + new Vector2(4);
        // Spaces and tags make no quads: 38 letters, 38 quads.
        Assert.Equal("Argentinosauruswadesthroughtheshallows".Length, quads.Collect().Length);
        Assert.All(
            Corners,
            corner => Assert.True(Vector2.LessThanAll(Vector2.Abs(corner - rect.OnScreen.Centre), reach))
        );
        Assert.All(Corners, corner => Assert.Equal(Vector2.Round(corner), corner));
        // Only the wrapped text takes more than one line, and so stands taller than 25 units.
        Assert.Equal(wraps, Corners.Max(corner => corner.Y) - Corners.Min(corner => corner.Y) > 25 * Canvas.Scale);
    }

    [Theory]
    [InlineData("Dino", 4)]
    [InlineData("Wide ", 40_000)]
    public void A_name_of_any_length_is_drawn_in_its_rectangle_cut_with_an_ellipsis_and_kept_whole(
        string word,
        int times
    )
    {
        var name = string.Concat(Enumerable.Repeat(word, times)).Trim();
        Show(Ui.Value(Theme.Body with { Ellipsizes = true, Wraps = false }, name).Sized(201, 41).Bind(out Rect rect));
        var label = rect.Node.Require<Label>();

        var reach = new Vector2(201, 41) / 2 * Canvas.Scale + new Vector2(4);
        Assert.All(
            Corners,
            corner => Assert.True(Vector2.LessThanAll(Vector2.Abs(corner - rect.OnScreen.Centre), reach))
        );
        var letters = quads.Collect().Length;
        // One name has 16 letters and the other 199,999 characters, yet both must come out as 8 to
        // 30 quads.
        Assert.InRange(letters, Math.Min(name.Length, 8), 30);
        // Cut, not shrunk to a speck: the letters stand at least half the style's height.
        var heights = Corners.Chunk(4).Select(quad => quad.Max(corner => corner.Y) - quad.Min(corner => corner.Y));
        Assert.True(heights.Max() > Theme.Body.Size * 0.5f * Canvas.Scale);
        Assert.Equal(name, label.Text);
    }

    [Fact]
    public void The_largest_level_stays_on_the_disc_of_its_badge()
    {
        const float Size = 76;
        Show(Ui.LevelBadge(Size, out var level).Bind(out Rect badge));
        level.Show(int.MaxValue);
        Run.Frames();

        // The badge's own picture is the one quad as wide as it; what is written on it is within its dark disc.
        var disc = Size * 0.37f * Canvas.Scale;
        var drawn = quads.Collect().ToArray();
        Assert.True(drawn.Length > "2147483647".Length, "The number is drawn.");
        // The badge's own corners lie half its size from the centre, 38 units, so the pixel taken
        // off keeps them out of this check.
        Assert.All(
            Corners.Where(corner => MathF.Abs(corner.X - badge.OnScreen.Centre.X) < Size / 2 * Canvas.Scale - 1),
            corner => Assert.InRange(corner.X - badge.OnScreen.Centre.X, -disc, disc)
        );
    }

    /// <summary>
    /// The first two areas are 50 × 100 and 70 × 60. Turned by 45 degrees, the picture overlaps the
    /// window in a regular octagon of 100² × 2(√2 - 1) = 8284.27 pixels. Moved by 200, it lies
    /// wholly outside.
    /// </summary>
    [Theory]
    [InlineData(50, 0, 0, 5000)]
    [InlineData(-30, 40, 0, 4200)]
    [InlineData(0, 0, 45, 8284.27f)]
    [InlineData(200, 0, 0, 0)]
    public void A_clipping_rectangle_cuts_its_children_to_its_box_keeping_each_picture_in_place_and_allocating_nothing(
        float x,
        float y,
        float degrees,
        float shownPixels
    )
    {
        var picture = new Sprite(Picture.Generate(4, 4, share => new(share.X, share.Y, 1)));
        var image = Ui.Image(picture).At(Place.Centre(x, y, 100, 100)).Bind(out Rect inner);
        Show(Ui.Group("Window").Sized(100, 100).Bind(out Rect window).With(image));
        window.ClipsChildren = true;
        image.LocalRotation = Rotations.Euler(0, 0, degrees);
        Run.Frames();

        var drawn = quads.Collect().ToArray();
        var corners = drawn.SelectMany(quad => new[] { quad.A, quad.B, quad.C, quad.D }).ToArray();
        Assert.All(corners, corner => Assert.InRange(corner.Position.X, 590 - 1e-3f, 690 + 1e-3f));
        Assert.All(corners, corner => Assert.InRange(corner.Position.Y, 310 - 1e-3f, 410 + 1e-3f));
        // Each corner, taken back into the image's own space, must carry the picture coordinate
        // that belongs there. A picture squeezed into the cut shape, not cropped by it, would fail
        // here.
        Assert.All(
            corners,
            corner => Assert.True(Vector2.Distance(inner.OnScreen.ToLocal(corner.Position) / 100, corner.Uv) < 1e-3f)
        );
        Assert.Equal(shownPixels, drawn.Sum(Area), 0.5f);
        // Collect has already run on this same scene, so buffers that grow on first use are not
        // counted.
        var before = GC.GetAllocatedBytesForCurrentThread();
        quads.Collect();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        static float Area(Quad quad)
        {
            Vector2[] outline = [quad.A.Position, quad.B.Position, quad.C.Position, quad.D.Position];
            // The shoelace formula gives twice the signed area. It also holds for a quad with two
            // equal neighbouring corners, a triangle, as the cross product of a point with itself
            // is 0.
            var twice = outline.Select((point, i) => Cross(point, outline[(i + 1) % 4])).Sum();
            return MathF.Abs(twice) / 2;
        }

        static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
    }

    [Fact]
    public void Lines_close_up_around_hidden_children_and_grow_from_their_edge()
    {
        var row = Ui.Row(10, Box(), Box().Hidden(), Box().Bind(out Rect last));
        Show(Ui.Column(4, Box(), row).At(Place.TopLeft(100, 20, 0, 0)));

        // Across: the offset of 100, one box, one gap and half a box, with no second gap for the
        // hidden child. Up: 720 - 20 = 700, less a box, the column's gap of 4 and half a box,
        // which is 651.
        Assert.Equal(new(100 + 50 + 10 + 25, 700 - 30 - 4 - 15), last.OnScreen.Centre);

        static Node Box() => Ui.Group("Box").Sized(50, 30);
    }

    [Fact]
    public void A_one_shot_tween_replays_each_time_it_is_enabled()
    {
        var pulse = new XTweenScale(1, 2)
        {
            Seconds = 1,
            Mode = TweenMode.Once,
            Curve = Ease.Pulse,
            Enabled = false,
        };
        Show(Ui.Group("Coin").Having(pulse));

        for (var play = 0; play < 2; play++)
        {
            pulse.Enabled = true;
            // The pulse is at its height halfway through its second. At 1.1 s it is over, and the
            // tween has switched itself off with the scale at exactly 1. The second round shows
            // that enabling it starts it from the beginning.
            Run.Seconds(0.5f);
            Assert.Equal(2, pulse.Node.LocalScale.X, 0.01f);
            Run.Seconds(0.6f);
            Assert.Equal((false, 1), (pulse.Enabled, pulse.Node.LocalScale.X));
        }
    }

    [Fact]
    public void A_changing_screen_allocates_nothing_and_draws_from_one_picture()
    {
        Show(
            Ui.Row(4, Ui.IconButton("close", null), Ui.Bar(Theme.Ember, out var bar).Sized(200, 20)),
            Ui.Value(Theme.Outlined).Bind(out Label number)
        );
        MoveTo(Middle);
        // The first count draws each number and fill once, so that the second, measured one
        // repeats only known work. The pointer rests at the middle during both, which makes its
        // handling part of what is measured.
        CountToHundred();

        var before = GC.GetAllocatedBytesForCurrentThread();
        CountToHundred();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Single(quads.Collect().ToArray().DistinctBy(quad => quad.Picture));

        void CountToHundred()
        {
            for (var i = 0; i <= 100; i++)
            {
                number.Show(i, " / 100");
                bar.Fill = i / 100f;
                Run.Frames();
                quads.Collect();
            }
        }
    }
}
