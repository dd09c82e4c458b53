using DeepTime.Content.Animals.Anatomy;

namespace DeepTime.Content.Animals.Bodies;

/// <summary>
/// Cameroceras, the giant of the straight-shelled nautiloids: a very long cone, many times longer than it is wide,
/// tapering slowly to its apex, ringed with faint growth lines and broad bands of colour, the walls of its chambers
/// showing through it as rings that crowd together towards the apex, and at its thick, hard mouth a leathery hood,
/// pinhole eyes and a crown of many slender tentacles about a beak.
/// </summary>
public static class CameBody
{
    public static BodyPlan Plan { get; } =
        CephalopodBody.Of(
            "Came",
            new StraightConch(new(z: 1.4f, CephalopodBody.Level, 1.42f, 1.38f), Length: 20, Colour.Hex(0xF0E4CC))
            {
                // Growth rings spaced over the great length of the cone, as many as the budget leaves the tentacles.
                Ribs = 40,
                // Growth lines are faint: the shell is smooth to the eye, and any relief reads as a screw's thread.
                Relief = 0.012f,
                Bands = 15,
                // A round tube shows no flats along its length from behind, nor corners round its lip.
                Sides = 20,
                // Its growth lines are too low for more than a crest and a trough each to show.
                RingsPerRib = 2,
                Chambers = 0.4f,
                BodyChamber = 0.13f,
                // The bands run straight round the tube: any sweep winds them into a spiral.
                Sweep = 0,
                // Broad bands of colour ring the cone from mouth to apex, clear enough to read as its pattern, yet soft enough
                // that the lines of the chamber walls show through them.
                BandDepth = 0.24f,
                Sinus = 0.012f,
                // Deep enough for the head and its crown to withdraw into it; the cone beyond tapers slowly over a
                // length many times its width, as the giant of its kin does.
                Chamber = 0.12f,
            },
            armLength: 1.3f,
            // The underside is only a little paler than the rest: a pale throat under the head reads as a chin.
            new(Colour.Hex(0xD4A484), Colour.Hex(0xC08868), Colour.Hex(0x8A4430), Colour.Hex(0x7A3E2C))
            {
                // Plain, finely dappled skin: stripes run down the face like stains.
                Stripes = 0,
                Blotching = 0.18f,
                Spots = 0.2f,
                Coarseness = 0.4f,
                Smoothness = 1,
            },
            // An open cup of skin with no lens on each side of the head, a dull bronze ring about a small dark hole: a
            // larger eye under the hood reads as the eye of a face.
            eye: (0.12f, Colour.Hex(0x5E4A2E)),
            // A crown of many slender tentacles about the beak, in pairs, one pair longer than the rest, which fan out
            // and taper to fine tips as they bend softly down, rather than standing out ahead as rods or hooking as
            // the legs of a crab.
            splay: 0.3f,
            girth: 0.42f,
            arms: 2,
            bundles: 4,
            longBundle: 2,
            // A large head that fills the shell's mouth, yet slips back into the narrower tube behind it.
            head: 1.18f,
            hang: 0.22f,
            isHooded: true,
            beakSink: 0.06f,
            isPinholeEye: true
        ) with
        {
            Pivot = -4.5f,
            // The body hides in the shell, and its slender tentacles need the triangles more.
            HideShare = 0.24f,
        };
}
