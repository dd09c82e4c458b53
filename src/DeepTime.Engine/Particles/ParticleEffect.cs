namespace DeepTime.Engine.Particles;

/// <summary>Plays some sprays at its node, on game time. Particles move with the node, and are drawn in the sprays' order.</summary>
public sealed class ParticleEffect(params Spray[] sprays) : Component, IFrameHandler, IParticleSource
{
    private uint seed;
    private float age;
    private float stopTime;

    /// <summary>Raised when the last particle has gone.</summary>
    public event Action? Ended;

    public ReadOnlySpan<Spray> Sprays => sprays;

    /// <summary>Whether it starts whenever it is enabled, as on each use by a pool.</summary>
    public bool PlaysOnEnable { get; init; } = true;

    /// <summary>Whether any particle is alive or still to come.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Starts over, with new particles.</summary>
    public void Play() =>
        (IsPlaying, age, stopTime, seed) = (true, 0, float.PositiveInfinity, App.Shared<Plays>().Count++);

    /// <summary>Lets no more particles set out. Those in the air live on.</summary>
    public void Stop() => stopTime = MathF.Min(stopTime, age);

    public void Frame()
    {
        if (!IsPlaying)
            return;

        age += App.Clock.Delta;
        foreach (var spray in sprays)
        {
            if (age < spray.EndTime(stopTime))
                return;
        }
        IsPlaying = false;
        Ended?.Invoke();
    }

    public void Collect(int sprayIndex, List<Particle> particles)
    {
        if (!IsPlaying)
            return;

        var spray = sprays[sprayIndex];
        var spraySeed = Flight.Mix(seed, (uint)sprayIndex);
        var interval = spray.Duration / spray.Count;
        var (first, end) = Serials(spray, interval);
        for (var serial = first; serial < end; serial++)
        {
            var birth = spray.Delay + serial * interval;
            var flight = new Flight(spray, Flight.Mix(spraySeed, (uint)serial));
            if (birth <= MathF.Min(age, stopTime) && age - birth < flight.Life)
                particles.Add(flight.At(age - birth, Node));
        }
    }

    protected override void OnEnabled()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisabled() => IsPlaying = false;

    /// <summary>The particles that may be alive, numbered in the order in which they set out.</summary>
    private (int First, int End) Serials(Spray spray, float interval) =>
        spray.Repeats && interval > 0
            ? (
                Math.Max(0, (int)((age - spray.Delay - spray.Life.Max) / interval)),
                (int)((age - spray.Delay) / interval) + 1
            )
            : (0, spray.Count);

    private sealed class Plays
    {
        public uint Count { get; set; }
    }
}
