namespace DeepTime.Engine.Packages.Skies;

/// <summary>How the sky looks at one hour.</summary>
/// <param name="Share">How far these colours replace the place's own.</param>
public readonly record struct Moment(float Hour, Lighting Lighting, float Share)
{
    /// <summary>From 0 by day to 1 when the stars are all out.</summary>
    public float Night { get; init; }

    /// <summary>Added to the density of the haze.</summary>
    public float Mist { get; init; }

    /// <summary>An hour at which a place shows just as it was authored.</summary>
    public static Moment Plain(float hour) => new(hour, default, Share: 0);
}

/// <summary>The course of a day: its colours, and the paths of the sun and the moon.</summary>
/// <param name="Moments">In order, from hour 0 to hour 24. The sun's strength is nil at sunrise and sunset, when the moon takes its place.</param>
public sealed record DayCycle(params Moment[] Moments)
{
    public const float Hours = 24;

    private const float SunSweepDegrees = 170;
    private const float MoonSweepDegrees = 70;
    private const float HighestSunDegrees = 72;
    private const float HighestMoonDegrees = 42;

    public required float Sunrise { get; init; }
    public required float Sunset { get; init; }

    /// <summary>The hour at which a scene starts, when the sun stands just where the place's author put it.</summary>
    public required float Opening { get; init; }

    public required float SecondsPerDayHour { get; init; }
    public required float SecondsPerNightHour { get; init; }

    public bool IsSunUp(float hour) => hour >= Sunrise && hour < Sunset;

    /// <summary>The look of an hour in a place with colours of its own.</summary>
    public Moment At(float hour, in Lighting own)
    {
        var next = 1;
        while (next < Moments.Length - 1 && Moments[next].Hour < hour)
            next++;

        var (from, to) = (Moments[next - 1], Moments[next]);
        var factor = Scalar.Progress(from.Hour, to.Hour, hour);
        var lighting = Lighting.Lerp(
            Lighting.Lerp(own, from.Lighting, from.Share),
            Lighting.Lerp(own, to.Lighting, to.Share),
            factor
        );
        return new(hour, lighting, Share: 1)
        {
            Night = Scalar.Lerp(from.Night, to.Night, factor),
            Mist = Scalar.Lerp(from.Mist, to.Mist, factor),
        };
    }

    /// <summary>The direction of the sun, or of the moon while the sun is down. The moon crosses the other half of the sky.</summary>
    public Vector3 ToLight(float hour, Vector3 toOpeningSun)
    {
        var opening = Scalar.Progress(Sunrise, Sunset, Opening);
        var noonBearing =
            MathF.Atan2(toOpeningSun.X, toOpeningSun.Z) / Angle.ToRadians - (0.5f - opening) * SunSweepDegrees;
        if (IsSunUp(hour))
        {
            var day = Scalar.Progress(Sunrise, Sunset, hour);
            var noonHeight = MathF.Asin(toOpeningSun.Y) / Angle.ToRadians / Arc(opening);
            return Towards(
                noonBearing + (0.5f - day) * SunSweepDegrees,
                MathF.Min(noonHeight, HighestSunDegrees) * Arc(day)
            );
        }

        var night = (hour - Sunset + Hours) % Hours / (Sunrise - Sunset + Hours);
        return Towards(noonBearing + 180 + (night - 0.5f) * MoonSweepDegrees, HighestMoonDegrees * Arc(night));
    }

    /// <summary>Steep at both ends, so that the land is not left for long in the shadow of its hills.</summary>
    private static float Arc(float progress) => MathF.Pow(MathF.Abs(float.SinPi(progress)), 0.75f);

    private static Vector3 Towards(float bearing, float height) =>
        Vectors.Forward.Rotated(Rotations.Euler(-height, bearing, 0));
}
