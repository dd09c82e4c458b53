using DeepTime.Content.Animals.Anatomy;

namespace DeepTime.Content.Animals.Bodies;

/// <summary>
/// Asteroceras: an open coil of slowly widening, barely overlapping whorls, whose flanks are crossed by strong, sharp,
/// straight ribs with flat grooves between them, and whose outer edge carries a keel between two shallow grooves,
/// where the ribs die away. It is carried upright over the head.
/// </summary>
public static class AmmoBody
{
    public static BodyPlan Plan { get; } =
        CephalopodBody.Of(
            "Ammo",
            new CoiledConch(new(z: 0.9f, CephalopodBody.Level, 1.4f, 1.3f), Reach: 4.9f, Colour.Hex(0xF6E6C4))
            {
                // About nineteen to the outer whorl, strong and widely spaced.
                Ribs = 50,
                // High enough to stand in the outline and cast their own shade, as moulded ribs do.
                Relief = 0.2f,
                RibWidth = 0.36f,
                Keel = 0.3f,
                Bands = 7,
                // Faint bands, so that the ribs read by their relief rather than by colour.
                BandDepth = 0.6f,
                // A corner on the outer edge for the keel, one each side of it for its grooves, and enough others that
                // the round of the whorl shows no flats.
                Sides = 18,
                // A crest and its two feet: the groove between them is flat.
                RingsPerRib = 3,
                // The outer whorl.
                FineShare = 0.38f,
            },
            armLength: 1.5f,
            new(Colour.Hex(0xD0A0AC), Colour.Hex(0xC8909C), Colour.Hex(0x6A3C64), Colour.Hex(0xB48A62))
            {
                Stripes = 9,
                Blotching = 0.5f,
                Spots = 0.8f,
                Coarseness = 0.4f,
                Smoothness = 1,
            },
            // A simple eye with no lens, and no nautiloid's hood over the head.
            eye: (0.13f, Colour.Hex(0x6E5C3C)),
            // Ten slender arms, one to a bundle, rather than a nautiloid's crown of cirri.
            splay: 0.34f,
            girth: 0.28f,
            arms: 1,
            bundles: 5,
            isPinholeEye: true
        ) with
        {
            // The body hides in the shell, and its ribs need the triangles more.
            HideShare = 0.27f,
        };
}
