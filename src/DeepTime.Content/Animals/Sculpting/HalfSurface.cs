namespace DeepTime.Content.Animals.Sculpting;

/// <summary>The triangles of the right half of a body. Vertices on the midline have an X of exactly 0.</summary>
/// <param name="Grain">For each vertex, the size of the detail around it.</param>
internal sealed record HalfSurface(Vector3[] Positions, float[] Grain, int[] Indices);
