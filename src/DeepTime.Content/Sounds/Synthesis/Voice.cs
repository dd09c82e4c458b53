using DeepTime.Engine.Audio;

namespace DeepTime.Content.Sounds.Synthesis;

/// <summary>
/// A species' throat: a buzz and a breath, coloured by the resonances of its windpipe and mouth. The larger the body,
/// the deeper, darker, rougher and louder it is.
/// </summary>
/// <param name="BodyMetres">The animal's length in life.</param>
public sealed record Voice(float BodyMetres)
{
    private const float RepeatSpacing = 1.3f;

    // Loudness over the loudest stretch of a call, in decibels below full scale, from the smallest body to the largest.
    private const float SmallestMetres = 0.3f;
    private const float LargestMetres = 35;
    private const float QuietestDecibels = -33;
    private const float LoudestDecibels = -12;

    // Below full scale, so that a call played a little louder than authored still has room.
    private const float MostPeak = 0.8f;

    // Slack folds slap this many times fewer a second than they buzz, and unevenly by up to this share of a period.
    private const float FryDivisor = 3.5f;
    private const float FryUnevenness = 0.2f;

    private const float ClicksPerSecond = 9;
    private const float BubblesPerSecond = 40;
    private const float ThumpsPerSecond = 5;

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

    /// <summary>Sets this animal's calls apart from another's of the same size and length.</summary>
    public int Seed { get; init; }

    /// <summary>The root mean square of its calls over their loudest stretch, as <see cref="Wave.Loudness"/> weighs it.</summary>
    public float Level =>
        MathF.Pow(
            10,
            float.Lerp(
                QuietestDecibels,
                LoudestDecibels,
                Scalar.Progress(MathF.Log(SmallestMetres), MathF.Log(LargestMetres), MathF.Log(BodyMetres))
            ) / 20
        );

    private float Bulk => Scalar.Progress(0, MathF.Log(LargestMetres), MathF.Log(BodyMetres));
    private float NaturalHertz => Pitch * 700 / MathF.Pow(BodyMetres, 0.68f);
    private float FormantHertz => 1150 / MathF.Pow(BodyMetres, 0.45f);

    /// <summary>A call, finished at the level of this body.</summary>
    public Sound Record(Call call) => Utter(call).ToSound(Level, MostPeak);

    public Wave Utter(Call call)
    {
        var random = new RandomSource(7919 * Seed + (int)(1000 * (BodyMetres + call.Seconds)));
        var wave = new Wave(call.Seconds * (1 + RepeatSpacing * (call.Repeats - 1)));
        for (var repeat = 0; repeat < call.Repeats; repeat++)
        {
            var cry = Sound(call, random)
                .Shaped(call.Loudness)
                .Saturated(call.Strain)
                .LowPass([12 * FormantHertz])
                .Faded(0.06f * call.Seconds, 0.2f * call.Seconds);
            wave.Add(cry, 1 - 0.4f * repeat / call.Repeats, repeat * RepeatSpacing * call.Seconds);
        }
        return Reverb.Around(wave, float.Lerp(0.4f, 1.5f, Bulk), float.Lerp(0.08f, 0.2f, Bulk)).Levelled();
    }

    private Wave Sound(Call call, RandomSource random) =>
        call.Organ switch
        {
            Organ.Syrinx => Whistle(call, random),
            Organ.Clicks => Clicks(call, random),
            Organ.Bubbles => Sources
                .Bubbles(
                    call.Seconds,
                    1 + (int)(BubblesPerSecond * call.Seconds),
                    2 * FormantHertz,
                    random.Integer(0, 999)
                )
                .Fluttering(Scalar.Clamp01(Roughness(call)), 3, 6, 2),
            Organ.Thumps => Thumps(call, random),
            _ => Resonate(Vibrate(call, random), call.Mouth),
        };

    private float Roughness(Call call) => Scalar.Clamp01(0.45f * Bulk + Rasp + call.Rasp);

    /// <summary>A falling ramp whose jump is spread over two samples, so that high calls do not alias.</summary>
    private static float Sawtooth(float phase, float stride)
    {
        var (sinceJump, untilJump) = (MathF.Max(1 - phase / stride, 0), MathF.Max(1 - (1 - phase) / stride, 0));
        return 1 - 2 * phase - sinceJump * sinceJump + untilJump * untilJump;
    }

    /// <summary>One period of the organ's sound, at a phase of 0..1.</summary>
    private static float Beat(Organ organ, float phase, float stride) =>
        organ switch
        {
            Organ.Pipe => float.SinPi(2 * phase) + 0.2f * float.SinPi(4 * phase),
            Organ.Fry => phase < 2 * stride ? 1 - phase / (2 * stride) : 0,
            _ => Sawtooth(phase, stride),
        };

    /// <summary>The raw sound of the throat. A rough one is uneven from beat to beat, drops every other, and rattles.</summary>
    private Wave Vibrate(Call call, RandomSource random)
    {
        var roughness = Roughness(call);
        var waver = Curve.Wandering(random, 2 + (int)(9 * call.Seconds), 0.975f, 1.025f);
        var isFry = call.Organ == Organ.Fry;
        var hertz = isFry ? NaturalHertz / FryDivisor : NaturalHertz;
        var unevenness = 0.045f * roughness * roughness + (isFry ? FryUnevenness : 0);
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
                haste = 1 + unevenness * random.Range(-1, 1);
                strength = 1 - roughness * (random.Range(0, 0.3f) + (isWeakBeat ? 0.5f : 0));
            }

            // Air escapes in puffs while the throat is voiced, and evenly in a hiss.
            var air = 2 * wave.Samples[i] * float.Lerp(1 - phase, 1, call.Breath);
            wave.Samples[i] = float.Lerp(strength * Beat(call.Organ, phase, stride), air, call.Breath);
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

    /// <summary>
    /// Two nearly pure tones from the two sides of the voice box, a fifth apart. A rough one trills, and breath blows
    /// through the mouth as a faint hiss.
    /// </summary>
    private Wave Whistle(Call call, RandomSource random)
    {
        var hertz = call.Pitch.Times(2 * NaturalHertz);
        var lower = hertz.Times(2 / 3f);
        var trill = float.Lerp(18, 45, random.Range(0, 1));
        return Sources
            .Tone(call.Seconds, hertz, [1, 0.12f, 0.04f])
            .Add(Sources.Tone(call.Seconds, lower, [1, 0.1f]), 0.35f * Roughness(call))
            .Fluttering(0.8f * Roughness(call), trill)
            .Add(Sources.Rush(call.Seconds, random.Integer(0, 999), hertz.Times(1.5f), 0.7f), call.Breath);
    }

    /// <summary>Sharp ticks, uneven in time and strength, each ringing briefly at the pitch of the hard part struck.</summary>
    private Wave Clicks(Call call, RandomSource random)
    {
        var wave = new Wave(call.Seconds);
        var ring = 3 * FormantHertz;
        for (var at = random.Range(0, 0.05f); at < call.Seconds; )
        {
            var progress = at / call.Seconds;
            var tick = Sources.Ring(
                0.012f,
                ring * random.Range(0.8f, 1.25f),
                [new(1, 1, 1), new(1.7f, 0.6f, 0.5f), new(2.9f, 0.3f, 0.3f)]
            );
            wave.Add(tick.Add(Sources.Rush(0.004f, random.Integer(0, 999), [2 * ring], 1)), random.Range(0.5f, 1), at);
            at += random.Range(0.4f, 1.6f) / (ClicksPerSecond * call.Pitch.At(progress));
        }
        var bubbles = Sources.Bubbles(call.Seconds, 2 + (int)(10 * call.Seconds), FormantHertz, random.Integer(0, 999));
        return wave.Levelled().Add(bubbles, call.Breath);
    }

    /// <summary>Deep knocks that fall in pitch as they fade, in a quickening or slowing run.</summary>
    private Wave Thumps(Call call, RandomSource random)
    {
        var wave = new Wave(call.Seconds);
        var hertz = NaturalHertz / 2;
        for (var at = 0f; at < call.Seconds; )
        {
            var progress = at / call.Seconds;
            var pitch = hertz * call.Pitch.At(progress);
            var knock = Sources
                .Sine(0.18f, 1.8f * pitch, pitch, 0.8f * pitch)
                .Add(Sources.Rush(0.03f, random.Integer(0, 999), [4 * pitch], 1).Dying(), 0.3f)
                .Dying(0.004f);
            wave.Add(knock, random.Range(0.6f, 1), at);
            at += random.Range(0.7f, 1.3f) / (ThumpsPerSecond * call.Pitch.At(progress));
        }
        return wave.Add(
            Sources.Bubbles(call.Seconds, 2 + (int)(8 * call.Seconds), 2 * FormantHertz, random.Integer(0, 999)),
            call.Breath
        );
    }
}
