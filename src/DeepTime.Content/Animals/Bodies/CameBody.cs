using DeepTime.Content.Animals.Anatomy;

namespace DeepTime.Content.Animals.Bodies;

/// <summary>Cameroceras: a long, straight, banded cone with strong arms at its mouth.</summary>
public static class CameBody
{
    public static BodyPlan Plan { get; } =
        CephalopodBody.Of(
            "Came",
            new StraightConch(new(z: 0.9f, CephalopodBody.Level, 1.55f, 1.5f), Length: 14, Colour.Hex(0xF0E4CC))
            {
                Ribs = 40,
                Relief = 0.012f,
                Bands = 10,
                Sides = 18,
            },
            armLength: 4.4f,
            new(Colour.Hex(0xF4D8B8), Colour.Hex(0xDC7C50), Colour.Hex(0x8A2C24), Colour.Hex(0x8C4A34))
            {
                Stripes = 12,
                Blotching = 0.8f,
                Spots = 0.7f,
                Coarseness = 0.4f,
            }
        ) with
        {
            Pivot = -3.2f,
        };
}
