namespace DeepTime.Content.Maps.Land;

/// <summary>A feature of the relief. Points are (x, z), and altitudes are measured from the water level.</summary>
public abstract record Landform
{
    /// <summary>The altitude at a point once this feature is added to the ground that is there.</summary>
    public abstract float Shape(Vector2 point, float altitude);
}
