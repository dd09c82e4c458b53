using DeepTime.Content.Animals.Posing;
using DeepTime.Game.Species;

namespace DeepTime.Content.Animals.Motion;

/// <summary>A small runner that eats plants: it has no attacks, scratches for its food and sits before it sleeps.</summary>
public sealed record GrazingBipedMotion(SpeciesDef Rules) : SmallBipedMotion(Rules)
{
    /// <summary>
    /// How far out to the side each foot is set as the body comes down to lie, in hip heights. Long shins folded
    /// straight under a slim body lie inside its flank; set out, the folded thighs and feet lie beside the belly.
    /// </summary>
    public float LyingFeetOut { get; init; }

    /// <summary>
    /// How far the shoulders sink as the body comes down to lie, in hip heights. A slim chest tipped up as far as a
    /// deep one is held clear of the ground between the arms; let down, it rests on the ground.
    /// </summary>
    public float LyingChestSink { get; init; }

    /// <summary>
    /// Degrees by which the neck bends further down at its base in sleep. A chest let down at the shoulders leaves the
    /// neck held level over it, and the throat off the ground; bent down, the throat lies along it.
    /// </summary>
    public float SleepingNeckDip { get; init; }

    /// <inheritdoc cref="Feeding.OpeningThroat"/>
    public float ThroatOpening { get; init; }

    /// <summary>The states in which the animal lies on its belly, or goes down to.</summary>
    private static readonly string[] Lying = ["ToSit", "SitIdle", "SitGrowl", "Sleep"];

    protected override Biting? JumpBite => null;

    protected override IEnumerable<StatePlan> Variants(Figure figure) =>
        [
            Standing.Variant("IdleC", idle: 1, Standing.Roar(figure, voiceFrame: 4)),
            DoubleVariant("IdleD", idle: 2, Fidgeting.Barking(figure, 1, 4, 8)),
        ];

    protected override IEnumerable<StatePlan> Walks(Figure figure) =>
        base.Walks(figure).Where(gait => gait.Name != "WalkGrowl-");

    protected override IEnumerable<StatePlan> Attacks(Figure figure) => [];

    /// <summary>
    /// Degrees that the upper arms swing forward while it feeds, beside what the stoop swings them by, and that the
    /// elbows fold. Its long neck curves down to the ground between its arms, and forearms folded forward under the
    /// chest would cross it; held back and let down, they hang behind the neck, clear of it. Winged arms let down so
    /// far would trail their feathers on the ground, so they are drawn further back and kept folded.
    /// </summary>
    public (float Swing, float Elbows) FeedingArms { get; init; } = (-12, -30);

    private void ClearNeck(Pose pose, float t) =>
        pose.MoveArms(FeedingArms.Swing, FeedingArms.Swing, FeedingArms.Elbows);

    protected override IEnumerable<StatePlan> Needs(Figure figure)
    {
        var stoop = Postures.StoopToGround(figure);
        return
        [
            .. Feeding
                .Eating(figure, Rules.Idles.Eat, stoop)
                .Select(course => course.Name == "EatB" ? course.And(Fidgeting.Scratching(3, 6, 11)) : course)
                .Select(course => Throated(course.And(ClearNeck))),
            Throated(Feeding.Drinking(figure, Rules.Idles.Drink).And(ClearNeck)),
            .. Resting
                .SittingFirst(figure, Rules.Idles.Sleep, voiceFrame: 3, death: "Die", hasGettingUp: false)
                .Select(state => Lying.Contains(state.Name) ? state.And(Settle) : state)
                .Select(state => state.Name == "Sleep" && SleepingNeckDip > 0 ? state.And(DipNeck) : state),
            .. Dying.States(figure, "Die", voiceFrame: 2, fallFrame: 12),
        ];
    }

    /// <summary>Opens the throat as the animal feeds, if it does at all.</summary>
    private StatePlan Throated(StatePlan state) =>
        ThroatOpening == 0 ? state : state.And(Feeding.OpeningThroat(ThroatOpening));

    private void DipNeck(Pose pose, float t) => pose.Neck.Bend(lift: -SleepingNeckDip, spread: Posing.Spread.Base);

    /// <summary>
    /// Sets the feet out and lets the chest down as far as the body has come down towards the ground, so that they
    /// settle as it sinks.
    /// </summary>
    private void Settle(Pose pose, float t)
    {
        var lowered = Scalar.Clamp01(-pose.Shift.Y / pose.Figure.BellyHeight);
        if (LyingChestSink > 0)
            pose.RaiseShoulders(-LyingChestSink * lowered);
        foreach (var foot in pose.Feet.Where(foot => !foot.Leg.IsFore))
            foot.Offset += Vectors.Right * (foot.Leg.Side * LyingFeetOut * lowered);
    }
}
