/*
 * Builds the small marks shown over the scene: a health bar, a damage number and a flying icon.
 * Each method returns a fresh node with its own tweens and behaviours, and FeedbackLayers passes
 * them on as templates. The plates and the halo are drawn once as static sprites and shared by
 * every mark.
 */
using DeepTime.Engine.Interface;
using DeepTime.Game.Core;

namespace DeepTime.Content.Screens;

/// <summary>The small things that stand over the scene and are placed from the middle of the screen.</summary>
internal static class FloatingMarks
{
    private static readonly Sprite BarFrame = new Plate(6, Theme.Night, Theme.Forest)
    {
        Rim = Theme.Parchment,
        RimWidth = 1,
    }.ToSprite();
    private static readonly Sprite BarFill = new Plate(4, Colour.Hex(0xFF6A48), Colour.Hex(0xE0281C)).ToSprite();

    /// <summary>
    /// The radius of 48 reaches the edges of the 96 by 96 sprite just as the colour runs out to
    /// nothing, so the glow shows no rim.
    /// </summary>
    private static readonly Sprite Halo = new(
        96,
        96,
        canvas =>
        {
            using var paint = Paints.Radial(
                new(48),
                48,
                Theme.Amber,
                Theme.Amber with
                {
                    A = 0.45f,
                },
                Theme.Ochre with
                {
                    A = 0,
                }
            );
            canvas.DrawCircle(48, 48, 48, paint);
        }
    );

    /// <summary>
    /// The fill is inset by 2 on each side, 92 by 9 within 96 by 13. EnergyBarFollow gets both
    /// images, as it works on the frame and the fill.
    /// </summary>
    public static Node HealthBar() =>
        Ui.Image(BarFrame)
            .Named("BloodProgress")
            .Sized(96, 13)
            .Bind(out Image frame)
            .With(Ui.Image(BarFill).At(Place.Fill(2)).Bind(out Image fill))
            .Having(new EnergyBarFollow { Blood = frame, BloodImage = fill });

    /// <summary>
    /// The fade waits 0.65 seconds and takes 0.35, so it ends together with the one-second move;
    /// change one and the other has to follow. The outer group has no size, which makes the offsets
    /// count from a single point.
    /// </summary>
    public static Node DamageNumber()
    {
        var style = Theme.Outlined with
        {
            Size = 32,
            Colour = Theme.Honey,
            Backing = Colour.Hex(0x6A120C),
            BackingSpread = 2.5f,
        };
        // It springs to one side, clear of the health bar above it.
        var text = Ui.Value(style)
            .Sized(120, 44)
            .Having(
                new XTweenScale(1.7f, 1) { Seconds = 0.2f },
                new MoveTween(new(50, 0), new(92, 54)) { Seconds = 1 },
                new AlphaGroup(),
                new FadeTween(1, 0)
                {
                    DelaySeconds = 0.65f,
                    Seconds = 0.35f,
                    Curve = Ease.Linear,
                }
            );
        return Ui.Group(FeedbackTemplates.DamageNumber, text).Sized(0, 0);
    }

    /// <summary>
    /// Serves both flying templates, which differ only in icon and tint; the halo sets the node's
    /// size.
    /// </summary>
    public static Node FlyingIcon(string icon, Colour tint) =>
        Ui.Image(Halo)
            .Named("FlyingIcon")
            .Sized(Halo.Size.X, Halo.Size.Y)
            .With(Ui.Icon(icon, 44, tint))
            .Having(new EffectMove(), new XTweenScale(0.6f, 1.2f) { Seconds = 1, Curve = Ease.Pulse });
}
