/*
 * Gives the signed distance, negative inside, from a point to a solid swept by an oval along a
 * chain of straight stretches. The constructor turns the key sections into that chain and lays a
 * Stretch between each neighbouring pair. Distance asks Nearest, which has each stretch within
 * reach choose the share of its length that suits the point, blends a section there and measures
 * to it with DistanceFrom; the smallest result wins. Queries change no state.
 */
using DeepTime.Content.Animals.Anatomy;

namespace DeepTime.Content.Animals.Sculpting;

/// <summary>The solid that an oval leaves as it travels along a curve.</summary>
internal sealed class Sweep : IShape
{
    private const int StepsPerSection = 4;

    private readonly Stretch[] stretches;
    private readonly float ridge;

    /// <param name="ridge">How much narrower the top is than the bottom.</param>
    public Sweep(Section[] keys, float ridge = 0)
    {
        this.ridge = ridge;
        // Two keys make one straight stretch. A single key is used for both ends, which leaves a
        // lone ellipsoid, and an empty array throws here.
        Sections = keys.Length > 2 ? new Curve(keys).Subdivided(StepsPerSection) : [keys[0], keys[^1]];
        stretches = new Stretch[Sections.Length - 1];
        for (var i = 0; i < stretches.Length; i++)
        {
            // Length still holds the sum of the earlier stretches at this point, which is where
            // this one starts, so it must be added to only afterwards.
            stretches[i] = new(Sections[i], Sections[i + 1], Length);
            Length += stretches[i].Length;
        }
        Bounds = Bounds.Around([.. Sections.Select(BoundsOf).SelectMany(box => new[] { box.Min, box.Max })]);
    }

    public Section[] Sections { get; }
    public float Length { get; }
    public Bounds Bounds { get; }

    public static Bounds BoundsOf(Section section)
    {
        var extents = new Vector3(section.Width, section.Radius, section.Radius);
        return new(section.Centre - extents, section.Centre + extents);
    }

    public float Distance(Vector3 point) => Nearest(point).Distance;

    /// <summary>Finds the section whose surface is nearest to a point.</summary>
    public Place Nearest(Vector3 point)
    {
        var best = new Place(float.MaxValue, 0, default, default);
        foreach (var stretch in stretches)
        {
            // Skips stretches too far off to matter: with a best of 0.5 and a Reach of 2, those
            // whose first centre is over 3 away. The first is always measured, as doubling
            // float.MaxValue gives infinity, and a negative best inside the solid counts as 0.
            var reach = MathF.Max(best.Distance, 0) * 2 + stretch.Reach;
            if (Vector3.DistanceSquared(point, stretch.From.Centre) > reach * reach)
                continue;

            var share = stretch.ShareNearest(point);
            var section = Section.Lerp(stretch.From, stretch.To, share);
            var distance = DistanceFrom(section, point);
            if (distance < best.Distance)
                best = new(distance, stretch.Start + share * stretch.Length, section, stretch.Direction);
        }
        return best;
    }

    /// <summary>
    /// Treats the section as an ellipsoid, as deep along Z as it is high, and estimates the
    /// distance from how fast the scaled length grows. For a ball of radius 2 and a point 3 away,
    /// level is 1.5 and slope 0.75, which gives 1. At the very centre slope is 0, so the girth
    /// stands in for a division of zero by zero.
    /// </summary>
    private float DistanceFrom(Section section, Vector3 point)
    {
        var offset = point - section.Centre;
        var width = section.Width * (1 - ridge * Math.Clamp(offset.Y / section.Radius, -1, 1));
        var radii = new Vector3(width, section.Radius, section.Radius);
        var scaled = offset / radii;
        var (level, slope) = (scaled.Length(), (scaled / radii).Length());
        return slope > 0 ? level * (level - 1) / slope : -section.Girth;
    }

    /// <param name="Along">The distance along the curve.</param>
    public readonly record struct Place(float Distance, float Along, Section Section, Vector3 Direction);

    private sealed class Stretch
    {
        private readonly float lean;

        public Stretch(Section from, Section to, float start)
        {
            (From, To, Start) = (from, to, start);
            // The floor keeps Direction and the shares finite when both centres coincide.
            Length = MathF.Max(Vector3.Distance(from.Centre, to.Centre), 1e-6f);
            Direction = (to.Centre - from.Centre) / Length;
            Reach = Length + 1.3f * MathF.Max(MathF.Max(from.Radius, to.Radius), MathF.Max(from.Width, to.Width));
            // Taper acts as a sine and lean as its tangent: a radius that grows by 0.6 over a
            // length of 1 gives 0.75, so a point 2 off the axis is matched 1.5 further along. The
            // clamp keeps the root above zero.
            var taper = Math.Clamp((to.Radius - from.Radius) / Length, -0.9f, 0.9f);
            lean = taper / MathF.Sqrt(1 - taper * taper);
        }

        public Section From { get; }
        public Section To { get; }
        public float Start { get; }
        public float Length { get; }
        public Vector3 Direction { get; }

        /// <summary>How far its surface can be from its first centre.</summary>
        public float Reach { get; }

        // The section that touches a tapering surface lies towards the thick end.
        public float ShareNearest(Vector3 point)
        {
            var offset = point - From.Centre;
            var along = Vector3.Dot(offset, Direction);
            return Scalar.Clamp01((along + (offset - Direction * along).Length() * lean) / Length);
        }
    }
}
