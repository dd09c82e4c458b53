namespace DeepTime.Content.Animals.Anatomy;

/// <summary>The shield that fans out from the back of a horned dinosaur's skull.</summary>
public static class Frill
{
    private const float Thickness = 0.05f;

    // It springs from an arc inside the skull, from under the crown round to the cheek.
    private static readonly Vector3 Centre = new(0, 0.08f, 0.22f);
    private static readonly Vector3 ToCrown = new(0, 0.18f, 0.08f);
    private static readonly Vector3 ToCheek = new(0.15f, 0, 0);

    /// <param name="rim">In skull space, from the midline round to the right cheek.</param>
    public static Ornament WithRim(params Vector3[] rim) =>
        new([.. rim.Select((tip, i) => new Rib(RootAt(i / (rim.Length - 1f)), tip, Thickness))]);

    private static Vector3 RootAt(float share)
    {
        var (sin, cos) = MathF.SinCos(share * MathF.PI / 2);
        return Centre + ToCrown * cos + ToCheek * sin;
    }
}
