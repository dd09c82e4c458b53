using DeepTime.Engine.Rendering;

namespace DeepTime.Content.Animals.Sculpting;

/// <summary>What the coordinates and colour of a vertex mean to the skin shader.</summary>
internal static class SkinChannels
{
    /// <summary>A second coordinate beyond any on the hide, which marks a part with a colour of its own.</summary>
    private const float HardPart = 2;

    /// <summary>The same for a compound eye, which the shader cuts into a fine lattice of domed facets.</summary>
    private const float CompoundPart = 2.05f;

    /// <summary>The same for a part of bone or horn, which the shader knots, pits and streaks.</summary>
    private const float BonyPart = 2.25f;

    /// <summary>
    /// The same for bone whose knots and pits are coarser than the head's, as on a spike far larger than the head.
    /// </summary>
    private const float CoarsePart = 2.3f;

    /// <summary>
    /// The same for the sheath of a horn, which the shader streaks with fine grooves along its length but leaves
    /// smooth of the knots and pits of bare bone.
    /// </summary>
    private const float SheathedPart = 2.4f;

    /// <summary>Added to the second coordinate of a feather, which is otherwise the hide's where it grows.</summary>
    private const float FeatherBand = 4;

    /// <summary>Taken from the second coordinate of a beak's sheath, which is otherwise the hide's where it grows.</summary>
    private const float SheathBand = 4;

    /// <summary>
    /// Added to the fineness of hide that is a plate of bone, so that the shader's share of bone rises smoothly across
    /// the edge of the plate rather than jumping.
    /// </summary>
    private const float PlateMark = 2;

    /// <summary>
    /// How open a sheath of horn is at least, once it has turned to horn: it stands proud of the lip, so the crease of
    /// the mouth beneath it, which it takes its channels from, must not shade it dark.
    /// </summary>
    private const float SheathOpenness = 0.85f;

    /// <summary>How open an ornament is under the full sky, a little less than a creaseless hide.</summary>
    private const float OrnamentOpenness = 0.8f;

    /// <param name="along">From 0 at the tip of the tail to about 1 at the head, slower where the body is thick.</param>
    /// <param name="dorsal">From -1 under the belly to 1 on the back.</param>
    /// <param name="openness">1 in the open, and less in creases.</param>
    /// <param name="mouth">Above a half inside the mouth.</param>
    /// <param name="limb">1 on a limb and 0 on the trunk.</param>
    /// <param name="fineness">How small the scales are, in 0..1.</param>
    /// <param name="isPlate">Whether it is a plate of bone, smooth and knotted, rather than scaled skin.</param>
    public static Vertex Hide(
        float along,
        float dorsal,
        float openness,
        float mouth,
        float limb,
        float fineness,
        bool isPlate = false
    ) =>
        new()
        {
            Coordinate = new(along, Math.Clamp(dorsal, -1, 1)),
            Colour = new(openness, mouth, limb, fineness + (isPlate ? PlateMark : 0)),
        };

    /// <summary>What <see cref="Hide"/> was given for a vertex of the hide.</summary>
    public static (float Dorsal, bool InMouth, float Fineness) Read(Vertex hide) =>
        (hide.Coordinate.Y, hide.Colour.G > 0.5f, hide.Colour.A % PlateMark);

    /// <summary>How open to the sky a vertex of the hide is, 1 in the open and less in creases.</summary>
    public static float Openness(Vertex hide) => hide.Colour.R;

    /// <summary>Skin above the back, whose second coordinate runs on from the hide's.</summary>
    /// <param name="standing">From 0 where it leaves the body to 1 where it stands furthest clear.</param>
    /// <param name="sky">How much of the sky it sees, in 0..1, which is less deep between two crests.</param>
    /// <param name="fineness">How small its scales are, in 0..1: those of the skin it grows from, so that it is seamless.</param>
    public static Vertex Ornament(float along, float standing, float sky = 1, float fineness = 0.5f) =>
        new()
        {
            Coordinate = new(along, float.Lerp(1.01f, 1.45f, Scalar.Clamp01(standing))),
            Colour = new(OrnamentOpenness * sky, 0, 0, fineness),
        };

    /// <summary>A feather, coloured as the hide is where it grows, but with no scales or wrinkles of its own.</summary>
    /// <param name="root">The hide's vertex where it grows.</param>
    /// <param name="shade">How bright it is, in 0..1, from dark between feathers to full in the open.</param>
    /// <param name="display">How far the hide's detail colour takes over, in 0..1.</param>
    /// <param name="vane">
    /// How far out across its vane it lies, from 0 on the shaft to 1 at its edge, which the shader streaks with barbs
    /// along the shaft and shades softly towards the edge; a feather that leaves it at 0 is plain.
    /// </param>
    public static Vertex Feather(Vertex root, float shade, float display, float vane = 0) =>
        root with
        {
            Coordinate = root.Coordinate + new Vector2(0, FeatherBand),
            Colour = root.Colour with { R = shade, G = vane, A = display },
        };

    /// <summary>
    /// Hide that a coat of feathers covers, which the shader paints with fine down in place of scales. Its mouth
    /// channel, which is no more than a half outside the mouth, holds the share below nothing.
    /// </summary>
    /// <param name="cover">How far the coat covers it, in 0..1.</param>
    public static Vertex Downy(Vertex hide, float cover) =>
        cover <= 0 ? hide : hide with { Colour = hide.Colour with { G = -Scalar.Clamp01(cover) } };

    /// <summary>The horn over a beak or a casque, which has the pattern of the skin beneath where it leaves it.</summary>
    /// <param name="skin">The vertex of the hide or ornament where it grows.</param>
    /// <param name="horn">How far it has turned to horn, in 0..1, which takes the place of the mouth.</param>
    public static Vertex Sheath(Vertex skin, float horn) =>
        skin with
        {
            Coordinate = skin.Coordinate - new Vector2(0, SheathBand),
            Colour = skin.Colour with
            {
                R = float.Lerp(skin.Colour.R, MathF.Max(skin.Colour.R, SheathOpenness), horn),
                G = horn,
            },
        };

    /// <summary>
    /// Skin that gives way to bare bone, which the shader draws as a plate of bone in the hide's colours, so that it
    /// turns smoothly from the scales around it.
    /// </summary>
    /// <param name="bone">How far it has turned to bone, in 0..1.</param>
    public static Vertex Bared(Vertex skin, float bone) =>
        skin with
        {
            Colour = skin.Colour with
            {
                A = bone <= 0 ? skin.Colour.A : float.Lerp(skin.Colour.A % PlateMark, 1 + bone, MathF.Min(1, bone * 4)),
            },
        };

    /// <param name="tint">How far the hide's detail colour multiplies its own, in 0..1.</param>
    /// <param name="isBony">Whether it is bone or horn, with a rough grain, rather than enamel, glass or the like.</param>
    /// <param name="isSheathed">Whether, being bony, it is a horn's smooth, finely grooved sheath.</param>
    /// <param name="isCoarse">Whether, being bare bone, its knots are coarser than the head's.</param>
    /// <param name="isCompound">Whether it is a compound eye, a lattice of fine facets.</param>
    public static Vertex Part(
        Colour colour,
        float gloss,
        float tint = 0,
        bool isBony = false,
        bool isSheathed = false,
        bool isCoarse = false,
        bool isCompound = false
    ) =>
        new()
        {
            Coordinate = new(
                tint,
                isCompound ? CompoundPart
                    : !isBony ? HardPart
                    : isSheathed ? SheathedPart
                    : isCoarse ? CoarsePart
                    : BonyPart
            ),
            Colour = colour with { A = gloss },
        };
}
