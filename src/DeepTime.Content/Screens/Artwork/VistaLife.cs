/*
 * Builds the moving pieces of the vista as image nodes: puffs of smoke, pterosaurs and leaves. A
 * Drift hands its callback a share of the journey, and the position is computed from that share
 * alone, so no movement is accumulated between frames. Different starts keep the pieces out of
 * step. Positions count upward from the bottom, so heights taken from the painting are subtracted
 * from its lower edge.
 */
using DeepTime.Engine.Interface;
using DeepTime.Engine.Rendering;
using DeepTime.Game.Screens;

namespace DeepTime.Content.Screens;

/// <summary>What moves through the air of the <see cref="Vista"/>.</summary>
internal static class VistaLife
{
    public const int SmokePuffs = 18;
    public const int Leaves = 5;

    private static readonly Sprite Puff = new(Picture.Generate(96, 96, Billow));

    /// <summary>
    /// White, so that the colour given to each leaf's image decides how it looks.
    /// </summary>
    private static readonly Sprite GinkgoLeaf = new(
        32,
        32,
        canvas =>
        {
            using var paint = Paints.Flat(Colour.White);
            canvas.Shape(
                "M15 30L15 21C11 18 5 17 2 12C5 5 10 3 15 3L16 10L17 3C22 3 27 5 30 12C27 17 21 18 17 21L16.5 30Z",
                paint
            );
        }
    );

    public static Node Smoke(int index)
    {
        var crater = new Vector2(VistaVolcano.Crater.X, Vista.Bottom - VistaVolcano.Crater.Y);
        // Starts lie 1/18 of the 46 seconds apart, so a puff leaves the crater about every 2.6
        // seconds.
        var (start, veer) = ((float)index / SmokePuffs, 50 * Noise.Hash(index, 0));
        return Ui.Image(Puff)
            .At(Place.BottomLeft(0, 0, 100, 100))
            .Bind(out Image puff)
            .Bind(out Rect rect)
            .Having(
                new Drift(
                    seconds: 46,
                    start,
                    age =>
                    {
                        // Fades in over the first 3 percent of its life and is back at 0 by age 1,
                        // which hides the jump back to the crater.
                        var alpha = 0.9f * Scalar.Progress(0, 0.03f, age) * (1 - age);
                        puff.Tint = Colour.Lerp(Colour.Hex(0xE88450), Colour.Hex(0x6A5560), age * 4) with { A = alpha };
                        // Starts 6 below the crater's point, behind the rock, and ends 224 above
                        // it. The squared term bends the path further to the right with age.
                        rect.Position =
                            crater + new Vector2((130 + veer) * age * age + (veer - 25) * age, 230 * age - 6);
                        rect.Node.LocalScale = new(0.5f + 1.5f * age);
                        rect.Node.LocalRotation = Rotations.Euler(0, 0, 30 * (veer / 50 - age));
                    }
                )
            );
    }

    public static Node Pterosaur(float size, float y, float seconds, float start)
    {
        var span = AnimalSilhouettes.Pterosaur[0].Size * size;
        // Size stands for nearness: a larger one is closer to the near land's dark colour and,
        // below, beats its wings more slowly. The flipbook supplies the pictures, so none is given
        // here.
        return Ui.Image(null, Colour.Lerp(Colour.Hex(0x6A4C55), VistaLand.Near, size))
            .At(Place.BottomLeft(0, 0, span.X, span.Y))
            .Bind(out Rect rect)
            .Having(
                new FlipbookTween(AnimalSilhouettes.Pterosaur)
                {
                    Seconds = 0.7f + size,
                    Mode = TweenMode.PingPong,
                    Curve = Ease.InOut,
                },
                new Drift(
                    seconds,
                    start,
                    way =>
                    {
                        // Crosses from right to left, starting and ending a whole span outside the
                        // vista, so the jump back, which also changes its height, happens out of
                        // view.
                        rect.Position = new(
                            float.Lerp(Vista.Width + span.X, -span.X, way),
                            Vista.Bottom - y + 16 * MathF.Sin(way * 14)
                        );
                        // The cosine is the slope of the sine above, so the tilt follows the
                        // flight: 3 degrees at the steepest climb and 13 at the steepest fall.
                        rect.Node.LocalRotation = Rotations.Euler(0, 0, 8 - 5 * MathF.Cos(way * 14));
                    }
                )
            );
    }

    public static Node Leaf(int index)
    {
        var chance = Noise.Hash(index, 1);
        var from = new Vector2(-20, 170 + 110 * chance);
        // Both ends lie 20 outside the vista, one to the left and one below. The wobble is almost
        // nil at both, as sin(22) is about -0.01, so it cannot lift a finished leaf back into
        // view.
        var to = new Vector2(520 + 150 * index, -20);
        return Ui.Image(GinkgoLeaf, Colour.Lerp(Theme.Amber, Theme.Honey, chance))
            .At(Place.BottomLeft(0, 0, 15, 15))
            .Bind(out Rect rect)
            .Having(
                new AutoRotate { Speed = 50 + 60 * chance },
                new Drift(
                    seconds: 20 + 8 * chance,
                    start: (float)index / Leaves,
                    way => rect.Position = Vector2.Lerp(from, to, way) + new Vector2(0, 14 * MathF.Sin(way * 22))
                )
            );
    }

    /// <summary>A ragged ball of smoke that is lit from the lower left, where the sun is.</summary>
    private static Colour Billow(Vector2 share)
    {
        var lumps = Noise.Fractal(share * 4.5f, 3);
        // At the centre, without lumps, the shade is 0.9 - 0.3 = 0.6 and the light 1 - 0.45 * 0.6
        // = 0.73.
        var light = Scalar.Lerp(1, 0.55f, (share.X + share.Y) * 0.9f - 0.3f + 0.6f * lumps);
        // The edges run from high to low, so without lumps alpha is 1 within 0.27 of the centre
        // and 0 beyond 0.4. Lumps shift that limit and make the rim ragged.
        var alpha = Scalar.SmoothStep(0.4f, 0.27f, Vector2.Distance(share, new(0.5f)) + 0.17f * lumps);
        // Blue is pulled toward 0.8, so full light is warm at (1, 0.96, 0.94), while a light of
        // 0.55 gets a blue of 0.625 and looks cool.
        return new(light, light * 0.96f, float.Lerp(light, 0.8f, 0.3f), alpha);
    }
}
