using DeepTime.Content.Animals.Posing;

namespace DeepTime.Content.Animals.Motion;

/// <summary>
/// Degrees by which a dead head is bowed, turned at the end of the neck towards the side it lies on, and rolled back
/// towards upright, beyond where its fall leaves it.
/// </summary>
public readonly record struct DeadHead(float Bow, float Turn, float Unroll)
{
    /// <summary>The share of the roll back towards upright that the end of the neck takes.</summary>
    private const float NeckShareOfUnroll = 0.4f;

    /// <summary>
    /// Settles the head, coming on as the body falls from the cue frame <paramref name="fallFrame"/>, or, with none,
    /// going off again as a revival rights the body.
    /// </summary>
    public Movement Laying(int? fallFrame)
    {
        var head = this;
        return (pose, t) =>
        {
            var rolled = fallFrame is { } fall ? Dying.Rolled(t, Timing.Cue(fall)) : Dying.Righting(t);
            // The end of the neck takes a share of the roll, or the skin would wring round at the back of the skull.
            pose.Neck.Bend(
                turn: -head.Turn * rolled,
                twist: -NeckShareOfUnroll * head.Unroll * rolled,
                spread: Spread.Tip
            );
            pose.Head.Bend(lift: -head.Bow * rolled, twist: -(1 - NeckShareOfUnroll) * head.Unroll * rolled);
        };
    }
}
