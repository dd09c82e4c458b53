namespace DeepTime.Content.Animals.Anatomy;

/// <summary>
/// A sail, plate, frill or crest: skin stretched smoothly over some ribs, which brightens to the hide's detail colour
/// as it stands clear of the body. One that leaves the midline has a twin on the left.
/// </summary>
/// <param name="Ribs">In order along it. A frill starts with a rib on the midline, where it joins its twin.</param>
public sealed record Ornament(params Rib[] Ribs)
{
    /// <summary>How many dark rays cross it. Without any, it carries on the stripes of the body beneath.</summary>
    public float Rays { get; init; }

    /// <summary>
    /// How far its edge dips between each two ribs, as a share of their height, so that skin stretched between spines
    /// has a scalloped rim.
    /// </summary>
    public float Scallop { get; init; }

    /// <summary>
    /// How much thicker it stands over each rib than between two, as a share of its thickness, so that skin stretched
    /// over spines shows each spine as a ridge running up it.
    /// </summary>
    public float Relief { get; init; }

    /// <summary>
    /// How far back from its first rib the horn of the beak runs on over it, as a share of its length, for a casque of
    /// bone that rises from the beak. It fades into skin over the back half of that.
    /// </summary>
    public float Horn { get; init; }

    /// <summary>
    /// How blunt its rim is, in 0..1. With none, each rib's section is an oval that thins to a sharp edge, as a sail
    /// or a fin does; more keeps its thickness out nearly to the rim and rounds it off there, as a hollow crest of bone.
    /// </summary>
    public float Bluntness { get; init; }

    /// <summary>
    /// How far it turns from the scaled skin it grows out of to bare bone as it stands clear, in 0..1, for a boss that
    /// is rough bone under thin skin: it is knotted as far as the hide's plates are.
    /// </summary>
    public float Bone { get; init; }

    public bool IsOnMidline => Ribs.All(rib => rib.IsOnMidline);
}

/// <summary>An oval cross-section of an ornament. Bury half of it for a blade that is thickest where it leaves the body.</summary>
/// <param name="Thickness">Half its extent from face to face.</param>
public readonly record struct Rib(Vector3 Root, Vector3 Tip, float Thickness)
{
    /// <summary>A rib on the midline.</summary>
    public Rib((float Z, float Y) root, (float Z, float Y) tip, float thickness)
        : this(new Vector3(0, root.Y, root.Z), new Vector3(0, tip.Y, tip.Z), thickness) { }

    /// <summary>
    /// How blunt its rim is, in 0..1. With none, each rib's section is an oval that thins to a sharp edge, as a sail
    /// or a fin does; more keeps its thickness out nearly to the rim and rounds it off there, as a hollow crest of bone.
    /// </summary>
    public float Bluntness { get; init; }

    public bool IsOnMidline => Root.X == 0 && Tip.X == 0;
}
