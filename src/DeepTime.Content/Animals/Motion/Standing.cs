/*
 * Builds the looping rest, one-shot idle variants and the call. AtEase sets an empty When, so any
 * matching state that asks for more wins over it, while Variant needs its own Idle value and plays
 * through before yielding. Roar gives only an act, which callers wrap in a state or use as a
 * display.
 */
using DeepTime.Content.Animals.Posing;
using static DeepTime.Game.Core.AnimalParameters;

namespace DeepTime.Content.Animals.Motion;

/// <summary>What an animal does on the spot.</summary>
public static class Standing
{
    /// <summary>The state that an animal is in when nothing else is asked of it.</summary>
    public static StatePlan AtEase(Figure figure, string name) =>
        new(name, Act.Loop(figure, 5, ShiftWeight)) { When = [], FadeIn = 0.3f * figure.Tempo };

    /// <summary>An idle variant, which plays through once begun.</summary>
    public static StatePlan Variant(string name, int idle, Act act) =>
        new(name, act)
        {
            When = [Idle.Is(idle)],
            YieldsAt = 1,
            FadeOut = 0.3f * act.Figure.Tempo,
        };

    public static Act Roar(Figure figure, int voiceFrame) =>
        Act.Once(
            figure,
            2.5f,
            (pose, t) =>
            {
                var (back, forward) = (t.Pulse(0, 0.1f, 0.25f), t.Hold(0.1f, 0.3f, 0.6f, 1));
                // The two weights overlap early on, blending the recoil into the lean; at full
                // hold, with back at 0, the shift is 0.015 down and 0.05 along Z.
                pose.Shift += new Vector3(0, -0.015f * (back + forward), 0.05f * forward - 0.025f * back);
                pose.Call(t, voiceFrame);
            }
        );

    private static void ShiftWeight(Pose pose, float t)
    {
        // Lean and breath run one and two whole cycles per loop, so both meet at the seam.
        var lean = t.Wave(1, peak: 0.25f);
        pose.Breathe(t.Wave(2, peak: 0.125f));
        pose.Shift += Vectors.Right * 0.012f * lean;
        pose.Hips.Bend(twist: 0.7f * lean);
        pose.Neck.Follow(t, lag: 0.2f, time => (1.5f * time.Wave(), -5 * time.Wave(1, peak: 0.3f)));
        // The hold gates the beats, so the jaw stirs only between 0.5 and 0.8 of the loop.
        pose.OpenJaw(4 * t.Hold(0.5f, 0.55f, 0.75f, 0.8f) * t.Beats(10));
        pose.SwishTail(t, 20);
    }
}
