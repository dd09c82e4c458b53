namespace DeepTime.Content.Animals.Anatomy;

/// <summary>
/// Flat vaned feathers, fanned evenly from the first to the last, with a twin row on the left. Each grows in the hide's
/// colours where its root is buried, turns to its detail colour towards the tip, and moves with that flesh.
/// </summary>
/// <param name="Width">Half the breadth of a feather.</param>
public sealed record FeatherRow(Quill First, Quill Last, int Count, float Width);

public readonly record struct Quill(Vector3 Root, Vector3 Tip);
