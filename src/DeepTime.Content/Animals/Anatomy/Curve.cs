namespace DeepTime.Content.Animals.Anatomy;

/// <summary>A smooth run of sections through some given ones, measured by distance along their centres.</summary>
public sealed class Curve
{
    private readonly Section[] keys;
    private readonly float[] distances;

    public Curve(params Section[] keys)
    {
        this.keys = keys;
        distances = new float[keys.Length];
        for (var i = 1; i < keys.Length; i++)
            distances[i] = distances[i - 1] + Vector3.Distance(keys[i - 1].Centre, keys[i].Centre);
    }

    public float Length => distances[^1];

    public float DistanceOf(int key) => distances[key];

    /// <summary>The distance at which a curve that runs ever forward passes a place.</summary>
    public float DistanceAtZ(float z) => Interpolate([.. keys.Select(key => key.Centre.Z)], DistanceOf, z);

    public Section At(float distance)
    {
        var centre = new Vector3(Read(s => s.Centre.X), Read(s => s.Centre.Y), Read(s => s.Centre.Z));
        return new(centre, Read(s => s.Radius), Read(s => s.Width));

        float Read(Func<Section, float> value) => Interpolate(distances, i => value(keys[i]), distance);
    }

    /// <summary>Sections at equal steps between each given one and the next.</summary>
    public Section[] Subdivided(int steps) =>
        [
            .. Enumerable
                .Range(0, (keys.Length - 1) * steps)
                .Select(i => At(float.Lerp(distances[i / steps], distances[i / steps + 1], i % steps / (float)steps))),
            keys[^1],
        ];

    /// <summary>Reads a cubic through values at rising places, holding the end values beyond them.</summary>
    public static float Interpolate(float[] places, Func<int, float> value, float place)
    {
        var i = 0;
        while (i < places.Length - 2 && place > places[i + 1])
            i++;

        var (span, t) = (places[i + 1] - places[i], Scalar.Progress(places[i], places[i + 1], place));
        var bow = (1 - t) * Slope(i) - t * Slope(i + 1);
        return float.Lerp(value(i), value(i + 1), t * t * (3 - 2 * t)) + span * t * (1 - t) * bow;

        float Slope(int key)
        {
            var (before, after) = (Math.Max(key - 1, 0), Math.Min(key + 1, places.Length - 1));
            return (value(after) - value(before)) / (places[after] - places[before]);
        }
    }
}
