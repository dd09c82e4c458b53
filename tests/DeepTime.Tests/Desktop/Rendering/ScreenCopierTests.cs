using DeepTime.Desktop.Rendering;

namespace DeepTime.Tests.Desktop.Rendering;

public sealed class ScreenCopierTests
{
    // From the origin along the depth axis, with a right angle of view.
    private static readonly Matrix4x4 ViewProjection =
        Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, Vector3.UnitZ, Vector3.UnitY)
        * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(MathF.PI / 2, 1, 0.1f, 100);

    public static TheoryData<string, Vector3, Vector3, Vector2, Vector2> Boxes =>
        new()
        {
            // A box ten ahead, a unit either side of the middle, shows from 0.45 to 0.55, and a lens reaches 0.03 past it.
            { "ahead", new(-1, -1, 10), new(1, 1, 10), new(0.42f, 0.42f), new(0.58f, 0.58f) },
            { "at the right edge", new(9, -1, 10), new(12, 1, 10), new(0.92f, 0.42f), new(1, 0.58f) },
            { "reaching behind the eye", new(-1, -1, -1), new(1, 1, 10), Vector2.Zero, Vector2.One },
        };

    [Theory]
    [MemberData(nameof(Boxes))]
    public void The_copy_covers_the_lenses_and_their_reach(string _, Vector3 min, Vector3 max, Vector2 from, Vector2 to)
    {
        var (low, high) = ScreenCopier.Covering(ViewProjection, [new(min, max)]);
        Assert.True(Near(low, from) && Near(high, to), $"It covers {low} to {high}.");
    }

    [Fact]
    public void The_copy_covers_every_lens()
    {
        var (low, high) = ScreenCopier.Covering(
            ViewProjection,
            [new(new(-5, -5, 10), new(-4, -4, 10)), new(new(4, 4, 10), new(5, 5, 10))]
        );
        Assert.True(Near(low, new(0.22f)) && Near(high, new(0.78f)), $"It covers {low} to {high}.");
    }

    private static bool Near(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 1e-3f;
}
