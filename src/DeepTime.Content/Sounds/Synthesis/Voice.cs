namespace DeepTime.Content.Sounds.Synthesis;

/// <summary>
/// A species' throat: a buzz and a breath, coloured by the resonances of its windpipe and mouth. The larger the body,
/// the deeper, darker and rougher it is.
/// </summary>
/// <param name="BodyMetres">The animal's length in life.</param>
public sealed record Voice(float BodyMetres)
{
    private const float RepeatSpacing = 1.3f;

    // Each resonance's frequency as a multiple of the lowest, its gain, and how far an open mouth raises it.
    private static readonly (float Ratio, float Gain, float Rise)[] Formants =
    [
        (1, 1, 0.9f),
        (2.3f, 0.9f, 0.55f),
        (4.1f, 0.55f, 0.3f),
        (6.4f, 0.3f, 0.2f),
    ];

    /// <summary>A factor on the pitch that the body's size gives.</summary>
    public float Pitch { get; init; } = 1;

    /// <summary>Added to the roughness that the body's size gives.</summary>
    public float Rasp { get; init; }

    /// <summary>How sharply the windpipe rings: 3 is fleshy, and 10 a hollow crest.</summary>
    public float Resonance { get; init; } = 4;

    private float Bulk => Scalar.Progress(0, MathF.Log(35), MathF.Log(BodyMetres));
    private float NaturalHertz => Pitch * 700 / MathF.Pow(BodyMetres, 0.68f);
    private float FormantHertz => 1150 / MathF.Pow(BodyMetres, 0.45f);

    public Wave Utter(Call call)
    {
        var random = new RandomSource((int)(1000 * (BodyMetres + call.Seconds)));
        var wave = new Wave(call.Seconds * (1 + RepeatSpacing * (call.Repeats - 1)));
        for (var repeat = 0; repeat < call.Repeats; repeat++)
        {
            var cry = Resonate(Vibrate(call, random), call.Mouth)
                .Shaped(call.Loudness)
                .Saturated(call.Strain)
                .LowPass([12 * FormantHertz])
                .Faded(0.06f * call.Seconds, 0.2f * call.Seconds);
            wave.Add(cry, 1 - 0.4f * repeat / call.Repeats, repeat * RepeatSpacing * call.Seconds);
        }
        return Reverb.Around(wave, float.Lerp(0.4f, 1.5f, Bulk), float.Lerp(0.08f, 0.2f, Bulk)).Levelled();
    }

    /// <summary>A falling ramp whose jump is spread over two samples, so that high calls do not alias.</summary>
    private static float Sawtooth(float phase, float stride)
    {
        var (sinceJump, untilJump) = (MathF.Max(1 - phase / stride, 0), MathF.Max(1 - (1 - phase) / stride, 0));
        return 1 - 2 * phase - sinceJump * sinceJump + untilJump * untilJump;
    }

    /// <summary>The raw sound of the throat. A rough one is uneven from beat to beat, drops every other, and rattles.</summary>
    private Wave Vibrate(Call call, RandomSource random)
    {
        var roughness = Scalar.Clamp01(0.45f * Bulk + Rasp + call.Rasp);
        var waver = Curve.Wandering(random, 2 + (int)(9 * call.Seconds), 0.975f, 1.025f);
        var hertz = NaturalHertz;
        var wave = Sources.Hiss(call.Seconds, random.Integer(0, 999)).LowPass([5 * FormantHertz]).Levelled();
        var (phase, haste, strength, isWeakBeat) = (0f, 1f, 1f, false);
        for (var i = 0; i < wave.Samples.Length; i++)
        {
            var progress = i / (float)wave.Samples.Length;
            var stride = hertz * haste * call.Pitch.At(progress) * waver.At(progress) / Wave.Rate;
            phase += stride;
            if (phase >= 1)
            {
                (phase, isWeakBeat) = (phase - 1, !isWeakBeat);
                haste = 1 + 0.045f * roughness * roughness * random.Range(-1, 1);
                strength = 1 - roughness * (random.Range(0, 0.3f) + (isWeakBeat ? 0.5f : 0));
            }

            // Air escapes in puffs while the throat is voiced, and evenly in a hiss.
            var air = 2 * wave.Samples[i] * float.Lerp(1 - phase, 1, call.Breath);
            wave.Samples[i] = float.Lerp(strength * Sawtooth(phase, stride), air, call.Breath);
        }

        var rattle = Curve.Wandering(random, 8, 0.8f, 1.2f).Times(float.Lerp(55, 19, Bulk));
        return wave.Fluttering(0.7f * roughness, rattle);
    }

    private Wave Resonate(Wave throat, float[] mouth)
    {
        var chest = throat.Copy().LowPass([FormantHertz]);
        var wave = new Wave(throat.Seconds).Add(chest, (1 + 0.6f * Bulk) / Resonance);
        foreach (var (ratio, gain, rise) in Formants)
        {
            var hertz = Array.ConvertAll(mouth, opening => FormantHertz * ratio * (1 + rise * opening));
            wave.Add(throat.Copy().BandPass(hertz, Resonance * MathF.Sqrt(ratio)), gain);
        }
        return wave;
    }
}
