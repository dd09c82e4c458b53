using DeepTime.Engine.Particles;
using DeepTime.Engine.Rendering;
using DeepTime.Engine.Terrain;

namespace DeepTime.Engine.Packages.Skies;

/// <summary>
/// Rain and snow. They fill a cube in front of the camera, and what leaves by one face comes back by the opposite one.
/// Lengths are shares of the cube's side, which follows the distance to the player, so any animal sees the same weather.
/// </summary>
public sealed class Precipitation(Sky sky, Spray rain, Spray snow, Spray ripples)
    : Component,
        IViewHandler,
        IParticleSource
{
    private const float SmallestSide = 8;
    private const float SidePerDistance = 1.1f;
    private const float Flutter = 0.012f;

    // What a unit of wind adds to a fall, in sides a second.
    private static readonly Vector3 Blow = new(0.07f, 0, 0.04f);

    private readonly Spray[] sprays = [ripples, rain, snow];
    private Vector3 centre;
    private float side;
    private Vector3 rainShift;
    private Vector3 snowShift;
    private float waterLevel;
    private bool isSheltered = true;

    public ReadOnlySpan<Spray> Sprays => sprays;

    private Vector3 RainVelocity => Vectors.Down * rain.Speed.Max + Blow * sky.Weather.Wind;
    private Vector3 SnowVelocity => Vectors.Down * snow.Speed.Max + Blow * (sky.Weather.Wind * sky.Weather.Wind / 3);

    public void BeforeDrawing()
    {
        if (Camera.Main?.Node is not { } eye)
            return;

        waterLevel = App.World.Find<WaterSurface>()?.Level ?? float.MinValue;
        isSheltered = eye.Position.Y < waterLevel;
        var distance = Vector3.Distance(eye.Position, (sky.Player ?? eye).Position);
        side = MathF.Max(SmallestSide, distance * SidePerDistance);

        // The cube's own travel is taken back out, so that the drops keep their places in the world.
        var middle = eye.Position + eye.Forward * side / 2;
        var travel = (middle - centre) / side;
        rainShift = Wrapped(rainShift + RainVelocity * App.Clock.Delta - travel);
        snowShift = Wrapped(snowShift + SnowVelocity * App.Clock.Delta - travel);
        centre = middle;
    }

    public void Collect(int sprayIndex, List<Particle> particles)
    {
        var spray = sprays[sprayIndex];
        if (isSheltered)
            return;

        if (ReferenceEquals(spray, rain))
            AddFalling(rain, sky.Weather.Rain, rainShift, RainVelocity, flutter: 0, particles);
        else if (ReferenceEquals(spray, snow))
            AddFalling(snow, sky.Weather.Snow, snowShift, SnowVelocity, Flutter, particles);
        else
            AddRipples(particles);
    }

    private static Vector3 Wrapped(Vector3 point) =>
        new(Scalar.Fraction(point.X), Scalar.Fraction(point.Y), Scalar.Fraction(point.Z));

    private static Vector3 Scattered(int index, int round = 0) =>
        new(Noise.Hash(index, round, 1), Noise.Hash(index, round, 2), Noise.Hash(index, round, 3));

    private void AddFalling(
        Spray spray,
        float share,
        Vector3 shift,
        Vector3 velocity,
        float flutter,
        List<Particle> particles
    )
    {
        var streak = -velocity * spray.Trail * side;
        for (var i = 0; i < (int)(spray.Count * share); i++)
        {
            var chance = Noise.Hash(i, 0);
            var (x, z) = MathF.SinCos(App.Clock.Now * (1 + chance) + i);
            var inCube = Wrapped(Scattered(i) + shift + new Vector3(x, 0, z) * flutter) - new Vector3(0.5f);
            var position = centre + inCube * side;
            if (position.Y < waterLevel)
                continue;

            // Each fades towards the faces, so that none is seen to come or go.
            var reach = Vector3.Abs(inCube);
            var presence = Scalar.Progress(0.5f, 0.42f, MathF.Max(reach.X, MathF.Max(reach.Y, reach.Z)));
            var colour = spray.Colour.Rgba with { W = spray.Colour.A * presence };
            particles.Add(new(position, float.Lerp(spray.Size.Min, spray.Size.Max, chance) * side, colour, streak, i));
        }
    }

    /// <summary>Rings that spread where the rain lands, each at a new spot on a tiling of the ground every time.</summary>
    private void AddRipples(List<Particle> particles)
    {
        // Whole steps keep the tiling still while the camera's distance wavers.
        var tile = MathF.Pow(2, MathF.Round(MathF.Log2(side * 1.6f)));
        var middle = sky.Player?.Position ?? centre;
        for (var i = 0; i < (int)(ripples.Count * sky.Weather.Rain); i++)
        {
            var rounds = App.Clock.Now / ripples.Life.Max + Noise.Hash(i, 0);
            var spot = middle + (Wrapped(Scattered(i, (int)rounds) - middle / tile) - new Vector3(0.5f)) * tile;
            var ground = Ground.Active?.HeightAt(spot) ?? waterLevel;
            var size = ground < waterLevel ? ripples.Size.Max : ripples.Size.Min;
            var spent = Scalar.Fraction(rounds);
            var colour = ripples.Colour.Rgba with { W = ripples.Colour.A * (1 - spent) };
            particles.Add(
                new(spot with { Y = MathF.Max(ground, waterLevel) }, size * spent * side, colour, default, i)
            );
        }
    }
}
