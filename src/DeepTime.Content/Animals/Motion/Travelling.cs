using DeepTime.Content.Animals.Posing;
using DeepTime.Game.Core;

namespace DeepTime.Content.Animals.Motion;

/// <summary>The states in which an animal covers ground.</summary>
public static class Travelling
{
    /// <summary>A fade longer than this share of a clip swallows or doubles a voice on its first frame.</summary>
    private const float LongestVoicedFade = 0.06f;

    /// <param name="move">The value of "Move" that asks for the gait.</param>
    /// <param name="playerForce">What the stick pushes with in this state, which the player's feet must match.</param>
    public static StatePlan State(Figure figure, string name, int move, GaitPlan gait, float playerForce) =>
        new(name, GaitCycle.Of(figure, gait))
        {
            Move = move,
            When = [],
            FadeIn = 0.25f * figure.Tempo,
            PlayerRate = playerForce / gait.Force,
        };

    /// <summary>The same, where the stick's push is too unlike the species' own for one gait to serve both.</summary>
    public static StatePlan State(Figure figure, string name, int move, GaitPlan wild, GaitPlan played) =>
        State(figure, name, move, wild, wild.Force) with
        {
            PlayerAct = GaitCycle.Of(figure, played),
        };

    /// <summary>A gait, and its form that calls out on the move.</summary>
    public static StatePlan[] AndGrowl(this StatePlan gait, string name, int voiceFrame) =>
        [
            gait,
            gait.And((pose, t) => pose.Call(t, voiceFrame, strength: 0.7f)) with
            {
                Name = name,
                When = [AnimalParameters.Idle.Is(1)],
                YieldsAt = 1,
                FadeIn = gait.Act.Seconds * LongestVoicedFade * voiceFrame / MathF.Max(1, gait.PlayerRate),
            },
        ];
}
