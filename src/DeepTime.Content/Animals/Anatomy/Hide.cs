namespace DeepTime.Content.Animals.Anatomy;

/// <summary>The colours and pattern of a skin. Any hide fits any mesh.</summary>
/// <param name="Flank">The first body tone, on the sides and limbs.</param>
/// <param name="Back">The second body tone, on the back and in the stripes.</param>
/// <param name="Detail">The colour of spots, scutes and the flush on the face.</param>
public sealed record Hide(Colour Belly, Colour Flank, Colour Back, Colour Detail)
{
    /// <summary>How many stripes there are from nose to tail.</summary>
    public float Stripes { get; init; } = 24;

    /// <summary>How far the stripes reach from the back towards the belly, in 0..1.</summary>
    public float StripeReach { get; init; } = 0.5f;

    /// <summary>
    /// How far the stripes fade out over the limbs, in 0..1. A slender, bare shin crosses so few of them that only the
    /// darkest core of one rings it here and there, which reads as a seam in the skin rather than as a marking.
    /// </summary>
    public float PlainLimbs { get; init; }

    /// <summary>How far the stripes wander: 0 gives even bands, and 1 breaks them into blotches.</summary>
    public float Blotching { get; init; } = 0.3f;

    /// <summary>The size of the scales beside that usual for the girth of the body.</summary>
    public float Coarseness { get; init; } = 1;

    /// <summary>How far scales give way to soft, smooth, moist skin, in 0..1, as a cephalopod's has.</summary>
    public float Smoothness { get; init; }

    /// <summary>How thickly the flanks are spotted, in 0..1.</summary>
    public float Spots { get; init; }

    /// <summary>
    /// How far a sail, plate, frill or crest pales from the detail colour towards the belly's at its rim, in 0..1.
    /// The further it pales, the lower down it starts to.
    /// </summary>
    public float Rim { get; init; } = 0.55f;

    /// <summary>
    /// How far a plate of bone in the hide is knotted and pitted as bare bone is, in 0..1: a dome is rugose, or it
    /// reads as a smooth shell laid on the skin, while broad shields of armour are smooth.
    /// </summary>
    public float PlateKnots { get; init; }

    /// <summary>
    /// How much glossier than bare skin a plate of bone in the hide is, in 0..1: a smooth shield of armour catches the
    /// light in broad highlights, as polished bone does, where a rugose dome stays dull.
    /// </summary>
    public float PlateGloss { get; init; }

    /// <summary>How many dark rings cross the tail from its root to its tip; with none, it wears the body's stripes.</summary>
    public float TailBands { get; init; }

    /// <summary>How dark a band runs along the side of the face through the eye, in 0..1, as a mask.</summary>
    public float Mask { get; init; }
}
