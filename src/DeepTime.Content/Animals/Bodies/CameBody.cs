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
                Ribs = 44,
                Relief = 0.025f,
                Bands = 7,
                // A round tube shows no flats along its length from behind, nor corners round its lip.
                Sides = 16,
                // The thin half towards the apex is seen from afar.
                FineShare = 0.4f,
                Chambers = 0.4f,
                BodyChamber = 0.22f,
                Sweep = 0.08f,
                // Faint bands leave the chamber walls to be seen through the shell.
                BandDepth = 0.4f,
                Sinus = 0.012f,
            },
            armLength: 1.9f,
            new(Colour.Hex(0xF4D8B8), Colour.Hex(0xDC7C50), Colour.Hex(0x8A2C24), Colour.Hex(0x8C4A34))
            {
                Stripes = 12,
                Blotching = 0.8f,
                Spots = 0.7f,
                Coarseness = 0.4f,
                Smoothness = 1,
            },
            eye: (0.15f, Colour.Hex(0xA8834C)),
            splay: 0.26f,
            girth: 0.42f,
            arms: 3,
            isHooded: true
        ) with
        {
            Pivot = -3.2f,
            // The body hides in the shell, and its slender tentacles need the triangles more.
            HideShare = 0.44f,
        };
}
