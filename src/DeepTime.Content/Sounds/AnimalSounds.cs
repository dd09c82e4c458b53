/*
 * Builds the footsteps, blows, splashes, bites and breaths that animals share by layering short
 * synthesised waves. Each recipe holds a function, so building the list makes no sound; the work
 * is done when that function is called. Helpers that return a Wave are parts for mixing, while
 * those that return a Sound finish the mix and set its peak. Blow, Crunch and Air are used by many
 * recipes, so a change to one of them is heard in many sounds.
 */
using DeepTime.Content.Sounds.Synthesis;
using DeepTime.Engine.Audio;
using static DeepTime.Content.Sounds.Synthesis.Sources;

namespace DeepTime.Content.Sounds;

/// <summary>The sounds of bodies, which every species shares. A weight runs from 0, the lightest, to 1.</summary>
public static class AnimalSounds
{
    /// <summary>
    /// SceneAudio registers these names under a folder and the game asks for them by path, so a
    /// rename here must be matched there.
    /// </summary>
    public static readonly IReadOnlyList<SoundRecipe> All =
    [
        new("Smallstep", () => Step(0)),
        new("Medstep", () => Step(0.35f)),
        new("Bigstep", () => Step(0.7f)),
        new("Largestep", () => Step(1)),
        new("Smallsplash", () => Splash(0)),
        new("Medsplash", () => Splash(0.5f)),
        new("Largesplash", () => Splash(1)),
        new("Waterflush", Wash),
        new("Hit_jaw", () => Blow(0.3f).Add(Snap()).Add(Crunch(0.35f, 30, 1300), 0.7f, at: 0.02f).ToSound(0.7f)),
        new("Hit_head", Clonk),
        new("Hit_tail", () => Blow(0.5f).Add(Rush(0.2f, 4, [2200, 700, 400]).Dying(), 1.2f).ToSound(0.7f)),
        new("Bite", () => new Wave(0.4f).Add(Air(0.1f, 500, 1400), 0.25f).Add(Snap(), at: 0.07f).ToSound(0.55f)),
        new("Chew", Chew),
        new("Swallow", Swallow),
        new("Sniff1", () => new Wave(0.5f).Add(Sniffs(2, 0.2f)).ToSound(0.25f)),
        new("Sniff2", () => new Wave(1.1f).Add(Sniffs(3, 0.14f)).Add(Snort(0.55f), 1.2f, at: 0.5f).ToSound(0.3f)),
        new("Idleherb", () => Breathing().Add(Murmur(Call.Moan), 0.35f, at: 0.8f).ToSound(0.3f)),
        new("Idlecarn", () => Breathing().Add(Murmur(Call.Growl), 0.9f, at: 0.8f).ToSound(0.36f)),
        new("Slip", () => Crunch(0.7f, 160, 1500).Add(Air(0.7f, 900, 350), 0.8f).Faded(0.06f, 0.2f).ToSound(0.4f)),
        new("Spit", Spit),
        new("Wind", Slipstream),
    ];

    private static Sound Step(float weight)
    {
        // Weight 0 gives 14 grains in 0.12 s around 2400 Hz, and weight 1 gives 64 in 0.5 s around
        // 1100 Hz. Lerp does not clamp, so keep weights within 0 to 1.
        var litter = Crunch(float.Lerp(0.12f, 0.5f, weight), 14 + (int)(50 * weight), float.Lerp(2400, 1100, weight));
        return Blow(weight).Add(litter, float.Lerp(0.6f, 0.16f, weight)).ToSound(float.Lerp(0.28f, 0.62f, weight));
    }

    /// <summary>A mass coming to a stop: a falling thump, and the shudder of what it met.</summary>
    private static Wave Blow(float weight)
    {
        // The pitch falls by a constant ratio: 150 Hz at weight 0, about 82 at 0.5 and 45 at 1.
        var (seconds, hertz) = (float.Lerp(0.16f, 0.95f, weight), 150 * MathF.Pow(0.3f, weight));
        var shudder = Hiss(seconds, 2).LowPass([9 * hertz, 3 * hertz, 2 * hertz, 2 * hertz]).Levelled();
        // Saturation comes last so that it acts on thump and shudder together, after their decay
        // is set.
        return Sine(seconds, 1.7f * hertz, hertz, 0.9f * hertz, 0.85f * hertz, 0.8f * hertz)
            .Add(shudder, 1.7f)
            .Dying(float.Lerp(0.004f, 0.014f, weight))
            .Saturated(1.8f);
    }

    /// <summary>
    /// Bone meeting bone: the hollow ring of a skull, whose overtones are out of tune with each other, over a crack and a
    /// lighter thud than a footfall's.
    /// </summary>
    private static Sound Clonk() =>
        new Wave(0.6f)
            .Add(Blow(0.3f), 0.45f)
            .Add(
                Ring(
                    0.45f,
                    310,
                    [new(1, 1, 0.7f), new(2.41f, 0.7f, 0.45f), new(3.87f, 0.4f, 0.3f), new(6.1f, 0.2f, 0.15f)]
                ),
                0.9f
            )
            .Add(Rush(0.05f, 12, [3400, 2200], 1.4f).Dying(0.001f), 0.7f)
            .ToSound(0.7f);

    /// <summary>
    /// Each grain draws its own length, noise and pitch, from half to 1.6 times the given hertz:
    /// 1000 gives 500 to 1600.
    /// </summary>
    private static Wave Crunch(float seconds, int grains, float hertz) =>
        Shower(
            seconds,
            grains,
            (int)hertz,
            random =>
                Rush(random.Range(0.008f, 0.035f), random.Integer(0, 999), [hertz * random.Range(0.5f, 1.6f)], 2)
                    .Dying(0.001f)
        );

    /// <summary>
    /// Levelled after mixing, so a caller's gain applies to the snap as a whole.
    /// </summary>
    private static Wave Snap() =>
        Blow(0.15f).Add(Instruments.WoodBlock(620, 0), 0.7f).Add(Rush(0.05f, 5, [2600]).Dying(0.001f), 0.9f).Levelled();

    /// <summary>
    /// Needs at least one pitch, since the first also sets the cutoff: 500 gives 1500 Hz. The shape
    /// starts and ends at zero, which avoids clicks.
    /// </summary>
    private static Wave Air(float seconds, params ReadOnlySpan<float> hertz) =>
        Rush(seconds, (int)hertz[0], hertz, 1.6f).LowPass([3 * hertz[0]]).Levelled().Shaped(0, 1, 0.6f, 0);

    private static Sound Splash(float weight)
    {
        var (seconds, hertz) = (float.Lerp(0.5f, 1.6f, weight), float.Lerp(1300, 600, weight));
        // The bubbles start at 0.04 s and last 0.9 of the length, so even the lightest splash
        // holds them: 0.04 + 0.45 is within 0.5 s.
        return Rush(seconds, 6, [hertz, 2.6f * hertz, 2 * hertz, 1.4f * hertz], 0.6f)
            .Shaped(Curve.Wandering(new(6), (int)(40 * seconds), 0.5f, 1))
            .Dying(float.Lerp(0.012f, 0.05f, weight))
            .Add(Blow(0.7f * weight), float.Lerp(0.1f, 0.35f, weight))
            .Add(
                Bubbles(0.9f * seconds, 25 + (int)(110 * weight), hertz, seed: 25 + (int)(110 * weight)),
                0.35f,
                at: 0.04f
            )
            .ToSound(float.Lerp(0.35f, 0.65f, weight));
    }

    private static Sound Wash() =>
        Air(1.3f, 350, 900, 600, 300)
            .Add(Bubbles(1.1f, 70, 480, seed: 70).Faded(0.25f, 0), 0.55f, at: 0.15f)
            .ToSound(0.42f);

    /// <summary>
    /// Two bites, the second lower and sparser, with air from 0.22 s to cover the join at 0.27 s.
    /// </summary>
    private static Sound Chew() =>
        new Wave(0.6f)
            .Add(Crunch(0.26f, 34, 1250).Faded(0.03f, 0))
            .Add(Blow(0.1f), 0.3f, at: 0.03f)
            .Add(Crunch(0.26f, 22, 800), 0.6f, at: 0.27f)
            .Add(Air(0.3f, 300, 600), 0.25f, at: 0.22f)
            .ToSound(0.4f);

    /// <summary>
    /// The second tone enters at 0.24 s, before the first ends at 0.28 s, so the falling and rising
    /// gulps join up.
    /// </summary>
    private static Sound Swallow() =>
        new Wave(0.55f)
            .Add(Air(0.25f, 600, 250), 0.3f)
            .Add(Tone(0.2f, [230, 110, 150], [1, 0.4f, 0.15f]).Dying(0.02f), at: 0.08f)
            .Add(Tone(0.22f, [130, 300, 330], [1, 0.3f]).Dying(0.015f), 0.8f, at: 0.24f)
            .ToSound(0.4f);

    /// <summary>
    /// One flutter cycle lasts one sniff: two sniffs of 0.2 s make 0.4 s of noise pulsing at 5 Hz.
    /// </summary>
    private static Wave Sniffs(int count, float seconds) =>
        Rush(count * seconds, count, [1100, 1700], 2.2f).LowPass([3500]).Levelled().Fluttering(1, 1 / seconds);

    private static Wave Snort(float seconds) => Air(seconds, 620, 420, 260).Fluttering(0.55f, 38, 24);

    /// <summary>
    /// The snort starts as the first breath ends at 0.8 s, which is also where the idle recipes
    /// place their murmur.
    /// </summary>
    private static Wave Breathing() => new Wave(2.2f).Add(Air(0.8f, 420, 760), 0.45f).Add(Snort(1.3f), at: 0.8f);

    /// <summary>
    /// The with expression copies the call, so the shared Moan and Growl keep their own length and
    /// mouth.
    /// </summary>
    private static Wave Murmur(Call call) => new Voice(9).Utter(call with { Seconds = 1.1f, Mouth = [0] });

    private static Sound Spit() =>
        Rush(0.45f, 8, [1500, 3600, 2400], 1.4f)
            .Fluttering(0.5f, 70, 35)
            .Dying(0.015f)
            .Add(Bubbles(0.25f, 12, 1100, seed: 12), 0.35f)
            .ToSound(0.45f);

    /// <summary>The loop of air rushing past a wing, which gusts and eases. It runs for over a minute before it repeats.</summary>
    private static Sound Slipstream()
    {
        const float Seconds = 61;
        var random = new RandomSource(9);
        // Both curves draw from one random source, so swapping them would change the pitch and the
        // gusts alike.
        var (rush, gusts) = (Curve.Wandering(random, 170, 300, 620), Curve.Wandering(random, 40, 0.6f, 1));
        // The bed must be as long as the loop asks for, so it uses the seconds passed in, not the
        // constant.
        return new Loop(Seconds)
            .AddBed(seconds => Rush(seconds, 9, rush).LowPass([1800]).Shaped(gusts), 1, 0)
            .ToHalfRateSound(0.45f);
    }
}
