using DeepTime.Engine.Physics;
using DeepTime.Engine.Rendering;

namespace DeepTime.Content.Maps.Plants;

/// <summary>The shape of a plant or a rock, which each seed varies.</summary>
public abstract record Form
{
    public virtual Shading Shading => Shading.Foliage;

    /// <summary>The upright column of it that blocks the way, if there is one.</summary>
    public virtual (float Radius, float Height)? Column => null;

    /// <summary>All of it that blocks the way, about its own origin.</summary>
    public virtual IEnumerable<Trunk> Trunks =>
        Column is var (radius, height) ? [new(Vector3.Zero, height - radius, radius)] : [];

    public Mesh Build(int seed, bool isFine)
    {
        var growth = new Growth(seed, isFine);
        Grow(growth);
        return growth.Mesh.Build();
    }

    public Material NewMaterial()
    {
        var material = new Material(Shading);
        if (Shading != Shading.Rock)
            material.Textures[MaterialKeys.MainTexture] = LeafAtlas.Picture;
        return material;
    }

    protected abstract void Grow(Growth growth);
}
