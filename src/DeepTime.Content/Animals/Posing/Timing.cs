namespace DeepTime.Content.Animals.Posing;

/// <summary>Curves over a clip's progress, which runs from 0 to 1.</summary>
public static class Timing
{
    private const float CueFramesPerClip = 15;

    /// <summary>The progress at which a species' sound cue for a frame is heard.</summary>
    public static float Cue(int frame) => (frame - 0.5f) / CueFramesPerClip;

    extension(float t)
    {
        /// <summary>Eases from 0 to 1.</summary>
        public float Ease(float start, float end) => Scalar.SmoothStep(start, end, t);

        /// <summary>Goes from 0 to 1 ever faster, as a weight drops.</summary>
        public float Fall(float start, float end) => MathF.Pow(Scalar.Progress(start, end, t), 2);

        /// <summary>Eases up to 1 and back to 0.</summary>
        public float Pulse(float start, float peak, float end) => t.Hold(start, peak, peak, end);

        /// <summary>Eases up to 1, stays there, and eases back to 0.</summary>
        public float Hold(float start, float reached, float left, float end) =>
            t.Ease(start, reached) - t.Ease(left, end);

        /// <summary>A cosine that first peaks at <paramref name="peak"/>. With whole cycles it loops cleanly.</summary>
        public float Wave(float cycles = 1, float peak = 0) => MathF.Cos(MathF.Tau * cycles * (t - peak));

        /// <summary>Goes from 0 to 1 and back a number of times.</summary>
        public float Beats(float count) => (1 - t.Wave(count)) / 2;

        /// <summary>The dying wobble after a blow: it swings towards 1 first, and is still by the end.</summary>
        public float Shudder(float blow, float end)
        {
            var since = Scalar.Progress(blow, end, t);
            return 1.5f * MathF.Sin(since * 1.5f * MathF.Tau) * (1 - since) * (1 - since);
        }
    }
}
