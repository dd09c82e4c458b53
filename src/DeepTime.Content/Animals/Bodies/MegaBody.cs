using DeepTime.Content.Animals.Anatomy;

namespace DeepTime.Content.Animals.Bodies;

/// <summary>Megalodon: a massive spindle with a conical snout, a tall dorsal fin and a crescent tail.</summary>
public static class MegaBody
{
    public static BodyPlan Plan { get; } =
        new()
        {
            Name = "Mega",
            Rig = Rig.Swimmer.Framing(Rig.Frame(y: Vectors.Down, z: Vectors.Left), "Root", "Neck0"),
            Bones = (Spine: 2, Neck: 1, Tail: 6),
            // The stock narrows to a waist, broader than it is deep where its keels run along its sides, and the
            // backbone then turns up through it into the leading edge of the crescent's upper lobe.
            Tail =
            [
                new(-8.05f, 3.62f, 0.02f, 0.02f),
                new(-7.35f, 2.84f, 0.045f, 0.04f),
                new(-6.65f, 2.06f, 0.14f, 0.16f),
                new(-5.9f, 1.72f, 0.27f, 0.36f),
                new(-4.3f, 1.65f, 0.62f, 0.55f),
                new(-2.2f, 1.62f, 1.3f, 1.05f),
            ],
            // A massive, deep-bellied spindle, at its deepest near a quarter as deep as it is long to the tail's fork:
            // heavier through the chest than any living shark.
            Trunk = [new(0, 1.62f, 1.48f, 1.2f), new(1.75f, 1.6f, 1.52f, 1.24f), new(3, 1.58f, 1.42f, 1.18f)],
            Neck = [new(3.9f, 1.56f, 1.28f, 1.12f)],
            Ridge = 0.1f,
            // A keel along each side of the stock, a low, sharp-edged ridge that runs out onto the root of the tail.
            Masses =
            [
                new(
                    new(-5.05f, 1.68f, 0.32f, 0.035f, 0.1f),
                    new(-5.95f, 1.74f, 0.38f, 0.05f, 0.22f),
                    new(-6.75f, 2.1f, 0.2f, 0.03f, 0.1f)
                ),
            ],
            Skull = new()
            {
                Length = 3.5f,
                Seat = (0.06f, 0),
                Squareness = 2.1f,
                // The lower jaw is nearly as broad as the upper, so that shut, the upper teeth close over its lips
                // rather than hanging down outside them.
                JawWidth = 0.96f,
                // A lean lower jaw, its skin drawn tight over the bone, so that it reads as jaw and not a lip.
                Stoutness = 0.7f,
                JawReach = 0.92f,
                MouthCorner = 0.52f,
                Joint = 0.3f,
                // A long head that tapers to a conical snout over a jaw tucked in under it: the lower jaw is narrower
                // and shorter than the upper, so that it closes within it.
                Slices =
                [
                    new(0, 0.35f, -0.085f, -0.33f, 0.33f),
                    new(0.25f, 0.335f, -0.1f, -0.32f, 0.325f),
                    new(0.5f, 0.295f, -0.105f, -0.275f, 0.29f),
                    new(0.75f, 0.215f, -0.075f, -0.195f, 0.215f),
                    new(1, 0.12f, -0.035f, -0.09f, 0.12f),
                ],
                Eye = (0.8f, 0.11f, 0.045f),
                Iris = Colour.Hex(0x2A323C),
                // Broad, heavy triangles with sawn edges, the largest of any shark's, set in gums inside the jaw so
                // that the shut mouth shows no more than their points.
                Teeth = new(Count: 9, From: 0.54f, Length: 0.095f, Radius: 0.03f) { Breadth = 1.8f, IsSerrated = true },
                Masses =
                [
                    // The snout, short, broad and bluntly rounded at its front, far shorter than a great white's
                    // pointed cone, but not swollen into a dome.
                    new(
                        new(0.6f, 0.09f, 0.21f, 0.25f),
                        new(0.92f, 0.06f, 0.15f, 0.18f),
                        new(1.05f, 0.035f, 0.07f, 0.09f)
                    ),
                    new(new Section(0.98f, 0.03f, 0.09f, 0.012f, 0.02f)) { IsHollow = true },
                    // The throat, filled out behind the jaw joint, so that the lower jaw runs back into it smoothly
                    // rather than ending in a rounded heel with a crease about it.
                    new(new Section(-0.05f, -0.22f, 0.11f, 0.26f), new Section(0.3f, -0.22f, 0.09f, 0.22f)),
                ],
            },
            // Long, broad pectorals, that bear up so heavy a body as it cruises.
            ForeLimb = Limb.OfFin((2.1f, 0.95f, 0.9f), (-0.3f, -0.8f, 4.6f), 3.3f),
            HindLimb = Limb.OfFin((-2.4f, 0.85f, 0.45f), (-3.6f, -0.2f, 1.6f), 1.4f),
            Fins =
            [
                new((0, 2.7f), (-1.3f, 5.2f), 2.9f),
                new((-4.5f, 2.1f), (-5, 2.7f), 0.7f),
                new((-4.65f, 1.15f), (-5.3f, 0.35f), 0.9f),
                // A crescent whose upper lobe is a little the longer, the backbone running up its leading edge, and
                // whose lower lobe springs from the underside of the stock.
                Fin.Forked(
                    from: (-5.9f, 1.72f),
                    end: (-8.05f, 3.62f),
                    upper: (-9.3f, 5.1f),
                    notch: (-8.1f, 2.05f),
                    lower: (-8.55f, -0.45f),
                    hollow: 0.25f,
                    thickness: 0.07f
                ),
            ],
            // Cut only a little into the skin, so that each slit shades as a shallow fold rather than a painted stroke
            // or a groove gouged deep into the flesh.
            Seams =
            [
                .. Seam.Gills(5, z: 3.95f, y: 1.55f, spacing: 0.24f, height: 0.56f)
                    .Select(slit => slit with { Depth = 0.02f }),
            ],
            Hide = new(Colour.Hex(0xF2F0EA), Colour.Hex(0x76828C), Colour.Hex(0x48525E), Colour.Hex(0x66727E))
            {
                StripeReach = 0,
                Blotching = 1,
                Coarseness = 0.25f,
                // A shark's skin is sown with denticles too fine to see, so that its flanks and fins read as smooth.
                Smoothness = 1,
            },
        };
}
