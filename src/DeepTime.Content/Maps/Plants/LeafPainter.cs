/*
 * Paints one kind of foliage, or bark, as strokes laid through a LeafBrush in a square from 0 to
 * 1. Paint picks a method by the Leaf value and runs it. FernFrond, CycadFrond, ConiferBough and
 * Kelp get the places of their side growths from Pairs, and the first three also shape their width
 * with Outline. The methods share one random source, and each draw advances it, so adding,
 * dropping or reordering a draw changes whatever the same painter paints afterwards.
 */
using static DeepTime.Content.Maps.Plants.LeafBrush;

namespace DeepTime.Content.Maps.Plants;

/// <summary>Paints each <see cref="Leaf"/> in the unit square, with y up.</summary>
internal sealed class LeafPainter(LeafBrush brush, RandomSource random)
{
    private static readonly Vector2 Foot = new(0.5f, 0);
    private static readonly Vector2 Centre = new(0.5f, 0.5f);
    private static readonly Vector2 Top = new(0.5f, 0.97f);
    private static readonly int[] Sides = [-1, 1];

    public void Paint(Leaf leaf)
    {
        // The last arm takes any value not named above it, so a new Leaf member without an arm of
        // its own is painted as bark.
        Action paint = leaf switch
        {
            Leaf.FernFrond => FernFrond,
            Leaf.CycadFrond => CycadFrond,
            Leaf.ConiferBough => ConiferBough,
            Leaf.ScaleTuft => ScaleTuft,
            Leaf.FanLeaves => FanLeaves,
            Leaf.Grass => () => Blades(32),
            Leaf.Sward => () => Blades(51),
            Leaf.Horsetails => Horsetails,
            Leaf.Blossoms => Blossoms,
            Leaf.Kelp => Kelp,
            Leaf.SeaFan => SeaFan,
            _ => Bark,
        };
        paint();
    }

    private void FernFrond()
    {
        foreach (var (root, along, side) in Pairs(12))
        {
            var tip = root + new Vector2(side * 0.5f * Outline(along, widestAt: 0.3f), 0.075f);
            var tone = 0.62f + 0.3f * along + random.Range(-0.16f, 0.12f);
            brush.Blade(root, tip, 0.03f, Tone(tone - 0.1f));
            // Dividing by the leaflet's sideways reach keeps the lobes 0.024 apart in x however
            // long it is: a reach of 0.48 gives steps of 0.05. Outline stays at 0.05 or more here,
            // so the divisor is never zero.
            for (var outward = 0f; outward < 0.9f; outward += 0.024f / MathF.Abs(tip.X - root.X))
            {
                var at = Vector2.Lerp(root, tip, outward);
                var lobe = new Vector2(side * 0.012f, 0.024f * (1 - outward));
                // Flipping X before subtracting puts both ends at the same x, so each lobe is an
                // upright stroke, 0.012 outward of its point on the leaflet and shorter towards
                // the tip.
                brush.Line(at - lobe with { X = -lobe.X }, at + lobe, 0.02f, Tone(tone + 0.15f * outward));
            }
        }
        brush.Line(Foot, Top, 0.025f, Tone(0.55f));
    }

    private void CycadFrond()
    {
        foreach (var (root, along, side) in Pairs(17))
        {
            var tip = root + new Vector2(side * 0.5f * Outline(along, widestAt: 0.5f), 0.095f);
            brush.Blade(root, tip, 0.035f, Tone(0.55f + 0.3f * along + random.Range(-0.22f, 0.22f)));
        }
        brush.Line(Foot, Top, 0.04f, Tone(1));
    }

    private void ConiferBough()
    {
        brush.Line(Foot, Top, 0.03f, Tone(0.1f));
        foreach (var (root, along, side) in Pairs(9))
        {
            var reach = 0.5f * Outline(along, widestAt: 0.45f) * random.Range(0.75f, 1);
            var heading = side * random.Range(52, 68);
            for (var distance = 0f; distance < reach; distance += 0.02f)
            {
                var at = root + Toward(heading, distance);
                // The last shares add brightness up the bough and out along the twig: distance /
                // reach stays below 1, so the outward part adds less than 0.4.
                var tone = 0.3f + 0.3f * along + 0.4f * distance / reach + random.Range(-0.2f, 0.2f);
                foreach (var hand in Sides)
                    brush.Blade(at, at + Toward(heading + hand * 36, random.Range(0.06f, 0.1f)), 0.017f, Tone(tone));
            }
        }
    }

    private void ScaleTuft()
    {
        const int Ropes = 70;
        for (var rope = 0; rope < Ropes; rope++)
        {
            var at = Centre + new Vector2(random.Range(-0.17f, 0.17f), random.Range(-0.26f, 0.14f));
            // The heading is in degrees from straight up. It shrinks by 6% a scale, so each rope
            // curls upward: one that sets out at 165 lays its eleventh scale at about 89.
            var heading = random.Range(-165, 165);
            for (var scale = 0; scale < 11; scale++)
            {
                // Later ropes are lighter, and so are scales further along a rope, which sets the
                // tufts apart where they overlap.
                var tone = 0.15f + 0.4f * rope / Ropes + 0.045f * scale;
                foreach (var hand in Sides)
                    brush.Blade(at, at + Toward(heading + hand * 24, 0.058f), 0.019f, Tone(tone + 0.06f * hand));
                at += Toward(heading, 0.028f);
                heading *= 0.94f;
            }
        }
    }

    private void FanLeaves()
    {
        const int Sprays = 44;
        for (var spray = 0; spray < Sprays; spray++)
        {
            // Turning by 137.5 degrees a step, with the root of the remaining share as radius,
            // spreads the ends evenly over a disc. They run from the rim inwards, from 0.41 down
            // to about 0.06. Without the cast the division would be between integers and give 0,
            // leaving every end on the rim.
            var end = Centre + Toward(spray * 137.5f, 0.41f * MathF.Sqrt(1 - spray / (float)Sprays));
            brush.Line(Centre, end, 0.008f, Tone(0));
            for (var leaf = 0; leaf < 11; leaf++)
            {
                var heading = random.Range(0, 360);
                var stalk = end + Toward(heading, random.Range(0, 0.055f));
                var tone = 0.3f + 0.045f * leaf + 0.25f * stalk.Y + random.Range(-0.1f, 0.1f);
                brush.Fan(stalk, heading, random.Range(0.028f, 0.04f), Tone(tone));
            }
        }
    }

    private void Blades(int count)
    {
        for (var blade = 0; blade < count; blade++)
        {
            var spread = random.Range(-1, 1);
            // The tips stay inside the square: at a spread of 1, x lies between 0.85 and 0.99, and
            // the greatest height falls from 1 in the middle to 0.65.
            var tip = new Vector2(
                0.5f + spread * 0.42f + random.Range(-0.07f, 0.07f),
                random.Range(0.4f, 1 - 0.35f * spread * spread)
            );
            var tone = 0.45f + 0.55f * blade / count;
            // The foot lies below the square, so the lower edge cuts through the blades instead of
            // showing where they start.
            brush.Blade(new(0.5f + spread * 0.22f, -0.15f), tip, 0.022f, Tone(tone), -spread * 0.09f);
        }
    }

    private void Horsetails()
    {
        for (var stem = 0; stem < 6; stem++)
        {
            // The six stems stand from 0.2 to 0.8 and lean from -6.25 to 6.25 degrees, so that
            // they splay away from the middle.
            var (foot, lean) = (new Vector2(0.2f + stem * 0.12f, 0), (stem - 2.5f) * 2.5f);
            var (height, tone) = (random.Range(0.6f, 0.93f), random.Range(0.6f, 0.95f));
            var top = foot + Toward(lean, height);
            brush.Line(foot, top, 0.022f, Tone(tone));
            for (var joint = 0.1f; joint < height - 0.05f; joint += 0.075f)
            {
                var at = foot + Toward(lean, joint);
                // Four branches grow at -66, -22, 22 and 66 degrees. They shorten as the joint
                // nears the top, which tapers the stem's outline.
                for (var heading = -66; heading <= 66; heading += 44)
                    brush.Blade(at, at + Toward(heading, 0.04f + 0.15f * (height - joint)), 0.013f, Tone(tone));
                brush.Line(at, at, 0.024f, Tone(0.15f));
            }
            // This starts 0.02 below the top to overlap the stem. The tallest stem is 0.93, so the
            // added 0.07 brings the tip no higher than 1.
            brush.Blade(top - Toward(lean, 0.02f), top + Toward(lean, 0.07f), 0.04f, new(0.95f, 0.72f, 0.62f));
        }
    }

    private void Blossoms()
    {
        var green = new Colour(0.36f, 0.56f, 0.3f);
        for (var flower = 0; flower < 7; flower++)
        {
            var head = new Vector2(0.12f + flower * 0.125f, random.Range(0.5f, 0.9f));
            // The foot stands halfway between the middle and the head in x, which gathers the
            // stems below: a head at 0.12 has its foot at 0.31.
            var foot = Vector2.Lerp(Foot, head, 0.5f) with { Y = 0 };
            brush.Line(foot, head, 0.016f, green);
            brush.Blade(foot, foot + Toward(random.Range(-40, 40), 0.42f), 0.07f, green);
            for (var petal = 0; petal < 360; petal += 60)
                brush.Fan(head + Toward(petal, 0.012f), petal, 0.05f, Tone(random.Range(0.88f, 1)));
            brush.Line(head, head, 0.04f, new(1, 0.8f, 0.25f));
        }
    }

    private void Kelp()
    {
        foreach (var (root, along, side) in Pairs(9))
        {
            // The left blade starts 0.04 below its place and the right one 0.08 below, so the two
            // sides alternate up the stalk instead of facing each other.
            var from = root - new Vector2(0, 0.06f + side * 0.02f);
            var tip = from + new Vector2(side * random.Range(0.25f, 0.48f), 0.18f);
            brush.Blade(from, tip, 0.11f, Tone(0.5f + 0.4f * along + random.Range(-0.1f, 0.1f)), side * 0.15f);
        }
        brush.Line(Foot, Top - new Vector2(0, 0.1f), 0.035f, Tone(0.4f));
    }

    private void SeaFan()
    {
        for (var heading = -24; heading <= 24; heading += 24)
            Fork(Foot, heading, 0.2f - 0.002f * Math.Abs(heading), forks: 6);
    }

    /// <summary>
    /// Draws one stroke, then calls itself twice from its end with one fork fewer, until none are
    /// left. Starting from 6 gives seven levels and 127 strokes. Each extra fork at the start about
    /// doubles the work.
    /// </summary>
    private void Fork(Vector2 from, float heading, float length, int forks)
    {
        var to = from + Toward(heading, length);
        // Strokes thin from 0.027 to 0.009 while their tone rises from 0.46 to 1 at the tips.
        brush.Line(from, to, 0.009f + 0.003f * forks, Tone(1 - 0.09f * forks));
        if (forks == 0)
            return;

        // The 0.9 draws each heading back towards upright. Even if each length were 0.85 of the
        // last, a path from a 0.2 trunk would measure about 0.91, so the fan fits the square's
        // height.
        foreach (var side in Sides)
            Fork(to, heading * 0.9f + side * random.Range(14, 34), length * random.Range(0.7f, 0.85f), forks - 1);
    }

    private void Bark()
    {
        // The fill must come before the furrows, which are drawn over it.
        brush.Fill(Tone(0.7f));
        for (var furrow = 0; furrow < 320; furrow++)
        {
            // Starting as low as -0.3 lets furrows run in across the lower edge, so the bottom is
            // as covered as the rest.
            var from = new Vector2(random.Range(0, 1), random.Range(-0.3f, 1));
            var to = from + Toward(random.Range(-3, 3), random.Range(0.2f, 0.55f));
            brush.Blade(from, to, random.Range(0.012f, 0.04f), new Colour(1, 1, 1, 0.7f) * random.Range(0.5f, 1));
        }
    }

    /// <summary>The places on both sides of a stalk where leaflets grow, with how far up it each is.</summary>
    private static IEnumerable<(Vector2 Root, float Along, int Side)> Pairs(int count) =>
        from pair in Enumerable.Range(0, count)
        from side in Sides
        let along = (pair + 0.5f) / count
        select (new Vector2(0.5f, 0.02f + 0.88f * along), along, side);

    /// <summary>The width of a frond, in 0..1, some way up it.</summary>
    private static float Outline(float along, float widestAt)
    {
        // Measures the distance from the widest point, as 0 there, 0.9 at the foot and 1 at the
        // top. Squaring it gives a rounded outline that ends at about 0.23 and 0.05. With widestAt
        // 0.3, an along of 0.15 gives 0.45 and a width of about 0.81. The widest point must lie
        // below 1, or the upper part would divide by zero.
        var fromWidest = along < widestAt ? 0.9f * (1 - along / widestAt) : (along - widestAt) / (1 - widestAt);
        return 1 - 0.95f * fromWidest * fromWidest;
    }
}
