using DeepTime.Content.Animals.Posing;
using DeepTime.Game.Species;

namespace DeepTime.Content.Animals.Motion;

/// <summary>A small hunter that also pecks about like a hen.</summary>
public sealed record OviMotion : SmallBipedMotion
{
    // Its short neck brings the deep beak and the crest over it down to the ground with less stoop than its kin's.
    private const float BeakReach = 0.85f;

    // Its thighs are thick and stand out past broad hips, so that hips hauled as far back as its kin's to rip at meat
    // would swing their tops up through its back.
    private const float ThickThighHaul = 0.05f;

    // Its folded wings stay tucked against the flanks as it strikes: reached forward from the shoulder, their long
    // feathers swing down across the legs.
    private const float TuckedWings = 0;

    // At a run its wings are drawn further back than its kin's and folded tighter, clear of its thick thighs.
    private static readonly (float Swing, float Elbows) RunningWings = (-25, 15);

    // Lying down, its wings are lowered a little against its flanks, or the tips of their feathers stand up out of the
    // line of its back.
    private const float SleepingWings = 12;

    public OviMotion()
        : base(Ovi.Def) =>
        (FeedingReach, RippingHaul, BiteReach, RunArms) = (BeakReach, ThickThighHaul, TuckedWings, RunningWings);

    protected override IEnumerable<StatePlan> Variants(Figure figure) =>
        [
            .. base.Variants(figure).Where(idle => idle.Name != "IdleE"),
            Standing.Variant("IdleE", idle: 3, Fidgeting.Grooming(figure, 4, 7, 9)),
            Standing.Variant("IdleB", idle: 4, Fidgeting.Pecking(figure, voiceFrame: 1, 7, 9, 11)),
        ];

    protected override IEnumerable<StatePlan> Needs(Figure figure) =>
        base.Needs(figure)
            .Select(state =>
                state.Name switch
                {
                    "ToSleep" => state.And((pose, t) => pose.MoveArms(SleepingWings * t, SleepingWings * t)),
                    "Sleep" => state.And((pose, _) => pose.MoveArms(SleepingWings, SleepingWings)),
                    _ => state,
                }
            );
}
