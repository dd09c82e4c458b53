using DeepTime.Content.Animals.Anatomy;

namespace DeepTime.Content.Animals.Bodies;

/// <summary>
/// Cameroceras: a long, straight cone ringed with growth lines, the walls of its chambers showing through it as
/// rings that crowd together towards the apex, and at its mouth a leathery hood, small pinhole eyes and a bunch of
/// slender tentacles.
/// </summary>
public static class CameBody
{
    public static BodyPlan Plan { get; } =
        CephalopodBody.Of(
            "Came",
            new StraightConch(new(z: 0.9f, CephalopodBody.Level, 1.55f, 1.5f), Length: 14, Colour.Hex(0xF0E4CC))
            {
                Ribs = 40,
                Relief = 0.025f,
                Bands = 7,
                // A round tube shows few flats along its length from behind, nor corners round its lip.
                Sides = 16,
                // Its growth lines are too low for more than a crest and a trough each to show.
                RingsPerRib = 2,
                Chambers = 0.4f,
                BodyChamber = 0.22f,
                Sweep = 0.08f,
                // Faint bands leave the chamber walls to be seen through the shell.
                BandDepth = 0.4f,
                Sinus = 0.012f,
            },
            armLength: 1.9f,
            new(Colour.Hex(0xD49474), Colour.Hex(0xDC7C50), Colour.Hex(0x8A2C24), Colour.Hex(0x8C4A34))
            {
                Stripes = 12,
                Blotching = 0.8f,
                Spots = 0.7f,
                Coarseness = 0.4f,
                Smoothness = 1,
            },
            // An open cup of skin with no lens, flush with the head: a dull bronze iris about a slit of a pupil.
            eye: (0.18f, Colour.Hex(0x7A6440)),
            // A dense ring of thin cirri, six to a bundle.
            splay: 0.3f,
            girth: 0.2f,
            arms: 6,
            isHooded: true,
            isPinholeEye: true
        ) with
        {
            Pivot = -3.2f,
            // The body hides in the shell, and its slender tentacles need the triangles more.
            HideShare = 0.37f,
        };
}
