namespace DeepTime.Content.Animals.Anatomy;

/// <summary>
/// Flat feathers in the hide's detail colour, fanned evenly from the first to the last, with a twin row on the left.
/// Each moves with the flesh that its root is buried in.
/// </summary>
/// <param name="Width">Half the breadth of a feather.</param>
public sealed record FeatherRow(Quill First, Quill Last, int Count, float Width);

public readonly record struct Quill(Vector3 Root, Vector3 Tip);
