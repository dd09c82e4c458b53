/*
 * Lays out the card of the player's animal and exposes the parts that change. The constructor
 * builds the tree once and keeps the label, pulse and gauges as properties, through which a caller
 * sets level, health, mana and experience. The three needs go another way: Needs hands their
 * gauges to a UIHud component on their own row, so they are not reachable from the card.
 */
using DeepTime.Content.Animals;
using DeepTime.Engine.Interface;
using DeepTime.Game.Screens;

namespace DeepTime.Content.Screens;

/// <summary>How the player's animal is faring: its level ringed by experience, its health and mana, and its needs.</summary>
internal sealed class VitalsCard
{
    /// <summary>
    /// Down the card, the ring ends at 6 + 76 = 82 and the needs begin at 124 - 10 - 28 = 86, so
    /// four units part them. A larger ring or taller needs would call for more height.
    /// </summary>
    public const float Width = 352;
    public const float Height = 124;

    private const float Padding = 10;
    private const float RingSize = 76;
    /// <summary>
    /// The bars begin at 10 + 76 + 4 = 90 and so are 352 - 90 - 10 = 252 wide.
    /// </summary>
    private const float BarsLeft = Padding + RingSize + 4;
    private const float BarsWidth = Width - BarsLeft - Padding;
    private const float NeedGap = 5;
    /// <summary>
    /// Three needs share what two paddings and two gaps leave: (352 - 20 - 10) / 3, a little over
    /// 107. The divisor must follow the number of needs in the row.
    /// </summary>
    private const float NeedWidth = (Width - 2 * Padding - 2 * NeedGap) / 3;
    private const float NeedHeight = 28;

    private static readonly Colour ManaBlue = Colour.Hex(0x5B8DEF);

    /// <summary>
    /// Drawn in white so that a tint gives it its colour. The stroke reaches 29 + 2.25 = 31.25 from
    /// the middle, just inside the half width of 32, so its edge is not cut.
    /// </summary>
    private static readonly Sprite Ring = new(
        64,
        64,
        canvas =>
        {
            using var paint = Paints.Flat(Colour.White).Stroked(4.5f);
            canvas.DrawCircle(32, 32, 29, paint);
        }
    );

    public VitalsCard(SpeciesProfile species)
    {
        // The same ring is used twice: faint as the track, and over it this one, which fills
        // clockwise as experience grows.
        var experience = new Image(Ring) { Direction = FillDirection.Clockwise, Tint = Theme.Fern };
        var medal = Ui.Image(Ring, Theme.Sage with { A = 0.3f })
            .With(Ui.Group("Experience").Having(experience), Ui.LevelBadge(RingSize - 12, out var level))
            .Pulsing(out var pulse);

        // Experience gets a gauge made from the image alone, with no reading, unlike the needs
        // below.
        Node = Ui.Panel(
                Surfaces.Glass,
                medal.At(Place.TopLeft(Padding - 2, 6, RingSize, RingSize)),
                Ui.Gauge("heart", Theme.Ember, 22, out var health).At(Place.TopLeft(BarsLeft, 18, BarsWidth, 22)),
                Ui.Gauge("mana", ManaBlue, 22, out var mana).At(Place.TopLeft(BarsLeft, 49, BarsWidth, 22)),
                Needs(species).At(Place.BottomLeft(Padding, Padding, 0, 0))
            )
            .Named("Vitals");
        (Level, BadgePulse, Health, Mana, Experience) = (level, pulse, health, mana, new(experience));
    }

    public Node Node { get; }
    public Label Level { get; }
    public XTweenScale BadgePulse { get; }
    public Gauge Health { get; }
    public Gauge Mana { get; }
    public Gauge Experience { get; }

    /// <summary>
    /// The row is built before the component's properties are set, so the gauges that Need gives
    /// out are ready by then. The animal's diet chooses only the food icon; the gauge is the same.
    /// Water also hands over its whole node, not just its gauge.
    /// </summary>
    private static Node Needs(SpeciesProfile species) =>
        Ui.Row(
                NeedGap,
                Need("water", out var water).Bind(out Node waterBar),
                Need(species.EatsPlants ? "leaf" : "meat", out var food),
                Need("stamina", out var stamina)
            )
            .Having(
                new UIHud
                {
                    WaterBarRoot = waterBar,
                    Water = water,
                    Food = food,
                    Fatigue = stamina,
                }
            );

    /// <summary>Its reading stands above the bar, which is too short to be seen behind it.</summary>
    private static Node Need(string icon, out Gauge gauge)
    {
        // In a height of 28 the reading ends 13 above the bottom and the bar starts 16 below the
        // top, so the two do not overlap. Both begin one unit right of the square icon.
        var need = Ui.Group(
            "Need",
            Ui.Icon(icon, NeedHeight).At(Place.Left(0, 0, NeedHeight, NeedHeight)),
            Ui.Bar(Colour.White, out var fill).At(Place.Fill(NeedHeight + 1, 16, 0, 0)),
            Ui.Value(Theme.Heading with { Size = 13 }).At(Place.Fill(NeedHeight + 1, -1, 0, 13)).Bind(out Label reading)
        );
        gauge = new(fill, reading);
        return need.Sized(NeedWidth, NeedHeight);
    }
}
