using DeepTime.Content.Animals.Posing;

namespace DeepTime.Content.Animals.Motion;

/// <summary>How a heavy plant-eater warns others off, each timed to the cue frames of its sounds.</summary>
public static class Posturing
{
    /// <summary>Bellows with its head down while a fore foot scrapes the ground.</summary>
    public static Act Pawing(Figure figure) =>
        Act.Once(
            figure,
            2.3f,
            (pose, t) =>
            {
                pose.Call(t, frame: 2, strength: 0.25f);
                Butting.LowerHorns(pose, 0.6f * t.Hold(0, 0.15f, 0.7f, 1));
                var foot = pose.Feet.First(foot => foot.Leg.IsFore);
                foreach (var scraped in (float[])[Timing.Cue(3), Timing.Cue(8)])
                {
                    var since = t - scraped;
                    var (reach, back) = (since.Pulse(-0.15f, -0.02f, 0.06f), since.Pulse(0, 0.12f, 0.28f));
                    var lift = since.Pulse(-0.16f, -0.08f, 0) + since.Pulse(0.1f, 0.19f, 0.28f);
                    foot.Offset += new Vector3(0, 0.07f * lift, 0.06f * reach - 0.26f * back);
                    foot.Heel += 30 * back;
                }
            }
        );

    /// <summary>Heaves its forequarters off the ground with a bellow, and brings them down on a cue frame.</summary>
    public static Act Stamping(Figure figure, int voiceFrame, int landingFrame) =>
        Act.Once(
            figure,
            2.4f,
            (pose, t) =>
            {
                var landing = Timing.Cue(landingFrame);
                var up = t.Ease(0.03f, landing - 0.13f) - t.Fall(landing - 0.13f, landing);
                pose.Call(t, voiceFrame, strength: 0.5f);
                pose.Shift += new Vector3(0, -0.04f, -0.1f) * t.Pulse(0, landing / 2, landing + 0.2f);
                pose.RaiseShoulders(0.3f * up - 0.04f * t.Shudder(landing, landing + 0.4f));
                foreach (var foot in pose.Feet.Where(foot => foot.Leg.IsFore))
                {
                    foot.Offset += Vectors.Up * (0.33f + 0.04f * foot.Leg.Side) * up;
                    foot.Heel += 30 * up;
                    foot.Toes += 30 * up;
                }
            }
        );

    /// <summary>Snorts, swings its frill from side to side with a bellow, and treads with each fore foot.</summary>
    public static Act Brandishing(Figure figure) =>
        Act.Once(
            figure,
            3,
            (pose, t) =>
            {
                var swing = t.Hold(0.1f, 0.25f, 0.6f, 0.9f) * t.Wave(2.5f);
                pose.Call(t, frame: 4, strength: 0.2f);
                Butting.LowerHorns(pose, 0.7f * t.Hold(0, 0.15f, 0.7f, 1));
                pose.Neck.Bend(turn: 20 * swing);
                pose.Head.Bend(twist: -18 * swing);
                pose.Tail.Bend(turn: 24 * swing);
                foreach (var foot in pose.Feet.Where(foot => foot.Leg.IsFore))
                    foot.Offset +=
                        Vectors.Up * 0.1f * (t - Timing.Cue(foot.Leg.Side < 0 ? 9 : 11)).Pulse(-0.13f, -0.05f, 0);
            }
        );
}
