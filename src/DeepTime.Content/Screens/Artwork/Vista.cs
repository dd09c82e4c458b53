/*
 * Paints a backdrop into sprites and assembles them as interface nodes, with motion added by
 * Drift. Preparation forces the lazily painted sprites ahead of time, and Build paints on the spot
 * whatever is still missing. A Layer couples an area with its painting, so a sheet's pixels and
 * its place on screen come from one rectangle. Painting counts y downward from the top while
 * interface places count upward from the bottom, and PlaceOf converts between them.
 */
using DeepTime.Engine.Interface;
using DeepTime.Engine.Rendering;
using DeepTime.Game.Screens;
using SkiaSharp;

namespace DeepTime.Content.Screens;

/// <summary>
/// The living painting behind the launch screens: a herd in a lake at dusk. Its coordinates are those of a 1280 by 720
/// screen, from the top left, and it has more sky above that for squarer screens.
/// </summary>
internal static class Vista
{
    public const float Width = 1280;
    public const float Top = -240;
    public const float Bottom = 720;
    public const float Horizon = 492;

    private const float PixelsPerUnit = 1.5f;

    /// <summary>
    /// Reaches 20 below the horizon, to y = 512, so that it runs on under the top of the lake at
    /// 504 and leaves no gap.
    /// </summary>
    private static readonly Area SkyArea = new(0, Top, Width, Horizon + 20 - Top);
    private static readonly Lazy<Sprite> Sky = new(() => new(VistaSky.Paint(SkyArea)));
    private static readonly Layer Distance = new(new(0, 200, Width, Bottom - 200), VistaLand.PaintDistance);
    private static readonly Layer Bank = new(new(0, 520, Width, Bottom - 520), VistaLand.PaintBank);

    /// <summary>
    /// The root, (62, 690) here, is written again where Build makes the plant sway. The two must
    /// match, or the plant would turn about a point away from its foot.
    /// </summary>
    private static readonly Layer Conifer = Plant(
        new(-60, 130, 270, 560),
        (canvas, paint, random) => PlantSilhouettes.Araucaria(canvas, paint, random, new(62, 690), 510)
    );
    private static readonly Layer TreeFern = Plant(
        new(1010, 250, 360, 440),
        (canvas, paint, random) => PlantSilhouettes.TreeFern(canvas, paint, random, new(1236, 690), 285, -42)
    );
    private static readonly Layer LeftFern = Plant(
        new(-100, 500, 400, 240),
        (canvas, paint, random) => PlantSilhouettes.Fern(canvas, paint, random, new(70, 740), 230)
    );
    private static readonly Layer RightFern = Plant(
        new(950, 530, 400, 210),
        (canvas, paint, random) => PlantSilhouettes.Fern(canvas, paint, random, new(1150, 740), 200)
    );

    private static readonly Layer[] Necks = [.. VistaLand.Sauropods.Select(Neck)];

    /// <summary>The painting, as jobs for a scene's preparation.</summary>
    public static IReadOnlyList<Action> Preparation { get; } =
    [
        () => _ = Sky.Value,
        () => _ = Distance.Sprite,
        () => Array.ForEach([Bank, Conifer, TreeFern, LeftFern, RightFern, .. Necks], layer => _ = layer.Sprite),
    ];

    public static Node Build()
    {
        const float Height = Bottom - Top;
        // The order of the children is their depth. Smoke comes before the distance so that the
        // volcano covers its start, the necks come after the bodies painted in the distance, and
        // the bank covers the feet of the two trees. The first image carries the zenith's colour
        // on for four more heights above the painted sky.
        var vista = Ui.Group(
            "Vista",
            [
                Ui.Image(Sprite.Solid, VistaSky.Zenith).At(PlaceOf(new(0, Top - 4 * Height, Width, 4 * Height))),
                Ui.Image(Sky.Value).At(PlaceOf(SkyArea)),
                .. Enumerable.Range(0, VistaLife.SmokePuffs).Select(VistaLife.Smoke),
                Distance.Build(),
                .. Necks.Zip(VistaLand.Sauropods, SwayingNeck),
                VistaLife.Pterosaur(size: 0.62f, y: 322, seconds: 70, start: 0.36f),
                VistaLife.Pterosaur(size: 0.42f, y: 356, seconds: 84, start: 0.43f),
                VistaLife.Pterosaur(size: 0.3f, y: 338, seconds: 100, start: 0.53f),
                VistaLife.Pterosaur(size: 0.8f, y: 110, seconds: 56, start: 0.13f),
                Conifer.Swaying(new(62, 690), degrees: 0.35f, seconds: 5),
                TreeFern.Swaying(new(1236, 690), degrees: 0.7f, seconds: 4.2f),
                Bank.Build(),
                LeftFern.Swaying(new(70, 740), degrees: 1.4f, seconds: 3.1f),
                RightFern.Swaying(new(1150, 740), degrees: 1.6f, seconds: 3.7f),
                .. Enumerable.Range(0, VistaLife.Leaves).Select(VistaLife.Leaf),
            ]
        );

        // It grows from the bottom of the screen, so a wider screen sees less sky.
        vista.Require<Rect>().Place = Place.Bottom(0, 0, Width, Height);
        return vista.Having(
            new BGAdjust
            {
                BgTrans = vista,
                Width = Width,
                Height = Height,
                StartScale = new(Canvas.Height / Height),
            }
        );
    }

    /// <summary>
    /// An area that ends at y = 690 is placed 720 - 690 = 30 above the bottom.
    /// </summary>
    private static Place PlaceOf(Area area) => Place.BottomLeft(area.X, Bottom - area.Max.Y, area.Width, area.Height);

    /// <summary>
    /// The area's left edge is also the random seed, so a plant keeps its shape from run to run,
    /// but moving its area sideways reshapes it.
    /// </summary>
    private static Layer Plant(Area area, Action<SKCanvas, SKPaint, RandomSource> draw) =>
        new(
            area,
            canvas =>
            {
                using var paint = Paints.Flat(VistaLand.Near);
                draw(canvas, paint, new((int)area.X));
            }
        );

    private static Layer Neck((float X, float Y, float Scale) animal)
    {
        var (x, y, scale) = animal;
        var size = MathF.Abs(scale);
        // The neck spans -190 to -20 across and -305 to -80 down, before scaling. A negative scale
        // flips the span, so the lesser product is the left edge: for x = 292 and a scale of -0.76
        // that is 292 + 15.2 = 307.2.
        return new(
            new(x + MathF.Min(-190 * scale, -20 * scale), y - 305 * size, 170 * size, 225 * size),
            canvas =>
            {
                using var hide = Paints.Flat(VistaLand.Herd);
                canvas.Placed(x, y, scale, () => AnimalSilhouettes.SauropodNeck(canvas, hide));
            }
        );
    }

    private static Node SwayingNeck(Layer neck, (float X, float Y, float Scale) animal)
    {
        var size = MathF.Abs(animal.Scale);
        // X takes the signed scale and y its size, just as Placed does, so the pivot stays on the
        // painted shoulder of a mirrored animal.
        var shoulder = new Vector2(animal.X, animal.Y) + AnimalSilhouettes.Shoulder * new Vector2(animal.Scale, size);
        return neck.Swaying(shoulder, degrees: 3, seconds: 2.5f + 5 * size);
    }

    /// <summary>One painted sheet of the vista.</summary>
    private sealed class Layer(Area area, Action<SKCanvas> paint)
    {
        /// <summary>
        /// Lazy paints once, even if several threads ask together. The distance, 1280 by 520 units,
        /// becomes 1920 by 780 pixels.
        /// </summary>
        private readonly Lazy<Sprite> sprite = new(() =>
            new(
                Picture.Paint(
                    (int)(area.Width * PixelsPerUnit),
                    (int)(area.Height * PixelsPerUnit),
                    canvas =>
                    {
                        canvas.Scale(PixelsPerUnit);
                        canvas.Translate(-area.X, -area.Y);
                        paint(canvas);
                    }
                )
            )
        );

        public Sprite Sprite => sprite.Value;

        public Node Build() => Ui.Image(Sprite).At(PlaceOf(area));

        public Node Swaying(Vector2 root, float degrees, float seconds)
        {
            // The root as a share of the area, with y turned over below because places count
            // upward. The conifer's root is 122 / 270 = 0.45 across and 560 / 560 = 1 down, so its
            // pivot is (0.45, 0).
            var pivot = (root - area.Min) / area.Size;
            var node = Ui.Image(Sprite).At(PlaceOf(area).About(pivot.X, 1 - pivot.Y));
            // The sine of a whole turn ends where it began, so the sway repeats without a jump.
            // Twice the seconds covers the swing to one side and the swing to the other.
            return node.Having(
                new Drift(
                    2 * seconds,
                    0,
                    phase => node.LocalRotation = Rotations.Euler(0, 0, degrees * MathF.Sin(phase * MathF.Tau))
                )
            );
        }
    }
}
