namespace DeepTime.Content.Animals.Anatomy;

/// <summary>
/// A membrane from the flank and hind leg to the tip of one long finger. At rest the finger is folded back from the
/// knuckle: up along the forearm to <see cref="Fold"/>, and from there back and up beside the body to <see cref="Tip"/>.
/// </summary>
/// <param name="Fold">Where the folded finger leaves the forearm to lie along the flank.</param>
/// <param name="Tip">Where the folded finger ends.</param>
/// <param name="Chord">The breadth of the spread membrane behind the hand.</param>
public sealed record Wing(Vector3 Fold, Vector3 Tip, float Chord)
{
    /// <summary>
    /// Where in the hide's run from belly to back the skin of the wing takes its colour: the flank's own tone, so that
    /// furled against the body and along the arm, which wears the same tone, it reads as the same skin tucked in a
    /// fold. Nearer the back's tone it shows as a brown board beside the arm.
    /// </summary>
    public const float SkinTone = 0.45f;
}

/// <summary>One of the rods that carry a membrane: the upper arm, the forearm or a joint of the long finger.</summary>
/// <param name="End">Where it ends at rest.</param>
/// <param name="Vane">
/// A child that slides out behind it as the wing opens, and draws the membrane taut behind it and before it. At rest it
/// lies where the skin hangs, <see cref="Hang"/> from the spar.
/// </param>
/// <param name="Sweep">Degrees that it points behind straight out when the wing is spread.</param>
/// <param name="Hang">
/// Where the skin behind it hangs at rest, beside the body and below the bone, for all of the breadth that the vane draws
/// out. The vane takes it back as the wing opens, so that the spread membrane is taut however it hung.
/// </param>
/// <param name="Folds">
/// Whether it is a joint of the long finger, which folds up the forearm and back along the flank, where "behind" is
/// along it rather than across it.
/// </param>
public sealed record Spar(Bone Bone, Vector3 End, Bone Vane, float Sweep, Vector3 Hang, bool Folds = false)
{
    /// <summary>Its turn from rest in a wing that is spread level.</summary>
    public Quaternion Opened { get; } =
        Rotations.Look(Vectors.Forward.Rotated(Rotations.Euler(0, MathF.Sign(End.X) * (90 + Sweep), 0)), Vectors.Back)
        * Rotations.Look(End - Bone.Position, RestAft(End - Bone.Position, Folds)).Inverse();

    /// <summary>The direction at rest that points to the trailing edge when the wing is spread.</summary>
    public Vector3 Aft => Vectors.Back.Rotated(Opened.Inverse());

    /// <summary>
    /// Where the trailing edge lies at rest. The arm's bones run out and down from the body, and the skin lies behind
    /// them. A joint of the folded finger may point straight back, where "back" gives it no roll at all, and would
    /// leave its spread turn anywhere about it, as like as not half a turn from the furled one, so that a blend of the
    /// two flips. It is rolled instead by the line across it in its own upright plane, on the side behind and below
    /// it, where its furled skin hangs: that is well defined whether it runs up the forearm or back along the flank.
    /// </summary>
    private static Vector3 RestAft(Vector3 along, bool folds)
    {
        if (!folds)
            return Vectors.Back;

        var across = Vector3.Cross(along, Vectors.Right);
        return Vector3.Dot(across, Vectors.Back + Vectors.Down) < 0 ? -across : across;
    }
}
