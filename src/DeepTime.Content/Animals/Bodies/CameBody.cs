using DeepTime.Content.Animals.Anatomy;

namespace DeepTime.Content.Animals.Bodies;

/// <summary>
/// Cameroceras: a long, straight cone ringed with growth lines, the walls of its chambers showing through it as
/// rings that crowd together towards the apex, and at its mouth a leathery hood, small pinhole eyes and a crown of
/// slender tentacles about a beak.
/// </summary>
public static class CameBody
{
    public static BodyPlan Plan { get; } =
        CephalopodBody.Of(
            "Came",
            new StraightConch(new(z: 1.4f, CephalopodBody.Level, 1.42f, 1.38f), Length: 14, Colour.Hex(0xF0E4CC))
            {
                Ribs = 40,
                // Growth lines are faint: the shell is smooth to the eye, and any relief reads as a screw's thread.
                Relief = 0.012f,
                Bands = 7,
                // A round tube shows no flats along its length from behind, nor corners round its lip.
                Sides = 20,
                // Its growth lines are too low for more than a crest and a trough each to show.
                RingsPerRib = 2,
                Chambers = 0.4f,
                BodyChamber = 0.22f,
                // The bands run straight round the tube: any sweep winds them into a spiral.
                Sweep = 0,
                // Faint bands of colour, so that the cone reads as smooth shell rather than striped.
                BandDepth = 0.14f,
                Sinus = 0.012f,
                // Deep enough for the head and its crown to withdraw into it.
                Chamber = 0.2f,
            },
            armLength: 2.2f,
            new(Colour.Hex(0xE2C6AC), Colour.Hex(0xC89474), Colour.Hex(0x8A4430), Colour.Hex(0x7A3E2C))
            {
                // Plain, finely dappled skin: stripes run down the face like stains.
                Stripes = 0,
                Blotching = 0.18f,
                Spots = 0.2f,
                Coarseness = 0.4f,
                Smoothness = 1,
            },
            // A large open cup of skin with no lens on each side of the head: a dull bronze iris about a slit of a pupil.
            eye: (0.12f, Colour.Hex(0x5E4A2E)),
            // A crown of many slender, tapering tentacles about the beak, which draw together ahead of the shell as a
            // soft bunch that hangs and curls under its own weight, rather than radiating as bristles.
            splay: -0.12f,
            girth: 0.4f,
            arms: 2,
            bundles: 5,
            // A large head that fills the shell's mouth, yet slips back into the narrower tube behind it.
            head: 1.18f,
            hang: 0.3f,
            isHooded: true,
            beakSink: 0.06f,
            isPinholeEye: true
        ) with
        {
            Pivot = -3.2f,
            // The body hides in the shell, and its slender tentacles need the triangles more.
            HideShare = 0.28f,
        };
}
