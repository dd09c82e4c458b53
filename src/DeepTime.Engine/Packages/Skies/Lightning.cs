using DeepTime.Engine.Particles;
using DeepTime.Engine.Rendering;
using DeepTime.Engine.Terrain;

namespace DeepTime.Engine.Packages.Skies;

/// <summary>Strikes somewhere ahead of the camera, as often as the weather says, and flashes the sky.</summary>
/// <param name="strokes">What the bolt is drawn with, one over the other. Their count is that of its joints.</param>
public sealed class Lightning(Sky sky, params Spray[] strokes) : Component, IFrameHandler, IParticleSource
{
    private const float FlashSeconds = 0.55f;
    private const float BrightestFlash = 0.4f;
    private const float Height = 190;
    private const float Jaggedness = 11;
    private const float WidestBearing = 50;
    private const float SoundSpeed = 220;
    private const int JointsPerFork = 7;

    private static readonly (float Min, float Max) Range = (170, 380);

    // The sky strikes whenever its charge reaches 1. It starts high, so that a storm soon shows what it is.
    private float charge = 0.7f;
    private float age = FlashSeconds;
    private float? thunderAge;
    private Vector3 foot;
    private int shape;

    /// <summary>Raised when the sound of a strike arrives.</summary>
    public event Action? Thundered;

    public ReadOnlySpan<Spray> Sprays => strokes;

    /// <summary>It dies away, with one weaker return stroke.</summary>
    private float Brightness =>
        Scalar.Progress(FlashSeconds, 0, age) * (0.75f + 0.25f * float.CosPi(4 * age / FlashSeconds));

    public void Frame()
    {
        age += App.Clock.Delta;
        charge += sky.Weather.StrikesPerMinute / 60 * App.Clock.Delta;
        if (charge >= 1 && Camera.Main is { } camera)
            Strike(camera.Node);
        if (age >= thunderAge)
        {
            thunderAge = null;
            Thundered?.Invoke();
        }
        sky.Flash = Brightness * BrightestFlash;
    }

    public void Collect(int sprayIndex, List<Particle> particles)
    {
        if (age >= FlashSeconds)
            return;

        var stroke = strokes[sprayIndex];
        var (point, step) = (foot + Vectors.Up * Height, Vectors.Down * Height / stroke.Count);
        for (var joint = 0; joint < stroke.Count; joint++)
        {
            point = AddLink(point, step + Kink(joint, 0), stroke, stroke.Size.Max, particles);
            if (joint % JointsPerFork != 2)
                continue;

            var tip = point;
            for (var twig = 1; twig < JointsPerFork; twig++)
                tip = AddLink(tip, step + Kink(joint, twig) - Kink(joint, -1), stroke, stroke.Size.Min, particles);
        }
    }

    private void Strike(Node eye)
    {
        var random = sky.Random;
        var distance = random.Range(Range.Min, Range.Max);
        var bearing = eye.Rotation.Yaw() + random.Range(-WidestBearing, WidestBearing);
        foot = eye.Position + Vectors.Forward.Rotated(Rotations.Euler(0, bearing, 0)) * distance;
        foot.Y = Ground.Active?.HeightAt(foot) ?? foot.Y;
        (age, thunderAge, charge) = (0, distance / SoundSpeed, random.Range(-0.5f, 0.5f));
        shape++;
    }

    private Vector3 Kink(int joint, int twig) =>
        new Vector3(Noise.Hash(joint, twig, shape) - 0.5f, 0, Noise.Hash(joint, twig, -shape) - 0.5f) * Jaggedness;

    private Vector3 AddLink(Vector3 from, Vector3 along, Spray stroke, float size, List<Particle> particles)
    {
        // A streak fades towards its ends, so each overlaps its neighbours.
        var colour = stroke.Colour.Rgba with
        {
            W = stroke.Colour.A * Brightness,
        };
        particles.Add(new(from - along * 0.3f, size, colour, along * 1.6f, 0));
        return from + along;
    }
}
