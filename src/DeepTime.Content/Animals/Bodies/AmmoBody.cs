using DeepTime.Content.Animals.Anatomy;

namespace DeepTime.Content.Animals.Bodies;

/// <summary>
/// Asteroceras: an open coil of slowly widening whorls, each pressed a little into the one within, whose flanks are crossed by strong,
/// rounded, straight ribs, and whose outer edge carries a keel between two shallow grooves, where the ribs die away. It
/// is carried upright over a bare, rounded head with a crown of twelve slim arms.
/// </summary>
public static class AmmoBody
{
    public static BodyPlan Plan { get; } =
        CephalopodBody.Of(
            "Ammo",
            new CoiledConch(new(z: 1.15f, CephalopodBody.Level, 1.4f, 1.3f), Reach: 4.4f, Colour.Hex(0xF6E6C4))
            {
                // About twenty to the outer whorl, close set.
                Ribs = 48,
                // Fine, crisp ridges standing from smooth grooves, so that the coil reads as a round tube finely
                // ribbed rather than a stack of swollen folds.
                Relief = 0.14f,
                RibWidth = 0.45f,
                Keel = 0.18f,
                Bands = 7,
                // Faint bands, so that the ribs read by their relief rather than by colour.
                BandDepth = 0.2f,
                // A corner on the outer edge for the keel, one each side of it for its grooves, and as many others as
                // the budget leaves once every whorl is rounded along the coil.
                Sides = 12,
                // A crest and its two feet: a sharp rib needs no more.
                RingsPerRib = 3,
                // The outer whorl.
                FineShare = 0.34f,
                Lean = 18,
            },
            armLength: 1.15f,
            // A soft skin darkening from a pale underside to a red-brown back, finely freckled with the dark points
            // of its colour cells rather than striped, which on so small a head reads as stains.
            new(Colour.Hex(0xE2C2A4), Colour.Hex(0xBC8468), Colour.Hex(0x7A4434), Colour.Hex(0x52261E))
            {
                Stripes = 0,
                Blotching = 0.2f,
                Spots = 0.35f,
                Coarseness = 0.3f,
                Smoothness = 1,
            },
            // A large, simple eye with no lens on each side of the head.
            eye: (0.12f, Colour.Hex(0x6E5C3C)),
            // A ring of twelve slim arms about the beak, one pair a little longer than the rest, which fan out from
            // the front of the head and taper as they bend softly down: thick ones, or ones that hook at the tip, read
            // as the claws of a crab.
            splay: 0.34f,
            girth: 0.42f,
            arms: 1,
            bundles: 6,
            longBundle: 2,
            // The head fills the shell's mouth, so that no gap shows between the two.
            head: 1.22f,
            // The arms trail down and forward from a mouth that faces the way it swims, below the shell that floats
            // over them.
            hang: 0.22f,
            // No leathery hood: a bare head with a crown of arms reads as an ammonite's, a hooded one as a nautilus's.
            isPinholeEye: true,
            // The beak lies back among the arms' roots.
            beakSink: 0.2f
        ) with
        {
            // Most of the body hides in the shell, whose ribs and many arms need the triangles more, but the head that
            // looks out keeps enough to round its face smoothly.
            HideShare = 0.14f,
        };
}
